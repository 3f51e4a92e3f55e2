namespace Brindlecot.Content;

/// <summary>The shell: the bottom menu, the option, review and exit panels, the loading cover, the warning bar, the guide and the text table.</summary>
public sealed class ShellBuilder(IdleScene s)
{
    public void Build()
    {
        _ = s;
    }
}
