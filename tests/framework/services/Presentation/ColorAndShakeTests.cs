using VelkorPlugin;

namespace Velkor.Tests;

public class ColorAndShakeTests
{
    [Fact]
    public void Colours_are_eight_hexadecimal_digits_with_alpha_last()
    {
        var color = ColorUtil.HexToColor("ff000080");

        Assert.Equal((new Color(1, 0, 0, 128 / 255f), "FF000080"), (color, ColorUtil.ColorToHex(color)));
    }

    [Fact]
    public void A_shake_ends_where_it_began_even_when_asked_again_meanwhile()
    {
        using var run = new HeadlessRun();
        var rest = new Vector3(1, 2, 3);
        var shaker = new SceneObject().Add(new ShakePosition { shakeData = new ShakePositionData() }).LocalPosition(rest);

        shaker.Shake();
        run.Advance(0.3);
        Assert.True(shaker.Transform.LocalPosition.X > rest.X);
        shaker.Shake();
        run.Advance(0.3);

        Assert.Equal((rest, false), (shaker.Transform.LocalPosition, shaker.isInShake));
    }
}
