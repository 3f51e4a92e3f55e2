namespace Brindlecot.Desktop.Art.Puppies;

public enum PuppyPose
{
    Stand,
    WalkStepA,
    WalkStepB,
    Sit,
}
