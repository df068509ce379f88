namespace Velkor;

/// <summary>A long-lived service. Every manager finishes one phase before any manager begins the next.</summary>
public interface IMgr
{
    void Init();

    void StartUp();

    void DisposeBefore();

    void Dispose();
}
