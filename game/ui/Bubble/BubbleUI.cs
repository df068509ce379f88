/*
 * Shows the text and world position held in the controller's data. Opening sets the text, shifts
 * the bubble towards the point, then moves the text back within the screen's width and fits the
 * balloon to it. From then on the ticking Update looks for touches and closes the page on the
 * first.
 */
using Lumo;
using UI.G104_bubble;

namespace ProjectApp;

/// <summary>A speech bubble that points at a place in the world, until the next touch.</summary>
public sealed class BubbleUI(BubbleUICtrl ctrl) : Page<BubbleUICtrl, com_bubble>(ctrl)
{
    public string? content
    {
        get => ui.text_content.Text;
        set => ui.text_content.Text = value;
    }

    /// <summary>The point that the bubble's tail touches.</summary>
    public Vector2 uiPos
    {
        get => ui.com_handle.ScreenCenter;
        // The group moves by the gap between handle and target: with the handle at x 100 and a
        // target of 160 it goes 60 to the right.
        set => Part("group_bubble").Position += value - ui.com_handle.Position;
    }

    public void OnBubbleTouch(Action callback) => ui.Pressed.Add(callback);

    public override void Update()
    {
        if (Input.Touches.Count > 0)
            ctrl.CloseUI();
    }

    protected override void SetUIInfo(UIInfo uiInfo) => uiInfo.Show("G104_bubble", "com_bubble", UILayerType.Top).isTickUpdate = true;

    protected override void OnOpenBefore(object? args)
    {
        if (ctrl.mData is not { } data)
        {
            ctrl.CloseUI();
            return;
        }

        content = data.content;
        uiPos = CameraMgr.Instance.WorldPosToUIPos(data.worldPos);

        var (text, balloon) = (ui.text_content, Part("balloon"));
        float half = text.Width / 2, x = uiPos.X;
        // Adds what would stick out on the left and takes off what would stick out on the right.
        // For a width of 200 and x at 40, half is 100, so the text moves 60 to the right.
        text.X += Math.Max(half - x, 0) - Math.Max(x + half - Screen.Width, 0);
        balloon.Width += text.Width;
        balloon.X = text.X;
    }

    Widget Part(string name) => ui.Children.First(child => child.Name == name);
}
