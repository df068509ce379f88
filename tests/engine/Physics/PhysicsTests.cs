/*
 * Casts rays and spheres from the origin at boxes set along the z axis, two ahead, one behind and
 * one disabled.
 */
using Tallyon.Headless;

namespace Quarn.Tests;

public sealed class PhysicsTests
{
    [Fact]
    public void Rays_and_spheres_find_enabled_boxes_on_the_asked_layers()
    {
        using var run = new HeadlessRun();
        var far = BoxAt(10, Layers.UI);
        var near = BoxAt(5, Layers.Default);
        // Scaled to 4, the box reaches from z 3 to 7 and 2 to either side. Hence the hit at 3, the
        // miss at x 2.1, and the sphere that touches between 2.9 and 3.1.
        near.Transform.LocalScale = new Vector3(4);
        BoxAt(1, Layers.Default).Enabled = false;
        BoxAt(-5, Layers.Default);
        var ray = new Ray(Vector3.Zero, Vector3.UnitZ);

        Assert.Equal(new RayHit(near, new Vector3(0, 0, 3), 3), Physics.Raycast(ray));
        Assert.Equal(far, Physics.Raycast(ray, Layers.MaskOf(Layers.UI))?.Collider);
        Assert.Equal(2, Physics.Raycast(ray, new RayHit[5]));
        Assert.Null(Physics.Raycast(ray with { Origin = new Vector3(2.1f, 0, 0) }));

        Assert.False(Physics.TouchesSphere(Vector3.Zero, 2.9f));
        Assert.True(Physics.TouchesSphere(Vector3.Zero, 3.1f));
        // Three enabled boxes lie within 20, but the array holds two, which caps the count.
        Assert.Equal(2, Physics.FindInSphere(Vector3.Zero, 20, new Collider[2]));
    }

    static BoxCollider BoxAt(float z, int layer) =>
        new SceneObject { Layer = layer, Transform = { Position = new Vector3(0, 0, z) } }.Add<BoxCollider>();
}
