using System.Numerics;
using Brindlecot.Platform;
using Brindlecot.Rewards;

namespace Brindlecot.Content.Rewards;

/// <summary>The templates the award pools copy: a floating amount label and a flying icon.</summary>
public static class AwardTemplates
{
    public static GameObject Label()
    {
        var root = GameObject.CreateUi("CoinValue");
        root.Size = new Vector2(10, 10);
        // The label's text is set at font size 20 for the small scene camera; the holder enlarges it on screen.
        var holder = GameObject.CreateUi("Num", root);
        holder.Size = new Vector2(10, 10);
        holder.LocalScale = new Vector3(1.6f, 1.6f, 1f);
        var text = GameObject.CreateUi("Text", holder);
        text.Size = new Vector2(180, 30);
        text.AddComponent(new TextLabel { Text = "", FontSize = 30, Color = Rgba.White, Outline = Palette.DeepPink });
        var value = new CoinValue { coinNumObject = holder };
        root.AddComponent(value);
        return root;
    }

    public static GameObject Icon(string name, string sprite, float size)
    {
        var icon = new GameObject(name) { Size = new Vector2(size, size) };
        icon.AddComponent(new SpriteRenderer { Sprite = sprite });
        return icon;
    }
}
