/*
 * Gives the host tests one object that wires host, engine and bridge together and drives them.
 * Tests make calls through Call, answer cards through Choose, and read what came back from the
 * Recorder, which turns each callback into a short word in Heard.
 */
namespace Tallyon.Host.Tests;

/// <summary>The host on a headless engine, with a bridge component that records its callbacks.</summary>
sealed class HostRun : IDisposable
{
    public HostRun(HostOptions? options = null, string? dataFolder = null)
    {
        // The host has to exist before the engine, whose options take it, and can be attached only
        // once the engine is there.
        Host = new PhoneHost(options ?? new HostOptions());
        Run = new HeadlessRun(engine => engine with { Host = Host, DataFolder = dataFolder ?? engine.DataFolder });
        Host.Attach(Run.Engine);
        Bridge = new SceneObject("[Channel]").Add<Recorder>();
    }

    public PhoneHost Host { get; }

    public HeadlessRun Run { get; }

    public Recorder Bridge { get; }

    /// <summary>
    /// Adds the prefix that host methods carry, so a test's "toast" becomes "brekka_toast".
    /// </summary>
    public object? Call(string name, params object?[] args) => Host.Call("brekka_" + name, args);

    public Vector2 WaitForButton(string label)
    {
        Run.Until(() => Host.FindButton(label) != null);
        return Host.FindButton(label)!.Value;
    }

    public void Choose(string label)
    {
        Run.Tap(WaitForButton(label));
        // Gives the answer time to take effect before the test looks at its callbacks.
        Run.Advance(0.2);
    }

    public void Dispose() => Run.Dispose();

    public sealed class Recorder : Behaviour
    {
        public List<string> Heard { get; } = [];

        /// <summary>
        /// Holds the text of the latest named callback only. Pauses and resumes go into Heard
        /// without touching it.
        /// </summary>
        public string LastArgument { get; private set; } = "";

        public void onVideoAdOpen(string text) => Hear("open", text);

        public void onVideoAdRewarded(string text) => Hear("rewarded", text);

        public void onVideoAdClosed(string text) => Hear("closed", text);

        public void onInterstitialAdClose(string text) => Hear("interstitial", text);

        public void onLoginBindToken(string text) => Hear("login", text);

        public void shareSuccess(string text) => Hear("shared", text);

        protected override void OnPauseChanged(bool paused) => Heard.Add(paused ? "paused" : "resumed");

        void Hear(string what, string argument)
        {
            Heard.Add(what);
            LastArgument = argument;
        }
    }
}
