namespace Brindlecot.Economy;

/// <summary>
/// One readout's last shown text and the inputs it was made from. The text is made again only when an
/// input changed, so an unchanged frame neither parses nor formats nor allocates, while any write (which
/// changes the stored text) is shown in the same frame.
/// </summary>
public sealed class ReadoutCache
{
    private ReadoutInputs last;
    private bool filled;
    private int notationVersion;
    private string shown = "";

    /// <summary>The text for <paramref name="inputs"/>, calling <paramref name="make"/> only when they differ from the last ones.</summary>
    public string Text<TState>(in ReadoutInputs inputs, TState state, Func<TState, string> make)
    {
        if (filled && inputs == last && notationVersion == AmountDisplay.Version) return shown;
        shown = make(state);
        notationVersion = AmountDisplay.Version;
        last = inputs;
        filled = true;
        return shown;
    }
}
