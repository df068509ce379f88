/*
 * Gathers a confirm window's texts, buttons and callbacks in one data object, which Show sends
 * with the open message. The other methods return the builder so that calls can be chained, and a
 * repeated call replaces the earlier value.
 */
namespace ProjectApp;

public sealed partial class MMGlobal
{
    /// <summary>A confirm window. A button without a callback closes it.</summary>
    public sealed class CommonWindowBuilder(string title, string content)
    {
        readonly CommonWindowData data = new() { title = title, content = content };

        public CommonWindowBuilder OnOpen(Action<CommonWindowUICtrl>? cb)
        {
            data.openCb = cb;
            return this;
        }

        public CommonWindowBuilder AddPositiveBtn(string title, string? icon = null, Action<CommonWindowUICtrl>? cb = null)
        {
            data.positiveBtnData = new(title, cb) { icon = icon };
            return this;
        }

        public CommonWindowBuilder AddNegativeBtn(string title, string? icon = null, Action<CommonWindowUICtrl>? cb = null)
        {
            data.negativeBtnData = new(title, cb) { icon = icon, style = BtnData.VideoStyle };
            return this;
        }

        public CommonWindowBuilder WithClose(bool val)
        {
            data.isShowClose = val;
            return this;
        }

        public CommonWindowBuilder Layer(UILayerType layer)
        {
            // Set on the window class and not in the data, so it takes effect at this call, before
            // Show, and this builder does not set it back.
            CommonWindowUI.Layer = layer;
            return this;
        }

        public void Show() => UICtrlDispatcher.Instance.Dispatch(UICtrlMsg.CommonWindowUI_Open, data);
    }
}
