/*
 * Carries one card through opening, waiting and closing, all timed on one clock, age, which Update
 * advances. An answer by pointer, key or countdown ends in Close, which stamps closedAt and runs
 * the chosen outcome. The card then fades until IsGone tells the queue to drop it. The buttons are
 * built once from the card's choices, and their areas serve taps, drawing and FindButton alike.
 */
using Quarn.Tweening;

namespace Tallyon.Host;

/// <summary>One card on the screen, from its entrance to its exit.</summary>
sealed class CardView
{
    const float OpenSeconds = 0.25f;
    const float CloseSeconds = 0.12f;
    const float StageRadius = 28;

    readonly Card card;
    readonly CardButton[] buttons;
    readonly Texture? picture;
    readonly Texture? rays = Art.Common("rays");
    readonly Texture? ribbon = Art.Common("ribbon");
    readonly ShapeStyle stageShape = Theme.Shape("slab.sky") with { Radius = StageRadius, Lip = 0, Gloss = 0, Shadow = 0 };
    readonly ShapeStyle badgeShape = Theme.Shape("slab.gold") with { Radius = 40, Lip = 6 };
    readonly Rect paper = Rect.Around(Screen.Size / 2 - new Vector2(0, 20), new Vector2(600, 690));
    float age;
    float? closedAt;

    public CardView(Card card)
    {
        this.card = card;
        picture = Art.Common(card.Picture);
        // Two buttons of 248 with centres 136 either side of the middle leave a gap of 24 between
        // them. With neither choice there are no buttons, and only a countdown can close the card.
        buttons = (card.Decline, card.Accept) switch
        {
            ({ } decline, { } accept) => [Button(decline, "violet", -136, 248), Button(accept, "green", 136, 248)],
            ({ } decline, null) => [Button(decline, "violet", 0, 300)],
            (null, { } accept) => [Button(accept, "green", 0, 300)],
            _ => [],
        };
    }

    public string Title => card.Title;

    /// <summary>
    /// While closedAt is null the difference is null too and the comparison is false, so an open
    /// card is never gone. One closed at age 3 is gone from 3.12.
    /// </summary>
    public bool IsGone => age - closedAt >= CloseSeconds;

    /// <summary>Not while it opens, so that a double tap on the game's own button does not answer the card unseen.</summary>
    bool TakesInput => age >= OpenSeconds && closedAt == null;

    Rect Stage => new(paper.X + 40, paper.Y + 80, paper.Width - 80, 290);

    public Vector2? FindButton(string label) =>
        TakesInput ? Array.Find(buttons, button => button.Choice.Label == label)?.Area.Center : null;

    public void Update(float seconds)
    {
        age += seconds;
        foreach (var button in buttons)
            button.Update(seconds);
        // Without a countdown this compares with null and is false. Age keeps growing after the
        // card is closed, so the test can hold again during the fade; Close ignores that, and a
        // skipped countdown does not finish later.
        if (age >= card.Countdown?.Seconds)
            Close(card.Countdown.Finished);
    }

    public void OnPointer(PointerEvent pointer)
    {
        foreach (var button in buttons)
        {
            // TakesInput is read afresh for each button, because a tap on one closes the card and
            // the rest must not answer as well. A press made during the opening is not followed,
            // so its release does nothing.
            if (!TakesInput || !button.Follow(pointer))
                continue;
            InterfaceSound.Play(InterfaceSound.ButtonClip);
            Close(button.Choice.Chosen);
        }
    }

    public void OnKey(Key key)
    {
        // Escape falls back to Accept, so that a card with a single choice can still be dismissed
        // by it. Enter does not fall back to Decline.
        var choice = key switch
        {
            Key.Escape => card.Decline ?? card.Accept,
            Key.Enter => card.Accept,
            _ => null,
        };
        if (TakesInput && choice != null)
            Close(choice.Chosen);
    }

