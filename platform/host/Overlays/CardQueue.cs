namespace Tallyon.Host;

/// <summary>Shows cards one after another. The game is paused under them, as under another app's screen on a phone.</summary>
sealed class CardQueue : Overlay
{
    /// <summary>A stall, or time spent minimised, is not time spent watching.</summary>
    const float LongestStep = 0.25f;

    /// <summary>
    /// Seconds that the game runs on under the first card, as under an ad that is still coming up on a phone: long enough
    /// for a page that was closing to have gone, so that the card shows the page that the player comes back to.
    /// </summary>
    const float HandOverSeconds = 0.35f;

    readonly Queue<CardView> cards = new();
    float shownFor;

    public CardView? Front => cards.TryPeek(out var card) ? card : null;

    public void Show(Card card) => cards.Enqueue(new CardView(card));

    // The pause begins here and not in Show, so that the game never hears of it from inside its own call.
    public override void Update(float seconds)
    {
        if (Front is not { } front)
            return;

        seconds = MathF.Min(seconds, LongestStep);
        shownFor += seconds;
        if (shownFor >= HandOverSeconds)
            Engine.Current.Pause(this);
        front.Update(seconds);
        if (front.IsGone)
            cards.Dequeue();
        if (cards.Count > 0)
            return;

        shownFor = 0;
        Engine.Current.Resume(this);
    }

    public override bool Hits(Vector2 point) => Front != null;

    public override void OnPointer(PointerEvent pointer) => Front?.OnPointer(pointer);

    public override bool OnKey(KeyEvent key)
    {
        if (!key.IsRepeat)
            Front?.OnKey(key.Key);
        return Front != null;
    }

    public override void Draw(Painter painter) => Front?.Draw(painter);
}
