namespace Tallyon.Headless;

public partial class HeadlessRun
{
    /// <summary>Frames are drawn only once this is set, which keeps runs that look at nothing quick.</summary>
    public DrawTarget? DrawTarget { get; set; }

    /// <summary>The screen as it stands.</summary>
    public PixelTexture Screenshot(float pixelScale = 1) => ScreenCapture.Take(pixelScale);

    /// <summary>Saves the screen as a PNG file. A scale of 0.5625 gives 405×720.</summary>
    public void Screenshot(string path, float pixelScale = 1) => ScreenCapture.Save(Path.GetFullPath(path), pixelScale);
}
