namespace Ombrelis.Engine;

/// <summary>A volume that applies to every source routed through it, and through the buses below it.</summary>
public sealed class MixerBus(MixerBus? parent)
{
    public const float Silence = -80f;

    public float Decibels { get; set; }

    public float Gain => Decibels <= Silence ? 0f : MathF.Pow(10f, Decibels / 20f) * (parent?.Gain ?? 1f);
}

/// <summary>Sums what is playing. A host with a sound device pulls from it; without one, sounds still take their time.</summary>
public sealed class Mixer : WorldSystem
{
    public const int SampleRate = 44_100;

    const int MostVoices = 48;

    readonly Dictionary<string, MixerBus> buses = [];
    readonly List<Voice> voices = [];

    public static Mixer Current => World.Current.Get<Mixer>();

    public MixerBus Master { get; } = new(null);

    /// <summary>The bus of that name under <see cref="Master"/>, made on first use. The empty name is the master itself.</summary>
    public MixerBus Bus(string name) =>
        name.Length == 0 ? Master : buses.GetValueOrDefault(name) ?? (buses[name] = new(Master));

    /// <summary>Fills the buffer with the next mono samples. Call it from the main thread.</summary>
    public void Render(Span<float> output)
    {
        output.Clear();
        foreach (var voice in voices)
            voice.MixInto(output, Bus(voice.Source.Bus).Gain);
        foreach (ref var sample in output)
            sample = Math.Clamp(sample, -1f, 1f);
    }

    internal void Add(Voice voice)
    {
        if (voices.Count >= MostVoices)
            voices.Find(other => other is { Loops: false, IsPlaying: true })?.Stop();
        voices.Add(voice);
    }

    protected internal override void OnFrameEnd()
    {
        foreach (var voice in voices)
            voice.Advance();
        voices.RemoveAll(static voice => voice.IsSpent && voice.End());
    }

    protected internal override void OnWorldEnd()
    {
        foreach (var voice in voices)
            voice.End();
        voices.Clear();
    }
}

/// <summary>One playing of a clip. Its time runs on frames; its samples run as the device asks for them.</summary>
sealed class Voice
{
    // The device lags the frame clock, so a voice stays a little longer than its clip to be heard out.
    const float Grace = 0.5f;

    AudioSource source;
    AudioClip clip;
    float volume;
    bool loops;
    float length;
    double cursor;
    float lastGain;
    bool stopped;

    // Taken once ready, so that the clip may let its own go while this still plays.
    short[]? heard;
    bool ended;

    public Voice(AudioSource source, AudioClip clip, float volume, bool loops)
    {
        (this.source, this.clip) = (source, clip);
        Begin(source, clip, volume, loops);
    }

    /// <summary>Whether the mixer has let it go, so that the source that held it may play its next clip on it.</summary>
    public bool IsEnded => ended;

    /// <summary>Starts a clip from its beginning, as a new voice would.</summary>
    public Voice Begin(AudioSource by, AudioClip played, float gain, bool looping)
    {
        (source, volume, loops, length) = (by, gain, looping, played.Length);
        clip = Held(played);
        (cursor, lastGain, stopped, heard, ended) = (0d, float.NaN, false, null, false);
        Seconds = 0f;
        return this;
    }

    public AudioSource Source => source;
    public bool Loops => loops;
    public float Seconds { get; private set; }
    public bool IsPlaying => !stopped && !source.IsPaused && (loops || Seconds < length);

    /// <summary>Seconds into the clip: 0 once stopped, wrapped while it loops, at most its length.</summary>
    public float Position =>
        stopped ? 0f
        : loops ? Seconds % length
        : Math.Min(Seconds, length);

    /// <summary>Moves its play to that many seconds into the clip.</summary>
    public void Seek(float seconds)
    {
        Seconds = Math.Clamp(seconds, 0f, length);
        cursor = Seconds * (double)Mixer.SampleRate;
    }

    public bool IsSpent => (stopped && !(lastGain > 0f && Seconds < length)) || (!loops && Seconds > length + Grace);

    static AudioClip Held(AudioClip clip)
    {
        clip.Hold();
        return clip;
    }

    /// <summary>Lets the clip know it is no longer heard. Always true, for removing spent voices in one go.</summary>
    public bool End()
    {
        if (!ended)
            clip.Release();
        ended = true;
        return true;
    }

    public void Stop()
    {
        stopped = true;
        // Time for one more buffer, in which it fades instead of clicking.
        Seconds = length - 3f * Time.Step;
    }

    public void Advance() =>
        Seconds +=
            stopped ? Time.Step
            : source.IsPaused ? 0f
            : Time.Step * source.Speed;

    public void MixInto(Span<float> output, float busGain)
    {
        if ((source.IsPaused && !stopped) || (heard ??= clip.SamplesIfReady) is not { } samples)
            return;
        var gain = stopped || source.Mute ? 0f : busGain * volume * source.Volume;
        var from = float.IsNaN(lastGain) ? gain : lastGain;
        lastGain = gain;
        // The samples are kept at full scale.
        (from, gain) = (from / short.MaxValue, gain / short.MaxValue);
        for (var i = 0; i < output.Length; i++, cursor += source.Speed)
        {
            if (cursor >= samples.Length && !loops)
                return;
            cursor %= samples.Length;
            var index = (int)cursor;
            var sample = Maths.LerpUnclamped(
                samples[index],
                samples[(index + 1) % samples.Length],
                (float)(cursor - index)
            );
            output[i] += sample * Maths.LerpUnclamped(from, gain, i / (float)output.Length);
        }
    }
}
