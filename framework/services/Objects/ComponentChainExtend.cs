/*
 * Wraps writes to a component's Transform so that each call hands back the same component. The
 * generic T keeps the caller's own type, so members of a derived component remain reachable
 * further along the chain.
 */
namespace Velkor;

/// <summary>Setters of a component's transform that answer the component, so that calls can be chained.</summary>
public static class ComponentChainExtend
{
    extension<T>(T component) where T : Component
    {
        // Sets the world position; LocalPosition is the one relative to the parent.
        public T Position(Vector3 position)
        {
            component.Transform.Position = position;
            return component;
        }

        public T LocalPosition(Vector3 position)
        {
            component.Transform.LocalPosition = position;
            return component;
        }

        public T LocalScale(Vector3 scale)
        {
            component.Transform.LocalScale = scale;
            return component;
        }

        // One factor for the three axes: 2 becomes the scale (2, 2, 2).
        public T LocalScale(float xyz) => component.LocalScale(new Vector3(xyz));

        public T Rotation(Quaternion rotation)
        {
            component.Transform.Rotation = rotation;
            return component;
        }

        public T LocalRotation(Quaternion rotation)
        {
            component.Transform.LocalRotation = rotation;
            return component;
        }

        public T DOSetPositionAndRotation(Vector3 position, Quaternion rotation)
        {
            component.Transform.SetPositionAndRotation(position, rotation);
            return component;
        }

        // A null parent is passed on as it is; worldPositionStays has no default here, unlike in
        // GameObjectExtend.SetParent.
        public T DOSetParent(Transform? parent, bool worldPositionStays)
        {
            component.Transform.SetParent(parent, worldPositionStays);
            return component;
        }

        public T DOSetAsFirstSibling() => component.DOSetSiblingIndex(0);

        // Passes int.MaxValue instead of counting the siblings, so it relies on the SiblingIndex
        // setter to accept an index past the end.
        public T DOSetAsLastSibling() => component.DOSetSiblingIndex(int.MaxValue);

        public T DOSetSiblingIndex(int index)
        {
            component.Transform.SiblingIndex = index;
            return component;
        }
    }
}
