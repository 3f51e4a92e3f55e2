/*
 * Plays the puppy collection in a headless game: what is owned at the start, how stars and
 * upgrades open the draw panel, and which card a draw grants. Each test starts a game, acts
 * through the collection, the strip or the keys, and reads back the shared scene objects and the
 * store. A draw runs in a fixed order: the panel opens, the strip slides until it stops, and the
 * confirmation grants the card and closes the panel. Values put in the store by hand are followed
 * by a restart, so that the game loads them.
 */
using Brindlecot.Collections;
using Brindlecot.Shell;
using static Brindlecot.Tests.Collections.CollectionScene;

namespace Brindlecot.Tests.Collections;

public sealed class AniCollectionCtrlTests
{
    [Fact]
    public void A_first_launch_owns_only_the_starter_puppy_and_every_other_card_waits_in_the_draw_list()
    {
        using var g = Started(new GameFixture());
        int n = Puppies.aniCollectInfo.Length;
        Assert.Equal("1/" + n, Puppies.AniCollectCountText!.Text);
        // Card 0 is the starter, so the draw list holds numbers 1 to n - 1, in card order.
        Assert.Equal(Enumerable.Range(1, n - 1), Puppies.randomList.Select(c => c.Number));
        Assert.Equal(1, g.Store.GetInt("Puppy_Shiba" + Prefix + "_isPurchased", 0));
        Assert.True(g.Object("Animal_0").ActiveSelf);
        Assert.All(Enumerable.Range(1, n - 1), i => Assert.False(g.Object("Animal_" + i).ActiveSelf));
        Assert.True(Puppies.aniCollectInfo[0].gameObject.ActiveSelf);
        Assert.False(Puppies.aniCollectInfo[1].gameObject.ActiveSelf);
    }

    [Fact]
    public void With_every_puppy_owned_nothing_opens_the_draw_and_the_star_hints_hide()
    {
        using var g = new GameFixture();
        OwnAllPuppies(g);
        g.Store.SetInt("CollectStar_" + Prefix, 3);
        g.Restart();
        Started(g);
        Assert.Empty(Puppies.randomList);
        Assert.False(Puppies.starfinger!.ActiveSelf);
        Assert.False(Puppies.starbar!.ActiveSelf);
        Assert.False(Economy.EconomyScene.Tap.clickSlider!.HasPuppiesToGive());

        // Both ways of asking for a draw are tried, the star button and the key; neither may spend
        // one of the three stars.
        Puppies.OnClickButton_UpdateStarCheck();
        g.Key("A");
        Assert.Equal(3, Puppies.CollectStar);
        Assert.False(DrawPanel.ActiveSelf);
    }

    [Fact]
    public void A_stored_star_shows_the_hint_and_pressing_the_star_button_spends_one_on_a_draw()
    {
        using var g = new GameFixture();
        g.Store.SetInt("CollectStar_" + Prefix, 2);
        g.Restart();
        Started(g);
        Assert.True(Puppies.starfinger!.ActiveSelf);

        Puppies.OnClickButton_UpdateStarCheck();
        Assert.Equal(1, Puppies.CollectStar);
        Assert.Equal("1", Puppies.StarCountText!.Text);
        Assert.True(DrawPanel.ActiveSelf);
        // The star is already spent while the draw is still owed, so it counts as pending until it
        // is confirmed.
        Assert.Equal(1, Puppies.PendingDraws);
    }

    [Fact]
    public void The_granted_puppy_is_the_one_in_the_stopping_slot_whatever_the_other_slots_show()
    {
        using var g = Started(new GameFixture());
        Puppies.OpenEarnedDraw();
        g.Frames(1);
        // Every slot but one shows the first puppy of the list; the winner is whichever slot stops under the marker.
        foreach (var slot in Strip.getpuppyInfo) slot.value = 0;
        var stopping = Strip.getpuppyInfo[SettingsStopSlot()];
        // A slot's value is an index into the draw list, not a card number. The stopping slot gets
        // 6 and the others 0, so granting from any other slot would give card 1, which is checked
        // below.
        stopping.value = 6;
        // Kept before the confirmation, which takes the granted card out of the list and shifts
        // the indices after it.
        var expected = Puppies.randomList[6];
        UntilStopped(g);
        Assert.Same(stopping, Strip.pick);
        Assert.True(Strip.OkBtn!.ActiveSelf);

        Strip.AniCollectPanel_Ok();
        Assert.True(expected.isPurchased);
        Assert.False(Puppies.aniCollectInfo[1].isPurchased);
        Assert.True(g.Object("Animal_" + expected.Number).ActiveSelf);
        Assert.Equal(2, Puppies.CurrentAniCollect);
        Assert.Equal("2/" + Puppies.aniCollectInfo.Length, Puppies.AniCollectCountText!.Text);
        Assert.DoesNotContain(expected, Puppies.randomList);
        Assert.False(DrawPanel.ActiveSelf);
        Assert.Equal(0, Puppies.PendingDraws);
    }

