/*
 * Checks what Painter draws by reading pixels back, and how sparingly it makes rasters by reading
 * RastersMade. Simple cases paint one picture with Sketch.Of. Cases that span frames point the run
 * at a SoftwareSurface and add a Sketch as overlay, whose callback reads variables that the test
 * sets before each Step; a snapshot of the surface then shows the last frame. Many compare a
 * picture in its first frame with the same picture after it has stood still, since the two may be
 * drawn in different ways.
 */
namespace Quarn.Tests;

public sealed class PainterTests : IDisposable
{
    static readonly Rect Square = new(0, 0, 100, 100);

    readonly HeadlessRun run = new();
    readonly Texture flag = Texture.FromSvg(Sketch.Flag);

    public void Dispose() => run.Dispose();

    /// <summary>
    /// Y grows downwards. On the 100-pixel square, a horizontal quarter covers x below 25, or above
    /// 75 in reverse; a vertical one rises from the bottom, so it covers y above 75. A radial
    /// quarter takes the top right, and in reverse the top left. The points lie well within or
    /// outside these areas, except (97, 3), which makes sure that the fill reaches the corner.
    /// </summary>
    [Theory]
    [InlineData(FillMethod.Horizontal, false, 10, 50, 40, 50)]
    [InlineData(FillMethod.Horizontal, true, 90, 50, 60, 50)]
    [InlineData(FillMethod.Vertical, false, 50, 90, 50, 60)]
    [InlineData(FillMethod.Radial, false, 97, 3, 80, 80)]
    [InlineData(FillMethod.Radial, true, 20, 20, 80, 20)]
    public void A_quarter_fill_shows_its_own_quarter(FillMethod method, bool reverse, int inX, int inY, int outX, int outY)
    {
        var picture = Sketch.Of(run, painter => painter.DrawFilled(flag.Sprite, Square, method, 0.25f, reverse));

        Assert.NotEqual(Color.Black, picture[inX, inY]);
        Assert.Equal(Color.Black, picture[outX, outY]);
    }

    // The first runs right, doubles back left over itself, and turns down; the third bends a little; the fourth ends where
    // it began, and is rounded there at its wider end. Each stays filled wherever its pieces meet or overlap.
    [Fact]
    public void A_ribbon_is_filled_where_it_doubles_back_and_round_where_it_bends_and_ends()
    {
        // Each width belongs to the point at the same index, and half of it is the radius of the
        // round end or bend there. The first ribbon starts at (20, 50) with width 10, so its cap
        // reaches x = 15 and covers (16, 50); where it doubles back at (120, 50) with width 20, it
        // covers 126 but not 132.
        var picture = Sketch.Of(run, painter =>
        {
            painter.DrawRibbon([new(20, 50), new(120, 50), new(60, 50), new(60, 120)], [10, 20, 20, 16], Color.White);
            painter.DrawRibbon([new(20, 200), new(150, 265)], [12, 12], Color.White);
            painter.DrawRibbon([new(20, 300), new(120, 300), new(220, 310.5f)], [40, 40, 40], Color.White);
            painter.DrawRibbon([new(200, 50), new(260, 50), new(230, 90), new(200, 50)], [8, 12, 12, 20], Color.White);
        });

        // The point at (120, 281) is in the notch that a wide ribbon would show at a bend of 6°.
        Vector2[] inside =
        [
            new(70, 50), new(90, 44), new(16, 50), new(22, 52), new(126, 50), new(57, 41), new(60, 126), new(120, 281),
            new(191, 50),
        ];
        // The fourth ribbon starts 8 wide and ends 20 wide at the same point, (200, 50). Its end
        // cap reaches x = 190, so 191 is filled and 188 is not; the start's radius of 4 would not
        // reach 191.
        Vector2[] outside = [new(60, 36), new(132, 50), new(75, 110), new(60, 131), new(188, 50)];
        Assert.All(inside, point => Assert.Equal(Color.White, picture[(int)point.X, (int)point.Y]));
        Assert.All(outside, point => Assert.Equal(Color.Black, picture[(int)point.X, (int)point.Y]));
        // The first line runs along the overlap of the ribbon with itself, where a fill that
        // cancels overlaps would leave a hole. The next follows the second ribbon, which falls one
        // pixel for two across, hence x / 2.
        Assert.All(Enumerable.Range(20, 100), x => Assert.Equal(Color.White, picture[x, 50]));
        Assert.All(Enumerable.Range(5, 120), x => Assert.Equal(Color.White, picture[20 + x, 200 + x / 2]));
    }

