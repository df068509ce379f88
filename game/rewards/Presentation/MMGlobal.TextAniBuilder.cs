/*
 * Gathers the position, text and look of one drifting text in a single message object. The setters
 * write into that object and return the builder for chaining, and nothing appears until Show
 * dispatches it.
 */
namespace ProjectApp;

public sealed partial class MMGlobal
{
    /// <summary>A text that drifts and fades.</summary>
    public sealed class TextAniBuilder(Vector2 pos, string text, TextAniType type)
    {
        readonly ConsumeCoinData data = new() { uiPos = pos.WithZ(), content = text, aniType = type };

        public TextAniBuilder Color(Color color)
        {
            data.color = color;
            return this;
        }

        public TextAniBuilder Size(int fontSize)
        {
            data.fontSize = fontSize;
            return this;
        }

        public TextAniBuilder Duration(float seconds)
        {
            data.duration = seconds;
            return this;
        }

        public void Show() => UICtrlDispatcher.Instance.Dispatch(UICtrlMsg.ConsumeCoinUI_Open, data);
    }
}
