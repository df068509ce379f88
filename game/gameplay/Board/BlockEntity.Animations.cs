using ProjectApp;
using Quarn.Tweening;
using Quarn.UI;

// The root transform owns every tween of a block, so that none reaches the block's next life out of the pool.
public sealed partial class BlockEntity
{
    static readonly Vector3 HalfTurn = new(0, 180, 0);

    Tween? mMoveTween, mMergeTween, mShakeTween, mHintTween, mAttachTween;

    /// <summary>A merge is on its way into this block.</summary>
    bool mIsMergeTarget;

    public bool IsHinting => mHintTween is not null;

    public bool ShowsPropPreview => mShakeTween is not null;

    public void PlayCantAddNumAni()
    {
        var direction = new Vector3(Rng.Value, Rng.Value, 0);
        var strength = direction == Vector3.Zero ? direction : Vector3.Normalize(direction) * 0.25f;
        Move(transform.Shake(duration: 0.15f, strength, vibrato: 20, randomness: 10));
        AudioMgr.Instance.PlayDynamicEffect(GameAudioConst.BlockCantAdd);
    }

    public void PlayAddNumAni()
    {
        AudioMgr.Instance.PlayDynamicEffect(GameAudioConst.BlockAdd);
        transform.LocalScale = Vector3.One;
        transform.TweenScale(0.8f, 0.04f).Eased(Ease.OutSine).Looped(2, yoyo: true);
    }

    public Tween MoveAlong(IReadOnlyList<Vector3> path, float duration) => Move(transform.TweenPath(path, duration));

    /// <summary>Falls into its cell. A block from above the board comes into sight at the board's edge.</summary>
    public void FallFrom(Cell start, float duration)
    {
        var fall = Move(transform.TweenPosition(board.CellToPos(cell), duration).Eased(Ease.InCubic));
        transform.Position = board.CellToPos(start);
        if (board.ContainCell(start))
            return;

        ClipTo(board.Opening);
        fall.OnComplete(() => ClipTo(null));
    }

    /// <summary>Lifts the block over the ones that slide into it, until <see cref="MergeEnd"/> has played.</summary>
    public void BecomeMergeTarget()
    {
        mIsMergeTarget = true;
        HighestSortOrder();
    }

    /// <summary>Swells, and pops into the next number; <paramref name="onComplete"/> runs at the pop, as the halo sets off.</summary>
    public void MergeEnd(Action onComplete)
    {
        mMergeTween = Tween.Sequence()
            .Then(transform.TweenScale(1.5f, 0.15f).Eased(Ease.OutBack).OnComplete(Pop))
            .Then(mEffectRender.Transform.TweenScale(1.4f, 0.4f).Eased(Ease.OutSine))
            .With(mEffectRender.TweenAlpha(0, 0.4f).Eased(Ease.OutSine).OnComplete(Settle))
            .OwnedBy(transform);

        void Pop()
        {
            mIsMergeTarget = false;
            number++;
            transform.LocalScale = mEffectRender.Transform.LocalScale = Vector3.One;
            mEffectRender.Owner.Active = true;
            onComplete();
        }

        void Settle()
        {
            if (!mIsMergeTarget)
                ResetSortOrder();
            mEffectRender.Owner.Active = false;
        }
    }

    public void PlayHintAni() =>
        mHintTween ??= transform.TweenScale(0.85f, 0.6f).Eased(Ease.InOutSine).Looped(Tween.Forever, yoyo: true);

    public void StopHintAni()
    {
        if (mHintTween is null)
            return;

        mHintTween.Kill();
        mHintTween = null;
        transform.LocalScale = Vector3.One;
    }

    public void ShowPropPreview(PropType type)
    {
        HidePropPreview();
        mGlowGo.Transform.LocalScale = new Vector3(1.45f);
        mGlowGo.Active = true;
        mIconRoot.Transform.Children[(int)type].Owner.Active = true;
        transform.LocalEulerAngles = new Vector3(0, 0, 2);
        mShakeTween = transform.TweenAngles(new Vector3(0, 0, -2), 0.1f)
            .Eased(Ease.OutQuad).Looped(Tween.Forever, yoyo: true).Delayed(Rng.Range(0, 0.2f) * 0.1f);
    }

