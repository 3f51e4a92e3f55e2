using System.Text.Json.Serialization;

namespace Quenfold;

/// <summary>The saved game's reader and writer, made when the game is compiled instead of put together by reflection
/// on the first save (which emitted code at run time). The text is the same either way.</summary>
[JsonSerializable(typeof(ProgressData))]
internal sealed partial class ProgressJsonContext : JsonSerializerContext;
