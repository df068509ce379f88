namespace Quarn;

/// <summary>A named node of the scene that carries components.</summary>
public sealed class SceneObject : EngineObject
{
    readonly List<Component> components = [];
    bool isTemplateRoot;

    public SceneObject(string name = "Object", Transform? parent = null) : this(name, parent, isTemplateRoot: false)
    {
    }

    SceneObject(string name, Transform? parent, bool isTemplateRoot)
    {
        Name = name;
        this.isTemplateRoot = isTemplateRoot;
        Transform = new Transform { Owner = this };
        components.Add(Transform);
        Transform.Attach(parent);
    }

    /// <summary>The top-level objects of the scene, active or not.</summary>
    public static IEnumerable<SceneObject> Roots => Engine.Current.Scene.Roots.Select(root => root.Owner);

    public Transform Transform { get; }

    public IReadOnlyList<Component> Components => components;

    public int Layer { get; set; }

    public string Tag { get; set; } = "";

    /// <summary>Marks a root that a change of scene must leave alone.</summary>
    public bool SurvivesSceneLoads { get; set; }

    /// <summary>This object's own switch; see <see cref="ActiveInScene"/> for the outcome.</summary>
    public bool Active
    {
        get;
        set
        {
            field = value;
            RefreshActivity();
        }
    } = true;

    /// <summary>Active with all its ancestors, and not part of a template.</summary>
    public bool ActiveInScene { get; private set; }

    public bool IsTemplate => Transform.Root.Owner.isTemplateRoot;

    /// <summary>An object outside the scene. Nothing under it runs a hook or is drawn; its copies do.</summary>
    public static SceneObject CreateTemplate(string name) => new(name, null, isTemplateRoot: true);

    /// <summary>A snapshot of the scene's objects, parents before their children.</summary>
    public static List<SceneObject> All(bool includeInactive = false) =>
        [.. Roots.SelectMany(root => root.GetAllInChildren<Transform>(includeInactive)).Select(transform => transform.Owner)];

    /// <summary>The first active object of that name.</summary>
    public static SceneObject? Find(string name) => All().Find(candidate => candidate.Name == name);

    public T Add<T>() where T : Component, new() => Add(new T());

    public Component Add(Type type) => Add((Component)Activator.CreateInstance(type, nonPublic: true)!);

    /// <summary>Adds a component that was set up beforehand, so that its creation hook sees those values.</summary>
    public T Add<T>(T component) where T : Component
    {
        ObjectDisposedException.ThrowIf(!IsAlive, this);
        if (component.Owner is not null)
            throw new ArgumentException("The component already belongs to an object.", nameof(component));

        component.Owner = this;
        components.Add(component);
        (component as Behaviour)?.Refresh();
        return component;
    }

    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add<T>();

    /// <summary>Searches this object, then its descendants depth first.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class => GetAllInChildren<T>(includeInactive).FirstOrDefault();

    /// <summary>Searches this object, then its ancestors.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Transform.Parent?.Owner.GetInParents<T>();

    /// <summary>The matching components of this object and its descendants, depth first.</summary>
    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        Collect(this);
        return found;

        void Collect(SceneObject owner)
        {
            if (!owner.Active && !includeInactive)
                return;

            found.AddRange(owner.components.OfType<T>());
            foreach (var child in owner.Transform.Children)
                Collect(child.Owner);
        }
    }

    /// <summary>
    /// Copies this object and its descendants into the scene, keeping local placement. References between their
    /// components point into the copy, and are all in place before the first hook runs.
    /// </summary>
    public SceneObject Copy(Transform? parent = null) => SceneCopier.Copy(this, parent, this);

    public override EngineObject Duplicate() => Copy();

    internal void Remove(Component component) => components.Remove(component);

    internal void EnterScene(Transform? parent)
    {
        isTemplateRoot = false;
        Transform.Attach(parent);
    }

    internal void RefreshActivity()
    {
        if (ShouldBeActive() == ActiveInScene)
            return;

        // Every flag is settled before any hook runs, and the hooks may then change the hierarchy freely.
        List<Behaviour> affected = [];
        Propagate(affected);
        foreach (var behaviour in affected)
            behaviour.Refresh();
    }

    private protected override void Release()
    {
        RefreshActivity();
        foreach (var behaviour in components.OfType<Behaviour>().ToList())
            behaviour.DestroyNow();
        foreach (var child in Transform.Children.ToList())
            child.Owner.DestroyNow();
        foreach (var component in components.ToList())
            component.DestroyNow();
    }

    bool ShouldBeActive() => Active && !IsDying && (Transform.Parent?.Owner.ActiveInScene ?? !isTemplateRoot);

    void Propagate(List<Behaviour> affected)
    {
        bool active = ShouldBeActive();
        if (active == ActiveInScene)
            return;

        ActiveInScene = active;
        affected.AddRange(components.OfType<Behaviour>());
        foreach (var child in Transform.Children)
            child.Owner.Propagate(affected);
    }
}
