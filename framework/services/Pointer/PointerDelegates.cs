/*
 * Names the callback signatures for pointer data, general event data and scene objects.
 */
namespace Velkor;

public delegate void VoidDataDelegate(PointerData data);

public delegate void VoidBaseDataDelegate(EventData data);

public delegate void VoidGameObjectDelegate(SceneObject obj);
