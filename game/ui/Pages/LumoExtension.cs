using Lumo;

namespace ProjectApp;

/// <summary>Moves positions between a widget's parent, the UI's root and the world. A z is carried along unchanged.</summary>
public static class LumoExtension
{
    public static Vector3 ToUIPos(this Widget obj, Vector3 localPos) =>
        (obj.Parent?.LocalToRoot(localPos.XY()) ?? localPos.XY()).WithZ(localPos.Z);

    public static Vector3 GetUIPos(this Widget obj) => obj.ToUIPos(obj.Position.WithZ());

    public static Vector3 FromUIPos(this Widget obj, Vector3 uiPos) =>
        (obj.Parent?.RootToLocal(uiPos.XY()) ?? uiPos.XY()).WithZ(uiPos.Z);

    public static void SetUIPos(this Widget obj, Vector3 uiPos) => obj.Position = obj.FromUIPos(uiPos).XY();

    public static Vector3 ToWorldPos(this Widget obj, Vector3 localPos) =>
        CameraMgr.Instance.UIPosToWorldPos(obj.ToUIPos(localPos).XY());

    public static Vector3 GetWorldPos(this Widget obj) => obj.ToWorldPos(obj.Position.WithZ());

    public static Vector3 FromWorldPos(this Widget obj, Vector3 worldPos) =>
        obj.FromUIPos(CameraMgr.Instance.WorldPosToUIPos(worldPos).WithZ());

    public static void SetWorldPos(this Widget obj, Vector3 worldPos) => obj.Position = obj.FromWorldPos(worldPos).XY();

    public static Vector3 GetUIPos(this Transform t) => CameraMgr.Instance.WorldPosToUIPos(t.Position).WithZ();

    public static void SetUIPos(this Transform t, Vector3 uiPos) => t.Position = CameraMgr.Instance.UIPosToWorldPos(uiPos.XY());

    /// <summary>The point that the widget's position places, as a share of its size.</summary>
    public static Vector2 GetAnchor(this Widget obj) => obj.PivotIsAnchor ? obj.Pivot : Vector2.Zero;

    /// <summary>In the root's coordinates.</summary>
    public static Rect GetRect(this Widget obj)
    {
        var position = obj.Parent is null ? Vector2.Zero : obj.GetUIPos().XY();
        return new Rect(position - obj.GetAnchor() * obj.ScaledSize, obj.ScaledSize);
    }

    /// <summary>Moves the widget into another's rectangle. One that sticks out on both sides is moved by both amounts.</summary>
    public static void ClampPos(this Widget obj, Widget rectCom)
    {
        var (rect, bounds) = (obj.GetRect(), rectCom.GetRect());
        var step = Vector2.Max(bounds.Min - rect.Min, Vector2.Zero) - Vector2.Max(rect.Max - bounds.Max, Vector2.Zero);
        obj.SetUIPos(obj.GetUIPos() + step.WithZ());
    }

    /// <summary>Scales the object so that it is as large among the widgets as it was in the world.</summary>
    public static SceneView WrapSelf(this SceneObject go)
    {
        go.Transform.LocalScale *= Sprite.PixelsPerUnit;
        return new SceneView(go);
    }

    /// <summary>Shows the object in a layer of the UI, at the place where it stood in the world.</summary>
    public static Graph CreateHolder(this SceneObject go, UILayerType layer)
    {
        var worldPos = go.Transform.Position;
        var holder = Stage.Root.Add(new Graph { Pivot = VectorConst.HalfV2, PivotIsAnchor = true });
        holder.Content = go.WrapSelf();
        UIMgr.Instance.SetGObjectLayer(layer, holder);
        holder.SetWorldPos(worldPos);
        return holder;
    }

    /// <summary>Destroys the holder and hands back its object, if it has one.</summary>
    public static SceneObject? Unwrap(this Graph holder)
    {
        var wrapped = holder.Content?.Release();
        holder.DestroyNow();
        return wrapped;
    }
}
