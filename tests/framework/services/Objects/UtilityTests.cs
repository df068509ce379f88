using VelkorPlugin;

namespace Velkor.Tests;

public class UtilityTests
{
    [Theory]
    [InlineData("")]
    [InlineData("配置 tables ✓")]
    public void Compressed_text_comes_back_unchanged(string text) =>
        Assert.Equal(text, ZlibHelper.DecompressString(ZlibHelper.CompressString(text, 6)));

    [Fact]
    public void The_published_zlib_form_is_read_and_anything_else_refused()
    {
        Assert.Equal("hello", ZlibHelper.DecompressString("eJzLSM3JyQcABiwCFQ=="));
        Assert.ThrowsAny<Exception>(() => ZlibHelper.DecompressString("aGVsbG8="));
    }

    [Fact]
    public void The_xor_key_repeats_after_twelve_bytes_and_undoes_itself()
    {
        byte[] bytes = XorEncryptUtil.Encrypt(new byte[13]);

        Assert.True(bytes[0] != 0 && bytes[0] == bytes[12]);
        Assert.Equal(new byte[13], XorEncryptUtil.Decrypt(bytes));
    }

    [Fact]
    public void Colours_are_eight_hexadecimal_digits_with_alpha_last()
    {
        var color = ColorUtil.HexToColor("ff000080");

        Assert.Equal((new Color(1, 0, 0, 128 / 255f), "FF000080"), (color, ColorUtil.ColorToHex(color)));
    }

    [Fact]
    public void Searches_go_depth_first_and_stop_descending_when_they_have_enough()
    {
        using var run = new HeadlessRun();
        var root = new SceneObject("root");
        var deep = new SceneObject("x", new SceneObject("branch", root.Transform).Transform);
        _ = new SceneObject("x", deep.Transform);
        var shallow = new SceneObject("x", root.Transform);
        List<Transform> found = [];

        EngineUtil.RecursionFindTransforms(["x"], root.Transform, found);

        Assert.Same(deep, EngineUtil.RecursionFind(root, "x"));
        Assert.Equal([deep.Transform, shallow.Transform], found);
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
