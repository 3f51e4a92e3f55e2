/*
 * Registers five sprites for each breed and one shared unknown-puppy sprite with the art library,
 * passing the canvas size and a paint callback for each.
 */
namespace Brindlecot.Desktop.Art.Puppies;

/// <summary>Paints every puppy sprite into the art library.</summary>
public static class PuppyPainter
{
    /// <summary>
    /// Keys carry the breed's position in PuppyBreeds.All, so reordering that list changes which
    /// puppy a key such as puppy_0_sit shows.
    /// </summary>
    public static void PaintAll(ArtLibrary library)
    {
        for (int i = 0; i < PuppyBreeds.All.Count; i++)
        {
            // Declared inside the loop so each callback captures its own breed, whenever it runs.
            var breed = PuppyBreeds.All[i];
            int side = PuppySideDrawer.Size, face = PuppyPortraitDrawer.Size;
            library.Paint($"puppy_{i}_stand", side, side, () => PuppySideDrawer.Paint(breed, PuppyPose.Stand));
            library.Paint($"puppy_{i}_walk0", side, side, () => PuppySideDrawer.Paint(breed, PuppyPose.WalkStepA));
            library.Paint($"puppy_{i}_walk1", side, side, () => PuppySideDrawer.Paint(breed, PuppyPose.WalkStepB));
            library.Paint($"puppy_{i}_sit", side, side, () => PuppySittingDrawer.Paint(breed));
            library.Paint($"puppy_{i}_face", face, face, () => PuppyPortraitDrawer.Paint(breed));
        }
        library.Paint("puppy_unknown", PuppyPortraitDrawer.Size, PuppyPortraitDrawer.Size, UnknownPuppyDrawer.Paint);
    }
}
