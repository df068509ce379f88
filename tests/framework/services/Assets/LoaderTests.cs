/*
 * Pins what the loaders deliver, what they cache, and how sets of assets are preloaded and
 * released. Loads go through ResMgr.Loader, an AssetLoader or a DynamicAssetLoader, while
 * LoadPipelineMgr spreads a set over frames and reports progress. The tests start the full
 * application through TestApp and read the outcome from callbacks, cache listings and the run's
 * logged errors.
 */
namespace Velkor.Tests;

public class LoaderTests
{
    const string Dot = "Prefab/Dot";

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Each_kind_delivers_its_own_form_of_the_asset(bool isSync) => Isolation.Run(() =>
    {
        using var run = TestApp.Start();
        Dictionary<UAssetType, EngineObject?> loaded = [];
        foreach (var kind in Enum.GetValues<UAssetType>())
            ResMgr.Loader.LoadTypeAsset(Dot, kind, asset => loaded.Add(kind, asset), isSync);
        Assert.Equal(isSync ? 13 : 0, loaded.Count);
        run.Step(2);

        var template = Resources.Load<SceneObject>(Dot)!;
        Assert.Same(template, loaded[UAssetType.Object]);
        Assert.Same(template, loaded[UAssetType.Prefab]);
        Assert.Same(template.Get<SpriteRenderer>()!.Sprite, loaded[UAssetType.Sprite]);
        // The template itself is delivered for Object and Prefab, but GameObject gives a copy,
        // which may be changed without touching the template.
        Assert.False(Assert.IsType<SceneObject>(loaded[UAssetType.GameObject]).IsTemplate);
        // Four of the 13 kinds fit this prefab. The other nine answer with null and log one error
        // each.
        Assert.Equal(9, loaded.Values.Count(asset => asset is null));
        Assert.Equal(Enumerable.Repeat("[ResourcesLoader]Load Asset Is Null:Prefab/Dot", 9), run.Errors);
    });

    [Fact]
    public void Page_loaders_share_synchronous_loads_even_missing_ones_and_scene_loaders_do_not() => Isolation.Run(() =>
    {
        using var run = TestApp.Start();
        new DynamicAssetLoader().SyncLoadTexture("Art/absent");
        new DynamicAssetLoader().SyncLoadTexture("Art/absent");
        // Two loaders asked for the missing texture, yet one error is logged: the miss is
        // remembered and shared.
        Assert.Single(run.Errors);

        new AssetLoader().SyncLoadTexture("Art/absent");
        Assert.Equal(2, run.Errors.Count);

        var loader = new DynamicAssetLoader();
        loader.LoadTextAsset("Text/0", _ => { }, isSync: true);
        // The cached entry is a source for copies, so two requests must give two objects.
        Assert.NotSame(loader.SyncLoadGameObject(Dot), loader.SyncLoadGameObject(Dot));
        Assert.Null(loader.SyncLoadSprite(Dot));
        // The text loaded through a callback is absent although it was synchronous. The sprite
        // request above adds no second entry for its path.
        Assert.Equal(["Art/absent", Dot], ResMgr.Instance.GetDynamicAssetsCacheInfo());
    });

    [Fact]
    public void A_set_starts_five_loads_a_frame_and_unloading_takes_out_only_what_it_loaded() => Isolation.Run(() =>
    {
        using var run = TestApp.Start();
        // Loaded before the set, so this asset does not belong to it.
        ResMgr.Loader.GetCache<TextAsset>("Text/11", UAssetType.TextAsset);
        var set = Enumerable.Range(0, TestAssets.TextCount).ToDictionary(i => $"Text/{i}", _ => UAssetType.TextAsset);
        var pipeline = LoadPipelineMgr.Instance;
        List<(int Frame, int Count, int Total)> progress = [];
        int completions = 0;

        pipeline.PreLoad(
            3, new AssetLoader(), set, (count, total) => progress.Add((Time.FrameCount, count, total)), () => completions++);
        // Refused because set 3 is still loading. The later request for set 3 is refused as a
        // repeat, and neither calls its completion action.
        pipeline.PreLoad(4, new AssetLoader(), set, null, () => completions++);
        run.Step(10);
        pipeline.PreLoad(3, new AssetLoader(), set, null, () => completions++);

        Assert.Equal(Enumerable.Range(1, 12).Select(count => (count, 12)), progress.Select(step => (step.Count, step.Total)));
        // Eleven loads start as 5, 5 and 1. The asset already cached needs no frame of waiting, so
        // it is reported together with the second five, which makes 6.
        Assert.Equal([5, 6, 1], progress.CountBy(step => step.Frame).Select(frame => frame.Value));
        Assert.Equal(1, completions);

        pipeline.UnloadPreLoad(3);
        // The asset cached beforehand survives, because unloading a set must not take away what
        // others loaded.
        Assert.Equal(["Text/11"], ResMgr.Instance.GetCacheAssetsInfo());
        Assert.Equal(["[LoadPipelineMgr]Error:PreLoading Now", "[LoadPipelineMgr]Error:Repeat PreLoad 3"], run.Errors);
    });

    [Fact]
    public void A_preload_started_from_a_completion_completes_even_with_generic_and_missing_entries() => Isolation.Run(() =>
    {
        using var run = TestApp.Start();
        bool completed = false;
        var second = new Dictionary<string, UAssetType> { ["Text/1"] = UAssetType.Generic, ["Text/absent"] = UAssetType.TextAsset };

        // The second set starts inside the first one's completion, so the first must no longer
        // count as loading by then, or the second would be refused. The missing entry must still
        // count toward completion.
        LoadPipelineMgr.Instance.PreLoad(1, new AssetLoader(), new() { ["Text/0"] = UAssetType.TextAsset }, null, () =>
            LoadPipelineMgr.Instance.PreLoad(2, new AssetLoader(), second, null, () => completed = true));
        run.Until(() => completed);

        Assert.Equal("text 1", ResMgr.Instance.GetInCache<TextAsset>("Text/1")?.Text);
    });

    [Fact]
    public void The_permanent_set_is_announced_once_its_graphics_are_in_place() => Isolation.Run(() =>
    {
        using var run = TestApp.Start();
        Shader? shader = null;
        // The shader is fetched inside the listener, since a lookup after the run would not show
        // whether it was there when the message was sent.
        AppDispatcher.Instance.AddListener(
            AppMsg.System_PermanentAssetsInitComplete, _ => shader = GraphicsMgr.Instance.GetShader("Shader/Plain"));
        ResMgr.Instance.SetPermanentAssets(new() { ["Shader/Plain"] = UAssetType.Shader, ["Audio/one"] = UAssetType.AudioClip });

        ResMgr.Instance.InitPermanentAssets();
        run.Step(6);

        Assert.NotNull(shader);
        Assert.Empty(run.Errors);
    });
}
