using System.Numerics;

namespace Lumo;

/// <summary>Owns the root and draws it over the whole screen, wherever the stage and its camera stand in the world.</summary>
sealed class StageRenderer : Renderer
{
    public UiRoot Root { get; } = new();

    protected override void Draw(Painter painter)
    {
        painter.Matrix = Matrix3x2.Identity;
        Root.Paint(painter);
    }

    protected override void OnLateUpdate()
    {
        if (Stage.Focus is { IsFocused: true, IsShown: false } hidden)
            hidden.Blur();

        var moving = Stage.MovingScrollers;
        for (int i = moving.Count - 1; i >= 0; i--)
        {
            if (!moving[i].Step(Time.UnscaledDelta))
                moving.RemoveAt(i);
        }
    }

    protected override void OnDestroy() => Root.DestroyNow();
}
