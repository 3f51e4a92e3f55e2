/*
 * Creates the puzzle's overlay objects and hands each of them to the navigator, which is the only
 * way they are reached afterwards. Build makes the effects parent, the gem-flight template, the
 * tip bubble and the reward panel in turn. The tip and the panel start hidden, and the template
 * stays outside the overlay's hierarchy.
 */
using System.Numerics;
using Brindlecot.Content.Shell;
using Brindlecot.Platform;
using Brindlecot.Shell;
using Quenfold;
using static Brindlecot.Content.UiKit;

namespace Brindlecot.Content.Puzzle;

/// <summary>
/// What the puzzle shows above everything, in the café too: the puzzle-reward panel, the tip bubble and the gem
/// flights, and the gem-flight template.
/// </summary>
public sealed class PuzzleOverlayBuilder(GameObject overlay, PuzzleWindowKit kit, Language_Ctrl language)
{
    public void Build(UIController navigator)
    {
        navigator.RuntimeEffectSpawnParent = Fill(overlay, "RuntimeEffects");
        // The template gets no parent here; only the navigator's reference holds it.
        navigator.rewardAnimationTemplate = FlightTemplate();
        navigator.tipView = Tip();
        RewardPanel(navigator);
    }

    private TipView Tip()
    {
        var holder = Fill(overlay, "TipView");
        var content = Node(holder, "tipContent", TopCenter, Vector2.Zero, new Vector2(600, 110));
        Panel(content, "pill", Rgba.White, blocks: false);
        Picture(content, "Bulb", "icon_star", LeftCenter, new Vector2(18, 0), new Vector2(64, 64), Rgba.Hex("#FFC93C"));
        var text = Label(content, "txtTip", "", 30, LeftCenter, new Vector2(92, 0), new Vector2(490, 90), PuzzleLook.Ink, TextAlign.Left);
        text.Wrap = true;
        var tip = holder.AddComponent(new TipView { tipContent = content, txtTip = text }) as TipView;
        // The holder is hidden, not the content inside it, so showing the tip means activating the
        // TipView's own object.
        holder.SetActive(false);
        return tip!;
    }

    private void RewardPanel(UIController navigator)
    {
        // A null title tag makes the kit skip its ribbon, because this title is a field of the
        // language texts and not a puzzle tag. The ribbon is added by hand below.
        var (root, card) = kit.Window(overlay, "HexaRewardPanel", new Vector2(580, 620), null, PuzzleWindowKit.Gated(navigator.HexaRewardPanel_close));
        var title = kit.Ribbon(card, card.Size, null);
        title.gameObject.Name = "HexaRewardPanelText";
        // The label is handed to the language object as well as bound, so it can be reached from
        // there by name.
        language.HexaRewardPanelText = title;
        language.Bind(title, t => t.HexaRewardPanelText);
        Picture(card, "Glow", "glow", TopCenter, new Vector2(0, 70), new Vector2(260, 260), new Rgba(169, 222, 249));
        Picture(card, "Puzzle", "icon_puzzle", TopCenter, new Vector2(-60, 110), new Vector2(150, 150));
        Picture(card, "Gem", "icon_gem", TopCenter, new Vector2(70, 150), new Vector2(120, 120));
        var info = kit.Text(card, "Info", "txtRewardPanelInfo", 32, TopCenter, new Vector2(0, 300), new Vector2(500, 90));
        info.Wrap = true;
        // Closes the panel before opening the puzzle. Without a GameManager instance the press
        // still closes the panel and does nothing more.
        navigator.HexaGoBtn = kit.Chunky(card, "HexaGoBtn", PuzzleLook.Play, new Rgba(40, 140, 110), BottomCenter, new Vector2(0, -44), new Vector2(380, 116), "txtGo",
            PuzzleWindowKit.Gated(() =>
            {
                navigator.HexaRewardPanel_close();
                GameManager.instance?.OpenPuzzle();
            }), "icon_play", 42).gameObject;
        // Has the same anchor and offset as HexaGoBtn, so the two cover each other when both are
        // active. The navigator receives both objects and can hide one.
        navigator.HexaCloseBtn = kit.Chunky(card, "HexaCloseBtn", PuzzleLook.Play, new Rgba(40, 140, 110), BottomCenter, new Vector2(0, -44), new Vector2(300, 110), "txtOk",
            PuzzleWindowKit.Gated(navigator.HexaRewardPanel_close)).gameObject;
        root.AddComponent<PausesGameWhileOpen>();
        navigator.HexaRewardPanel = root;
    }

    /// <summary>The resource "RewardAnimation": ten gem pictures that fly one after another.</summary>
    public static GameObject FlightTemplate()
    {
        var flight = GameObject.CreateUi("RewardAnimation");
        flight.Size = Vector2.Zero;
        var animation = new RewardAddAnimation();
        // The count comes from RewardAddAnimation, so the pictures and the animation's list stay
        // in step. Each gem starts hidden and is listed in creation order.
        for (int i = 0; i < RewardAddAnimation.FlyingElements; i++)
        {
            var gem = GameObject.CreateUi("Gem" + i, flight);
            gem.Size = new Vector2(64, 64);
            gem.AddComponent(new Image { Sprite = "icon_gem", RaycastTarget = false, PreserveAspect = true });
            gem.SetActive(false);
            animation.allElements.Add(gem);
        }
        flight.AddComponent(animation);
        return flight;
    }
}
