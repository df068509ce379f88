using ProjectApp;
using Quarn.UI;

/// <summary>The bar of props: a tap on a button arms its prop, and the next tap on a block that suits it uses it.</summary>
public sealed class PropSystem : GamePlaySystem
{
    public const string PROP_UI_PREFAB = "Prefab/PropUI/PropBar";
    const string HAMMER_EFFECT = "Prefab/Effect/HammerEffect";

    // Seconds from the tap. The hammer's template strikes at the first of them.
    const float HammerHitsAt = 0.7f, HammerFallAt = 1, HammerEffectEndsAt = 3;

    readonly PropModel model = ModuleMgr.Instance.GetModel<PropModel>();
    readonly Dictionary<PropType, PropEntity> mPropDict = [];

    PropEntity? mUsingProp;
    SceneObject? mHammerEffect;

    public PropSystem(GamePlayWorld world) : base(world)
    {
        var bar = GamePlayTemplates.Copy(PROP_UI_PREFAB, world.Transform);
        foreach (var type in Enum.GetValues<PropType>())
        {
            var button = bar.Transform.Children[(int)type];
            mPropDict[type] = new PropEntity(type, button.Owner) { onClick = TryUseProp };
            model.SetPropPos(type, button.GetUIPos());
        }

        InitComboInfo(bar.Part("ComboInfoCanvas"));
        UpdatePropCount();
        Listen(GamePlayMsg.UpdatePropCount, UpdatePropCount);
    }

    public PropType? ArmedProp => mUsingProp?.propType;

    public static Predicate<BlockEntity> GetPropFilter(PropType type) => type switch
    {
        PropType.Decrease => block => block.number > 1,
        PropType.Increase => block => block.number <= 3,
        _ => _ => true,
    };

    public PropEntity GetProp(PropType type) => mPropDict[type];

    public void UpdatePropCount()
    {
        foreach (var (type, prop) in mPropDict)
            prop.count = model.GetPropCount(type);
    }

    public void TryUseProp(PropType type)
    {
        AudioMgr.Instance.PlayDynamicEffect(GameAudioConst.PropClick);
        var armed = ArmedProp;
        if (armed is not null)
            CancelUsing();
        if (armed == type)
            return;

        if (model.HasProp(type))
            UsingProp(type);
        else
            ShowGetPropUI(type);
    }

    /// <summary>Disarms the armed prop, and takes a swinging hammer away.</summary>
    public void Interrupt()
    {
        if (mUsingProp is not null)
            CancelUsing();
        if (mHammerEffect is not null)
            EffectSystem.StopEffect(mHammerEffect);
        mHammerEffect = null;
    }

    void InitComboInfo(SceneObject canvas)
    {
        canvas.Active = Channel.Current.debug;
        if (!canvas.Active)
            return;

        var text = canvas.First<Label>();
        Listen(GamePlayMsg.StartFirstMerge, () => Show(0));
        Listen<MergeData>(GamePlayMsg.EndEachMerge, step => Show(step.combo));

        void Show(int combo) => text.Text = $"Expect:{mWorld.blockFallSys.expectCombo}, Combo:{combo}";
    }

    void UsingProp(PropType type)
    {
        mWorld.hintSys.StopHintTimer();
        mUsingProp = mPropDict[type];
        mUsingProp.Using();
        board.blockEventAgent = UsePropToBlock;
        foreach (var block in board.GetAllBlocks(GetPropFilter(type)))
            block.ShowPropPreview(type);
    }

    void CancelUsing()
    {
        mWorld.hintSys.StartHintTimer();
        mUsingProp?.Cancel();
        mUsingProp = null;
        board.blockEventAgent = null;
        foreach (var block in board.GetAllBlocks())
            block.HidePropPreview();
    }

    void ShowGetPropUI(PropType type) =>
        UICtrlDispatcher.Instance.Dispatch(UICtrlMsg.PropWindowUI_Open, new PropWindowData(type, () => ShowGotProp(type)));

    /// <summary>The prop was counted as it was paid for; it is shown, and armed while the board waits.</summary>
    void ShowGotProp(PropType type)
    {
        UpdatePropCount();

        // The prop arrives a moment after its window has closed, and play may have moved on.
        if (mWorld.Phase == GamePhase.WaitingForTap)
            TryUseProp(type);
    }

    void UsePropToBlock(BlockEntity block)
    {
        if (ArmedProp is not { } type || !GetPropFilter(type)(block))
            return;

        // Spent before its chain starts, so that the board which the chain saves goes to the server with the count.
        model.ChangePropCount(type, -1);
        UsePropImp(type, block);
        UpdatePropCount();
        CancelUsing();
    }

    void UsePropImp(PropType type, BlockEntity block)
    {
        switch (type)
        {
            case PropType.Decrease:
                AudioMgr.Instance.PlayDynamicEffect(GameAudioConst.PropDecrease);
                block.AddNumber(-1, useHealth: false);
                break;
            case PropType.Increase:
                AudioMgr.Instance.PlayDynamicEffect(GameAudioConst.PropIncrease);
                block.AddNumber(2, useHealth: false);
                break;
            case PropType.Hammer:
                AudioMgr.Instance.PlayDynamicEffect(GameAudioConst.PropHammer);
                Smash(block);
                break;
        }
    }

    void Smash(BlockEntity block)
    {
        mWorld.blockMergeSys.StartMergeCombo();
        mWorld.After(HammerHitsAt, block.Dispose);
        mWorld.After(HammerFallAt, mWorld.blockFallSys.FallAllBlocks);
        mHammerEffect = EffectSystem.PlayEffect(HAMMER_EFFECT, block.go.Transform.Position, HammerEffectEndsAt,
            onGoAction: effect => effect.First<ParticleEffect>().StartColor = BlockEntity.NumToColor(block.number));
    }
}
