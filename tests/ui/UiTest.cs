/*
 * Gives UI tests a headless engine and short ways to fill and question its stage. The constructor
 * starts the run and mounts the theme and two pictures; Show then mounts a package, creates its
 * page and adds it to the stage, where Get and Tap find widgets by name. The resource store and
 * the stage are static, so the helpers reach them without being handed the run.
 */
namespace Lumo.Tests;

/// <summary>A running engine with a small theme, and a package "demo" that each test writes for itself.</summary>
public abstract class UiTest : IDisposable
{
    const string ThemeXml = """
        <Theme>
          <Palette name="fire" top="#FF0000" bottom="#FF0000" lip="#800000"/>
          <Shape name="slab" top="#7BE35A" bottom="#2FAE3F" radius="20" lip="6" shadow="4"/>
          <Text name="label" fontSize="30" color="white"/>
        </Theme>
        """;

    /// <summary>
    /// Match the fills of red.svg and blue.svg, so that pixels can be compared exactly.
    /// </summary>
    protected static readonly Color Red = new(1, 0, 0), Blue = new(0, 0, 1);

    protected UiTest(Func<EngineOptions, EngineOptions>? configure = null)
    {
        Run = new HeadlessRun(configure);
        Resources.Store.Mount(new MemorySource().Add("Theme.xml", ThemeXml)
            .Add("UI/demo/red.svg", Square("red")).Add("UI/demo/blue.svg", Square("blue")));
    }

    protected HeadlessRun Run { get; }

    public void Dispose() => Run.Dispose();

    /// <summary>
    /// The items are pasted into single-quoted XML unescaped, so they must be well-formed markup.
    /// </summary>
    protected static void Define(string items, string package = "demo", string id = "demo0001") =>
        Resources.Store.Mount(new MemorySource().Add($"UI/{package}.xml", $"<package id='{id}'>{items}</package>"));

    /// <summary>Puts a full-screen page on the stage.</summary>
    protected static Panel Show(string content, string items = "", string attributes = "")
    {
        // Further items become siblings of the page in the same package, not children of it.
        Define($"<component name='page' size='720,1280' {attributes}>{content}</component>{items}");
        return Stage.Root.Add(Packages.Create("demo", "page"));
    }

    /// <summary>
    /// Takes the first match among the descendants; a missing name or a widget of another type
    /// throws, which fails the test.
    /// </summary>
    protected static T Get<T>(string name) where T : Widget =>
        (T)Stage.Root.Descendants().First(widget => widget.Name == name);

    protected static Widget Get(string name) => Get<Widget>(name);

    protected void Tap(string path) => Run.Tap(Stage.Find(path)!.ScreenCenter);

    protected Color PixelAt(int x, int y) => Run.Screenshot()[x, y];

    static string Square(string fill) =>
        $"<svg xmlns='http://www.w3.org/2000/svg' width='40' height='20'><rect width='40' height='20' fill='{fill}'/></svg>";
}
