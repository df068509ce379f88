/*
 * Shows one country as a flag and a name in a list row, and passes its code to the row's handler
 * on a click. FlagOf also serves RedeemPrefab, for the flag of the chosen country.
 */
using Mm.Scripts.Tools;
using MM.Utils;
using Quarn.UI;

public sealed class NationListItemPrefab : Behaviour
{
    public Button itemBtn = null!;
    public Image flagImg = null!;
    public Label codeText = null!;

    string? code;
    GiftItemPrefabAction? clickAction;

    public delegate void GiftItemPrefabAction(string code);

    /// <summary>A country without a flag of its own gets the globe.</summary>
    public static Sprite? FlagOf(string code) =>
        Resources.Load<Sprite>(RedeemTools.GetCountryIconPathByCode(code))
        ?? Resources.Load<Sprite>(RedeemTools.GetCountryIconPathByCode("default"));

    public void SetData(string code, GiftItemPrefabAction? onClick)
    {
        MmLog.Log("NationListItemPrefab setData");
        (this.code, clickAction) = (code, onClick);
        flagImg.Sprite = FlagOf(code);
        codeText.Text = RedeemTools.getLanguageDisplayName(code);
    }

    protected override void OnFirstFrame()
    {
        MmLog.Log("NationListItemPrefab  Start");
        // The code is read at the click, so the row reports the country it was given last; a null
        // or empty code is ignored.
        itemBtn.Clicked += () =>
        {
            if (!string.IsNullOrEmpty(code))
                clickAction?.Invoke(code);
        };
    }
}
