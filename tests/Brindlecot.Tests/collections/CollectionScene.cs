/*
 * Gives tests short names for the puppy, prop and reward box controllers of the running scene, and
 * moves the game on to the states they start from. Each property looks its object up again on
 * every use, so after a restart it finds the new scene's one. A missing controller throws with a
 * message saying what the scene lacks.
 */
using Brindlecot.Collections;
using Brindlecot.Platform;
using Brindlecot.Rewards;

namespace Brindlecot.Tests.Collections;

/// <summary>Reaches into a running idle scene for the collections' and reward boxes' tests.</summary>
public static class CollectionScene
{
    public const string Prefix = "Tumblewick";

    public static AniCollectionCtrl Puppies => AniCollectionCtrl.instance ?? throw new InvalidOperationException("the scene has no puppy collection");
    /// <summary>
    /// Inactive children are searched too, so the strip is found while the draw panel is closed.
    /// </summary>
    public static PuppyScrollCtrl Strip => DrawPanel.GetComponentInChildren<PuppyScrollCtrl>(includeInactive: true) ?? throw new InvalidOperationException("the scene has no draw strip");
    public static TapCollectionCtrl Props => TapCollectionCtrl.instance ?? throw new InvalidOperationException("the scene has no prop collection");
    public static RewardBoxCtrl Boxes => RewardBoxCtrl.instance ?? throw new InvalidOperationException("the scene has no reward boxes");
    public static BoxListCtrl Pool => Boxes.boxListCtrl!;
    public static GameObject DrawPanel => Puppies.AniCollectPanel!;

    /// <summary>Runs past the first second, after which the draw list has been built.</summary>
    public static GameFixture Started(GameFixture g)
    {
        g.Wait(1.2f);
        return g;
    }

    /// <summary>Runs the open draw until the strip has stopped.</summary>
    public static void UntilStopped(GameFixture g)
    {
        // The limit of 2000 frames, about 33 s at 60 a second, turns a strip that never stops into
        // a failed assertion instead of a hang.
        for (int i = 0; i < 2000 && Strip.movebool; i++) g.Frames(1);
        Assert.False(Strip.movebool, "the strip never stopped");
        g.Frames(1);
    }

    public static AnimalPatrolCtrl Patrol(GameFixture g, int number) => g.Object("Animal_" + number).GetComponent<AnimalPatrolCtrl>()!;

    /// <summary>
    /// Writes the purchase flags to the store alone, under keys made of the puppy's save name, the
    /// prefix and "_isPurchased". Puppies already in the scene are not touched.
    /// </summary>
    public static void OwnAllPuppies(GameFixture g)
    {
        foreach (var name in Brindlecot.Content.SettingsLoader.Load<Brindlecot.Content.Collections.CollectionSettings>("collections").puppySaveNames)
            g.Store.SetInt(name + Prefix + "_isPurchased", 1);
    }
}
