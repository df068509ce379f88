namespace ProjectApp;

/// <summary>Asks whether the chain that just ended completes a daily task.</summary>
public sealed class TaskCompleteData
{
    public int combo;

    /// <summary>Answered once: with false at once when no task fits, else with true when the player is done with its popup.</summary>
    public Action<bool>? cb;
}
