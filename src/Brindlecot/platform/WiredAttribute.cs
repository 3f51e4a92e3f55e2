namespace Brindlecot.Platform;

/// <summary>
/// A reference the scene's builder must assign (a controller's readout, panel or partner). A scene whose
/// builder left one unassigned refuses to start and names the object (see <c>SceneWiring</c>).
/// </summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class WiredAttribute : Attribute;
