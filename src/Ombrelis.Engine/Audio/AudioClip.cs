namespace Ombrelis.Engine;

/// <summary>A sound or a piece of music, written as a recipe and synthesised when it is first heard.</summary>
[Authored]
public sealed class AudioClip : DesignerAsset
{
    Task<short[]>? samples;

    /// <summary>Beats a minute. At the default a beat is a second.</summary>
    public float Tempo { get; set; } = 60f;

    public float Volume { get; set; } = 1f;

    /// <summary>Ends on its last beat, with whatever still rings folded into its beginning.</summary>
    public bool Seamless { get; set; }

    /// <summary>Seconds between echoes, and the share of its volume that each keeps.</summary>
    public Vector2 Echo { get; set; }

    public List<SoundTrack> Tracks { get; set; } = [];

    /// <summary>In seconds.</summary>
    public float Length => Seamless ? Tracks.Max(End) : RingingLength;

    /// <summary>How many samples it lasts at <see cref="Mixer.SampleRate"/>.</summary>
    public int SampleCount => (int)(Length * Mixer.SampleRate);

    internal float SecondsPerBeat => 60f / Tempo;

    internal float RingingLength
    {
        get
        {
            // A loop, as the query it replaces would allocate at every sound a battle plays: the longest, any NaN skipped.
            if (Tracks.Count == 0)
                throw new InvalidOperationException("A sound without tracks has no length.");
            var longest = float.NaN;
            foreach (var track in Tracks)
            {
                var rings = End(track) + track.Release;
                if (rings > longest || float.IsNaN(longest))
                    longest = rings;
            }
            return longest + (Echo.Y > 0f ? 4f * Echo.X : 0f);
        }
    }

    /// <summary>Mono, at <see cref="Mixer.SampleRate"/>, from -1 to 1: a copy. Waits for the synthesis.</summary>
    public float[] Samples => Array.ConvertAll(Synthesis.Result, static sample => sample / (float)short.MaxValue);

    /// <summary>
    /// Mono, at <see cref="Mixer.SampleRate"/>, at full scale; null while music is still being synthesised in the
    /// background, whereas a short sound is made on the spot. Sixteen bits a sample keep a minute and a half of music
    /// in 8 MB.
    /// </summary>
    internal short[]? SamplesIfReady => Synthesis is { IsCompleted: true } made ? made.Result : null;

    /// <summary>Whether it is synthesised in the background, and so kept only within <see cref="SampleBudget"/>.</summary>
    internal bool IsLong => Length >= 1f;

    /// <summary>What its samples take once synthesised.</summary>
    internal long SampleBytes => sizeof(short) * (long)(Length * Mixer.SampleRate);

    /// <summary>How many voices are playing it, which keep its samples from being let go.</summary>
    internal int Playing { get; private set; }

    Task<short[]> Synthesis
    {
        get
        {
            if (samples is { } known)
                return known;
            if (!IsLong)
                return samples = Task.FromResult(Synthesizer.Render(this));
            var made = samples = Task.Run(() => Synthesizer.Render(this));
            SampleBudget.Shared.Use(this);
            return made;
        }
    }

    /// <summary>Starts the synthesis now, so that the first play does not wait for it.</summary>
    public void Prepare() => _ = Synthesis;

    /// <summary>
    /// Starts the synthesis on a thread of the pool, even of a short sound, for one not to be heard at once: a play
    /// meanwhile waits for it, as it does for music. Done once the samples are made.
    /// </summary>
    public Task PrepareBehind()
    {
        if (samples is { } known)
            return known;
        var made = samples = Task.Run(() => Synthesizer.Render(this));
        if (IsLong)
            SampleBudget.Shared.Use(this);
        return made;
    }

    internal void Hold()
    {
        Playing++;
        if (IsLong)
            SampleBudget.Shared.Use(this);
    }

    internal void Release() => Playing--;

    /// <summary>Lets the samples go; the next play synthesises them again.</summary>
    internal void Forget() => samples = null;

    /// <summary>Lets go of its samples, which its next play makes again; refused while a voice is playing it.</summary>
    public bool UnloadAudioData()
    {
        if (Playing > 0)
            return false;
        SampleBudget.Shared.Drop(this);
        Forget();
        return true;
    }

    protected internal override void OnLoaded(AuthoredNode source)
    {
        if (Tracks.Count == 0 || Tempo <= 0f || Length <= 0f)
            throw source.Error("a sound needs a track and a tempo above 0");
    }

    float End(SoundTrack track) => (track.Start + track.Notes.Beats * track.Repeat) * SecondsPerBeat;
}

public enum Waveform
{
    Sine,
    Triangle,
    Square,
    Saw,
    Noise,
}

/// <summary>One instrument and what it plays.</summary>
[Authored]
public sealed class SoundTrack
{
    public Waveform Wave { get; set; }

    /// <summary>The loudness of the harmonics of a sine, from the first up.</summary>
    public float[] Harmonics { get; set; } = [1f];

    public float Volume { get; set; } = 0.5f;
    public Score Notes { get; set; } = Score.Parse("A4:0.2");

    /// <summary>The beat at which it comes in.</summary>
    public float Start { get; set; }

    public int Repeat { get; set; } = 1;

    /// <summary>Seconds to full volume.</summary>
    public float Attack { get; set; } = 0.005f;

    /// <summary>Seconds in which a held note falls most of the way to <see cref="Sustain"/>.</summary>
    public float Decay { get; set; } = 0.3f;

    public float Sustain { get; set; } = 0.5f;

    /// <summary>Seconds to silence once the note has ended.</summary>
    public float Release { get; set; } = 0.08f;

    /// <summary>Semitones added over the course of each note.</summary>
    public Curve? Slide { get; set; }

    /// <summary>Wobbles a second, and their depth in semitones.</summary>
    public Vector2 Vibrato { get; set; }

    /// <summary>The low-pass frequency in hertz over the course of each note.</summary>
    public Curve? Cutoff { get; set; }
}
