namespace ProjectApp;

public enum TextAniType
{
    Up = 0,
    Down = 1,
}

public sealed class ConsumeCoinData
{
    public string? content;

    /// <summary>Where the text starts, in the root's coordinates.</summary>
    public Vector3 uiPos;

    public int fontSize = 32;

    /// <summary>Seconds.</summary>
    public float duration = 1.5f;

    public TextAniType aniType = TextAniType.Down;
    public Color color = new(0.8f, 0.16f, 0.16f, 1);
}
