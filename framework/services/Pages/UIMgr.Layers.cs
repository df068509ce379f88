using System.Runtime.CompilerServices;
using Lumo;

namespace Velkor;

/// <summary>Where a lifted widget came from.</summary>
public sealed record UIParentInfo(Panel parent, int index);

// The layers' windows, and moving pages and single widgets between them.
public sealed partial class UIMgr
{
    readonly Dictionary<UILayerType, Window> uiLayerWindowDict = [];

    // Weak, because a widget may be destroyed without ever being put back.
    readonly ConditionalWeakTable<Widget, UIParentInfo> tempGObjectParentDict = [];

    /// <summary>Moves the page above the other pages of a layer; its settings do not change.</summary>
    public void SetUILayer(BaseUI? ui, UILayerType layer)
    {
        if (ui is null)
            return;

        uiLayerWindowDict[layer].Add(ui.baseUI);
        ShadeOnce();
    }

    /// <summary>Makes the page a layer's first child, which is drawn <em>below</em> the others.</summary>
    public void SetUILayerToTop(BaseUI? ui, UILayerType layer)
    {
        if (ui is null)
            return;

        uiLayerWindowDict[layer].Insert(0, ui.baseUI);
        ShadeOnce();
    }

    /// <summary>Lifts widgets into a layer without moving them on screen. A second lift keeps the first one's origin.</summary>
    public void SetGObjectLayer(UILayerType layer, params ReadOnlySpan<Widget> objs)
    {
        foreach (var obj in objs)
        {
            var position = obj.RootPosition;
            if (obj.Parent is { } parent)
                tempGObjectParentDict.TryAdd(obj, new UIParentInfo(parent, parent.IndexOf(obj)));
            uiLayerWindowDict[layer].Add(obj);
            obj.RootPosition = position;
        }
    }

    /// <summary>Puts lifted widgets back without moving them on screen. One whose parent is gone is destroyed too.</summary>
    public void ResetGObjectLayer(params ReadOnlySpan<Widget> objs)
    {
        foreach (var obj in objs)
        {
            if (!tempGObjectParentDict.Remove(obj, out var origin))
                continue;

            if (!origin.parent.IsAlive || !obj.IsAlive)
            {
                obj.DestroyNow();
                continue;
            }

            var position = obj.RootPosition;
            origin.parent.Insert(origin.index, obj);
            obj.RootPosition = position;
        }
    }

    void InitLumoLayers()
    {
        foreach (var (index, name) in UILayerConst.AllUILayer.Index())
        {
            var window = new Window { Name = name, SortingOrder = index };
            window.Show();
            uiLayerWindowDict[(UILayerType)index] = window;
        }
    }
}
