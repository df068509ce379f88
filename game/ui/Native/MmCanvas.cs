using ProjectApp;
using VelkorPlugin;

namespace Mm.Scripts.UI.Common;

/// <summary>The canvas above every UI package: it carries the engine-native pages, the celebrations and the block pictures.</summary>
public sealed class MmCanvas : Behaviour
{
    const string TemplatePath = "Prefab/Common/MmCanvas";

    /// <summary>By the last digit of the block's number.</summary>
    public Sprite[] numberSprites = [];

    public ParticleEffect[] Effects = [];
    public SceneObject EffectGo = null!;
    public ParticleEffect ppkEffect = null!;
    public SceneObject ppkEffectGo = null!;

    bool hasPageRoot;

    public static MmCanvas? Instance { get; private set; }

    /// <summary>Whether some canvas has made the page root.</summary>
    public static bool isStart { get; private set; }

    /// <summary>A restart destroys the canvas, so every start-up makes one.</summary>
    public static void Create() => Resources.Load<SceneObject>(TemplatePath)?.Copy();

    public void Init()
    {
        if (isStart)
            return;

        isStart = hasPageRoot = true;
        QuarnUtil.SetDontDestroyOnLoad(this);
        MmUIToolCtrl.Instance.InitMmRootUI(Owner);
    }

    /// <param name="isPlay">Has no effect: a celebration ends by itself.</param>
    public void PlayEffect(bool isPlay = true)
    {
        EffectGo.Active = true;
        foreach (var effect in Effects)
            effect.Play();
    }

    /// <inheritdoc cref="PlayEffect"/>
    public void PlayPPKEffect(bool isPlay = true)
    {
        ppkEffectGo.Active = true;
        ppkEffect.Play();
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnFirstFrame() => Init();

    protected override void OnDestroy()
    {
        if (hasPageRoot)
            isStart = false;
        if (Instance == this)
            Instance = null;
    }
}