    [Fact]
    public void Slicing_keeps_the_corners_at_their_size()
    {
        var sliced = Sketch.Of(run, painter => painter.DrawSprite(flag.Sprite, Square));
        var stretched = Sketch.Of(run, painter => painter.DrawPicture(flag, Square));

        // The flag's corner is green. Sliced, it keeps its own size and has ended before (10, 10),
        // which is red; stretched over the whole square, it still covers that point.
        Assert.Equal([Color.Parse("#0f0"), Color.Parse("#f00"), Color.Parse("#00f")], [sliced[2, 2], sliced[10, 10], sliced[99, 99]]);
        Assert.Equal(Color.Parse("#0f0"), stretched[10, 10]);
    }

    [Fact]
    public void Transform_clip_tint_and_blend_end_with_their_scope()
    {
        var picture = Sketch.Of(run, painter =>
        {
            painter.FillRectWithHole(Square, Color.Parse("#f00"), new Rect(40, 40, 20, 20));
            // Leaving this block must undo all four settings. The blue square drawn after it would
            // otherwise be shifted, clipped, tinted or added to the red.
            using (painter.Save())
            {
                painter.Translate(new Vector2(80, 0));
                painter.Clip(new Rect(0, 0, 10, 10));
                painter.Tint(Color.Parse("#0f0"));
                painter.Additive = true;
                painter.FillRect(Square, Color.White);
            }

            painter.FillRect(new Rect(0, 90, 10, 10), Color.Parse("#00f"));
            painter.Grey = true;
            painter.DrawPicture(flag, new Rect(200, 0, 20, 20));
        });

        // In order: the hole stays black; green added to red gives yellow; beyond the clip, which
        // ends at x = 90, red is untouched; the later square is plain blue; and red turned grey
        // keeps about 0.3 of its brightness, 76 of 255, or 4c.
        string[] expected = ["#000", "#ff0", "#f00", "#00f", "#4c4c4c"];
        Assert.Equal(expected.Select(Color.Parse), [picture[50, 50], picture[85, 5], picture[95, 5], picture[5, 95], picture[205, 10]]);
    }

    [Fact]
    public void A_scale_animation_makes_few_rasters_and_ends_as_sharp_as_a_still()
    {
        using var surface = new SoftwareSurface();
        var slab = new ShapeStyle { Radius = 20, Lip = 8, Gloss = 0.3f, Shadow = 6 };
        (float scale, int rasters) = (0, 0);
        run.DrawTarget = surface.Target;
        run.Engine.AddOverlay(new Sketch(painter =>
        {
            painter.Scale(scale);
            painter.DrawShape(slab, Square);
            rasters = painter.RastersMade;
        }));

        // The scale grows from 0 to 1.5 by frame 120 and then holds for 30 frames, so the last
        // frames are at rest. Step runs in the loop's increment, after the scale for that frame is
        // set.
        for (int frame = 0; frame < 150; frame++, run.Step())
            scale = MathF.Min(frame / 80f, 1.5f);

        // Far fewer rasters than the 150 frames, but at least two, as one raster could not serve
        // both the small and the full size sharply.
        Assert.InRange(rasters, 2, 8);
        Assert.Equal(run.Screenshot().EncodePng(), surface.Snapshot().EncodePng());
    }

