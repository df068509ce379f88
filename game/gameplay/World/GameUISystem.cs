/*
 * Both values live in the player record, so they outlast this object, and SaveSystem copies them
 * into the saved game. The setters keep them in range. A new score is drawn at once, whereas new
 * health needs a call to UpdateHealth before the heart and bar show it.
 */
using Quarn.UI;

/// <summary>Health and score: their rules, and their display over the board.</summary>
public sealed class GameUISystem : GamePlaySystem
{
    public const int MAX_HEALTH = 5;

    public const string HEALTH_SCORE_PREFAB = "Prefab/GameUI/HealthAndScoresCanvas";

    readonly SceneObject mHeartGo;
    readonly Image mHealthProgressbg;
    readonly Label mScoreText;

    public GameUISystem(GamePlayWorld world) : base(world)
    {
        var display = GamePlayTemplates.Copy(HEALTH_SCORE_PREFAB, world.Transform);
        display.First<Canvas>().WorldCamera = CameraMgr.Instance.mainCamera;
        mHeartGo = display.Part("HealthBar/Icon/Heart");
        mHealthProgressbg = display.Part<Image>("HealthBar/Progress/Progressbg");
        mScoreText = display.First<Label>();
    }

    /// <summary>The bar follows only at <see cref="UpdateHealth"/>, so that a tap which merges never shows its cost.</summary>
    public int Health
    {
        get => Record.Health;
        set => Record.Health = Math.Clamp(value, 0, MAX_HEALTH);
    }

    public bool HasHealth => Health > 0;

    public int Score
    {
        get => Record.Exp;
        set
        {
            Record.Exp = Math.Max(0, value);
            // The best score rises along with the score and stays when a restart sets the score to
            // 0.
            Record.Max_score = Math.Max(Record.Max_score, Record.Exp);
            mScoreText.Text = Record.Exp.ToString();
        }
    }

    public void UpdateHealth()
    {
        mHeartGo.Active = HasHealth;
        // Health 3 of 5 fills 0.61; 5 would give 1.01, which is capped at 1, and 0 empties the
        // bar.
        mHealthProgressbg.FillAmount = HasHealth ? Math.Min(1, (float)Health / MAX_HEALTH + 0.01f) : 0;
    }

    public void ResetHealth()
    {
        Health = MAX_HEALTH;
        UpdateHealth();
    }
}
