using System.Text.Json.Serialization;
using Brindlecot.Content.Collections;
using Brindlecot.Content.Economy;
using Brindlecot.Content.Rewards;
using Brindlecot.Content.Shell;

namespace Brindlecot.Content;

/// <summary>
/// The settings' readers, made when the game is compiled: at start-up none is put together by reflection, which
/// costs a JIT-compiled stub per field. The loader's options still decide how the text is read.
/// </summary>
[JsonSerializable(typeof(EconomySettings))]
[JsonSerializable(typeof(CollectionSettings))]
[JsonSerializable(typeof(RewardBoxSettings))]
[JsonSerializable(typeof(TimedRewardSettings))]
[JsonSerializable(typeof(ShellSettings))]
[JsonSerializable(typeof(AdvertSettings))]
[JsonSerializable(typeof(AwardSettings))]
[JsonSerializable(typeof(Quenfold.GamePlaySettings))]
[JsonSerializable(typeof(Quenfold.PuzzleThemeSettings))]
[JsonSerializable(typeof(Quenfold.AppSettings))]
internal sealed partial class SettingsJsonContext : JsonSerializerContext;
