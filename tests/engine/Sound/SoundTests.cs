/*
 * Renders short sound recipes and checks the samples, both in the clip and as the mixer plays
 * them. Clips come from an in-memory asset store, sources are added to scene objects, and Mix
 * reads the next stretch of the mixer's output. Clicks are judged by comparing a jump with the
 * steepest step between neighbouring samples inside the clip itself.
 */
namespace Quarn.Tests;

public sealed class SoundTests : IDisposable
{
    readonly HeadlessRun run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void A_recipe_sounds_at_its_pitch_and_level()
    {
        float[] samples = Clip("""<Sound level="0.5"><Line voice="pop" decay="5">. A4</Line></Sound>""").CopySamples();

        // The recipe begins with a rest of one second, so the note is measured in the second after
        // it.
        var note = samples.AsSpan(Mixer.SampleRate, Mixer.SampleRate).ToArray();
        // A wave rises through zero once a cycle, so A4 at 440 Hz gives 440 crossings in a second,
        // give or take one at the edges.
        Assert.InRange(note.Zip(note.Skip(1)).Count(pair => pair is { First: < 0, Second: >= 0 }), 439, 441);
        Assert.All(samples.Take(Mixer.SampleRate), sample => Assert.Equal(0, sample));
        Assert.Equal(0.5f, samples.Max(Math.Abs), 4);
    }

    [Fact]
    public void A_loop_starts_and_joins_without_a_click_although_its_last_note_rings_on()
    {
        var clip = Clip("""<Sound loop="1" echo="0.3"><Line voice="pad" step="0.5">. C#3</Line></Sound>""");
        float[] samples = clip.CopySamples();

        float steepest = samples.Zip(samples.Skip(1), (a, b) => Math.Abs(a - b)).Max();
        Assert.InRange(Math.Abs(samples[0] - samples[^1]), 0, steepest);
        // The recipe opens with a rest, yet the loop must sound from its first samples: the
        // ringing of the last note is carried over the join.
        Assert.True(samples.Take(1000).Max() > 0.1f);

        var source = Source(clip);
        source.Loop = true;
        source.Play();
        float[] start = Mix(0.01);
        // The loop's first sample need not be near zero, so a source has to fade in from silence.
        // By the end of this hundredth of a second the output equals the clip again.
        Assert.InRange(Math.Abs(start[0]), 0, steepest);
        Assert.Equal(samples[start.Length - 1], start[^1], 4);
    }

    [Fact]
    public void A_long_loop_is_rendered_outside_the_collected_heap()
    {
        var pad = Instrument.ByName["pad"];
        var score = new Score([new Note(pad, 0, 20, 220, 1, 0), new Note(pad, 10, 20, 330, 1, 0)], 40, 0.5f, 0.3f, 0.5);

        long before = GC.GetAllocatedBytesForCurrentThread();
        using var samples = Synthesiser.Render(score);
        // Taken before the checks below, whose ToArray would itself put the whole sound on the
        // collected heap. The counter covers the calling thread.
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(40 * Mixer.SampleRate, samples.Length);
        Assert.Equal(0.5f, samples.Span.ToArray().Max(Math.Abs), 4);
        // Forty seconds of floats need 160 bytes times the sample rate; the limit here is 16384
        // bytes in total.
        Assert.InRange(allocated, 0, 16 << 10);
    }

    [Fact]
    public void Seven_loud_sounds_at_once_do_not_clip()
    {
        var clip = Clip("""<Sound level="0.8"><Line voice="bell">C6</Line></Sound>""");
        for (int i = 0; i < 7; i++)
            Source(clip).Play();

        // The seven copies start together, so their peaks add up to as much as 7 × 0.8 = 5.6. The
        // mixer must bring that down to its ceiling, and not further.
        Assert.Equal(Mixer.Ceiling, Mix(1).Max(Math.Abs), 3);
    }

    [Fact]
    public void A_sound_that_is_cut_off_dies_away_without_a_click()
    {
        var clip = Clip("""<Sound level="0.8"><Line voice="horn">A3</Line></Sound>""");
        float[] samples = clip.CopySamples();
        // The cut is made near the loudest sample between 0.10 and 0.11 s, where dropping straight
        // to silence would make the largest jump.
        int loudest = Enumerable.Range(Mixer.SampleRate / 10, Mixer.SampleRate / 100).MaxBy(i => Math.Abs(samples[i]));
        float steepest = samples.Zip(samples.Skip(1), (a, b) => Math.Abs(a - b)).Max();

        // A source can be cut off by stopping it or by playing it anew; in both cases the old
        // sound has to fade.
        foreach (var cut in (Action<AudioSource>[])[source => source.Stop(), source => source.Play()])
        {
            var source = Source(clip);
            source.Play();
            float[] before = Mix((double)loudest / Mixer.SampleRate);
            cut(source);
            float[] after = Mix(0.01);

            Assert.InRange(Math.Abs(before[^1]), 0.5f, 0.8f);
            Assert.InRange(Math.Abs(after[0] - before[^1]), 0, steepest);
            // After Stop, silence must be reached within 1/200 s. A restarted source is still
            // playing, so this does not apply to it.
            if (!source.IsPlaying)
                Assert.All(after.Skip(Mixer.SampleRate / 200), sample => Assert.Equal(0, sample));
            source.Owner.DestroyNow();
        }
    }

    [Fact]
    public void A_source_waits_out_its_delay_holds_when_paused_and_ends_with_its_clip()
    {
        var source = Source(Clip("""<Sound><Line voice="horn">C4</Line></Sound>"""));
        source.Play(delay: 0.5f);
        Assert.Equal(0, Mix(0.5).Max());
        Assert.NotEqual(0, Mix(0.1).Max());

        run.Advance(1);
        source.Pause();
        run.Advance(5);
        Assert.Equal(0, Mix(0.1).Max());

        source.Play();
        // One second advanced less the 0.5 s delay leaves 0.5 s. Neither the stretches read
        // through Mix nor the five paused seconds count.
        Assert.Equal(0.5, (double)source.SamplePosition / Mixer.SampleRate, 2);
        Assert.True(source.IsPlaying);
        // 0.5 + 0.7 = 1.2 s lies past the end of the clip.
        run.Advance(0.7);
        Assert.False(source.IsPlaying);
    }

    static AudioClip Clip(string recipe)
    {
        var clip = new AssetStore(new MemorySource().Add("sound.xml", recipe)).Require<AudioClip>("sound");
        // Stops a clip without samples here, as checks such as Assert.All would pass on an empty
        // array.
        Assert.NotEmpty(clip.CopySamples());
        return clip;
    }

    static AudioSource Source(AudioClip clip) => new SceneObject().Add(new AudioSource { Clip = clip });

    float[] Mix(double seconds)
    {
        // One float per sample; a fraction of a sample is cut off.
        var output = new float[(int)(seconds * Mixer.SampleRate)];
        run.Engine.Mixer.Read(output);
        return output;
    }
}
