namespace Brindlecot.Desktop.Art.Puppies;

internal enum PuppyExpression
{
    /// <summary>Open shiny eyes and a small smile.</summary>
    Content,
    /// <summary>Closed smiling eyes and an open mouth.</summary>
    Happy,
}
