/// <summary>A note on a scene object, for whoever inspects it in a debugger.</summary>
public sealed class InfoGizmoCom : Behaviour
{
    public string info = "";
    public Color color = Color.Black;
}

public static class InfoGizmoUtil
{
    public static void ShowInfo(SceneObject? go, string info) => go?.GetOrAdd<InfoGizmoCom>().info = info;
}
