using Quarn.Tweening;

namespace Mm.Scripts.UI.GpCard;

/// <summary>Cards that burst from the middle of the screen, hang there and fly to a counter.</summary>
static class CardBurst
{
    const float SpreadSeconds = 0.25f;
    const float TakeOffAt = 0.75f;
    const float FlightSeconds = 0.5f;
    const float SmallScale = 0.1f;

    // In the units of the cards' parent.
    const float Reach = 800;
    const float LeastGap = 500;

    const int MaxTries = 102;

    /// <param name="burst">Its child "CollectAniRoot" holds the cards. It is destroyed when they have arrived.</param>
    public static void Play(SceneObject burst, Vector3 target, Action onTakeOff)
    {
        if (burst.Transform.Find("CollectAniRoot") is not { } root)
        {
            burst.Destroy();
            return;
        }

        burst.Transform.SiblingIndex = int.MaxValue;
        root.LocalPosition = Vector3.One;
        List<Vector3> taken = [];
        foreach (var card in root.Children)
        {
            (card.LocalPosition, card.LocalScale) = (Vector3.Zero, new Vector3(SmallScale));
            card.TweenScale(Rng.Range(1.3f, 2f), SpreadSeconds).Eased(Ease.OutQuad);
            taken.Add(SpreadPoint(taken));
            card.TweenLocalPosition(taken[^1], SpreadSeconds).Eased(Ease.OutQuad);
            card.TweenScale(SmallScale, FlightSeconds).Eased(Ease.InQuad).Delayed(TakeOffAt);
            card.TweenPosition(target, FlightSeconds).Eased(Ease.InQuad).Delayed(TakeOffAt);
        }

        Tween.After(TakeOffAt, onTakeOff).OwnedBy(burst);
        burst.Destroy(TakeOffAt + FlightSeconds);
    }

    static Vector3 SpreadPoint(List<Vector3> taken)
    {
        for (int tries = 1; ; tries++)
        {
            var (sin, cos) = MathF.SinCos(Rng.Range(0, 360));
            var point = new Vector3(cos, sin, 0) * Rng.Range(0.3f, 2f) * Reach;
            if (tries == MaxTries || taken.TrueForAll(other => Vector3.Distance(other, point) >= LeastGap))
                return point;
        }
    }
}
