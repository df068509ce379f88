namespace Velkor;

/// <summary>A configuration table, as <see cref="ConfigMgr"/> sees it.</summary>
public interface IVOModel
{
    void Init();

    void ReleaseAsset();

    void Dispose();
}
