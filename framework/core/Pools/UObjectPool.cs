/*
 * Joins TemplatePool to ReusbleUObject by passing each step of a copy's life to the wrapper's
 * method.
 */
namespace Velkor;

/// <summary>Reuses the copies of one object template, each inside a wrapper with hooks of its own.</summary>
public sealed class UObjectPool<T> : TemplatePool<T> where T : ReusbleUObject, new()
{
    public UObjectPool(SceneObject template, Transform? releaseRoot, Transform? getRoot) => Use(template, releaseRoot, getRoot);

    public UObjectPool(Component component, Transform? releaseRoot, Transform? getRoot) =>
        Use(component.Owner, releaseRoot, getRoot);

    /// <summary>
    /// The object is set in the initializer, so it is there when New runs.
    /// </summary>
    protected override T Wrap(SceneObject copy) => new() { gameObject = copy };

    protected override SceneObject ObjectOf(T item) => item.gameObject;

    /// <summary>
    /// Follows the wrapper's flag, so switching the scene object off elsewhere does not free it.
    /// </summary>
    protected override bool IsFree(T item) => !item.IsActive;

    protected override void OnNew(T item) => item.New();

    /// <summary>
    /// Get sets IsActive, so an override must call the base method or the item stays free.
    /// </summary>
    protected override void OnGet(T item) => item.Get();

    protected override void OnRelease(T item) => item.Release();

    protected override void OnDispose(T item) => item.Dispose();
}
