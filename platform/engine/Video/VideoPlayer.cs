using System.Collections;

namespace Quarn;

/// <summary>
/// Plays an animated picture once and without sound, fitted inside a camera's view and behind all that the camera films.
/// Any other file ends in <see cref="Failed"/>.
/// </summary>
public sealed class VideoPlayer : Behaviour
{
    FrameReader? reader;
    float secondsLeft;

    /// <summary>Carries the reason. The player has stopped by then.</summary>
    public event Action<string>? Failed;

    /// <summary>A file's path, or an http, https or file URL.</summary>
    public string Url { get; set; } = "";

    public Camera? Camera { get; set; }
    public float Speed { get; set; } = 1;
    public float Alpha { get; set; } = 1;

    public bool IsPrepared => reader is not null;

    public bool IsPlaying { get; private set; }

    /// <summary>The picture on show; the last one stays until the player is stopped.</summary>
    public PixelTexture? Frame { get; private set; }

    /// <summary>Starts to read the file. In a later frame the player is prepared, or has failed.</summary>
    public void Prepare()
    {
        Stop();
        StartRoutine(Read());
    }

    public void Play()
    {
        if (!IsPrepared)
            throw new InvalidOperationException("The video is not prepared.");

        IsPlaying = true;
        Camera?.Backdrop = this;
        Advance(0);
    }

    public void Stop()
    {
        StopAllRoutines();
        reader?.Dispose();
        (reader, Frame, IsPlaying, secondsLeft) = (null, null, false, 0);
        if (Camera?.Backdrop == this)
            Camera.Backdrop = null;
    }

    internal void Draw(Painter painter, Rect view)
    {
        if (Frame is null)
            return;

        using var _ = painter.Save();
        var fit = view.Size / Frame.Size;
        painter.Floating = true;
        painter.Fade(Alpha);
        painter.DrawPicture(Frame, Rect.Around(view.Center, Frame.Size * MathF.Min(fit.X, fit.Y)));
    }

    protected override void OnUpdate()
    {
        if (IsPlaying)
            Advance(Time.UnscaledDelta * Speed);
    }

    protected override void OnDisable() => Stop();

    IEnumerator Read()
    {
        using var request = WebRequest.Get(Url.Contains("://") ? Url : "file://" + Url);
        yield return request;
        if (request.Error is { } error)
            Fail(error);
        else
            Decode(() => reader = new FrameReader(request.Bytes));
    }

    void Advance(float seconds)
    {
        secondsLeft -= seconds;
        if (secondsLeft > 0 || reader is not { } frames)
            return;

        Decode(() =>
        {
            while (secondsLeft <= 0 && (IsPlaying = frames.MoveNext()))
                secondsLeft += frames.FrameSeconds;
            Frame = frames.Snapshot();
        });
    }

    void Decode(Action step)
    {
        try
        {
            step();
        }
        catch (InvalidDataException error)
        {
            Fail(error.Message);
        }
    }

    void Fail(string reason)
    {
        Stop();
        Failed?.Invoke($"{Url} cannot be played: {reason}");
    }
}
