using Brindlecot.Platform;

namespace Brindlecot.Shell;

/// <summary>One message of a <see cref="TimedBanner"/>: showing it starts the banner's time over.</summary>
public sealed class BannerMessage : Component
{
    protected internal override void OnEnable() => gameObject.Parent?.GetComponent<TimedBanner>()?.Restart();
}
