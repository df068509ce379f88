/// <summary>A cell of a merging group. Its block travels from parent to parent, up to the root where the group merges.</summary>
public sealed record MergeTreeNode(MergeTreeNode? parent, Cell cell)
{
    public IEnumerable<MergeTreeNode> Ancestors
    {
        get
        {
            for (var node = parent; node is not null; node = node.parent)
                yield return node;
        }
    }

    public MergeTreeNode Copy() => this with { };
}
