namespace Velkor;

/// <summary>The payload of <see cref="AppMsg.UI_DisplayWaitTimeUI"/>.</summary>
/// <param name="waitTime">Seconds.</param>
public sealed record WaitTimeActionClass(float waitTime, Action? action);
