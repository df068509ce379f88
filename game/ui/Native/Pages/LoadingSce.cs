using Quarn.UI;

namespace Mm.Scripts.UI.Loading;

/// <summary>A loading screen that runs by the clock. It sits on the root of its scene, which the next scene replaces.</summary>
public sealed class LoadingSce : Behaviour
{
    public const string ScenePath = "Resources/Scenes/Loading";
    public const string NextScenePath = "Resources/Scenes/Level";

    const int Ticks = 35;
    const float TickSeconds = 0.1f;

    public Slider slider = null!;
    public Label loadText = null!;

    protected override void OnFirstFrame() => Owner.Add<Timer>().AddRepeatTimer(Ticks, TickSeconds, Tick);

    void Tick(TimerInfo timer)
    {
        if (timer.repeatCount == 0)
        {
            Resources.Load<SceneObject>(NextScenePath)?.Copy();
            Owner.Destroy();
        }

        int progress = (Ticks - timer.repeatCount) * 100 / Ticks;
        slider.Value = progress;
        loadText.Text = $"Loading...{progress}";
    }
}
