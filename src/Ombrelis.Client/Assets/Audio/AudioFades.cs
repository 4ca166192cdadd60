namespace KAudio;

/// <summary>Volume changes over time, as routines for an owner that runs once a frame.</summary>
public static class AudioFades
{
    public static IEnumerable<Wait> VolumeFade(
        this AudioSource source,
        float finalVolume,
        float fadeTime,
        Action? callback = null
    )
    {
        var step = MathF.Abs(source.Volume - finalVolume) * Time.Step / MathF.Max(fadeTime, Time.Step);
        var (volume, frames) = (source.Volume, Math.Max(1, Time.StepsIn(fadeTime)));
        // Counted in frames, so that two fades which pull one source both ways still end.
        for (var frame = 0; frame < frames && !Maths.Approximately(volume, finalVolume); frame++)
        {
            source.Volume = volume = Maths.MoveTowards(volume, finalVolume, step);
            yield return Wait.Frame;
        }
        source.Volume = finalVolume;
        callback?.Invoke();
    }
}
