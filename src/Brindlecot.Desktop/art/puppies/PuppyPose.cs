/*
 * Selects the stance; the side-on drawer moves legs only for walk steps.
 */
namespace Brindlecot.Desktop.Art.Puppies;

internal enum PuppyPose
{
    Stand,
    WalkStepA,
    WalkStepB,
    Sit,
}
