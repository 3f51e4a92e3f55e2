using Brindlecot.Platform;

namespace Brindlecot.Economy;

/// <summary>The boost multipliers chosen by the player (×10 until chosen).</summary>
public class MultiplyValueCtrl : Component
{
    public const int DefaultMultiply = 10;

    public static int TapMultiplyValue(IKeyValueStore store, string key) => store.GetInt("TapMultiply_" + key, DefaultMultiply);

    public static int SecMultiplyValue(IKeyValueStore store, string key) => store.GetInt("SecMultiply_" + key, DefaultMultiply);
}
