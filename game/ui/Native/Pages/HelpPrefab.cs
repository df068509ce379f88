/*
 * Steps through the pictures by comparing where a drag was pressed and where it ended.
 */
using Quarn.UI;

/// <summary>The rules as a ring of pictures, turned by dragging sideways.</summary>
public sealed class HelpPrefab : Behaviour, IDragReceiver
{
    public Image helpImg = null!;
    public Button okBtn = null!;
    public Sprite[] spritesList = [];

    float starX;
    int curPos;

    public void OnBeginDrag(PointerData data) => starX = data.PressPosition.X;

    public void OnEndDrag(PointerData data)
    {
        if (spritesList is [])
            return;

        bool isMoveRight = data.Position.X >= starX;
        // Adding the length keeps the index from going negative: with three pictures, a drag to
        // the right from 0 gives (0 - 1 + 3) % 3 = 2.
        curPos = (curPos + (isMoveRight ? -1 : 1) + spritesList.Length) % spritesList.Length;
        helpImg.Sprite = spritesList[curPos];
    }

    protected override void OnFirstFrame() => okBtn.Clicked += () => EngineUtil.Destroy(Owner);
}
