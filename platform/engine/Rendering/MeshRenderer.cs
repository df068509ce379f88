namespace Quarn;

public enum Primitive { Quad, Cube, Sphere, Capsule, Cylinder, Plane }

/// <summary>
/// Shows a primitive as its flat outline seen from the front, in its material's colour. The property "_FillPhase" (0 to 1)
/// blends that towards "_FillColor".
/// </summary>
public sealed class MeshRenderer : Renderer
{
    static readonly int FillColorId = Shader.PropertyId("_FillColor"), FillPhaseId = Shader.PropertyId("_FillPhase");

    public Primitive Mesh { get; set; }

    protected override Rect LocalBounds => Rect.Around(Vector2.Zero, Mesh switch
    {
        Primitive.Capsule or Primitive.Cylinder => new Vector2(1, 2),
        Primitive.Plane => new Vector2(10, 0),
        _ => Vector2.One,
    });

    /// <summary>A new object that shows the primitive and has a box collider around it.</summary>
    public static SceneObject CreatePrimitive(Primitive mesh)
    {
        var created = new SceneObject(mesh.ToString());
        var size = created.Add(new MeshRenderer { Mesh = mesh }).LocalBounds.Size;
        created.Add(new BoxCollider { Size = size.WithZ(mesh == Primitive.Quad ? 0 : size.X) });
        return created;
    }

    protected override void Draw(Painter painter)
    {
        var area = Rect.Around(Vector2.Zero, LocalBounds.Size * PixelsPerUnit);
        float radius = Mesh is Primitive.Sphere or Primitive.Capsule ? area.Width / 2 : 0;
        painter.FillRect(area, Color.Lerp(Color.White, GetColor(FillColorId) ?? Color.White, GetFloat(FillPhaseId) ?? 0), radius);
    }
}
