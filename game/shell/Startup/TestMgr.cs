namespace Velkor;

/// <summary>A manager with no work of its own, for trying out the managers' life cycle.</summary>
public sealed class TestMgr : BaseMonoMgr<TestMgr>;
