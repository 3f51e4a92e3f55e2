using Brindlecot.Desktop.Audio;
using Brindlecot.Desktop.Platform;
using Brindlecot.Desktop.Rendering;
using Brindlecot.Hosting;
using Brindlecot.Platform;

namespace Brindlecot.Desktop;

/// <summary>One start of the game from the command line: headless or in a window, scripted or played.</summary>
public sealed class Launch
{
    public required string DataDir { get; init; }
    public required string Language { get; init; }
    public bool Headless { get; init; }
    public float? FixedStep { get; init; }
    public string? ScriptPath { get; init; }
    public int Width { get; init; } = 540;
    public int Height { get; init; } = 960;
    public bool Fullscreen { get; init; }
    public string? FontPath { get; init; }
    public string? PuzzleMode { get; init; }
    public bool DeveloperKeys { get; init; }

    public int Run()
    {
        if (ScriptPath != null && !File.Exists(ScriptPath))
        {
            Console.Error.WriteLine($"script: cannot read '{ScriptPath}': no such file");
            return 2;
        }
        return Headless ? RunHeadless() : RunWindowed();
    }

    private HostOptions Options(bool virtualTime) => new()
    {
        DataDir = DataDir,
        Language = Language,
        VirtualTime = virtualTime,
        FixedStep = FixedStep ?? 1f / 60f,
        PuzzleMode = PuzzleMode,
        DeveloperKeys = DeveloperKeys || ScriptPath != null,
        SaveDialog = Headless || ScriptPath != null ? null : new ZenitySaveDialog(),
    };

    /// <summary>
    /// Shows the loading cover on its own, frame after frame, from when the store has opened (it knows the player's
    /// language) until the scene is built, so the first frame does not wait for the scene; at least one frame even when
    /// the scene is ready, since the cover's first frame is far quicker to draw than the scene's. Null when the language
    /// could not be read.
    /// </summary>
    private static BootCover? ShowCoverWhileBuilding(GameWindow window, Task<GameHost> building, Task<int> startLanguage, StartMilestones? milestones)
    {
        Task.WaitAny(startLanguage, building);
        if (!startLanguage.IsCompletedSuccessfully) return null;
        var boot = new BootCover(startLanguage.Result);
        do
        {
            boot.Advance();
            window.PresentAlone(boot.Scene);
            milestones?.FirstFrameShown();
            window.UseFullFont();
        }
        while (!building.IsCompleted && !window.ShouldClose);
        return boot;
    }

    private static void OpenAudio(DeferredAudioBackend audio, GameHost host)
    {
        var device = RaylibAudioBackend.TryOpen();
        if (device == null)
        {
            Console.WriteLine(SoundOffNotice);
            host.Services.Log.Write(SoundOffNotice);
        }
        audio.Use((IAudioBackend?)device ?? new SilentAudioBackend());
    }

    private const string SoundOffNotice = "No audio device found: the game plays without sound.";

    private int RunHeadless()
    {
        if (ScriptPath == null)
        {
            Console.Error.WriteLine("--headless runs a script: give one with --script FILE");
            return 2;
        }
        using var host = new GameHost(Options(virtualTime: true), new SilentAudioBackend(), new RecordingAppShell());
        return ScriptRunner.RunFile(host, null, ScriptPath, Console.Out);
    }

    private int RunWindowed()
    {
        var trace = StartTrace.FromEnvironment();
        trace?.Mark("launch");
        var warnings = new List<string>();
        GameHost? host = null;
        void Notify(string m) { if (host != null) host.Services.Notices.Show(m); else warnings.Add(m); }
        var shell = new DesktopAppShell(line => host?.Services.Log.Write(line), Notify);
        var audio = new DeferredAudioBackend();
        var milestones = trace == null || ScriptPath != null ? null : new StartMilestones(trace);
        var startLanguage = new TaskCompletionSource<int>(TaskCreationOptions.RunContinuationsAsynchronously);
        var options = Options(virtualTime: ScriptPath != null) with
        {
            ServicesReady = s => startLanguage.TrySetResult(Shell.Language_Ctrl.StartingCode(s.Store, s.SystemLanguage)),
        };
        // The store and the scene are plain C#: build them while the window, its art and its font start up.
        var building = Task.Run(() =>
        {
            var built = new GameHost(options, audio, shell);
            trace?.Mark("host-built");
            return built;
        });
        using var window = new GameWindow(Width, Height, Fullscreen, FontPath, Notify, trace: trace);
        trace?.Mark("window-ready");
        try
        {
            var boot = ScriptPath == null ? ShowCoverWhileBuilding(window, building, startLanguage.Task, milestones) : null;
            // Before the scene is attached, so a warning about the font is logged and shown with the others.
            window.UseFullFont();
            host = building.GetAwaiter().GetResult();
            foreach (var w in warnings)
            {
                host.Services.Log.Write(w);
                host.Services.Notices.Show(w);
            }
            trace?.Mark("host-joined");
            window.Attach(host);
            boot?.HandOver(host.Scene);
            milestones?.Watch(host.Scene);
            if (ScriptPath == null)
            {
                // The game's cover is shown as soon as its scene exists; the sound device and the first frame's work come after.
                window.Present();
                milestones?.FirstFrameShown();
            }
            OpenAudio(audio, host);
            if (ScriptPath != null) return ScriptRunner.RunFile(host, window, ScriptPath, Console.Out);
            while (!window.ShouldClose)
            {
                window.RunInteractiveFrame(FixedStep);
                if (milestones != null && milestones.AfterFrame()) break;
            }
            return 0;
        }
        finally
        {
            host?.Dispose();
            audio.Dispose();
        }
    }
}
