/*
 * Checks when a clip's synthesised samples are kept and when they are dropped, by budget, by
 * request, or while a voice plays them. Hold and Release stand in for a voice in the first and
 * last tests, and the middle one uses a real source and mixer.
 */
namespace Ombrelis.Engine.Tests;

public sealed class SampleBudgetTests : WorldTest
{
    // Two seconds of a held note: long enough to be synthesised in the background and counted against a budget.
    static AudioClip Long() =>
        new()
        {
            Tracks =
            [
                new()
                {
                    Notes = Score.Parse("A4:2"),
                    Volume = 0.2f,
                    Sustain = 1f,
                    Release = 0f,
                },
            ],
        };

    [Fact]
    public void OverItsBudgetTheClipHeardLongestAgoIsLetGoButNeverOneInPlay()
    {
        AudioClip playing = Long(),
            idle = Long(),
            latest = Long();
        // Room for two and a half clips, so the third one used forces one out.
        SampleBudget budget = new(playing.SampleBytes * 5 / 2);

        // Held, it is passed over although it was used first, and idle goes instead.
        playing.Hold();
        budget.Use(playing);
        budget.Use(idle);
        budget.Use(latest);
        Assert.Equal((true, false, true), (budget.Keeps(playing), budget.Keeps(idle), budget.Keeps(latest)));
        Assert.Equal(2 * playing.SampleBytes, budget.Bytes);

        // Once it has stopped, the one in play is the oldest.
        playing.Release();
        // Bringing idle back makes three again, and playing, now released and used longest ago, is
        // dropped.
        budget.Use(idle);
        Assert.Equal((false, true, true), (budget.Keeps(playing), budget.Keeps(idle), budget.Keeps(latest)));
    }

    [Fact]
    public void AVoiceGoesOnPlayingWhatItTookOnceTheClipHasLetItsSamplesGo()
    {
        var clip = Long();
        clip.Prepare();
        _ = clip.Samples;
        var source = new SceneObject("speaker").AddComponent(new AudioSource { Clip = clip });
        source.Play();
        var first = new float[1024];
        Mixer.Current.Render(first);

        // The voice already has its samples, so the next render must still be loud and the clip
        // still count one voice.
        clip.Forget();
        var after = new float[1024];
        Mixer.Current.Render(after);

        Assert.True(after.Max() > 0.1f);
        Assert.Equal(1, clip.Playing);
        Step();
        source.Stop();
        // The count falls only once the stopped voice has had time to end.
        Step(10);
        Assert.Equal(0, clip.Playing);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void AClipLetsGoOfItsSamplesWhenAskedUnlessAVoiceIsPlayingIt(bool held, bool unloaded)
    {
        var clip = Long();
        // Reading the samples makes them and enters the clip in the shared budget, which is asked
        // about it below.
        _ = clip.Samples;
        if (held)
            clip.Hold();

        Assert.Equal(unloaded, clip.UnloadAudioData());
        Assert.Equal(!unloaded, SampleBudget.Shared.Keeps(clip));
        // Its next play makes them again.
        Assert.True(clip.Samples.Max() > 0.1f);
    }
}
