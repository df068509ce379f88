namespace Velkor;

/// <summary>The payload of <see cref="AppMsg.UI_ShowAffirmUI"/>: a question, its two buttons and what each does.</summary>
public sealed record AffirmRequest(string Content, string AffirmText, string CancelText, Action? Affirm, Action? Cancel);
