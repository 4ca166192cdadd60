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
        var rate = MathF.Abs(source.Volume - finalVolume) / fadeTime;
        // Reads the source itself each frame, so that a fade carries on from wherever others set it.
        while (!Maths.Approximately(source.Volume, finalVolume))
        {
            source.Volume = Maths.MoveTowards(source.Volume, finalVolume, Time.Step * rate);
            yield return Wait.Frame;
        }
        source.Volume = finalVolume;
        callback?.Invoke();
    }
}
