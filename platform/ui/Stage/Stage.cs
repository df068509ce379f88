namespace Lumo;

/// <summary>
/// Where the widgets meet the engine: the scene object "Stage", its camera and the root. Each is made on first use.
/// </summary>
public static class Stage
{
    const float CameraDepth = 1;

    public static UiRoot Root => Renderer.Root;

    /// <summary>Destroying it destroys every widget on the stage.</summary>
    public static SceneObject SceneObject => Renderer.Owner;

    public static Camera Camera => Current.Camera is { IsAlive: true } camera ? camera : Current.Camera = CreateCamera();

    /// <summary>Whether the pointer is over a widget that takes it.</summary>
    public static bool IsPointerOnUi =>
        SceneObject.Get<StageInput>() is { IsRunning: true }
            && WidgetAt(new(Input.PointerPosition.X, Screen.Height - Input.PointerPosition.Y)) is not null;

    /// <summary>The input that last took the keyboard.</summary>
    internal static TextInput? Focus
    {
        get => Current.Focus;
        set => Current.Focus = value;
    }

    /// <summary>The scrollers that may move without the pointer; the renderer steps them once a frame until they rest.</summary>
    internal static List<Scroller> MovingScrollers => Current.MovingScrollers;

    static Parts Current => Engine.Service<Parts>();

    static StageRenderer Renderer => Current.Renderer is { IsAlive: true } renderer ? renderer : Current.Renderer = CreateStage();

    /// <summary>The widget that would take a press at a point, in logical pixels from the top left.</summary>
    public static Widget? WidgetAt(Vector2 point) => Root.Hit(point);

    /// <summary>
    /// The topmost shown widget with a name, such as "btn_ok", or at a path, such as "com_login/btn_ok". A path may skip levels,
    /// an item's name stands for its instances, and a number picks a child: "list_star/2".
    /// </summary>
    public static Widget? Find(string path) => FindAll(path).FirstOrDefault();

    /// <summary>Every widget that <see cref="Find"/> could answer, topmost first.</summary>
    public static IEnumerable<Widget> FindAll(string path) => path.Split('/')
        .Aggregate<string, IEnumerable<Widget>>([Root], (scopes, name) =>
            scopes.OfType<Panel>().SelectMany(scope => Matches(scope, name)))
        .Where(widget => widget.IsShown);

    static IEnumerable<Widget> Matches(Panel scope, string name) => int.TryParse(name, out int index)
        ? scope.Children.Skip(index).Take(1)
        : scope.Descendants().Where(widget => widget.Name == name || widget.Item?.Name == name);

    static StageRenderer CreateStage()
    {
        _ = Camera;
        var stage = new SceneObject("Stage") { Layer = Layers.UI, SurvivesSceneLoads = true };
        stage.Add<StageInput>();
        return stage.Add<StageRenderer>();
    }

    static Camera CreateCamera() => new SceneObject("Stage Camera") { Layer = Layers.UI, SurvivesSceneLoads = true }
        .Add(new Camera { Depth = CameraDepth, Clear = CameraClear.DepthOnly, CullingMask = Layers.MaskOf(Layers.UI) });

    sealed class Parts
    {
        public StageRenderer? Renderer { get; set; }
        public Camera? Camera { get; set; }
        public TextInput? Focus { get; set; }
        public List<Scroller> MovingScrollers { get; } = [];
    }
}
