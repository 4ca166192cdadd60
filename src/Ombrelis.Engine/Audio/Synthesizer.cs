using System.Buffers;

namespace Ombrelis.Engine;

/// <summary>Turns a recipe into samples. The same recipe always gives the same sound.</summary>
static class Synthesizer
{
    const int Rate = Mixer.SampleRate;

    // Pitch and filter move slowly enough to be worked out once for this many samples.
    const int ControlBlock = 32;

    /// <summary>At sixteen bits a sample, where <see cref="short.MaxValue"/> is full scale.</summary>
    public static short[] Render(AudioClip clip)
    {
        // Mixed in a larger buffer of its own, which also takes what rings on after the end; only the result is kept,
        // so the buffer, as each note's, is borrowed and given back.
        var ringing = (int)(clip.RingingLength * Rate) + 1;
        var borrowed = ArrayPool<float>.Shared.Rent(ringing);
        try
        {
            var mixed = borrowed.AsSpan(0, ringing);
            mixed.Clear();
            foreach (var track in clip.Tracks)
                AddTrack(mixed, track, clip.SecondsPerBeat);
            AddEcho(mixed, (int)(clip.Echo.X * Rate), clip.Echo.Y);
            var length = mixed.Length;
            if (clip.Seamless)
                FoldTail(mixed, length = Math.Max(1, (int)(clip.Length * Rate)));
            var samples = new short[length];
            for (var i = 0; i < length; i++)
                samples[i] = (short)MathF.Round(MathF.Tanh(mixed[i] * clip.Volume) * short.MaxValue);
            return samples;
        }
        finally
        {
            ArrayPool<float>.Shared.Return(borrowed);
        }
    }

    static void AddTrack(Span<float> samples, SoundTrack track, float secondsPerBeat)
    {
        Dictionary<(float, float), (float[] Borrowed, int Length)> played = [];
        try
        {
            for (var pass = 0; pass < track.Repeat; pass++)
            {
                foreach (var (beat, beats, hertz) in track.Notes.Notes)
                {
                    if (!played.TryGetValue((beats, hertz), out var rendered))
                        played[(beats, hertz)] = rendered = RenderNote(track, hertz, beats * secondsPerBeat);
                    var note = rendered.Borrowed.AsSpan(0, rendered.Length);
                    var start = (int)((track.Start + pass * track.Notes.Beats + beat) * secondsPerBeat * Rate);
                    for (var i = 0; i < note.Length && start + i < samples.Length; i++)
                        samples[start + i] += note[i];
                }
            }
        }
        finally
        {
            foreach (var (borrowed, _) in played.Values)
                ArrayPool<float>.Shared.Return(borrowed);
        }
    }

    /// <summary>The note's samples, at the start of an array borrowed from the shared pool.</summary>
    static (float[] Borrowed, int Length) RenderNote(SoundTrack track, float hertz, float held)
    {
        var length = (int)((held + track.Release) * Rate);
        var borrowed = ArrayPool<float>.Shared.Rent(length);
        var samples = borrowed.AsSpan(0, length);
        var noise = new RandomStream((ulong)hertz);
        float phase = 0f,
            step = 0f,
            openness = 1f,
            filtered = 0f;
        for (var i = 0; i < samples.Length; i++)
        {
            var time = i / (float)Rate;
            if (i % ControlBlock == 0)
            {
                var progress = i / (float)samples.Length;
                var bend =
                    (track.Slide?.Evaluate(progress) ?? 0f)
                    + track.Vibrato.Y * MathF.Sin(MathF.Tau * track.Vibrato.X * time);
                step = hertz * MathF.Pow(2f, bend / 12f) / Rate;
                openness = track.Cutoff is { } cutoff
                    ? 1f - MathF.Exp(-MathF.Tau * cutoff.Evaluate(progress) / Rate)
                    : 1f;
            }
            filtered += openness * (Oscillate(track, phase, step, noise) - filtered);
            samples[i] = filtered * Envelope(track, time, held) * track.Volume;
            phase = (phase + step) % 1f;
        }
        return (borrowed, length);
    }

    static float Oscillate(SoundTrack track, float phase, float step, RandomStream noise) =>
        track.Wave switch
        {
            Waveform.Sine => Harmonics(track.Harmonics, phase, step),
            Waveform.Triangle => 1f - 4f * MathF.Abs(phase - 0.5f),
            Waveform.Square => Saw((phase + 0.5f) % 1f, step) - Saw(phase, step),
            Waveform.Saw => Saw(phase, step),
            _ => noise.Range(-1f, 1f),
        };

    static float Harmonics(float[] loudness, float phase, float step)
    {
        var sum = 0f;
        for (var n = 1; n <= loudness.Length && n * step < 0.5f; n++)
            sum += loudness[n - 1] * MathF.Sin(MathF.Tau * n * phase);
        return sum;
    }

    /// <summary>The drop is rounded over one sample on each side; a sharp one whistles on high notes.</summary>
    static float Saw(float phase, float step)
    {
        var after = MathF.Max(0f, 1f - phase / step);
        var before = MathF.Max(0f, 1f - (1f - phase) / step);
        return 2f * phase - 1f + after * after - before * before;
    }

    static float Envelope(SoundTrack track, float time, float held)
    {
        var rise = track.Attack > 0f ? MathF.Min(time / track.Attack, 1f) : 1f;
        var fall = track.Decay > 0f ? MathF.Exp(-3f * MathF.Max(0f, time - track.Attack) / track.Decay) : 0f;
        var release = time > held ? 1f - (time - held) / track.Release : 1f;
        return rise * Maths.Lerp(track.Sustain, 1f, fall) * release;
    }

    static void AddEcho(Span<float> samples, int gap, float kept)
    {
        for (var i = gap; gap > 0 && i < samples.Length; i++)
            samples[i] += samples[i - gap] * kept;
    }

    /// <summary>Adds what comes after the first <paramref name="length"/> samples back over them.</summary>
    static void FoldTail(Span<float> samples, int length)
    {
        for (var i = length; i < samples.Length; i++)
            samples[i % length] += samples[i];
    }
}