    [Fact]
    public void Artwork_drawn_ahead_is_rasterised_elsewhere_and_shows_as_if_drawn_in_its_frame()
    {
        using var surface = new SoftwareSurface();
        var paper = new ShapeStyle { Radius = 30, Lip = 10, Rim = 0.8f, Shadow = 16, ShadowOffset = new Vector2(0, 8) };
        var slab = new ShapeStyle { Radius = 20, Lip = 8, Gloss = 0.3f, Top = Color.Parse("#7be35a") };
        (ShapeStyle[]? shown, int made) = (null, 0);
        // Used both ahead and in the frame, so the two draw the same shapes at the same places.
        void Draw(Painter painter, ShapeStyle[] shapes)
        {
            painter.DrawShape(shapes[0], new Rect(40, 40, 400, 300));
            painter.Translate(new Vector2(100, 400));
            painter.DrawShape(shapes[1], new Rect(0, 0, 250, 180));
        }

        run.DrawTarget = surface.Target;
        run.Engine.AddOverlay(new Sketch(painter =>
        {
            if (shown is not null)
                Draw(painter, shown);
            made = painter.RastersMade;
        }));
        // A first frame with nothing shown, so that the counts below start from a running painter.
        run.Step();

        // Equal copies are other artwork to the rasters, so the second frame paints its own.
        (byte[] Picture, int Made) Frame(ShapeStyle[] shapes, bool ahead)
        {
            // The counter keeps running, so the difference is what was made since this point, and
            // a raster that the frame itself had to make shows in it.
            int before = made;
            if (ahead)
                Painter.OfScreen.DrawAhead(System.Numerics.Matrix3x2.Identity, painter => Draw(painter, shapes));
            shown = shapes;
            run.Step();
            return (surface.Snapshot().EncodePng(), made - before);
        }

        // The same two instances are drawn ahead and then shown, so their frame makes none. The
        // copies made by "with { }" have equal values but are new objects, so both must be
        // rasterised in the frame: 0 against 2.
        var drawnAhead = Frame([paper, slab], ahead: true);
        var drawnInFrame = Frame([paper with { }, slab with { }], ahead: false);
        Assert.Equal((0, 2), (drawnAhead.Made, drawnInFrame.Made));
        Assert.Equal(drawnInFrame.Picture, drawnAhead.Picture);
    }

    [Fact]
    public void Rasters_made_ahead_that_no_frame_takes_are_dropped()
    {
        using var surface = new SoftwareSurface();
        // Equal in value but separate objects, so showing one does not use up or keep alive the
        // raster of the other.
        var (taken, forgotten) = (new ShapeStyle { Radius = 30, Shadow = 16 }, new ShapeStyle { Radius = 30, Shadow = 16 });
        var area = new Rect(40, 40, 400, 300);
        (ShapeStyle? shown, int made) = (null, 0);
        run.DrawTarget = surface.Target;
        run.Engine.AddOverlay(new Sketch(painter =>
        {
            if (shown is not null)
                painter.DrawShape(shown, area);
            made = painter.RastersMade;
        }));
        run.Step();
        Painter.OfScreen.DrawAhead(System.Numerics.Matrix3x2.Identity, painter =>
        {
            painter.DrawShape(taken, area);
            painter.DrawShape(forgotten, area);
        });

        int MadeInFrameShowing(ShapeStyle shape)
        {
            (int before, shown) = (made, shape);
            run.Step();
            return made - before;
        }

        Assert.Equal(0, MadeInFrameShowing(taken));
        shown = null;
        // With nothing shown for 200 frames, the raster that was made ahead for the forgotten
        // shape must go, so showing it later costs one new raster.
        run.Step(200);
        Assert.Equal(1, MadeInFrameShowing(forgotten));
    }

    [Fact]
    public void Idle_rasters_of_large_pictures_at_rest_are_kept_up_to_an_allowance()
    {
        using var surface = new SoftwareSurface();
        // Five pictures the size of the whole logical screen, from #111 to #555, each a texture of
        // its own and so a raster of its own.
        var backgrounds = Enumerable.Range(1, 5).Select(shade => Texture.FromSvg($"""
            <svg xmlns="http://www.w3.org/2000/svg" width="720" height="1280"><rect width="720" height="1280" fill="#{shade}{shade}{shade}"/></svg>
            """)).ToArray();
        (Texture? shown, int rasters) = (null, 0);
        run.DrawTarget = surface.Target;
        run.Engine.AddOverlay(new Sketch(painter =>
        {
            if (shown is not null)
                painter.DrawPicture(shown, new Rect(0, 0, 720, 1280));
            rasters = painter.RastersMade;
        }));

        void ShowAtRest(IEnumerable<Texture> pictures)
        {
            foreach (var picture in pictures)
            {
                // Thirty frames without change, so that the picture counts as at rest before the
                // next one takes its place.
                shown = picture;
                run.Step(30);
            }
        }

        ShowAtRest(backgrounds);
        shown = null;
        run.Step(2000);
        int made = rasters;
        // Goes from the newest back to the oldest, so the four that were kept are used first. In
        // the first order, making the dropped one again could push out the next one needed, and
        // the count would no longer tell how many had been kept.
        ShowAtRest(backgrounds.Reverse());

        // Four fit, and the one drawn longest ago was dropped.
        Assert.Equal(1, rasters - made);
    }

