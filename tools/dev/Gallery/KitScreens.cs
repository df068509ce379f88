using Lumo;

namespace Tallyon.Dev;

/// <summary>The common parts, laid out by the package "Kit".</summary>
static class KitScreens
{
    /// <summary>Long enough for confetti to spread.</summary>
    const double SettleSeconds = 0.8;

    public static readonly GalleryScreen[] All = [Sheet("Buttons"), Sheet("Page"), Sheet("Form"), Sheet("Reward"), Sheet("Pictures"), Sheet("Logo")];

    static GalleryScreen Sheet(string item) => new($"Kit{item}", shutter =>
    {
        using var run = new HeadlessRun();
        Stage.Root.Add(Packages.Create("Kit", item));
        run.Advance(SettleSeconds);
        shutter(run);
    });
}
