using Microsoft.AspNetCore.Http;

namespace Velkor.Tests;

/// <summary>A package of version 1.2.3 with the files "one", "two" and "same", and a server that has changed the first two.</summary>
sealed class UpdateRig : IDisposable
{
    public const string ListPath = "/www/android/abfiles.txt";

    /// <summary>In place of a file's text, makes the server hang up in the middle of it.</summary>
    public const string CutOff = "cut off";

    readonly LoopbackServer server;

    public UpdateRig()
    {
        Run = new HeadlessRun(options => options with { AssetsFolder = options.DataFolder + "/install/assets" });
        server = new LoopbackServer(Answer);
        (AppConst.IsDevelopMode, AppConst.IsHotUpdateMode, NetConst.AssetsWebUrl) = (false, true, server.HttpUrl + "/");
        Serve();

        TestZip.Write(
            PathUtil.StreamingAssetsPath + "www.zip",
            ("www/android/one", "old"), ("www/android/sub/two", "old"), ("www/android/same", "old"),
            ("www/android/abfiles.txt", Line("one", "old") + Line("sub/two", "old") + Line("same", "old")));
        File.WriteAllText(PathUtil.StreamingAssetsPath + "version.txt", "version=1.2.3");

        AppDispatcher.Instance.AddListener(AppMsg.UI_SetLoadingUIInfo, text => Shown.Add($"{text}"));
        AppDispatcher.Instance.AddListener(AppMsg.UI_SetLoadingUIProgress, percent => Shown.Add($"{percent}"));
        AppDispatcher.Instance.AddListener(AppMsg.UI_ShowAffirmUI, payload =>
        {
            var question = (AffirmRequest)payload!;
            Shown.Add(question.Content);
            question.Affirm!();
        });
    }

    public HeadlessRun Run { get; }

    public Dictionary<string, string> Served { get; } = [];

    /// <summary>The texts and percentages that the player has seen since the last start.</summary>
    public List<string> Shown { get; } = [];

    /// <summary>The local version file, then the three asset files.</summary>
    public static string Installed => string.Join(' ', ((string[])["../../version.txt", "one", "sub/two", "same"])
        .Select(name => File.ReadAllText(PathUtil.PlatformDataPath + name)));

    public static string Line(string name, string text) => $"{name}={MD5EncryptUtil.GetStringMD5(text)}={text.Length}\r\n";

    /// <summary>Puts the sound update on the server.</summary>
    public void Serve()
    {
        Served["/version.txt"] = "version=1.0.4\n";
        Served[ListPath] = Line("one", "new") + Line("sub/two", "new") + Line("same", "old");
        Served["/www/android/one"] = Served["/www/android/sub/two"] = "new";
    }

    /// <returns>Whether the start completed.</returns>
    public bool Start()
    {
        int completions = 0, errors = Run.Errors.Count;
        Shown.Clear();
        VersionUpdateMgr.Instance.StartUpProcess(() => completions++);
        Run.UntilReal(() => completions > 0 || Run.Errors.Count > errors);
        Run.Step(10);
        Assert.InRange(completions, 0, 1);
        return completions == 1;
    }

    public void Dispose()
    {
        server.Dispose();
        Run.Dispose();
    }

    Task Answer(HttpContext http)
    {
        if (!Served.TryGetValue(http.Request.Path, out string? text))
            http.Response.StatusCode = 404;
        if (text == CutOff)
            http.Response.ContentLength = 1000;
        return http.Response.WriteAsync(text ?? "");
    }
}
