/*
 * Loads templates from XML and checks the objects built from them, the references between them and
 * the messages for mistakes. Load puts the page under test beside a shared row template and a
 * picture in an in-memory store, then asks for the page. A good page yields a template to copy
 * into the scene; a bad one yields null and one logged error. SamplePage offers members of several
 * kinds for the attributes to fill.
 */
using Quarn.UI;

namespace Quarn.Tests;

public sealed class TemplateTests : IDisposable
{
    const string Row = """
        <Object>
          <Label name="Title" text="Row" size="200 40" />
        </Object>
        """;

    readonly HeadlessRun run = new();

    public void Dispose() => run.Dispose();

    /// <summary>
    /// Makes a new store each time, so no template is kept from an earlier call.
    /// </summary>
    static SceneObject? Load(string xml) =>
        new AssetStore(new MemorySource().Add("Page.xml", xml).Add("Parts/Row.xml", Row).Add("flag.svg", Sketch.Flag))
            .Load<SceneObject>("Page");

    [Fact]
    public void A_copy_has_its_members_set_and_its_references_point_into_itself()
    {
        var template = Load("""
            <Object layer="UI">
              <SamplePage count="3" titles="First/Title, Second/Title" pictures="flag, flag" row="Parts/Row" />
              <Object name="First" template="Parts/Row" position="1 2" scale="2" />
              <Object name="Second" template="Parts/Row" active="false">
                <Edit path="Title" text="Changed" width="90" />
                <Button name="okBtn" />
              </Object>
            </Object>
            """)!;
        var page = template.Copy().Get<SamplePage>()!;

        // Checked first, since a mistake in the XML is logged rather than thrown.
        Assert.Empty(run.Errors);
        Assert.Equal(("Page", Layers.UI, 3, 2), (page.Name, page.Owner.Layer, page.count, page.pictures.Length));
        // The titles are given as paths to objects and arrive as their Label components. The edit
        // under Second changes that instance alone; First keeps the row's own text and width.
        Assert.Equal([("Row", 200), ("Changed", 90)], page.titles.Select(title => (title.Text, title.Box.Width)));
        // The point (1, 0, 0) is doubled by the scale and moved by (1, 2), giving (3, 2, 0).
        Assert.Equal(new Vector3(3, 2, 0), page.Transform.Find("First")!.ToWorld(Vector3.UnitX));
        // The XML never sets okBtn: the member is filled with the object of the same name, even
        // deep in the tree and under an inactive parent.
        Assert.Same(page.Transform.Find("Second/okBtn"), page.okBtn!.Transform);
        Assert.False(page.okBtn.IsRunning);
        // A path to an asset gives the template itself, not a copy of it.
        Assert.Equal((true, "Row"), (page.row!.IsTemplate, page.row.GetInChildren<Label>()!.Text));
        // The copy is the one root; the loaded templates stay out of the scene.
        Assert.Single(SceneObject.Roots);
    }

    [Fact]
    public void A_root_can_be_a_variant_of_another_template()
    {
        var variant = Load("""<Object template="Parts/Row"><Edit path="Title" text="Variant" /></Object>""")!;

        // The root takes over the row's content with the edit applied, and is itself a template.
        Assert.Equal((true, "Variant"), (variant.IsTemplate, variant.GetInChildren<Label>()!.Text));
    }

    [Theory]
    [InlineData("<Lable />", "Page.xml(2): There is no Component class 'Lable'.")]
    [InlineData("""<SamplePage cuont="1" />""", "Page.xml(2): SamplePage has no member 'cuont'.")]
    [InlineData("""<SamplePage count="many" />""", "Page.xml(2): count:")]
    [InlineData("""<SamplePage okBtn="Nobody" />""", "Page.xml(2): okBtn: There is no object or template 'Nobody'.")]
    [InlineData("""<SamplePage okBtn="." />""", "Page.xml(2): okBtn: '.' has no Button.")]
    [InlineData("""<SpriteRenderer sprite="missing" />""", "Page.xml(2): sprite: There is no Sprite at 'missing'.")]
    [InlineData("""<SpriteRenderer sortingLayer="Top" />""", "Page.xml(2): sortingLayer: There is no sorting layer 'Top'.")]
    [InlineData("""<Edit path="Nobody" />""", "Page.xml(2): There is no object 'Nobody' to edit.")]
    [InlineData("""<Object template="Page" />""", "Page.xml: The asset refers to itself.")]
    [InlineData("<Object a=>", "Page.xml(2):")]
    public void A_mistake_is_logged_with_its_file_and_line(string line, string expected)
    {
        // The line under test is put second in the page, which is why the messages say (2). The
        // page that refers to itself is reported without a line.
        Assert.Null(Load($"<Object>\n{line}\n</Object>"));
        // Compares the beginning alone, as some cases leave out the detail that follows, such as
        // the XML parser's own words.
        Assert.StartsWith(expected, Assert.Single(run.Errors));
    }

    /// <summary>
    /// XML finds this class by its simple name and its members by their exact spelling, so renaming
    /// one breaks the pages above.
    /// </summary>
    public sealed class SamplePage : Behaviour
    {
        public int count = 1;
        public List<Label> titles = [];
        public Sprite[] pictures = [];
        public SceneObject? row;
        public Button? okBtn;
    }
}
