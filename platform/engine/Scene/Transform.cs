/*
 * Position, turn and scale are stored relative to the parent; world values are worked out on
 * request by walking up the parent chain. The combined matrix is cached: setters and re-parenting
 * mark it stale through the whole subtree, and the next read rebuilds it from the parent's. Attach
 * is where Parent and the sibling lists change together, while SetParent adds the checks and can
 * keep the world placement.
 */
using System.Numerics;

namespace Quarn;

/// <summary>An object's place in the hierarchy and in space. World y points up; angles are degrees, anticlockwise about z.</summary>
public sealed class Transform : Component
{
    readonly List<Transform> children = [];
    /// <summary>
    /// The list that holds this transform: the parent's children or the scene's roots. Null for a
    /// template without a parent and after Release.
    /// </summary>
    List<Transform>? siblings;
    /// <summary>
    /// Kept beside the quaternion because that cannot tell 370 degrees from 10.
    /// </summary>
    Vector3 localEuler;
    Quaternion localRotation = Quaternion.Identity;
    Matrix4x4 localToWorld;
    bool isStale = true;

    internal Transform()
    {
    }

    public Transform? Parent { get; private set; }

    public Transform Root => Parent?.Root ?? this;

    /// <summary>The live list: copy it before moving or destroying children at once.</summary>
    public IReadOnlyList<Transform> Children => children;

    [Transient]
    public int SiblingIndex
    {
        get => siblings?.IndexOf(this) ?? 0;
        set
        {
            siblings?.Remove(this);
            // The count is taken after the removal, so the value is the final index: among three
            // siblings, 5 is clamped to 2, the last place.
            siblings?.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    public Vector3 LocalPosition
    {
        get;
        set
        {
            field = value;
            MarkStale();
        }
    }

    public Vector3 LocalScale
    {
        get;
        set
        {
            field = value;
            MarkStale();
        }
    } = Vector3.One;

    /// <summary>Reads back as it was written, without wrapping.</summary>
    public Vector3 LocalEulerAngles
    {
        get => localEuler;
        set => SetRotation(Angles.ToRotation(value), value);
    }

    [Transient]
    public Quaternion LocalRotation
    {
        get => localRotation;
        set => SetRotation(value, Angles.FromRotation(value));
    }

    [Transient]
    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    [Transient]
    public Quaternion Rotation
    {
        get => ParentRotation * localRotation;
        // A product of quaternions applies the right one first, so world is parent * local, and
        // the parent's inverse on the left leaves the local turn.
        set => LocalRotation = Quaternion.Inverse(ParentRotation) * value;
    }

    [Transient]
    public Vector3 EulerAngles
    {
        // Under an unturned parent the stored angles pass through, so they are not wrapped by a
        // conversion.
        get => ParentRotation.IsIdentity ? localEuler : Angles.FromRotation(Rotation);
        set
        {
            if (ParentRotation.IsIdentity)
                LocalEulerAngles = value;
            else
                Rotation = Angles.ToRotation(value);
        }
    }

    /// <summary>The product of the scales up to the root; exact while no ancestor is both turned and stretched.</summary>
    public Vector3 WorldScale => LocalScale * (Parent?.WorldScale ?? Vector3.One);

    public Matrix4x4 LocalToWorld
    {
        get
        {
            if (isStale)
            {
                // Matrices here act on row vectors, so the left factor applies first: scale, turn,
                // move, then the parent's matrix.
                localToWorld = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(localRotation);
                localToWorld.Translation = LocalPosition;
                if (Parent is not null)
                    localToWorld *= Parent.LocalToWorld;
                isStale = false;
            }

            return localToWorld;
        }
    }

    Quaternion ParentRotation => Parent?.Rotation ?? Quaternion.Identity;

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, LocalToWorld);

    /// <summary>An axis that is scaled to nothing gives 0.</summary>
    public Vector3 ToLocal(Vector3 worldPoint)
    {
        // Undoes move, turn and scale from the root down, without inverting a matrix, which a zero
        // scale would make impossible. Under an unturned root at x = 10 with scale 2, world x = 14
        // becomes 2.
        var offset = (Parent?.ToLocal(worldPoint) ?? worldPoint) - LocalPosition;
        return Unscale(Vector3.Transform(offset, Quaternion.Inverse(localRotation)), LocalScale);
    }

    public Vector3 DirectionToWorld(Vector3 localDirection) => Vector3.Transform(localDirection, Rotation);

    public void SetPositionAndRotation(Vector3 position, Quaternion rotation) => (Position, Rotation) = (position, rotation);

    /// <summary>Makes this the last child of <paramref name="parent"/>, or a root for null.</summary>
    public void SetParent(Transform? parent, bool keepWorldPlacement = false)
    {
        if (parent == Parent || IsDying)
            return;
        // A cycle would make every walk up the parents endless.
        if (parent?.IsWithin(this) == true)
            throw new ArgumentException("An object cannot be its own ancestor.", nameof(parent));

        // Read before Attach, since afterwards they would be measured through the new parent.
        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        Attach(parent);
        if (keepWorldPlacement)
        {
            SetPositionAndRotation(position, rotation);
            LocalScale = Unscale(scale, parent?.WorldScale ?? Vector3.One);
        }
    }

    /// <summary>Whether this is <paramref name="ancestor"/> or one of its descendants.</summary>
    public bool IsWithin(Transform ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>The descendant at a path of names such as "Attach/Gold", active or not.</summary>
    public Transform? Find(string path)
    {
        var found = this;
        foreach (string name in path.Split('/'))
            found = found?.children.Find(child => child.Name == name);
        return found;
    }

    internal void Attach(Transform? parent)
    {
        // Throws before anything is changed, so a failed call leaves the old parent and lists
        // intact.
        ObjectDisposedException.ThrowIf(parent is { IsAlive: false }, typeof(Transform));
        siblings?.Remove(this);
        Parent = parent;
        siblings = parent?.children ?? (Owner.IsTemplate ? null : Engine.Current.Scene.Roots);
        siblings?.Add(this);
        MarkStale();
        Owner.RefreshActivity();
    }

    private protected override void Release()
    {
        Owner.DestroyNow();
        siblings?.Remove(this);
        siblings = null;
    }

    static Vector3 Unscale(Vector3 vector, Vector3 scale) => new(
        scale.X == 0 ? 0 : vector.X / scale.X,
        scale.Y == 0 ? 0 : vector.Y / scale.Y,
        scale.Z == 0 ? 0 : vector.Z / scale.Z);

    /// <summary>
    /// Sets both forms of the turn together, so they cannot drift apart.
    /// </summary>
    void SetRotation(Quaternion rotation, Vector3 euler)
    {
        (localRotation, localEuler) = (rotation, euler);
        MarkStale();
    }

    void MarkStale()
    {
        // Reading a matrix refreshes its ancestors first, so below a stale transform everything is
        // already stale and the walk can stop.
        if (isStale)
            return;

        isStale = true;
        foreach (var child in children)
            child.MarkStale();
    }
}
