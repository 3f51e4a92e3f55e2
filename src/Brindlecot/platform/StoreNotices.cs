/*
 * Keeps the save system's player messages as pairs, Korean first and English second. StoreOpener
 * and StoreRestorer pick one according to how opening, restoring or writing went, and pass it to
 * PlayerNotices. Moment builds the time that goes into the restore message, and All lists the
 * wording for the font, so a text added here has to be added there too.
 */
namespace Brindlecot.Platform;

/// <summary>What the save tells the player, in plain words and both languages ({0} a time, a file or a folder).</summary>
public static class StoreNotices
{
    /// <summary>
    /// StoreRestorer fills the gap with Moment of the time of the source it preferred, the damaged
    /// file or a backup. Keys filled in from the other source may be older or newer than that.
    /// </summary>
    public static readonly NoticeText Restored = new(
        "저장 데이터가 손상되어 {0}의 진행 상황으로 복구했어요.",
        "Your save was damaged; progress from {0} was restored.");

    /// <summary>
    /// Shown when no key could be read from the damaged file and no backup checked out.
    /// </summary>
    public static readonly NoticeText NewSaveAfterDamage = new(
        "저장 데이터가 손상되었고 복구할 백업이 없어 새 게임을 시작해요. 손상된 파일은 데이터 폴더에 보관했어요.",
        "Your save was damaged and there was nothing to restore it from, so a new game was started. The damaged file was kept in your data folder.");

    /// <summary>
    /// Chosen when the lock file exists but cannot be opened, before the save file itself is
    /// touched.
    /// </summary>
    public static readonly NoticeText AnotherCopy = new(
        "이 저장 데이터로 게임이 이미 실행 중이에요. 이 창의 진행 상황은 저장되지 않아요.",
        "Brindlecot is already running with this save, so progress in this window will not be saved.");

    /// <summary>
    /// Chosen when the lock file did not point to another copy, yet SQLite still reported the save
    /// as busy or locked on the third attempt.
    /// </summary>
    public static readonly NoticeText HeldByProgram = new(
        "다른 프로그램이 저장 파일을 사용 중이라 이번 진행 상황은 저장되지 않아요. 그 프로그램을 닫고 게임을 다시 시작해 주세요.",
        "Another program is using your save file, so this session will not be saved. Close it and start the game again.");

    /// <summary>
    /// Also the fallback for other SQLite, file or access errors while opening, and for a restore
    /// that fails after damage was found.
    /// </summary>
    public static readonly NoticeText FolderNotWritable = new(
        "저장 폴더에 쓸 수 없어 이번 진행 상황은 저장되지 않아요.",
        "Your save folder cannot be written to, so this session will not be saved.");

    /// <summary>
    /// Shown at the first failed write and not again until a catch-up has succeeded, so a full disk
    /// does not bring a message per write.
    /// </summary>
    public static readonly NoticeText WriteFailed = new(
        "진행 상황을 저장하지 못했어요. 디스크 공간이 부족할 수 있어요. 게임은 계속되고, 저장할 수 있게 되면 바로 저장해요.",
        "Your progress could not be saved; the disk may be full. Play goes on, and it is saved as soon as it can be.");

    public static readonly NoticeText WritesRecovered = new(
        "진행 상황이 다시 저장되고 있어요.",
        "Your progress is being saved again.");

    public static readonly NoticeText Exported = new(
        "저장 데이터를 내보냈어요: {0}",
        "Save exported to {0}");

    public static readonly NoticeText ExportFailed = new(
        "저장 데이터를 내보내지 못했어요. 파일을 쓸 수 없어요.",
        "The save could not be exported: the file could not be written.");

    public static readonly NoticeText Imported = new(
        "저장 데이터를 가져왔어요: {0}",
        "Save imported from {0}.");

    /// <summary>
    /// The gap takes a short reason inside brackets, which is why the reason texts further down
    /// have no closing full stop.
    /// </summary>
    public static readonly NoticeText ImportRefused = new(
        "이 파일은 가져올 수 없어요({0}). 아무것도 바뀌지 않았어요.",
        "That save file cannot be imported ({0}). Nothing was changed.");

    public static readonly NoticeText ImportWhere = new(
        "저장 데이터를 가져오려면 파일을 {0} 폴더에 넣고 다시 눌러 주세요.",
        "To import a save, put the file in {0} and press Import save again.");

    /// <summary>Why an import file was refused.</summary>
    public static readonly NoticeText NotASave = new("브린들콧 저장 파일이 아니에요", "it is not a Brindlecot save file");
    public static readonly NoticeText NewerVersion = new("더 새로운 버전에서 만든 파일이에요", "it was made by a newer version of the game");
    public static readonly NoticeText Tampered = new("파일이 손상되었거나 수정되었어요", "it is damaged or was edited");
    public static readonly NoticeText BadValue = new("잘못된 값이 들어 있어요", "it holds a value the game cannot use");
    public static readonly NoticeText Unreadable = new("파일을 읽을 수 없어요", "the file cannot be read");
    public static readonly NoticeText NoBackup = new("지금 저장 데이터를 백업할 수 없어요", "the current save could not be backed up first");

    /// <summary>
    /// The two characters that Moment writes from its format string. They appear in no NoticeText
    /// field as a date pattern, so All adds them separately.
    /// </summary>
    private static readonly string[] KoreanMonthDay = ["월", "일"];

    /// <summary>A moment as the player reads it: "12월 24일 14:05" or "24 Dec 14:05".</summary>
    public static NoticeText Moment(DateTime local) => new(
        local.ToString("M'월' d'일' HH:mm", System.Globalization.CultureInfo.InvariantCulture),
        local.ToString("d MMM HH:mm", System.Globalization.CultureInfo.InvariantCulture));

    /// <summary>Every text here, for the font's glyph set.</summary>
    public static IEnumerable<string> All()
    {
        // Written out by hand: a notice left out of this array would not reach the glyph set
        // through this method.
        foreach (var n in new[]
                 {
                     Restored, NewSaveAfterDamage, AnotherCopy, HeldByProgram, FolderNotWritable, WriteFailed, WritesRecovered,
                     Exported, ExportFailed, Imported, ImportRefused, ImportWhere, NotASave, NewerVersion, Tampered, BadValue,
                     Unreadable, NoBackup,
                 })
        {
            // Gaps such as {0} are returned unfilled, so text put into them later, such as a file
            // name, is not covered here.
            yield return n.Korean;
            yield return n.English;
        }
        foreach (var s in KoreanMonthDay) yield return s;
    }
}
