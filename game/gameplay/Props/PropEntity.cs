/*
 * Wraps the scene object of a prop button: it shrinks while pressed, glows while armed and shows a
 * count. It decides nothing about use, but passes a click with its prop type to PropSystem, which
 * arms, disarms and recounts it.
 */
using ProjectApp;
using Quarn.UI;

/// <summary>The button of one prop, under the board.</summary>
public sealed class PropEntity : BaseEntity
{
    const float PressedScale = 0.92f;

    public readonly PropType propType;
    public readonly SceneObject go;
    public Action<PropType>? onClick;

    readonly SceneObject mUsingGlow;
    readonly Label mCountText;

    public PropEntity(PropType type, SceneObject button)
    {
        (propType, go) = (type, button);
        // Part and First throw when a piece is missing, so a broken template fails here and not at
        // a tap.
        mUsingGlow = go.Part("Clicked");
        mCountText = go.First<Label>();
        go.First<Canvas>().WorldCamera = CameraMgr.Instance.mainCamera;

        var listener = ClickListener.GetForm2D(go, isAutoCreateCollider: true);
        listener.onClickDown = _ => go.Transform.LocalScale = new Vector3(PressedScale);
        listener.onClickUp = _ => go.Transform.LocalScale = Vector3.One;
        // Reads onClick at the tap, since PropSystem sets it only after this constructor has run.
        listener.onClick = _ => onClick?.Invoke(propType);
    }

    public int count
    {
        get;
        set
        {
            field = value;
            mCountText.Text = value.ToString();
        }
    }

    public void Using() => mUsingGlow.Active = true;

    public void Cancel() => mUsingGlow.Active = false;
}
