using Brindlecot.Platform;

namespace Brindlecot.Desktop.Rendering;

/// <summary>Tells the developer log, once per name, that an object asks for a sprite the art library does not paint.</summary>
public sealed class MissingSprites(Func<string, bool> painted)
{
    private readonly HashSet<string> reported = new(StringComparer.Ordinal);

    /// <summary>True when <paramref name="sprite"/> is painted; otherwise logs it the first time and returns false.</summary>
    public bool Check(string sprite, GameObject asker)
    {
        if (painted(sprite)) return true;
        if (reported.Add(sprite))
            asker.Scene?.Services.Log.Write($"sprite '{sprite}' (asked for by {asker.Path}) is not painted by the art library; drawn as a plain box");
        return false;
    }
}
