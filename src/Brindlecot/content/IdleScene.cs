using Brindlecot.Economy;
using Brindlecot.Platform;

namespace Brindlecot.Content;

/// <summary>The objects of the idle scene that its builders wire together.</summary>
public sealed class IdleScene
{
    public DataController Data { get; set; } = null!;
    public GameObject[] Backgrounds { get; set; } = [];
    public GameObject World { get; set; } = null!;
    public GameObject Canvas { get; set; } = null!;
    public GameObject Top { get; set; } = null!;
    public GameObject CoinRoot { get; set; } = null!;
    public GameObject DiaRoot { get; set; } = null!;
    public GameObject TopBar { get; set; } = null!;
    public GameObject HeartIcon { get; set; } = null!;
    public GameObject GemIcon { get; set; } = null!;
    public GameObject GoldTextPos { get; set; } = null!;
    public GameObject DiaTextPos { get; set; } = null!;
    public TextLabel GoldDisplayer { get; set; } = null!;
    public TextLabel DiaDisplayer { get; set; } = null!;

    /// <summary>The five bottom-menu panels (puppies, collection, manager, care, shop), made by the panel builders.</summary>
    public GameObject[] MenuPanels { get; set; } = new GameObject[5];
}
