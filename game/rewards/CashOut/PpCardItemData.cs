/*
 * Plain read-only data for the rows of the task and tips lists.
 */
namespace Mm.Scripts.Data.PpCard;

public sealed record PpCardTaskItemData(string Title, bool IsComplete);

/// <param name="Describe">Holds colour markup.</param>
public sealed record PpCardTipsItemData(string Title, string Describe);