    [Fact]
    public void A_turned_and_tinted_picture_looks_the_same_before_and_after_it_comes_to_rest()
    {
        using var surface = new SoftwareSurface();
        run.DrawTarget = surface.Target;
        run.Engine.AddOverlay(new Sketch(painter =>
        {
            painter.Rotate(90, Square.Center);
            painter.Tint(Color.Parse("#ff0"));
            painter.DrawPicture(flag, Square);
        }));

        foreach (int frames in (int[])[1, 30])
        {
            run.Step(frames);
            var picture = surface.Snapshot();
            // A turn of 90° about (50, 50) moves (x, y) to (100 - y, x). The green corner at (10,
            // 10) lands on (90, 10), and red from (10, 90) on (10, 10). Blue from (90, 50) lands
            // on (50, 90), where the yellow tint, which has no blue, leaves black.
            Assert.Equal([Color.Parse("#0f0"), Color.Parse("#f00"), Color.Black], [picture[90, 10], picture[10, 10], picture[50, 90]]);
        }
    }

    // While it moves, a picture is turned by our own sampling, and a small one tilted a little is snapped to a kept pose.
    // Either way its edges differ a little in motion, but nothing is out of place: drawn a few pixels off or turned the
    // wrong way, each differs by at least a third more than it may. The last is cut by the screen's corner, faded and added.
    [Theory]
    [InlineData(100, 150, 300, 240, 30, false, 60)]
    [InlineData(100, 150, 100, 80, -1.1f, false, 90)]
    [InlineData(-60, -40, 300, 240, 30, true, 20)]
    public void A_picture_turning_in_software_shows_the_same_as_once_it_comes_to_rest(
        int x, int y, int width, int height, float degrees, bool fadedAndAdded, double mostDifference)
    {
        var picture = new Rect(x, y, width, height);
        var turn = System.Numerics.Matrix3x2.CreateRotation(float.DegreesToRadians(degrees), picture.Center);
        float alpha = fadedAndAdded ? 0.5f : 1;
        using var surface = new SoftwareSurface();
        run.DrawTarget = surface.Target;
        run.Engine.AddOverlay(new Sketch(painter =>
        {
            painter.Transform(turn);
            painter.Fade(alpha);
            painter.Additive = fadedAndAdded;
            painter.DrawPicture(flag, picture);
        }));

        // The transform is the same in all frames. The first frame still takes the path for a
        // picture in motion, as nothing has yet shown that it rests; sixty more let it settle.
        run.Step();
        var moving = surface.Snapshot();
        run.Step(60);
        var atRest = surface.Snapshot();

        (Vector2 Point, Color Color)[] inside =
        [
            (picture.Center - picture.Size * new Vector2(0.25f, 0), Color.Parse("#f00")),
            (picture.Center + picture.Size * new Vector2(0.25f, 0), Color.Parse("#00f")),
            (picture.Min + picture.Size * 0.08f, Color.Parse("#0f0")),
        ];
        foreach (var (point, color) in inside)
        {
            var at = Vector2.Transform(point, turn);
            // In the last case the green point turns to about (31, -70), off the screen, where
            // there is no pixel to read.
            if (at.X < 0 || at.Y < 0)
                continue;
            // The background is black, so a faded colour is the colour times alpha, whether it is
            // blended or added. The largest difference of the three channels may be 2 / 255.
            foreach (var shown in (Color[])[moving[(int)at.X, (int)at.Y], atRest[(int)at.X, (int)at.Y]])
                Assert.Equal(0, MathF.Max(MathF.Abs(shown.R - color.R * alpha), MathF.Max(MathF.Abs(shown.G - color.G * alpha), MathF.Abs(shown.B - color.B * alpha))), 2 / 255f);
        }

        // Sums the mean channel difference over 500 by 560 pixels. A pixel that turns from black
        // to white adds 1, so a limit of 60 allows as much as 60 wholly wrong pixels, spread
        // thinly along the edges.
        double difference = 0;
        for (int row = 0; row < 560; row++)
        {
            for (int column = 0; column < 500; column++)
            {
                var (a, b) = (moving[column, row], atRest[column, row]);
                difference += (MathF.Abs(a.R - b.R) + MathF.Abs(a.G - b.G) + MathF.Abs(a.B - b.B)) / 3;
            }
        }

        Assert.InRange(difference, 0, mostDifference);
    }

