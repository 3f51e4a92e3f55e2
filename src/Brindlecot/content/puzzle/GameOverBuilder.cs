/*
 * Builds the game-over window and returns its GameOver component rather than the root object. The
 * component is created before the window so that the replay and home callbacks can capture it,
 * receives its labels and panels as they are made, and is attached to the root at the end. Scores
 * and reward are plain labels starting at "0", for the component to fill, while the captions come
 * from text keys.
 */
using System.Numerics;
using Brindlecot.Content.Shell;
using Brindlecot.Platform;
using Quenfold;
using static Brindlecot.Content.UiKit;

namespace Brindlecot.Content.Puzzle;

/// <summary>The game-over window ("GameOver"): the reason, the score, the best, the café gems it pays, replay and home.</summary>
public sealed class GameOverBuilder(GameObject parent, PuzzleWindowKit kit)
{
    public GameOver Build(GameObject? flightTemplate)
    {
        var over = new GameOver();
        var (root, card) = kit.Window(parent, UIController.GameOverName, new Vector2(600, 940), null, null);
        over.txtGameOveTitle = kit.Ribbon(card, card.Size, null);
        // The label is made inside Ribbon, so its object can be named only afterwards. The name
        // matches the field's spelling; keep the two in step.
        over.txtGameOveTitle.gameObject.Name = "txtGameOveTitle";

        // "txtScore" plays two parts here: in this call it is the text key of the caption, in the
        // next it is the object name of the label that shows the number. "txtReward" is used the
        // same two ways further down.
        kit.Text(card, "ScoreCaption", "txtScore", 30, TopCenter, new Vector2(0, 84), new Vector2(300, 40), PuzzleLook.SoftInk);
        over.txtScore = Label(card, "txtScore", "0", 100, TopCenter, new Vector2(0, 122), new Vector2(520, 120), PuzzleLook.Ink);
        var badge = Node(card, "NewBest", TopCenter, new Vector2(0, 246), new Vector2(240, 54));
        Panel(badge, "pill", PuzzleLook.Gold, blocks: false);
        kit.Text(badge, "NewBestText", "txtNewBest", 28, Center, Vector2.Zero, new Vector2(220, 46), Rgba.White, new Rgba(190, 120, 20));
        // Despite the field's name this is an ordinary badge panel, not a particle effect. It is
        // handed over still active, unlike the reward panel.
        over.highScoreParticle = badge;

        var best = Node(card, "BestRow", TopCenter, new Vector2(0, 318), new Vector2(320, 74));
        Panel(best, "pill", new Rgba(255, 226, 154, 170), blocks: false);
        Picture(best, "BestIcon", "icon_trophy", LeftCenter, new Vector2(-12, 0), new Vector2(80, 80));
        over.txtBestScore = Label(best, "txtBestScore", "0", 38, LeftCenter, new Vector2(74, 0), new Vector2(226, 56), PuzzleLook.Ink);

        var reward = Node(card, "RewardPanel", TopCenter, new Vector2(0, 420), new Vector2(500, 150));
        Panel(reward, "panel_flat", new Rgba(169, 222, 249, 120), blocks: false);
        kit.Text(reward, "RewardCaption", "txtReward", 28, TopCenter, new Vector2(0, 12), new Vector2(460, 38), new Rgba(60, 130, 180));
        over.gemImage = Picture(reward, "gemImage", "icon_gem", TopCenter, new Vector2(-64, 48), new Vector2(92, 92)).gameObject;
        over.txtReward = Label(reward, "txtReward", "0", 60, TopCenter, new Vector2(66, 56), new Vector2(140, 76), Rgba.White, TextAlign.Left, new Rgba(60, 130, 180));
        over.rewardPanel = reward;
        // The template may be null and is passed on unchanged. Taking the delay from
        // GameOver.RewardDelay keeps the animation's timing tied to the value the window class
        // declares.
        reward.AddComponent(new GemsRewardAnimationPlacer { rewardAnimationTemplate = flightTemplate, animationDelay = GameOver.RewardDelay });
        reward.SetActive(false);

        kit.Chunky(card, "ReplayButton", PuzzleLook.Play, new Rgba(40, 140, 110), TopCenter, new Vector2(0, 612), new Vector2(420, 124), "txtReplay",
            () => over.OnReplayButtonPressed(), "icon_restart", 44);
        kit.Chunky(card, "GameOverHomeButton", Palette.Lavender, new Rgba(120, 90, 150), TopCenter, new Vector2(0, 764), new Vector2(300, 100), "txtHome",
            () => over.OnHomeButtonPressed(), "icon_home", 36);
        root.AddComponent(over);
        return over;
    }
}
