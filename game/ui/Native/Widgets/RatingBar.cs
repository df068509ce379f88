using MM.Utils;
using Quarn.UI;

namespace Mm.Scripts.UI.Widget;

/// <summary>A row of stars. Those beyond the rating turn transparent, and show whatever the template has behind them.</summary>
public sealed class RatingBar : Behaviour
{
    /// <summary>The parent of the star buttons.</summary>
    public SceneObject starObj = null!;

    public bool isCanClick = true;
    public SceneObject? tempObj;
    public int curRating = 5;

    List<SceneObject> stars = [];

    public int GetRating() => curRating;

    public void SetRating(int rating)
    {
        if (rating >= stars.Count)
            MmLog.Log("out of rating...");
        Show(Math.Min(rating, stars.Count));
    }

    protected override void OnFirstFrame()
    {
        stars = [.. starObj.Transform.Children.Select(star => star.Owner)];
        curRating = stars.Count;
        if (!isCanClick)
            return;

        foreach (var (index, star) in stars.Index())
            star.Get<Button>()?.Clicked += () => Show(index + 1);
    }

    void Show(int rating)
    {
        curRating = rating;
        foreach (var (index, star) in stars.Index())
            star.Get<Image>()?.Color = index < rating ? Color.White : Color.Clear;
    }
}