    [Fact]
    public void A_large_picture_that_keeps_turning_allocates_nothing_once_it_is_under_way()
    {
        float degrees = 0;
        using var surface = new SoftwareSurface();
        run.DrawTarget = surface.Target;
        run.Engine.AddOverlay(new Sketch(painter =>
        {
            // The angle advances inside the callback, so the picture never rests while frames are
            // drawn.
            painter.Rotate(degrees += 1.5f, new Vector2(250, 270));
            painter.DrawPicture(flag, new Rect(100, 150, 300, 240));
        }));

        // By then the raster of its exact size has been made, and the scratch that it is turned on has grown to its largest.
        run.Step(45);

        // At one draw a frame it has turned by 67.5°, past 38.7° and 51.3°, where the bounds of a
        // 300 by 240 picture are widest and tallest. The ten measured frames end at 82.5° and need
        // nothing larger. The counter covers this thread alone.
        long before = GC.GetAllocatedBytesForCurrentThread();
        run.Step(10);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void A_tinted_picture_in_flight_looks_the_same_once_its_tint_is_baked_in()
    {
        using var surface = new SoftwareSurface();
        run.DrawTarget = surface.Target;
        run.Engine.AddOverlay(new Sketch(painter =>
        {
            painter.Floating = true;
            painter.Tint(new Color(0.5f, 0.8f, 1, 0.6f));
            // Edges at fractions of a pixel make both ways resample, which is where they could
            // differ.
            painter.DrawPicture(flag, new Rect(3.3f, 7.6f, 67.4f, 41.2f));
        }));

        run.Step();
        var drawnThroughTheTint = surface.Snapshot();
        run.Step(10);
        var baked = surface.Snapshot();

        // Resampling through a filter and without one places an edge a little differently, and by no more than that.
        float difference = 0;
        for (int y = 0; y < 60; y++)
        {
            for (int x = 0; x < 80; x++)
            {
                var (a, b) = (drawnThroughTheTint[x, y], baked[x, y]);
                // Keeps the worst channel of the worst pixel, not a sum, so one misplaced edge is
                // enough to fail.
                difference = MathF.Max(difference, new[] { a.R - b.R, a.G - b.G, a.B - b.B }.Max(MathF.Abs));
            }
        }

        Assert.InRange(difference, 0, 8 / 255f);
        // Over black, the tint's alpha of 0.6 scales its colour: red gives 0.5 * 0.6 = 0.3, or 4d,
        // and blue gives 1 * 0.6, or 99.
        Assert.Equal(Color.Parse("#4d0000"), baked[10, 30]);
        Assert.Equal(Color.Parse("#000099"), baked[60, 30]);
    }

    [Fact]
    public void Downloaded_bytes_decode_or_are_refused()
    {
        var decoded = Texture.Decode(flag.EncodePng());

        Assert.Equal(Color.Parse("#00f"), Sketch.Of(run, painter => painter.DrawPicture(decoded, Square))[90, 50]);
        // Bytes that are no picture, and no bytes at all, give null and not an exception, so a
        // caller has to check the result.
        Assert.Null(Texture.Decode("<html>Not found</html>"u8));
        Assert.Null(Texture.Decode([]));
    }

    /// <summary>
    /// A reference to an id within the document passes, even though nothing here defines "own". A
    /// file or web address is refused, as are an image element even without an address and markup
    /// that is not well formed, such as the unclosed g.
    /// </summary>
    [Theory]
    [InlineData("""<rect width="9" height="9" fill="url(#own)"/>""", true)]
    [InlineData("""<rect width="9" height="9" fill="url(file:///art.svg#paint)"/>""", false)]
    [InlineData("""<linearGradient href="http://example.com/art.svg#paint"/>""", false)]
    [InlineData("""<image width="9" height="9"/>""", false)]
    [InlineData("<g>", false)]
    public void A_downloaded_svg_decodes_only_if_it_refers_to_nothing_outside_itself(string content, bool decodes)
    {
        var svg = $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 9 9">{content}</svg>""";

        Assert.Equal(decodes, Texture.Decode(System.Text.Encoding.UTF8.GetBytes(svg)) is not null);
    }
}
