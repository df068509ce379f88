/*
 * Keeps a block's number, cell and type in step with its scene object: each setter updates the
 * sprites, labels or position at once. Setting go binds the parts that the other setters use, so
 * it comes first, and board must be set before cell. Clicks go to the board, while changes of
 * number and merge starts go out through GamePlayDispatcher. Dispose takes the block off the grid,
 * stops its animations and returns it to the pool.
 */
using Mm.Scripts.UI.Common;
using ProjectApp;
using Quarn.UI;

/// <summary>A numbered block. It is either in one cell of the board or, disposed, in its pool.</summary>
public sealed partial class BlockEntity : BaseEntity
{
    /// <summary>
    /// MergeEnd fades the halo to 0; raising the number at its pop sets this alpha again before the
    /// fade begins.
    /// </summary>
    const float EffectAlpha = 0.8f;
    const int HighestOrder = 10;

    /// <summary>The palettes of the block pictures, by the number's last digit.</summary>
    static readonly string[] Palettes = ["red", "orange", "blue", "violet", "gold", "lime", "pink", "brown", "grey", "mint"];

    public ObjectPool<BlockEntity> pool = null!;
    public BoardEntity board = null!;
    /// <summary>
    /// Guards against a second release to the pool. Dispose does nothing while it is set, so it
    /// must be false again for a block in play.
    /// </summary>
    public bool isDisposed;

    /// <summary>New each time the pool hands the block out.</summary>
    public int id;

    Label mNumText = null!, mScoreText = null!;
    Canvas mCanvas = null!;
    SpriteRenderer mBgRender = null!, mEffectRender = null!;
    SceneObject mShadowGo = null!, mGlowGo = null!, mAttachGo = null!, mGoldGo = null!, mChestGo = null!, mIconRoot = null!;
    List<Renderer> mRenderers = [];

    public SceneObject go
    {
        get;
        set
        {
            field = value;
            BindView();
        }
    } = null!;

    /// <summary>Never below 1.</summary>
    public int number
    {
        get;
        set
        {
            field = Math.Max(1, value);
            // The look follows the last digit: 37 takes sprite 7 and palette 7, "brown".
            // numberSprites therefore needs entries 0 to 9.
            mNumText.Text = field.ToString();
            mNumText.Style = NumberStyle(field);
            mBgRender.Sprite = mmCanvas.numberSprites[field % 10];
            mEffectRender.Color = NumToColor(field) with { A = EffectAlpha };
        }
    }

    /// <summary>Setting it puts the object there at once; only the board should, so that its grid agrees.</summary>
    public Cell cell
    {
        get;
        set
        {
            field = value;
            // A move still running would pull the block away from its new cell. Killing it skips
            // its callback, so StopMoving also lifts the clipping of a fall.
            StopMoving();
            go.Name = $"Block[{value.x},{value.y}]";
            transform.SetParent(board.BoardRoot);
            transform.Position = board.CellToPos(value);
            InfoGizmoUtil.ShowInfo(go, $"({value.x}, {value.y})");
        }
    }

    public BlockType blockType
    {
        get;
        set
        {
            field = value;
            mGoldGo.Active = value == BlockType.Gold;
            mChestGo.Active = value == BlockType.RandomChest;
            // The old pulse ends first, or setting Gold twice would leave two of them running on
            // the same attachment.
            StopGoldPulse();
            if (value == BlockType.Gold)
                PlayGoldPulse();
        }
    }

    Transform transform => go.Transform;

    MmCanvas mmCanvas => field ??= MmCanvas.Instance ?? throw new InvalidOperationException("The scene has no block pictures.");

    /// <summary>
    /// Colours repeat after the length of the table: 1 takes index 0, and so does the number one
    /// past the length. Math.Max keeps a number of 0 from giving index -1.
    /// </summary>
    public static Color NumToColor(int number) => GameConst.BLOCK_COLORS[Math.Max(0, (number - 1) % GameConst.BLOCK_COLORS.Length)];

    /// <summary>White, with an outline in the lip colour of the block that shows the number.</summary>
    public static TextStyle NumberStyle(int number) => Theme.Text($"block.{Palettes[Math.Max(0, number) % 10]}");

    public void OnClickEvent() => board.DispatchBlockClickEvent(this);

    /// <summary>Starts a chain, unless the block would rise while it already shows the game's highest number.</summary>
    public void AddNumber(int change, bool useHealth)
    {
        // Only a rise is refused: with a highest number of 12, a block at 12 rejects +1 but
        // accepts -1 and becomes 11.
        if (change >= 1 && number >= PreferencesMgr.Instance.HighestNumber)
        {
            PlayCantAddNumAni();
            return;
        }

        number += change;
        PlayAddNumAni();
        // Sent after the number is set, so listeners read the new one. The change is passed as
        // requested, even where the floor of 1 absorbed it.
        GamePlayDispatcher.Instance.Dispatch(GamePlayMsg.BlockNumberChanged, new BlockNumberChangedData(cell, change, useHealth));
    }

    public void StartMerge() => GamePlayDispatcher.Instance.Dispatch(GamePlayMsg.EachBlockStartMerge, this);

    public void AttachGold()
    {
        if (blockType != BlockType.Normal)
            return;

        blockType = BlockType.Gold;
        PlayAttachFade();
    }

    /// <summary>
    /// Unlike AttachGold, this also replaces an attachment already there. The type is set before
    /// the fade, which picks its sprite by it.
    /// </summary>
    public void AttachChest()
    {
        blockType = BlockType.RandomChest;
        PlayAttachFade();
    }

    public void SetSortLayer(int order) => mEffectRender.SortingOrder = mBgRender.SortingOrder = mCanvas.SortingOrder = order;

    public void HighestSortOrder() => SetSortLayer(HighestOrder);

    public void ResetSortOrder() => SetSortLayer(0);

    public override void Dispose()
    {
        if (isDisposed)
            return;

        isDisposed = true;
        // The cell is emptied only if the grid still holds this block there; another may have
        // taken its place.
        if (board?.GetBlock(cell) == this)
            board.SetBlock(cell, null);
        // Must come before the release, so that no tween or leftover pose reaches the block's next
        // use.
        StopAnimations();
        pool.Release(this);
    }

    void BindView()
    {
        mCanvas = go.First<Canvas>();
        mCanvas.WorldCamera = CameraMgr.Instance.mainCamera;
        mNumText = mCanvas.Owner.Part<Label>("NumText");
        mScoreText = mCanvas.Owner.Part<Label>("Points/ScoreText");
        mBgRender = go.Part<SpriteRenderer>("Bg");
        mEffectRender = go.Part<SpriteRenderer>("Effect");
        mShadowGo = go.Part("Shadow");
        mGlowGo = go.Part("Glow");
        mAttachGo = go.Part("Attach");
        mGoldGo = mAttachGo.Part("Gold");
        mChestGo = mAttachGo.Part("Chest");
        mIconRoot = go.Part("Icon");
        // Hidden parts are included, so that clipping also covers those shown later, such as the
        // attachments.
        mRenderers = go.GetAllInChildren<Renderer>(includeInactive: true);
        // Assigned rather than added, so binding again leaves a single handler.
        ClickListener.GetForm2D(go, isAutoCreateCollider: true).onClick = _ => OnClickEvent();
    }
}