    public void HidePropPreview()
    {
        mShakeTween?.Kill();
        mShakeTween = null;
        foreach (var icon in mIconRoot.Transform.Children)
            icon.Owner.Active = false;
        mGlowGo.Active = false;
        transform.LocalEulerAngles = Vector3.Zero;
    }

    /// <summary>The flip of the final count, with the block's points rising from it.</summary>
    public void PlayRotationAni()
    {
        const float Duration = GameConst.BLOCK_ROT_DURATION;
        blockType = BlockType.Normal;
        foreach (var side in (ReadOnlySpan<Transform>)[mBgRender.Transform, mShadowGo.Transform])
            side.TweenAngles(side.LocalEulerAngles + HalfTurn, Duration).OwnedBy(transform);

        // Mirrored first, so that it reads the right way round once it has turned.
        mNumText.Transform.LocalScale = new Vector3(-1, 1, 1);
        mNumText.Transform.TweenAngles(HalfTurn, Duration).OwnedBy(transform).OnComplete(ResetNumText);

        // The points rise over the block above.
        mCanvas.SortingOrder = HighestOrder;
        mScoreText.Text = (number * BlockMergeSystem.PointsPerNumber).ToString();
        mScoreText.Alpha = 1;
        mScoreText.Owner.Active = true;
        mScoreText.Transform.TweenLocalPosition(new Vector3(0, 25, 0), Duration).OwnedBy(transform)
            .OnComplete(HideScoreText).OnComplete(ResetSortOrder);
        mScoreText.TweenAlpha(0, Duration).OwnedBy(transform);
    }

    /// <summary>Ends whatever plays, without its callbacks, and leaves the block looking as one at rest does.</summary>
    public void StopAnimations()
    {
        transform.KillTweens();
        StopMoving();
        StopHintAni();
        StopGoldPulse();
        HidePropPreview();
        ResetNumText();
        HideScoreText();
        ResetSortOrder();
        mIsMergeTarget = mEffectRender.Owner.Active = false;
        transform.LocalScale = Vector3.One;
        mBgRender.Transform.LocalEulerAngles = mShadowGo.Transform.LocalEulerAngles = Vector3.Zero;
        foreach (var attachment in mAttachGo.GetAllInChildren<SpriteRenderer>(includeInactive: true))
            attachment.Color = Color.White;
    }

    /// <summary>Jumps to the end of the block's move and of its merge, with their callbacks.</summary>
    /// <returns>Whether either was still under way.</returns>
    public bool FinishMoving()
    {
        bool finished = false;
        foreach (var tween in (ReadOnlySpan<Tween?>)[mMoveTween, mMergeTween])
        {
            if (tween is not { IsActive: true })
                continue;

            tween.Complete();
            finished = true;
        }

        return finished;
    }

    /// <summary>The last move is finished first: one that began part of the way through it would end off the cell.</summary>
    Tween Move(Tween move)
    {
        mMoveTween?.Complete();
        return mMoveTween = move;
    }

    void StopMoving()
    {
        mMoveTween?.Kill();
        ClipTo(null);
    }

    void ClipTo(Rect? area)
    {
        foreach (var renderer in mRenderers)
            renderer.WorldClip = area;
    }

    void PlayGoldPulse()
    {
        mGlowGo.Transform.LocalScale = Vector3.One;
        mAttachTween = mAttachGo.Transform.TweenScale(0.9f, 1.1f)
            .Eased(Ease.InOutSine).Looped(Tween.Forever, yoyo: true).OwnedBy(transform);
    }

    void StopGoldPulse()
    {
        mAttachTween?.Kill();
        mAttachGo.Transform.LocalScale = Vector3.One;
    }

    void PlayAttachFade()
    {
        var attachment = (blockType == BlockType.Gold ? mGoldGo : mChestGo).First<SpriteRenderer>();
        attachment.Color = attachment.Color with { A = 0 };
        attachment.TweenAlpha(1, 0.5f).Eased(Ease.OutSine).OwnedBy(transform);
    }

    void ResetNumText() => (mNumText.Transform.LocalEulerAngles, mNumText.Transform.LocalScale) = (Vector3.Zero, Vector3.One);

    void HideScoreText() => (mScoreText.Transform.LocalPosition, mScoreText.Owner.Active) = (Vector3.Zero, false);
}
