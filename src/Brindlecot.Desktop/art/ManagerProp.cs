namespace Brindlecot.Desktop.Art;

/// <summary>The one item that tells each manager's job at a glance.</summary>
public enum ManagerProp
{
    Cap,
    Stethoscope,
    Camera,
    Comb,
    Whistle,
    NurseCap,
    ShowerCap,
    ChefHat,
    Glasses,
    NailPolish,
    BellhopHat,
    HeadMirror,
    Tie,
}
