using Brindlecot.Platform;

namespace Brindlecot.Content.Shell;

/// <summary>A two-state option button: shows the state that matches the option whenever it appears or the option changes.</summary>
public sealed class OptionSwitch : Component
{
    public GameObject? OnButton { get; set; }
    public GameObject? OffButton { get; set; }
    public Func<bool> Read { get; set; } = () => false;

    protected internal override void OnEnable() => Show();

    public void Show()
    {
        bool on = Read();
        OnButton?.SetActive(on);
        OffButton?.SetActive(!on);
    }
}
