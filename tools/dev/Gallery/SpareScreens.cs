/*
 * Lists gallery screens for package items and prefab templates. Item shows a package item in a
 * bare HeadlessRun without a game, while Template opens a prefab by its path inside a running one.
 */
using Lumo;
using Mm.Scripts.UI.Common;
using ProjectApp;

namespace Tallyon.Dev;

/// <summary>The items of packages that no page opens, each on the menu's sky, and the templates that nothing opens.</summary>
static class SpareScreens
{
    public static readonly GalleryScreen[] All =
    [
        Item("G106_tutorial", "com_dragAnim"),
        Item("G112_bottomBar", "com_bottombar"),
        Item("G113_gameMenu", "com_gameMenu"),
        Item("G114_eliminateAni", "com_eliminateAni"),
        Item("G115_luckyRewards", "com_luckyRewards"),
        Item("MM102_levelbar", "com_levelbar"),
        Item("MM103_mainSelectorBar", "com_mainSelector"),
        Item("MM301_levelUpChest", "com_levelUpChest"),
        Item("MM505_makeMoneyPanel", "com_makeMoney"),
        Item("MM505_makeMoneyPanel", "com_UnlockSpin"),
        Template(MmPrefabPathConst.MmPrefabGamePlayNetworkTipsPrefab),
        Template(MmPrefabPathConst.MmPrefabUpdateUpdatePrefab),
        Template(MmPrefabPathConst.MmPrefabTestTestGMToolPrefab),
    ];

    /// <summary>
    /// The name keeps only the last part of the path, after the Spare_ prefix.
    /// </summary>
    static GalleryScreen Template(string path) =>
        GalleryScreen.InGame($"Spare_{Path.GetFileName(path)}", _ => MmUIToolCtrl.Instance.OpenPrefab(path));

    static GalleryScreen Item(string package, string item) => new($"Spare_{item}", shutter =>
    {
        // The run comes before any use of the stage and is disposed only after the shutter has
        // used it.
        using var run = new HeadlessRun();
        // The sky is added first, so that the item is drawn over it.
        Stage.Root.Add(Packages.Create("A002_bigBackground", "com_sky"));
        Stage.Root.Add(Packages.Create(package, item));
        run.Advance(0.8);
        shutter(run);
    });
}
