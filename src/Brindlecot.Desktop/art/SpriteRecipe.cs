namespace Brindlecot.Desktop.Art;

/// <summary>A registered sprite not painted yet: its logical size, how to paint it and its nine-slice border.</summary>
internal sealed record SpriteRecipe(int Width, int Height, Action Draw, int NineSliceBorder);
