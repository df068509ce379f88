/*
 * Runs on a 405 by 720 screen, where the stage keeps its 720 by 1280 units and taps must be scaled
 * to match.
 */
namespace Lumo.Tests;

public class SmallScreenTests() : UiTest(options => options with { ScreenWidth = 405, ScreenHeight = 720 })
{
    [Fact]
    public void Coordinates_and_taps_pass_through_scaled_and_turned_parents()
    {
        Show("<component at='100,200' size='200' scale='2' rotation='90'><button name='ok' at='150,80' size='40'/></component>");
        var button = Get("ok");
        int taps = 0;
        button.Tapped.Add(() => taps++);

        Assert.Equal(new Vector2(720, 1280), Stage.Root.Size);
        // The button's centre (170, 100) is 70 right of the parent's centre. Doubled and turned,
        // that is 140 below (200, 300).
        Assert.Equal(new Vector2(200, 440), Vector2.Round(button.LocalToRoot(button.Size / 2)));
        Assert.Equal(button.Position, Vector2.Round(button.Parent!.RootToLocal(button.RootPosition)));

        // Stage units become screen pixels by 405 / 720 = 0.5625.
        Run.Tap(new Vector2(200, 440) * 0.5625f);
        Assert.Equal(1, taps);
    }
}
