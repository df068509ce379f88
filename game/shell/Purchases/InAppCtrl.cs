/*
 * Begins a purchase through Channel.Current, then queries the purchase history on a repeating
 * timer until a consume reply arrives or the queries run out. Consuming does not depend on that
 * timer: it follows from the player's item list, read once at Game_Start and again on each
 * successful S2C_info after it. ResetTween ends the loop and clears its counter together.
 */
using ProjectApp.Protocol;
using Quarn.Tweening;

namespace ProjectApp;

/// <summary>Starts purchases in the host, and asks the server to consume those that it lists as bought.</summary>
public sealed class InAppCtrl : BaseCtrl
{
    const int queryMax = 5;
    const float SecondsBetweenQueries = 2;

    bool isProcessFinish;
    Tween? loopTween;
    int queryCount;

    public static InAppCtrl Instance { get; private set; } = null!;

    public void InAppBuy(string productId)
    {
        Channel.Current.clickInAppBuyBtn(productId);
        // Kills a loop left from an earlier purchase, so that two never run at once and the new
        // one gets its full number of queries.
        ResetTween();
        loopTween = Tween.After(SecondsBetweenQueries, OnLoopHistory).Looped(Tween.Forever).Unscaled();
    }

    protected override void OnInit() => Instance = this;

    protected override void OnDispose()
    {
        ResetTween();
        Instance = null!;
    }

    protected override void AddListener() => listeners.Add(ctrlDispatcher, CtrlMsg.Game_Start, OnGameStartFinish);

    protected override void AddServerListener()
    {
        listeners.AddServer<S2C_info>(OnS2C_info);
        // The reply's content is not looked at, so one that carries an error ends the polling too.
        listeners.AddServer<S2C_consume_IAP_item>(_ => ResetTween());
    }

    static void Consume(Basic? basic)
    {
        // A null basic or a null item list counts as empty, and nothing is sent.
        foreach (var item in basic?.IAP_items ?? [])
        {
            // An item with id "iap_x" and count 2 gives one request for 2; a count of 0, a null id
            // or another prefix is passed over.
            if (item is { count: > 0, id: { } id } && id.StartsWith("iap_", StringComparison.Ordinal))
                new C2S_consume_IAP_item { data = new() { productId = id, count = item.count } }.Send();
        }
    }

    void OnGameStartFinish(object? args)
    {
        isProcessFinish = true;
        Consume(CommonGlobal.Instance.InfoData.basic);
    }

    void OnS2C_info(S2C_info reply)
    {
        // Replies that come before Game_Start are ignored here, as OnGameStartFinish then consumes
        // from the stored info.
        if (isProcessFinish && reply.Succeeded(out var info))
            Consume(info.basic);
    }

    void OnLoopHistory()
    {
        // Ticks 1 to 5 read queryCount as 0 to 4 and send a query; tick 6 reads 5 and ends the
        // loop.
        if (queryCount++ < queryMax)
            Channel.Current.queryPurchaseHistory();
        else
            ResetTween();
    }

    void ResetTween()
    {
        queryCount = 0;
        loopTween?.Kill();
        loopTween = null;
    }
}
