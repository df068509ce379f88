namespace ProjectApp;

/// <summary>A claimed step of a task, as the player record keeps it.</summary>
public sealed class TaskReward
{
    public int c;
    public int get;
}
