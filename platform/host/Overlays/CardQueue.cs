namespace Tallyon.Host;

/// <summary>Shows cards one after another. The game is paused under them, as under another app's screen on a phone.</summary>
sealed class CardQueue : Overlay
{
    /// <summary>A stall, or time spent minimised, is not time spent watching.</summary>
    const float LongestStep = 0.25f;

    readonly Queue<CardView> cards = new();

    public CardView? Front => cards.TryPeek(out var card) ? card : null;

    public void Show(Card card) => cards.Enqueue(new CardView(card));

    // The pause begins here and not in Show, so that the game never hears of it from inside its own call.
    public override void Update(float seconds)
    {
        if (Front is not { } front)
            return;

        Engine.Current.Pause(this);
        front.Update(MathF.Min(seconds, LongestStep));
        if (front.IsGone)
            cards.Dequeue();
        if (cards.Count == 0)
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
