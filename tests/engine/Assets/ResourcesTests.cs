/*
 * Checks how Resources finds, caches, unloads and converts assets, and how Theme resolves its
 * styles. The tests mount small in-memory files in the store, load them by path without extension
 * and, where looks matter, draw them through the headless run that the instance owns.
 */
namespace Quarn.Tests;

public sealed class ResourcesTests : IDisposable
{
    readonly HeadlessRun run = new();

    public void Dispose() => run.Dispose();

    static void Mount(string file, string text) => Resources.Store.Mount(new MemorySource().Add(file, text));

    [Fact]
    public void A_path_gives_the_same_asset_until_it_is_unloaded_and_nothing_for_another_class()
    {
        Mount("Art/flag.svg", Sketch.Flag);
        var texture = Resources.Load<Texture>("Art/flag");

        Assert.Same(texture, Resources.Load<Sprite>("Art/flag")!.Texture);
        // Paths match by exact case, and a path with ".." finds nothing even where it would lead
        // back to a mounted file. A class that the file can't give yields null, not an exception.
        Assert.Null(Resources.Load<Font>("Art/flag"));
        Assert.Null(Resources.Load<Texture>("art/Flag"));
        Assert.Null(Resources.Load<Texture>("Art/../Art/flag"));
        Resources.Unload(texture);
        Assert.NotSame(texture, Resources.Load<Texture>("Art/flag"));
    }

    /// <param name="side">Small pictures are only parsed ahead; large ones are rasterised ahead as well.</param>
    [Theory]
    [InlineData(40)]
    [InlineData(300)]
    public void Pictures_loaded_together_draw_as_one_made_on_the_spot(int side)
    {
        // Sets the size in the SVG itself, as the text decides how the picture is prepared. All
        // six are loaded before any is drawn, so their preparation can overlap.
        string svg = Sketch.Flag.Replace("viewBox=", $"width=\"{side}\" height=\"{side}\" viewBox=");
        string[] names = [.. Enumerable.Range(0, 6).Select(i => $"Art/flag{i}")];
        foreach (string name in names)
            Mount(name + ".svg", svg);
        Texture[] loaded = [.. names.Select(name => Resources.Load<Texture>(name)!)];
        var square = new Rect(0, 0, side, side);
        var expected = Pixels(Sketch.Of(run, painter => painter.DrawPicture(Texture.FromSvg(svg), square)), side);

        foreach (var texture in loaded)
            Assert.Equal(expected, Pixels(Sketch.Of(run, painter => painter.DrawPicture(texture, square)), side));
    }

    /// <summary>
    /// Reads row by row: at side 40, index 41 is the pixel (1, 1).
    /// </summary>
    static Color[] Pixels(PixelTexture picture, int side) =>
        [.. Enumerable.Range(0, side * side).Select(i => picture[i % side, i / side])];

    [Fact]
    public void An_asynchronous_load_arrives_in_the_next_frame()
    {
        // The file starts with a byte order mark, which must be gone from the asset's text.
        Mount("Note.json", "\uFEFF{}");
        var request = Resources.LoadAsync<TextAsset>("Note");
        Assert.False(request.IsDone);

        run.Step();
        Assert.Equal((true, "{}"), (request.IsDone, request.Asset?.Text));
    }

    [Fact]
    public void A_font_file_gives_a_weight_another_name()
    {
        Mount("Light.xml", """<Font file="Fonts/OpenSans-SemiBold" />""");
        var font = Resources.Load<Font>("Light")!;

        Assert.Equal("Light", font.Name);
        // The same word must measure narrower than in the default style, which shows that the
        // named weight is really used.
        Assert.True(TextLayout.Measure("Wide", new TextStyle { Font = font }).X < TextLayout.Measure("Wide", new TextStyle()).X);
    }

    [Fact]
    public void Theme_styles_inherit_and_take_any_palette()
    {
        Mount("Theme.xml", """
            <Theme>
              <Palette name="sea" top="#00f" bottom="#008" lip="#004" />
              <Shape name="slab" radius="30" lip="8" />
              <Shape name="flat" base="slab" lip="0" outlineColor="sea.top@0.5" />
              <Text name="label" fontSize="20" outline="2" />
              <Text name="big" base="label" fontSize="60" />
            </Theme>
            """);

        var flat = Theme.Shape("flat.sea");
        Assert.Equal((30, 0, Color.Parse("#008"), new Color(0, 0, 1, 0.5f)), (flat.Radius, flat.Lip, flat.Bottom, flat.OutlineColor));
        // The inherited outline grows with the font size: 2 * 60 / 20 = 6. Its colour is the
        // palette's lip.
        Assert.Equal((6, Color.Parse("#004")), (Theme.Text("big.sea").Outline, Theme.Text("big.sea").OutlineColor));
        Assert.Throws<KeyNotFoundException>(() => Theme.Shape("flat.land"));
    }
}
