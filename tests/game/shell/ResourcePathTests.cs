/*
 * Gathers the asset names that the code uses and checks that each leads to something in the
 * resource store or the packages. Names come from reflection over string constants, from the
 * hand-written lists below, from the game's own tables and from the pages' package items. The test
 * starts a game first, because several of these sources and the store itself are read through the
 * running game. Whatever is missing goes into one list, so a single run reports every gap at once.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json.Nodes;
using Lumo;
using Mm.Scripts.Config;
using Mm.Scripts.Tools;

namespace Tallyon.Game.Tests;

/// <summary>Every asset that the code asks for by name is shipped, or made by the build.</summary>
public sealed class ResourcePathTests
{
    /// <summary>
    /// The order matters: Pages looks for page classes in Code[0], the assembly of MainUI, while
    /// Constants goes through both.
    /// </summary>
    static readonly Assembly[] Code = [typeof(MainUI).Assembly, typeof(BaseUI).Assembly];

    // Names written where they are used, not held in a constant.
    static readonly string[] Sounds =
    [
        "bgm_MainScene", "bgm_GamePlayScene", "ui_ButtonDefault", "add_coin",
        .. Enumerable.Range(0, 7).Select(digit => GameAudioConst.MergeCombo + digit),
    ];

    /// <summary>
    /// The class is stated for each because KindOf cannot tell it from these paths: it knows
    /// nothing of DynamicFont or Preset, and would call UI/A002_bigBackground/bg_menu a Sprite
    /// where a Texture is wanted here.
    /// </summary>
    static readonly (string Path, Type Kind)[] Written =
    [
        ("DynamicFont/framd", typeof(Font)),
        ("DynamicFont/Chica Gogo NF W01 Regular", typeof(Font)),
        ("DynamicFont/Impact", typeof(Font)),
        ("Preset/EngineEventSystem/EngineEventSystem", typeof(SceneObject)),
        ("Preset/QuarnLogsViewer/Reporter", typeof(SceneObject)),
        ("Preset/VersionMgr/AppInfo", typeof(TextAsset)),
        ("UI/A002_bigBackground/bg_menu", typeof(Texture)),
        .. new[] { "logo_blocks", "logo_word", "rays", "icon_chest", "rocket", "glyph_copy", "glyph_chat" }
            .Select(art => ("UI/A000_common/" + art, typeof(Texture))),
        ("Prefab/Bg/BgMain", typeof(SceneObject)),
        (RedeemTools.GetCountryIconPathByCode("default"), typeof(Sprite)),
    ];

    /// <summary>
    /// The second argument of Range is a count, so these are mood_0 to mood_4, day1 to day6 and the
    /// digits 0 to 9.
    /// </summary>
    static readonly string[] WrittenUrls =
    [
        .. Enumerable.Range(0, 5).Select(mood => $"ui://MM303_rateUs/mood_{mood}"),
        .. Enumerable.Range(1, 6).Select(day => $"ui://MM302_dailySignIn/day{day}"),
        .. Enumerable.Range(0, 10).Select(digit => MmGlobalCtrl.instance.GetUrlNumber(digit)),
    ];

    [Fact]
    public void Every_path_that_the_code_names_resolves() => Isolation.Run(() =>
    {
        using var game = GameDriver.Start();
        // The url, page and package checks below look in Packages, so it is filled before they
        // run.
        Packages.AddAll(Resources.Store);

        // A url passes if it is either a package item or a picture that can be loaded. A page that
        // leaves its package or item name null is looked up under an empty name, so that it is
        // listed as missing when nothing is found.
        List<string> missing =
        [
            .. from named in Assets()
               where Resources.Store.Load(named.Path, named.Kind) is null
               select $"{named.Kind.Name} {named.Path}",
            .. from url in Constants().Select(constant => constant.Value).Where(IsUrl).Concat(WrittenUrls).Concat(Wheel())
               where Packages.FindItem(url) is null && Packages.LoadPicture(url) is null
               select $"item or picture {url}",
            .. from page in Pages()
               where Packages.Find(page.packageName ?? "")?.FindItem(page.assetName ?? "") is null
               select $"page item {page.packageName}/{page.assetName}",
            .. from package in new[] { "A000_common", "A001_commonModule", "A002_bigBackground" }
               where Packages.Find(package) is null
               select $"package {package}",
        ];
        if (!Resources.Store.Contains("Data/Config/" + AppConst.ConfigInternalVersion))
            missing.Add($"tables Data/Config/{AppConst.ConfigInternalVersion}");

        Assert.True(missing is [], "Nothing at:\n" + string.Join('\n', missing));

        // A template or package that is there but names something that is not.
        Assert.Empty(game.Errors);
    });

    /// <summary>The assets named by path or by sound name, each with the class that the code loads it as.</summary>
    static IEnumerable<(string Path, Type Kind)> Assets()
    {
        foreach (var (field, value) in Constants())
        {
            // MergeCombo is only the beginning of a sound name, and Sounds completes it with 0 to
            // 6. A constant that is no sound and for which KindOf gives null is passed over here;
            // urls are checked by the test itself.
            if (field.DeclaringType == typeof(GameAudioConst) && value != GameAudioConst.MergeCombo)
                yield return Sound(value);
            else if (KindOf(value) is { } kind)
                yield return (value, kind);
        }

        foreach (var named in Written.Concat(Sounds.Select(Sound)).Concat(Permanent()).Concat(Gifts()))
            yield return named;
        foreach (string picture in MmConfig.customConfig.CustomTipsImagePath())
            yield return (picture, typeof(Sprite));
    }

    /// <summary>
    /// The string constants and string-list fields of the game and the framework, less the beginnings of paths that the code
    /// completes.
    /// </summary>
    static IEnumerable<(FieldInfo Field, string Value)> Constants() =>
        from type in Code.SelectMany(assembly => assembly.GetTypes())
        where !type.ContainsGenericParameters
        from field in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
        from value in field.IsLiteral && field.GetRawConstantValue() is string constant ? [constant]
            : field.IsInitOnly && field.FieldType == typeof(string[]) ? (string[]?)field.GetValue(null) ?? []
            : []
        where !value.EndsWith('/') && !value.EndsWith('_')
        select (field, value);

    /// <summary>
    /// Goes by the first part of the path. Under UI the depth decides: "UI/A000_common" has one
    /// slash and gives null, while "UI/A000_common/rays" has two and counts as a picture in that
    /// folder.
    /// </summary>
    static Type? KindOf(string path) => path.Split('/')[0] switch
    {
        "Prefab" or "Resources" => typeof(SceneObject),
        "Image" => typeof(Sprite),
        "UI" when path.Count(c => c == '/') > 1 => typeof(Sprite),
        _ => null,
    };

    static bool IsUrl(string path) => path.StartsWith(Packages.Scheme, StringComparison.Ordinal);

    static (string Path, Type Kind) Sound(string name) => (AudioMgr.ResourceDir + name, typeof(AudioClip));

    /// <summary>
    /// An asset that is neither a shader nor a sound is asked for as a plain EngineObject, so for
    /// it the test shows only that something is there, not its exact class.
    /// </summary>
    static IEnumerable<(string Path, Type Kind)> Permanent() =>
        from asset in ResMgr.Instance.GetPermanentAssets()
        select (asset.Key, asset.Value switch
        {
            UAssetType.Shader => typeof(Shader),
            UAssetType.AudioClip => typeof(AudioClip),
            _ => typeof(EngineObject),
        });

    /// <summary>The flag of each country of the gift shops, and the picture of each card that they sell.</summary>
    static IEnumerable<(string Path, Type Kind)> Gifts()
    {
        // The shops come from the shipped operation data, so a new country or card there is
        // checked without a change to this test.
        var shops = Operation()["gift_shops"]!.AsArray();
        foreach (var shop in shops)
        {
            yield return (RedeemTools.GetCountryIconPathByCode((string)shop!["country"]!), typeof(Sprite));
            foreach (var card in shop["cards"]!.AsArray())
                yield return (GiftFace.PicturePathOf((string?)card!["provider"]), typeof(Sprite));
        }
    }

    static JsonNode Operation() => JsonNode.Parse(Resources.Load<TextAsset>("Data/Operation/Operation")!.Text)!;

    /// <summary>The picture of each sector of the wheel.</summary>
    static IEnumerable<string> Wheel() =>
        Enumerable.Range(0, Operation()["wheel"]!["sectors"]!.AsArray().Count).Select(sector => $"ui://MM504_spin/spinItem{sector}");

    /// <summary>The package item of each page, as the page names it before it is made.</summary>
    static IEnumerable<UIInfo> Pages()
    {
        // The method is not public, so it is found by name, and renaming it breaks this line.
        // Invoke dispatches virtually, so a page's own override runs.
        var setUp = typeof(BaseUI).GetMethod("SetUIInfo", BindingFlags.Instance | BindingFlags.NonPublic)!;
        // Abstract classes and open generic ones are left out because no instance of them can be
        // made.
        foreach (var type in Code[0].GetTypes().Where(type => type.IsSubclassOf(typeof(BaseUI)) && !type.IsAbstract && !type.ContainsGenericParameters))
        {
            var info = new UIInfo();
            // The object is made without running its constructor or field initializers, which
            // spares the page its normal set-up. SetUIInfo therefore sees only default values in
            // the page's fields and must fill the info without relying on them.
            setUp.Invoke(RuntimeHelpers.GetUninitializedObject(type), [info]);
            yield return info;
        }
    }
}
