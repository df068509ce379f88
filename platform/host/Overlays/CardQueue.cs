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

    /// <summary>
    /// The game is paused under the cards. Until then they take no answer, so that the game hears of a card's end only
    /// after its pause, as from a phone's ad.
    /// </summary>
    bool IsHandedOver => shownFor >= HandOverSeconds;

    public void Show(Card card) => cards.Enqueue(new CardView(card));

    // The pause begins here and not in Show, so that the game never hears of it from inside its own call.
    public override void Update(float seconds)
    {
        if (Front is not { } front)
            return;

        seconds = MathF.Min(seconds, LongestStep);
        shownFor += seconds;
        if (IsHandedOver)
            Engine.Current.Pause(this);
        front.Update(seconds);
        if (front.IsGone)
            cards.Dequeue();
        if (cards.Count > 0)
            return;

        shownFor = 0;
        Engine.Current.Resume(this);
    }

    /// <returns>Null when no such button takes taps yet.</returns>
    public Vector2? FindButton(string label) => IsHandedOver ? Front?.FindButton(label) : null;

    public override bool Hits(Vector2 point) => Front != null;

    public override void OnPointer(PointerEvent pointer)
    {
        if (IsHandedOver)
            Front?.OnPointer(pointer);
    }

    public override bool OnKey(KeyEvent key)
    {
        if (!key.IsRepeat && IsHandedOver)
            Front?.OnKey(key.Key);
        return Front != null;
    }

    public override void Draw(Painter painter) => Front?.Draw(painter);
}
