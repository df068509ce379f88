/*
 * Checks that disposing a run releases the samples, screenshots and rasters made under its engine,
 * including those still being made on other threads. Freeing may finish a little after Dispose
 * returns, so the rasters are polled, for ten seconds at most, until their native handle is zero.
 */
using SkiaSharp;

namespace Quarn.Tests;

public sealed class EngineEndTests
{
    const string Art = """
        <svg xmlns="http://www.w3.org/2000/svg" width="256" height="256"><circle cx="128" cy="128" r="100" fill="#C33"/></svg>
        """;

    [Fact]
    public void An_ended_engine_frees_the_samples_pictures_and_rasters_made_under_it()
    {
        var run = new HeadlessRun();
        var assets = new AssetStore(new MemorySource()
            .Add("loop.xml", """<Sound loop="1"><Line voice="pad">C4</Line></Sound>""")
            .Add("art.svg", Art));
        var clip = assets.Require<AudioClip>("loop");
        float[] copy = clip.CopySamples();
        var samples = clip.SamplesIfReady!;
        var source = new SceneObject().Add(new AudioSource { Clip = clip, Loop = true });
        source.Play();
        var art = (SvgTexture)assets.Require<Texture>("art");
        var early = Finished(art.RasterOnLoading!)!;
        var shot = run.Screenshot();
        var mixed = new float[1000];
        run.Engine.Mixer.Read(mixed);
        // Sound and picture must be there before the end, or the silence and the transparency
        // checked afterwards would prove nothing.
        Assert.NotEqual(0, mixed.Max());
        Assert.NotEqual(0, Alpha(art.EncodePng()).Max());

        run.Dispose();

        Assert.Throws<ObjectDisposedException>(() => samples.Span.Length);
        Assert.Throws<ObjectDisposedException>(() => clip.CopySamples());
        Assert.Throws<ObjectDisposedException>(() => shot[0, 0]);
        // Encoding after the end does not throw; it gives a picture that is transparent
        // throughout.
        Assert.Equal(0, Alpha(art.EncodePng()).Max());
        Assert.True(SpinWait.SpinUntil(() => early.Handle == 0, TimeSpan.FromSeconds(10)));

        // The sound device may pull once more after the end, and hears silence.
        run.Engine.Mixer.Read(mixed);
        Assert.All(mixed, sample => Assert.Equal(0, sample));
        Assert.NotEmpty(copy);
    }

    [Fact]
    public void An_engine_that_ends_while_its_pictures_are_still_parsed_and_rasterised_elsewhere_frees_what_that_work_makes()
    {
        const int Pictures = 12;
        var run = new HeadlessRun();
        var files = new MemorySource();
        for (int i = 0; i < Pictures; i++)
            files.Add($"art{i}.svg", Art);
        var assets = new AssetStore(files);
        // ToList matters: the query is lazy, and without it the pictures would first be asked for
        // after the engine had ended.
        var making = Enumerable.Range(0, Pictures).Select(i => ((SvgTexture)assets.Require<Texture>($"art{i}")).RasterOnLoading!).ToList();

        run.Dispose();

        // Work that was overtaken by the end must still complete, either with null or with a
        // raster that is then freed.
        Assert.All(making, task =>
        {
            var raster = Finished(task);
            Assert.True(SpinWait.SpinUntil(() => raster is null || raster.Handle == 0, TimeSpan.FromSeconds(10)));
        });

        // Nothing of the ended run holds up the next one.
        new HeadlessRun().Dispose();
    }

    /// <summary>
    /// Waits with a limit, so that a stuck task fails the test instead of hanging it. Result
    /// rethrows the failure of a task that broke.
    /// </summary>
    static T Finished<T>(Task<T> task)
    {
        Assert.True(SpinWait.SpinUntil(() => task.IsCompleted, TimeSpan.FromSeconds(10)));
        return task.Result;
    }

    /// <summary>
    /// A maximum of 0 over these values means that nothing was drawn.
    /// </summary>
    static byte[] Alpha(byte[] png)
    {
        using var bitmap = SKBitmap.Decode(png);
        return [.. bitmap.Pixels.Select(pixel => pixel.Alpha)];
    }
}
