/*
 * Plays a short synthesised tone through a source on the Music bus and checks the samples the
 * mixer renders, or whether the source still counts as playing. PlayFor pulls samples straight
 * from the mixer, while Step moves the world on, so sound is tested without a device.
 */
namespace Ombrelis.Engine.Tests;

public sealed class MixerTests : WorldTest
{
    /// <summary>
    /// Half a second of a level note that peaks at 0.1 and has no release, so its loudness and end
    /// are easy to predict.
    /// </summary>
    static readonly AudioClip tone = new()
    {
        Tracks =
        [
            new()
            {
                Notes = Score.Parse("A4:0.5"),
                Volume = 0.1f,
                Sustain = 1f,
                Release = 0f,
            },
        ],
    };

    readonly AudioSource source;

    public MixerTests() =>
        source = new SceneObject("speaker").AddComponent(new AudioSource { Clip = tone, Bus = "Music" });

    [Theory]
    [InlineData(0f, 0f, 0.1f)]
    [InlineData(-6f, -14f, 0.01f)]
    [InlineData(0f, -80f, 0f)]
    public void BusesAddUpInDecibels(float master, float music, float peak)
    {
        // Decibels of the two buses add: -6 and -14 make -20, a factor of 0.1, which brings the
        // peak from 0.1 to 0.01.
        Mixer.Current.Master.Decibels = master;
        Mixer.Current.Bus("Music").Decibels = music;
        Assert.Equal(peak, PlayFor(0.25f).Max(), 0.0005f);
    }

    [Fact]
    public void ANoteHasItsPitch()
    {
        source.Pitch = 2f;
        var samples = PlayFor(0.25f);
        // Counts upward zero crossings, one a cycle. A4 is 440 Hz, doubled by the pitch to 880, so
        // a quarter second holds 220, give or take one at the edges.
        Assert.InRange(samples.Zip(samples.Skip(1)).Count(pair => pair.First <= 0f && pair.Second > 0f), 219, 221);
    }

    [Fact]
    public void ASoundTakesItsTimeWithoutADeviceAndWhilePaused()
    {
        // Stops game time, which must not hold up the sound. The two checks fall shortly before
        // and after the end of its half second.
        Time.Scale = 0f;
        source.Play();
        Step(28);
        Assert.True(source.IsPlaying);
        Step(4);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void ASourcePlaysAgainFromTheStartOnceStoppedAndLetGo()
    {
        PlayFor(0.1f);
        source.Stop();
        // Gives the stopped voice time to end before the source plays again.
        Step(5);
        var second = PlayFor(0.1f);
        source.Stop();
        Step(5);
        var third = PlayFor(0.1f);

        Assert.Equal(second, third);
        Assert.True(source.IsPlaying);
        Step(40);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void AShortSoundSynthesisedBehindPlaysAsOneMadeOnTheSpot()
    {
        var spot = PlayFor(0.25f);
        source.Stop();
        Step(40);
        AudioClip behind = new() { Tracks = tone.Tracks };
        // Asked twice, so that a repeated request is shown to do no harm.
        behind.PrepareBehind();
        behind.PrepareBehind();
        Assert.Equal(tone.Samples, behind.Samples);

        source.Clip = behind;
        Assert.Equal(spot, PlayFor(0.25f));
    }

    [Fact]
    public void ASoundIsTheSameWhateverWasSynthesisedBeforeIt()
    {
        // A new clip each time, so the samples are made afresh and not taken from an earlier clip.
        var first = new AudioClip { Tracks = tone.Tracks }.Samples;
        // Short, as the tone is, so that it mixes in a buffer of the same size, and loud where the tone is silent.
        _ = new AudioClip
        {
            Tracks =
            [
                new()
                {
                    Wave = Waveform.Noise,
                    Notes = Score.Parse("A4:0.6"),
                    Volume = 1f,
                    Release = 0f,
                },
            ],
            Echo = new(0.01f, 0.9f),
        }.Samples;
        Assert.Equal(first, new AudioClip { Tracks = tone.Tracks }.Samples);
    }

    /// <summary>
    /// Starts the source and renders that many seconds in one go, whatever the world's clock says.
    /// </summary>
    float[] PlayFor(float seconds)
    {
        var samples = new float[(int)(Mixer.SampleRate * seconds)];
        source.Play();
        Mixer.Current.Render(samples);
        return samples;
    }
}
