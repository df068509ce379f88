/*
 * Checks music and sound effects by starting them through AudioMgr, advancing the run's clock and
 * reading which sources below the manager's owner still play. The tests share no clips or sources
 * of their own: Sources and Playing look them up afresh at each use.
 */
using Lumo;

namespace Velkor.Tests;

public class AudioTests
{
    static AudioMgr Audio => AudioMgr.Instance;

    static List<AudioSource> Sources => Audio.Owner.GetAllInChildren<AudioSource>();

    static string Playing => string.Join(' ', Sources.Where(source => source.IsPlaying).Select(source => source.Clip!.Name));

    [Fact]
    public void Music_waits_for_its_switch_and_outlasts_a_repeated_or_missing_name() => Isolation.Run(() =>
    {
        using var run = TestApp.Start();
        Audio.IsOpenBGM = false;
        Audio.PlayBGM("one");
        Assert.Equal("", Playing);

        Audio.IsOpenBGM = true;
        run.Advance(1.5);
        // Neither call may disturb the music: after 1.5 s the looped clip stands at 0.5 s, where a
        // restart would put it near 0.
        Audio.PlayBGM("one");
        Audio.PlayBGM("absent");

        Assert.Equal("one", Playing);
        Assert.Equal(0.5, EngineUtil.GetAduioTrackTime(Sources[0]), 0.03);
    });

    [Fact]
    public void Overlapping_effects_grow_the_pool_and_later_ones_reuse_it() => Isolation.Run(() =>
    {
        using var run = TestApp.Start();
        Audio.PlayOnceEffect("one");
        Audio.PlayFullOnceEffect("two");
        Audio.PlayDynamicEffect("one");
        Audio.PlayDynamicEffect("two", 0.5f);
        Assert.Equal("one one two", Playing);

        run.Advance(1.2);
        Assert.Equal("two", Playing);
        // Both "one" sources have ended by now, so the next effect must take an idle source and
        // leave the count as it was.
        int pooled = Sources.Count;
        Audio.PlayDynamicEffect("one");
        Assert.Equal(("one two", pooled), (Playing, Sources.Count));
    });

    [Fact]
    public void Effects_that_were_switched_off_stay_off_after_a_restart() => Isolation.Run(() =>
    {
        using var run = TestApp.Start();
        Audio.IsOpenEffect = false;
        // The switch has to survive the restart; music has its own switch and still plays.
        App.Restart();
        run.Advance(0.5);

        Audio.PlayOnceEffect("one");
        Audio.PlayDynamicEffect("one");
        Audio.PlayBGM("two");

        Assert.Equal(("two", 0), (Playing, UiSettings.SoundVolume));
    });
}
