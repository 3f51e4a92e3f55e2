namespace Brindlecot.Desktop;

/// <summary>Where the game keeps its data when no folder is given.</summary>
public static class DataFolder
{
    /// <summary>Makes the folder if needed; a line saying why it cannot be used, or null when it can.</summary>
    public static string? Problem(string folder)
    {
        if (File.Exists(folder)) return $"--data-dir '{folder}' is a file, not a folder";
        try
        {
            Directory.CreateDirectory(folder);
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            return $"--data-dir '{folder}' cannot be made: {e.Message}";
        }
    }

    public static string Default()
    {
        if (OperatingSystem.IsWindows() || OperatingSystem.IsMacOS())
            return Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData), "Brindlecot");
        var xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        if (!string.IsNullOrWhiteSpace(xdg) && Path.IsPathRooted(xdg)) return Path.Combine(xdg, "brindlecot");
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        return Path.Combine(home, ".local", "share", "brindlecot");
    }
}
