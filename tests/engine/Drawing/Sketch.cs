namespace Quarn.Tests;

/// <summary>Draws whatever a test asks for over the whole screen.</summary>
sealed class Sketch(Action<Painter> draw) : Overlay
{
    /// <summary>Red on the left half and blue on the right, 20 pixels square, with a 4-pixel slice border.</summary>
    public const string Flag = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 20 20" data-slice="4">
          <rect width="20" height="20" fill="#00f"/><rect width="10" height="20" fill="#f00"/><rect width="4" height="4" fill="#0f0"/>
        </svg>
        """;

    public static PixelTexture Of(HeadlessRun run, Action<Painter> draw)
    {
        var sketch = new Sketch(draw);
        run.Engine.AddOverlay(sketch);
        var picture = run.Screenshot();
        run.Engine.RemoveOverlay(sketch);
        Assert.Empty(run.Errors);
        return picture;
    }

    public override void Draw(Painter painter) => draw(painter);
}
