/*
 * Runs two animations with reduced motion off and on: the shake of a buy button that refuses, and
 * the growth of the level-up card. Both are sampled frame by frame.
 */
using System.Numerics;
using Brindlecot.Economy;
using Brindlecot.Shell;

namespace Brindlecot.Tests.Shell;

public sealed class GameOptionsTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Less_motion_keeps_a_refused_button_still_and_cards_from_overshooting(bool reduced)
    {
        using var g = new GameFixture();
        g.Wait(3f);
        g.Scene.FindObjectOfType<GameOptions>()!.reducedMotion = reduced;
        // With no gold the purchase is refused, which is what sets the button shaking.
        DataController.Instance.gold = BigInteger.Zero;
        g.Script("press Tab_0", "wait 0.6");
        var buy = g.Object("TapPerNonBtnRow_0/BuyButton");
        var rest = buy.LocalPosition;
        float moved = 0f;
        g.Press("TapPerNonBtnRow_0/BuyButton");
        // The largest distance is kept because a shake may be back at rest by the last frame.
        for (int i = 0; i < 20; i++)
        {
            g.Frames(1);
            moved = MathF.Max(moved, Vector3.Distance(buy.LocalPosition, rest));
        }
        Assert.Equal(reduced, moved == 0f);

        float biggest = 0f;
        g.Key("L");
        var card = MyLevelCtrl.instance!.LevelUpPanel!.Find("Card") ?? MyLevelCtrl.instance.LevelUpPanel;
        for (int i = 0; i < 30; i++)
        {
            g.Frames(1);
            biggest = MathF.Max(biggest, card.LocalScale.X);
        }
        // The margin above 1 absorbs float rounding, so just a real overshoot counts.
        Assert.Equal(reduced, biggest <= 1.0001f);
    }
}
