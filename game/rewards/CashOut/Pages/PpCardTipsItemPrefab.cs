/*
 * Fills one step of the tips: a title set through the language tools and a description taken as it
 * is.
 */
using Mm.Scripts.Data.PpCard;
using Mm.Scripts.Tools;
using Quarn.UI;

namespace Mm.Scripts.UI.PpCard;

public sealed class PpCardTipsItemPrefab : Behaviour
{
    public Label titleText = null!;
    public Label desText = null!;

    public void SetData(PpCardTipsItemData tip)
    {
        MmLanguageTools.SetText(titleText, tip.Title);
        desText.Text = tip.Describe;
    }
}
