namespace VelkorPlugin;

/// <summary>The resources that the launch cannot do without.</summary>
static class Presets
{
    public static T Load<T>(string name) where T : EngineObject =>
        Resources.Load<T>($"Preset/{name}") ?? throw new FileNotFoundException($"The resource Preset/{name} is missing.");
}
