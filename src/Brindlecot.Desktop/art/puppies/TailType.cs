namespace Brindlecot.Desktop.Art.Puppies;

public enum TailType
{
    /// <summary>A thick plume curled over the back.</summary>
    Curled,
    /// <summary>A tight spiral on the rump (pug).</summary>
    Corkscrew,
    /// <summary>A long feathered plume.</summary>
    Feathered,
    /// <summary>A slim whip-like tail.</summary>
    Thin,
    /// <summary>Held straight up like a flag, often with a white tip.</summary>
    Upright,
    /// <summary>A thin tail ending in a pom of curls.</summary>
    Pom,
    /// <summary>A tiny fluffy nub.</summary>
    Stub,
}
