/*
 * Checks the arithmetic and choices behind the window without opening one: where the logical
 * screen lies, how tall the window opens, how long to rest between frames and whether to draw with
 * OpenGL. A fake clock and a temporary device folder stand in for the machine, so the results
 * don't hang on its speed or graphics card.
 */
using Microsoft.Extensions.Time.Testing;

namespace Tallyon.Desktop.Tests;

public sealed class WindowTests
{
    static readonly Vector2 Logical = new(720, 1280);

    /// <summary>
    /// The smaller ratio sets the scale: 1000 by 640 gives min(1000 / 720, 640 / 1280) = 0.5, a
    /// screen 360 wide and bars of (1000 - 360) / 2 = 320.
    /// </summary>
    [Theory]
    [InlineData(1000, 640, 320, 0)]
    [InlineData(360, 1000, 0, 180)]
    [InlineData(1440, 2560, 0, 0)]
    public void The_screen_lies_centred_between_the_bars(float width, float height, float left, float top)
    {
        var box = Letterbox.Fit(Logical, new Vector2(width, height));
        Assert.Equal(Vector2.Zero, box.ToLogical(new Vector2(left, top)));
        Assert.Equal(Logical, box.ToLogical(new Vector2(width - left, height - top)));
    }

    /// <summary>
    /// Nine tenths of 1080 is 972. Of 2160 it is 1944, but at scale 1 the height stops at the
    /// logical 1280, and at scale 2 there is room for all 1944.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 1, 972)]
    [InlineData(3840, 2160, 1, 1280)]
    [InlineData(3840, 2160, 2, 1944)]
    public void The_window_opens_no_taller_than_nine_tenths_of_the_display(float width, float height, float scale, int expected) =>
        Assert.InRange(Letterbox.OpeningSize(Logical, new Vector2(width, height), scale).Height, expected - 1, expected);

    [Fact]
    public void Frames_make_up_for_a_long_sleep_but_not_for_a_stall()
    {
        var clock = new FakeTimeProvider();
        var pacer = new FramePacer(clock);

        // A frame lasts 20 ms. After 5 ms, 15 remain; waking at 28 ms is 8 late, so the next rest
        // is 12. The 500 ms stall is not caught up: rest is 0, and the frame after counts from
        // there.
        Assert.Equal([15, 12, 0, 15], new[] { 5, 23, 500, 5 }.Select(milliseconds =>
        {
            clock.Advance(TimeSpan.FromMilliseconds(milliseconds));
            return (int)pacer.NextRest(framesPerSecond: 50).TotalMilliseconds;
        }).ToArray());
    }

    [Theory]
    [InlineData(null, "dri/renderD128", true)]
    [InlineData(null, "nvidiactl", true)]
    [InlineData(null, "dri/card0", false)]
    [InlineData(null, "", false)]
    [InlineData("", "", false)]
    [InlineData("opengl", "", true)]
    [InlineData("Software", "dri/renderD128", false)]
    public void OpenGL_is_tried_only_with_a_render_device_unless_one_way_is_forced(
        string? forced, string device, bool openGl)
    {
        var devices = Directory.CreateTempSubdirectory("devices-");
        try
        {
            if (device is not "")
            {
                Directory.CreateDirectory(Path.GetDirectoryName(Path.Combine(devices.FullName, device))!);
                File.WriteAllText(Path.Combine(devices.FullName, device), "");
            }

            bool decidedByDevice = forced is null or "";
            // The device column holds for Linux. Elsewhere an unforced choice must be OpenGL
            // whatever the folder holds, while a forced one is the same on all systems.
            Assert.Equal(openGl || (decidedByDevice && !OperatingSystem.IsLinux()), DrawingChoice.Decide(forced, devices.FullName).OpenGl);
        }
        finally
        {
            devices.Delete(recursive: true);
        }
    }

    [Fact]
    public void A_forced_way_of_drawing_must_be_one_of_the_two() =>
        Assert.Contains("opengl or software", Assert.Throws<StartupException>(() => DrawingChoice.Decide("gl")).Message);
}
