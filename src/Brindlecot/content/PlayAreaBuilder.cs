namespace Brindlecot.Content;

/// <summary>The play area: the tap button, the puppy progress bar and the player level badge.</summary>
public sealed class PlayAreaBuilder(IdleScene s)
{
    public void Build()
    {
        _ = s;
    }
}
