/*
 * Checks that closing the game lets saves in flight finish, yet ends when the server never
 * answers. Saver records its steps in Events, and SocketTraffic's count of open operations tells
 * of a save under way.
 */
using Tallyon.Wiring;

namespace Tallyon.Desktop.Tests;

public sealed class ClosingTests
{
    /// <summary>Sends a save on pause and another on quit, as the game does.</summary>
    sealed class Saver : Behaviour
    {
        public Task Network { get; set; } = Task.CompletedTask;

        public List<string> Events { get; } = [];

        protected override void OnPauseChanged(bool paused) => _ = SaveAsync("pause");

        protected override void OnQuit() => _ = SaveAsync("quit");

        async Task SaveAsync(string cause)
        {
            Events.Add(cause);
            // Runs before the first await, so the operation is already open when the pause or quit
            // callback returns.
            SocketTraffic.Current.BeginOperation();
            await Task.Yield();
            await Network;
            Events.Add("saved");
            SocketTraffic.Current.EndOperation();
        }
    }

    [Theory]
    [InlineData(true, "pause saved quit saved")]
    [InlineData(false, "pause quit")]
    public void Closing_waits_for_the_last_saves_but_not_for_a_silent_server(bool serverAnswers, string expected)
    {
        using var run = new HeadlessRun();
        var saver = new SceneObject().Add<Saver>();
        // A task that nobody completes: SaveAsync stays at its await, so "saved" is never
        // recorded.
        if (!serverAnswers)
            saver.Network = new TaskCompletionSource().Task;

        GameWiring.CloseGame(run.Engine);
        Assert.Equal(expected, string.Join(' ', saver.Events));
    }
}
