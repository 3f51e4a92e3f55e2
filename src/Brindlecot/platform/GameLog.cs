/*
 * Write sends each line to a bounded queue, then to the file if one opened, then to standard error
 * if echo is on.
 */
namespace Brindlecot.Platform;

/// <summary>The developer log: plain lines to brindlecot.log in the data folder, and the last lines in memory.</summary>
public sealed class GameLog : IDisposable
{
    private const int KeptLines = 200;
    private readonly Queue<string> recent = new();
    private readonly StreamWriter? file;
    private readonly bool echo;

    public GameLog(string? path, bool echoToConsole = false)
    {
        echo = echoToConsole;
        if (path == null) return;
        // A file that cannot be opened leaves logging in memory only.
        try
        {
            file = new StreamWriter(new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite)) { AutoFlush = true };
        }
        catch (IOException) { file = null; }
        catch (UnauthorizedAccessException) { file = null; }
    }

    /// <summary>
    /// This is the live queue, oldest first; a Write during enumeration makes the enumerator throw.
    /// </summary>
    public IEnumerable<string> Recent => recent;

    public void Write(string line)
    {
        // Dropping the oldest line first keeps the count within KeptLines.
        if (recent.Count == KeptLines) recent.Dequeue();
        recent.Enqueue(line);
        try { file?.WriteLine(line); } catch (IOException) { }
        if (echo) Console.Error.WriteLine(line);
    }

    public bool Contains(string line) => recent.Contains(line);

    public void Dispose() => file?.Dispose();
}
