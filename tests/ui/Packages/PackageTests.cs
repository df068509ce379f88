/*
 * Checks how packages of widget markup are read, linked and turned into widgets, and how mistakes
 * in them come to light. Define sets up a package's markup without showing it, while Show also
 * puts a page on the stage, where tests read its widgets or pixels. Faulty items throw an
 * AssetException when checked or made, whereas missing packages and pictures are logged and the
 * run goes on. Two helpers at the end record which pictures were read and stand in for a
 * registered widget class.
 */
using System.Xml.Linq;

namespace Lumo.Tests;

public class PackageTests : UiTest
{
    [Theory]
    [InlineData("<blob/>", "<blob> is not a kind of widget")]
    [InlineData("<shape colour='red'/>", "no attribute 'colour'")]
    [InlineData("<shape at='middle,3'/>", "at:")]
    [InlineData("<shape style='velvet'/>", "velvet")]
    [InlineData("<image src='green'/>", "no picture 'green'")]
    [InlineData("<use item='other/thing'/>", "no item 'other/thing'")]
    [InlineData("<shape when='c:a'/>", "no controller 'c'")]
    [InlineData("<controller name='c' pages='a b'/><shape when='c:z'/>", "no page 'z'")]
    [InlineData("<controller name='c' pages='a b'/><shape><on page='c:b' alpha='dim'/></shape>", "alpha:")]
    [InlineData("<transition><track target='ghost'/></transition>", "no child 'ghost'")]
    [InlineData("<transition><key t='1' spin='3'/></transition>", "no attribute 'spin'")]
    [InlineData("<text><shape/></text>", "cannot hold")]
    public void A_mistake_is_reported_with_its_file_and_line(string content, string message)
    {
        Define($"\n<component name='page'>\n{content}\n</component>");

        var mistake = Assert.Throws<AssetException>(Packages.FindItem("ui://demo/page")!.Check);

        Assert.StartsWith("UI/demo.xml(3)", mistake.Message);
        Assert.Contains(message, mistake.Message);
    }

    /// <summary>
    /// One item contains itself directly, the other two are each other's base. Without the refusal,
    /// making them would never end.
    /// </summary>
    [Theory]
    [InlineData("<component name='page'><use item='page'/></component>")]
    [InlineData("<component name='page' base='b'/><component name='b' base='page'/>")]
    public void An_item_made_of_itself_is_refused(string items)
    {
        Define(items);
        Assert.Contains("itself", Assert.Throws<AssetException>(() => Packages.Create("demo", "page")).Message);
    }

    [Fact]
    public void A_missing_or_damaged_package_is_logged()
    {
        Define("<component");
        // Both calls return null instead of throwing, and each logs one error.
        Assert.Null(Packages.Add("UI/demo"));
        Assert.Null(Packages.Add("UI/absent"));
        Assert.Equal(2, Run.Errors.Count);
    }

    [Fact]
    public void Fields_fix_indices_while_the_file_decides_what_is_on_top()
    {
        var page = Show("""
            <controller name='first' pages='2'/><controller name='second' pages='2'/>
            <shape name='back' size='100' fill='red'/><shape name='front' size='100' fill='blue'/><shape name='far'/>
            """, attributes: "fields='second:0 first:2 front:0 far:4'");

        // The shape back is no field and takes the first free index, 1. Indices 2 and 3 have no
        // widget, so nameless ones fill them and far stays at 4. The controllers' gap at 1 is
        // filled likewise.
        Assert.Equal(["front", "back", "", "", "far"], page.Children.Select(child => child.Name));
        Assert.Equal(["second", "", "first"], page.Controllers.Select(controller => controller.Name));
        // front has the lower index but comes later in the file, so it covers back.
        Assert.Equal(Blue, PixelAt(50, 50));

        var front = Stage.Root.Add(Get("front"));
        page.Insert(0, front);
        page.Insert(0, new Graph()).SetRectangle(new Vector2(200), Color.White);
        // front is still above back after leaving the page and returning, though its index is
        // lower. The white square, inserted at 0, lies beneath both and shows only beyond their
        // 100 units.
        Assert.Equal((Blue, Color.White), (PixelAt(50, 50), PixelAt(150, 150)));
    }

    [Fact]
    public void A_registered_class_is_used_by_name_by_id_and_when_nested()
    {
        Define("<component name='card' id='c1'><text name='caption'/></component><component name='page'><use item='card'/></component>");
        // The address joins the package id demo0001 and the item id c1. Registering must come
        // before the page is made, since the class is chosen when a widget is created.
        WidgetFactory.Register<Card>("ui://demo0001c1");

        Assert.NotNull(Assert.IsType<Card>(Packages.Create("demo", "page").Children[0]).Caption);
        Assert.IsType<Card>(Packages.Create("ui://demo0001c1"));
    }

