/// <summary>Runs down the wait between two interstitials.</summary>
public sealed class IntersitalCD : Behaviour
{
    /// <summary>Seconds until the next interstitial may show.</summary>
    public static float canShowInterstitial;

    protected override void OnFirstFrame() => canShowInterstitial = 0;

    protected override void OnUpdate()
    {
        if (canShowInterstitial > 0)
            canShowInterstitial -= Time.Delta;
    }

    protected override void OnDestroy()
    {
        if (Owner.ActiveInScene)
            Owner.Destroy();
    }
}
