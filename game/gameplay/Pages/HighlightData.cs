namespace ProjectApp;

/// <summary>Where the spotlight falls, and what taps inside and outside it do.</summary>
public sealed class HighlightData
{
    public Vector3 worldPos;
    public float scale = 1;
    public bool isCaptrueHighlightEvent;
    public Action<HighlightUI>? highlightCb;
    public Action<HighlightUI>? maskCb;
}