    [Fact]
    public void An_item_of_another_package_takes_overrides_for_each_use()
    {
        Define("""
            <button name='plain' size='200,80'>
              <controller name='cont_style' pages='go stop'/>
              <shape name='face' size='fill' fill='blue'><on page='cont_style:stop' fill='red'/></shape>
              <loader name='icon' size='40'/><text name='title' at='center' size='100,40'/>
            </button>
            <button name='wide' base='plain' size='400,80' title='Wide'/>
            """, "kit", "kit00001");
        Show("""
            <use name='a' item='kit/plain' size='300,80' title='No' icon='red' style='stop'><set child='title' fontSize='20'/></use>
            <use name='b' item='kit/wide' at='0,100'/>
            """);

        var (a, b) = (Get<Button>("a"), Get<Button>("b"));
        // The icon 'red' is looked up in demo, where the use is written, not in kit, where the
        // button is defined. Style 1 is the page stop, and b gets its title from the item wide.
        Assert.Equal(("No", "ui://demo/red", 1, "Wide", null), (a.Title, a.Icon, a.Style, b.Title, b.Icon));
        // Centred in the overridden width: (300 - 100) / 2 = 100, where the item's own 200 would
        // give 50.
        Assert.Equal((100, 20), (a.FindChild<TextField>("title")!.X, a.FindChild<TextField>("title")!.FontSize));
        // Both points lie beyond the 200 width of plain, so the face must have stretched with the
        // button. The style of a leaves b blue.
        Assert.Equal((Red, Blue), (PixelAt(290, 75), PixelAt(390, 175)));
    }

    [Fact]
    public void A_missing_picture_is_logged_once_and_draws_nothing()
    {
        Show("<shape size='fill' fill='blue'/><loader name='a' src='red'/><loader name='b' size='40,20'/>");
        // Without a size of its own, a takes the picture's 40 by 20.
        Assert.Equal((new Vector2(40, 20), Red), (Get("a").Size, PixelAt(10, 10)));

        // Two loaders ask for the same missing picture, yet one error is expected. Blue at (10,
        // 10) then shows that the old picture is gone from a.
        Get<Loader>("a").Url = Get<Loader>("b").Url = "ui://demo/green";

        Assert.Equal(Blue, PixelAt(10, 10));
        Assert.Contains("ui://demo/green", Assert.Single(Run.Errors));
        Assert.Null(Packages.FindUrl("demo", "green"));
        Assert.Equal("ui://demo/red", Packages.FindUrl("demo", "red"));
    }

    [Fact]
    public void Loading_an_items_pictures_reads_all_it_may_show_and_no_others()
    {
        var pictures = new ReadingSource("UI/demo/sky.svg", "UI/demo/sea.svg", "UI/kit/star.svg", "UI/kit/moon.svg", "UI/kit/sun.svg");
        Resources.Store.Mount(pictures);
        // The moon appears only on page b, which row does not start on, but may be shown later and
        // must be read. No item names the sun.
        Define("""
            <component name='badge'><image src='star'/></component>
            <component name='row'><controller name='c' pages='a b'/><image><on page='c:b' src='moon'/></image></component>
            """, "kit", "kit00001");
        Define("<component name='page'><use item='kit/badge'/><list item='kit/row'/><image src='red'/></component>");

        Packages.FindItem("ui://demo/page")!.LoadPictures();

        string[] expected = ["UI/demo/sea.svg", "UI/demo/sky.svg", "UI/kit/moon.svg", "UI/kit/star.svg"];
        // Sorting makes the order of reading irrelevant, but a file read twice would still fail.
        Assert.Equal(expected, pictures.Read.Order(StringComparer.Ordinal));
    }

    [Fact]
    public void Loading_the_pictures_of_a_faulty_item_leaves_the_mistake_to_its_making()
    {
        Define("<component name='page'><image src='red'/><use item='absent'/></component>");

        Packages.FindItem("ui://demo/page")!.LoadPictures();

        // Loading ahead keeps quiet about the absent item, and the mistake surfaces when the page
        // is made.
        Assert.Empty(Run.Errors);
        Assert.Throws<AssetException>(() => Packages.Create("demo", "page"));
    }

    /// <summary>Empty SVG pictures, which remember which of them were read.</summary>
    sealed class ReadingSource(params string[] files) : IAssetSource
    {
        public List<string> Read { get; } = [];

        public IEnumerable<string> Files => files;

        /// <summary>
        /// Implemented explicitly because the list above already has the name Read.
        /// </summary>
        byte[] IAssetSource.Read(string file)
        {
            Read.Add(file);
            return "<svg xmlns='http://www.w3.org/2000/svg' width='4' height='4'/>"u8.ToArray();
        }
    }

    sealed class Card : Panel
    {
        public TextField? Caption { get; private set; }

        public override void ConstructFromXML(XElement xml)
        {
            // The base call must come first, as the caption is fetched by index from the children
            // it builds.
            base.ConstructFromXML(xml);
            Caption = ChildAt<TextField>(0);
        }
    }
}
