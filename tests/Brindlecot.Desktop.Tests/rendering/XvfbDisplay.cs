using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Brindlecot.Desktop.Tests.Rendering;

/// <summary>
/// An X display for tests that open a real window: the one the test run has, or a virtual one (Xvfb) started for them and
/// stopped with them. The window library reads the display from the process's native environment, so it is set there.
/// </summary>
public sealed partial class XvfbDisplay : IDisposable
{
    private readonly Process? server;

    public XvfbDisplay()
    {
        if (!string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))) return;
        var start = new ProcessStartInfo("Xvfb", "-displayfd 1 -screen 0 1280x1024x24 -nolisten tcp")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        try
        {
            server = Process.Start(start) ?? throw new InvalidOperationException("Xvfb did not start");
        }
        catch (System.ComponentModel.Win32Exception e)
        {
            throw new InvalidOperationException("these tests open a window: run them with DISPLAY set or with Xvfb installed", e);
        }
        server.ErrorDataReceived += (_, _) => { };
        server.BeginErrorReadLine();
        var number = server.StandardOutput.ReadLine();
        if (string.IsNullOrWhiteSpace(number)) throw new InvalidOperationException("Xvfb gave no display number");
        if (SetEnv("DISPLAY", ":" + number.Trim(), 1) != 0) throw new InvalidOperationException("cannot set DISPLAY");
    }

    public void Dispose()
    {
        if (server == null) return;
        server.Kill();
        server.WaitForExit();
        server.Dispose();
    }

    [LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetEnv(string name, string value, int overwrite);
}
