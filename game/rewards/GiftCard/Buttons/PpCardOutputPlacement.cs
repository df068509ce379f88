namespace Mm.Scripts.Logic.GamePlay;

/// <summary>The places that a gift-card reward can come from.</summary>
public static class PpCardOutputPlacement
{
    public const string mainProp = nameof(mainProp);
}
