namespace Brindlecot.Desktop;

/// <summary>The device language from the usual environment variables: Korean for "ko…", English otherwise.</summary>
public static class SystemLanguage
{
    public static string FromEnvironment()
    {
        foreach (var name in new[] { "LC_ALL", "LC_MESSAGES", "LANG" })
        {
            var value = Environment.GetEnvironmentVariable(name);
            if (string.IsNullOrEmpty(value)) continue;
            return value.StartsWith("ko", StringComparison.OrdinalIgnoreCase) ? "ko" : "en";
        }
        return "en";
    }
}
