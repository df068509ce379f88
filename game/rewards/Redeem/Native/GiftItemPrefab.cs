/*
 * Shows one gift card in a list row and passes a click to the handler that came with the card.
 */
using ProjectApp.Protocol;
using Quarn.UI;

public sealed class GiftItemPrefab : Behaviour
{
    public Button itemBtn = null!;
    public GiftFace face = null!;

    Gifts? gift;
    GiftItemPrefabAction? clickAction;

    public delegate void GiftItemPrefabAction(Gifts gift);

    public void SetData(Gifts gift, GiftItemPrefabAction? onClick)
    {
        (this.gift, clickAction) = (gift, onClick);
        face.Show(gift);
    }

    /// <summary>
    /// The fields are read at the click, so a later SetData needs no new subscription.
    /// </summary>
    protected override void OnFirstFrame() => itemBtn.Clicked += () =>
    {
        if (gift is not null)
            clickAction?.Invoke(gift);
    };
}
