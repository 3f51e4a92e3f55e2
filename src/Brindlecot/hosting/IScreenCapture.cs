namespace Brindlecot.Hosting;

/// <summary>The window's part in a script: draw the frame that was just run, and save it as a picture.</summary>
public interface IScreenCapture
{
    void Present();

    void SaveScreenshot(string path);
}
