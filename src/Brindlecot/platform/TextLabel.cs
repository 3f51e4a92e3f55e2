namespace Brindlecot.Platform;

/// <summary>Text drawn in the object's rectangle, centred vertically, with an optional outline.</summary>
public sealed class TextLabel : Component, IFadeable
{
    private string text = "";
    private List<Component>? watchers;

    public string Text
    {
        get => text;
        set
        {
            if (ReferenceEquals(text, value)) return;
            text = value;
            WidgetWatchers.Tell(watchers, this);
        }
    }

    /// <summary>Tells the watcher whenever the text is set to another string.</summary>
    public void Watch(IWidgetWatcher watcher) => WidgetWatchers.Add(ref watchers, watcher);
    public float FontSize { get; set; } = 32f;
    public Rgba Color { get; set; } = new(91, 70, 54);
    public TextAlign Align { get; set; } = TextAlign.Center;
    public bool Bold { get; set; } = true;
    public Rgba? Outline { get; set; }

    /// <summary>Shrink the text to fit the rectangle's width when it is too long (its outline included).</summary>
    public bool ShrinkToFit { get; set; } = true;

    /// <summary>Canvas units kept clear inside the left and right edges: the text is placed and shrunk within the rest.</summary>
    public float Padding { get; set; }

    /// <summary>Break long lines at spaces to fit the rectangle's width (then shrink if it still does not fit).</summary>
    public bool Wrap { get; set; }

    public float Alpha
    {
        get => Color.Alpha;
        set => Color = Color.WithAlpha(value);
    }
}
