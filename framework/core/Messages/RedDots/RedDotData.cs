namespace Velkor;

/// <summary>A marker that something needs attention. It is red while it is set or any marker below it is red.</summary>
public sealed class RedDotData(uint msgId, bool isRed)
{
    public readonly uint msgId = msgId;
    public bool isRed = isRed;
    public RedDotData? parentRoot;
    public readonly List<RedDotData> subRoots = [];

    /// <summary>Neither leaves an earlier parent nor recomputes any state.</summary>
    public void SetParentRoot(RedDotData parentRoot)
    {
        this.parentRoot = parentRoot;
        if (!parentRoot.subRoots.Contains(this))
            parentRoot.subRoots.Add(this);
    }

    /// <summary>Asks for a state. The change climbs for as long as each parent changes too, and is then stored.</summary>
    public void Update(bool isRed)
    {
        if (!Takes(isRed))
            return;

        try
        {
            for (var node = this; node?.Takes(isRed) == true; node = node.parentRoot)
            {
                node.isRed = isRed;
                RedDotDispatcher.Instance.Dispatch(node);
            }
        }
        finally
        {
            RedDotDispatcher.Instance.WriteLocalData();
        }
    }

    /// <summary>Whether any marker below that one is red.</summary>
    public bool RecursionRedDotSubResult(RedDotData redDot) =>
        redDot.subRoots.Exists(sub => sub.isRed || RecursionRedDotSubResult(sub));

    bool Takes(bool state) => isRed != state && (state || !RecursionRedDotSubResult(this));
}
