namespace Quarn;

/// <summary>Something that ends, and whose tweens end with it.</summary>
public interface IPerishable
{
    bool IsAlive { get; }
}