    public void Draw(Painter painter)
    {
        using var _ = painter.Save();
        // Null until the card closes, which counts as 0. Halfway through the exit, 0.06 s after
        // closing, it is 0.5: the card is at half opacity and its scale is down by 0.05.
        float leaving = (age - closedAt) / CloseSeconds ?? 0;
        // Opacity is full after half of the opening, 0.125 s, while the scale is still settling.
        painter.Fade(MathF.Min(1, 2 * age / OpenSeconds) * MathF.Max(0, 1 - leaving));
        painter.FillRect(new Rect(Vector2.Zero, Screen.Size), Theme.Color("dim"));

        painter.Scale(float.Lerp(0.7f, 1, Ease.OutBack.At(age / OpenSeconds)) - 0.1f * leaving, paper.Center);
        painter.DrawShape(Theme.Shape("paper"), paper);
        DrawStage(painter);

        // The game's dialogs hang their title on a ribbon across the paper's top edge, and so does the card.
        var top = paper.Center with { Y = paper.Y };
        painter.DrawCentred(ribbon, top + new Vector2(0, 11), 492);
        var title = Rect.Around(top + new Vector2(0, 5), new Vector2(410, 106));
        painter.DrawShape(Theme.Shape("slab.pink"), title);
        painter.DrawText(card.Title, Theme.Text("title"), new Rect(title.X + 18, title.Y + 2, title.Width - 36, title.Height - 12));
        painter.DrawText(card.Message, Theme.Text("body"), Stage with { Y = Stage.Max.Y + 14, Height = 150 });
        foreach (var button in buttons)
            button.Draw(painter);
    }

    CardButton Button(Choice choice, string palette, float offset, float width) =>
        new(choice, palette, Rect.Around(new Vector2(paper.Center.X + offset, paper.Max.Y - 98), new Vector2(width, 100)));

    void Close(Action? outcome)
    {
        if (closedAt != null)
            return;

        // Stamped before the outcome runs, so that anything the outcome triggers already finds
        // this card closed and cannot answer it twice.
        closedAt = age;
        outcome?.Invoke();
    }

    void DrawStage(Painter painter)
    {
        // A countdown lifts the picture by 16 to leave room for the progress bar along the stage's
        // lower edge.
        var centre = Stage.Center - new Vector2(0, card.Countdown == null ? 0 : 16);
        painter.DrawShape(stageShape, Stage);
        using (painter.Save())
        {
            painter.Clip(Stage, StageRadius);
            painter.DrawRays(rays, centre, Stage.Width * 1.2f, age);
            painter.DrawCentred(picture, centre + new Vector2(0, 5 * MathF.Sin(age * 4)), 200);
        }

        if (card.Countdown is { } countdown)
            DrawCountdown(painter, countdown.Seconds);
    }

    void DrawCountdown(Painter painter, float length)
    {
        // Frozen at the moment of closing, so that the bar and the number stand still while a
        // skipped card fades.
        float played = MathF.Min(closedAt ?? age, length);
        var track = new Rect(Stage.X + 24, Stage.Max.Y - 38, Stage.Width - 48, 18);
        // Starts as wide as it is high, so that the rounded ends form a full circle even when
        // nothing has played.
        var done = track with { Width = float.Lerp(track.Height, track.Width, played / length) };
        painter.FillRect(track, Theme.Color("well@0.72"), track.Height / 2);
        painter.FillRect(done, Theme.Color("gold.top"), track.Height / 2);

        var badge = new Rect(Stage.Max.X - 92, Stage.Y + 16, 76, 82);
        // Rounded up and held at 1 or more: with 2.5 s left it shows 3, and a finished countdown
        // fades out on 1 instead of 0.
        int secondsLeft = Math.Max(1, (int)MathF.Ceiling(length - played));
        painter.DrawShape(badgeShape, badge);
        painter.DrawText(secondsLeft.ToString(), Theme.Text("title.gold"), badge with { Height = badge.Width });
    }
}
