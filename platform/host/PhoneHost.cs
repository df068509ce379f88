namespace Tallyon.Host;

/// <summary>Stands in for the phone application around the game. Nothing that it does leaves the computer.</summary>
public sealed class PhoneHost : INativeHost
{
    readonly HostOptions options;
    readonly HostMethods methods = new();
    readonly CardQueue cards = new();
    readonly Banner banner;
    readonly Toasts toasts;
    MainThread? mainThread;

    public PhoneHost(HostOptions options)
    {
        this.options = options;
        banner = new(options.LocalPlay);
        toasts = new(banner);
    }

    /// <summary>The title of the card that covers the game, if one does.</summary>
    public string? CardTitle => cards.Front?.Title;

    public string? ToastText => toasts.Text;

    public IEnumerable<string> ToastTexts => toasts.Texts;

    public string? BannerText => banner.Text;

    /// <summary>Joins the engine that was given this host, before the game starts.</summary>
    public void Attach(Engine engine)
    {
        mainThread = engine.MainThread;
        var splash = new Splash();
        if (options.Splash)
            engine.AddOverlay(splash);
        engine.AddOverlay(cards);
        engine.AddOverlay(banner);
        engine.AddOverlay(toasts);

        var memory = HostMemory.Load();
        methods.Add("hideSplashPage", splash.Hide);
        DeviceFacts.Register(methods, memory, options.Debug);
        Analytics.Register(methods);
        new Ads(cards, banner).Register(methods);
        new Accounts(cards, memory).Register(methods);
        new Store(cards, memory).Register(methods);
        new Sharing(toasts).Register(methods);
    }

    public object? Call(string method, object?[] args) => methods.Call(method, args);

    public void Vibrate(long milliseconds, int amplitude) => Call("brekka_vibrate", [milliseconds, amplitude]);

    /// <summary>Shows a text message for long enough to copy a code out of it. Any thread may call this.</summary>
    public void ReceiveTextMessage(string text) => mainThread?.Post(() => toasts.Show(text, seconds: 15, icon: "glyph_chat"));

    /// <summary>The middle of the front card's button with this label, in logical pixels from the top left.</summary>
    /// <returns>Null when no such button takes taps yet.</returns>
    public Vector2? FindButton(string label) => cards.FindButton(label);
}
