namespace Quarn.Tests;

public sealed class FontTests : IDisposable
{
    readonly HeadlessRun run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void Chinese_comes_from_the_shipped_face_before_any_installed_one_and_other_scripts_from_the_installed_ones()
    {
        var shipped = Engine.Service<FallbackFonts>().Shipped;
        SkiaSharp.SKFont FaceOf(char letter) => Font.Default.GlyphOf(letter).Face;
        string[] bundled = [FaceOf('A').Typeface.FamilyName, shipped.Typeface.FamilyName];

        Assert.Equal(["Open Sans", "Noto Sans CJK SC"], bundled);
        Assert.All("总内存资源更新，是否？", letter => Assert.Same(shipped, FaceOf(letter)));
        Assert.Same(FaceOf('A'), FaceOf('€'));
        // A character beyond the program's own texts is still looked for among the installed fonts, which on every computer
        // that the project's checks set up (DejaVu comes with their packages) have Arabic.
        Assert.NotSame(shipped, FaceOf('龍'));
        Assert.DoesNotContain(FaceOf('م').Typeface.FamilyName, bundled);
    }
}
