using Brindlecot.Platform;
using Brindlecot.Shell;

namespace Brindlecot.Rewards;

/// <summary>
/// One timer's start time in the store. A stored time that does not parse, or that lies in the future
/// (the clock was moved back), starts the timer again from now, so no countdown runs negative or too long.
/// </summary>
public sealed class StoredStartTime(Component owner, Func<string> storeKey)
{
    public DateTime Value { get; private set; }
    public string Text { get; private set; } = "";

    /// <summary>Starts the timer now (to the whole second) and stores it.</summary>
    public void Reset()
    {
        var now = owner.Services.Clock.Now;
        Value = new DateTime(now.Ticks - now.Ticks % TimeSpan.TicksPerSecond, DateTimeKind.Local);
        Text = SavedStartTime.Write(Value);
        owner.Services.Store.SetString(storeKey(), Text);
    }

    /// <summary>Reads the stored start; false when it was unusable and the timer started again from now.</summary>
    public bool Load()
    {
        var key = storeKey();
        var stored = owner.Services.Store.GetString(key, "");
        if (!SavedStartTime.TryRead(stored, out var parsed))
        {
            owner.Services.Log.Write($"the stored time under '{key}' is not a time ('{stored}'); starting again from now");
            Reset();
            return false;
        }
        if (parsed > owner.Services.Clock.Now)
        {
            owner.Services.Log.Write($"the stored time under '{key}' lies in the future ({stored}); starting again from now");
            Reset();
            return false;
        }
        Value = parsed;
        Text = stored;
        return true;
    }

    public TimeSpan Elapsed => owner.Services.Clock.Now - Value;
}