    [Fact]
    public void Over_many_draws_every_puppy_left_is_won_about_equally_often()
    {
        using var g = Started(new GameFixture());
        int n = Puppies.randomList.Count;
        var wins = new int[n];
        const int draws = 3300;
        var stop = Strip.getpuppyInfo[SettingsStopSlot()];
        for (int i = 0; i < draws; i++)
        {
            // Opening the panel deals the slots new values, so the stopping slot can be read at
            // once without waiting for the slide. Nothing is confirmed, so the list keeps its n
            // cards throughout.
            DrawPanel.SetActive(true);
            wins[stop.value]++;
            DrawPanel.SetActive(false);
        }
        // The range is 30 percent either side of an even share; with 33 cards, for example, the
        // share is 100 and the range 70 to 130.
        Assert.All(wins, w => Assert.InRange(w, draws / n * 0.7, draws / n * 1.3));

        // And a real draw, slid to its stop, grants the stopping slot's puppy.
        Puppies.OpenEarnedDraw();
        g.Frames(1);
        UntilStopped(g);
        // Looked up before the confirmation, because the same index would name another card
        // afterwards.
        var won = Puppies.randomList[Strip.pick!.value];
        Strip.AniCollectPanel_Ok();
        Assert.True(won.isPurchased);
    }

    [Fact]
    public void A_confirmed_draw_with_no_puppy_left_pays_a_star()
    {
        using var g = Started(new GameFixture());
        // The list is emptied by hand while the cards stay unowned, so the star comes from the
        // empty list and the owned count stays at 1.
        Puppies.randomList.Clear();
        Puppies.AnimalCreate(0);
        Assert.Equal(1, Puppies.CollectStar);
        Assert.Equal(1, Puppies.CurrentAniCollect);
    }

    [Fact]
    public void An_earned_draw_left_open_is_offered_again_at_the_next_start_until_it_is_confirmed()
    {
        using var g = Started(new GameFixture());
        // Enough gold for the four upgrades, which together earn one draw.
        Economy.EconomyScene.SetGold(System.Numerics.BigInteger.Pow(10, 30));
        for (int i = 0; i < 4; i++) Economy.EconomyScene.Tap.PurchaseUpgrade();
        Assert.True(DrawPanel.ActiveSelf);

        g.Restart();
        g.Frames(2);
        // The restart alone does not reopen the panel; the owed draw is offered only once the game
        // has been started.
        Assert.False(DrawPanel.ActiveSelf);
        Started(g);
        g.Frames(2);
        Assert.True(DrawPanel.ActiveSelf);
        UntilStopped(g);
        Strip.AniCollectPanel_Ok();
        Assert.Equal(2, Puppies.CurrentAniCollect);

        // This second restart shows that the confirmation also cleared the owed draw in the store,
        // while the granted puppy was kept.
        g.Restart();
        Started(g);
        g.Frames(2);
        Assert.False(DrawPanel.ActiveSelf);
        Assert.Equal(2, Puppies.CurrentAniCollect);
    }

    [Fact]
    public void The_back_key_leaves_the_draw_panel_open()
    {
        using var g = Started(new GameFixture());
        Puppies.OpenEarnedDraw();
        g.Key("Escape");
        Assert.True(DrawPanel.ActiveSelf);
        Assert.False(GameManager.instance!.ExitPanel!.ActiveSelf);
    }

    [Fact]
    public void Entering_the_puzzle_hides_the_puppies_and_leaving_it_restarts_every_walk()
    {
        using var g = Started(new GameFixture());
        Puppies.AnimalObject_True(3);
        g.Frames(2);
        var patrols = new[] { Patrol(g, 0), Patrol(g, 3) };
        // Pauses only the second puppy, to tell a restarted walk from a lifted pause at the end.
        patrols[1].OnClickMoveTrueFalse();
        var screen = g.Object(GameManager.PuzzleScreenName);
        screen.SetActive(true);
        Assert.Equal(GameType.Hexa, GameManager.instance!.gameType);
        Assert.False(Puppies.PuppyAnimalRoot!.ActiveInHierarchy);

        // Both puppies are made to sit while the puzzle is open, so finding them walking later
        // proves that leaving it restarted them.
        foreach (var p in patrols) p.SitAnimationStart();
        screen.SetActive(false);
        Assert.Equal(GameType.Main, GameManager.instance.gameType);
        Assert.True(Puppies.PuppyAnimalRoot.ActiveInHierarchy);
        Assert.All(patrols, p => Assert.True(p.movebool));
        Assert.All(patrols, p => Assert.Equal(PuppyState.Walking, p.anim!.State));
        // The walk restarts; a paused puppy stays paused.
        Assert.True(patrols[1].pausebool);
        Assert.False(patrols[0].pausebool);
    }

    /// <summary>
    /// Read from the collection settings, so the tests follow the slot the strip really stops at
    /// when that setting changes.
    /// </summary>
    private static int SettingsStopSlot() => Brindlecot.Content.SettingsLoader.Load<Brindlecot.Content.Collections.CollectionSettings>("collections").stripStopSlot;
}
