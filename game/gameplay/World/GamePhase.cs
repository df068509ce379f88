public enum GamePhase
{
    WaitingForTap,

    /// <summary>From the start of a chain until the last of the rewards that follow it has been answered.</summary>
    Chain,

    /// <summary>Until the player revives or gives up.</summary>
    OutOfHealth,

    /// <summary>The final count, and the page that follows it.</summary>
    Over,

    /// <summary>The player has left the board.</summary>
    Away,
}
