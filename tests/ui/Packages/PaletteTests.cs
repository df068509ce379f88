/*
 * Checks that leaving a controller page undoes the palette it applied while the radius and font
 * size given by the use stay.
 */
namespace Lumo.Tests;

public class PaletteTests : UiTest
{
    [Fact]
    public void Leaving_a_page_takes_back_its_colours_but_not_the_measures_set_meanwhile()
    {
        Show("""
            <use name='ok' item='slab' style='hot'><set child='face' radius='5'/><set child='title' fontSize='18'/></use>
            """, """
            <button name='slab' size='200,80'>
              <controller name='cont_style' pages='plain hot'/>
              <shape name='face' style='slab' size='fill'><on page='cont_style:hot' palette='fire'/></shape>
              <text name='title' size='fill'><on page='cont_style:hot' palette='fire'/></text>
            </button>
            """);
        var (face, title) = (Get<Graph>("face"), Get<TextField>("title"));
        // The use starts on the page hot, so the fire palette is in force.
        Assert.Equal((Red, Theme.Color("fire.lip")), (face.Color, title.Style.OutlineColor));

        Get<Button>("ok").Style = 0;

        // Colours return to those of the style slab, but the radius stays 5, so the old shape
        // can't simply be restored whole.
        Assert.Equal(Theme.Shape("slab") with { Radius = 5 }, face.Shape);
        Assert.Equal((Theme.Text("label").OutlineColor, 18), (title.Style.OutlineColor, title.Style.Size));
    }
}
