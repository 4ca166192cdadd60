/*
 * Checks that music constants name seamless tracks, then measures the samples of the loaded clips.
 * Check puts the missing tracks first and runs ProblemsOf on the clips in parallel.
 */
using KAudio;
using Ombrelis.Assets;

namespace Ombrelis.Dev.Lint;

/// <summary>Every sound is audible and undistorted, and the music tracks exist, match in loudness and loop cleanly.</summary>
sealed class SoundsRule : LintRule
{
    const float QuietestPeak = 0.05f;
    const float LoudestPeak = 0.85f;
    const float QuietestMusic = -25f;
    const float LoudestMusic = -19f;
    const float LargestSeam = 0.02f;

    public override IEnumerable<string> Check()
    {
        // GetRawConstantValue throws on a field that is not a constant, so GameMusicLibrary's
        // public fields must all be constants.
        var missing = typeof(GameMusicLibrary)
            .GetFields()
            .Select(track => (string?)track.GetRawConstantValue())
            .Where(name => Catalogs.Sounds.Find(name) is not { Seamless: true })
            .Select(name => $"Sounds/Music: there is no seamless track {name}");
        var clips = Resources.AssetPaths("Sounds").Select(Resources.Load<AudioClip>).OfType<AudioClip>().ToList();
        // AsOrdered keeps the report in clip order despite the parallel work.
        return [.. missing, .. clips.AsParallel().AsOrdered().SelectMany(ProblemsOf)];
    }

    static IEnumerable<string> ProblemsOf(AudioClip clip)
    {
        var samples = clip.Samples;
        var peak = samples.Max(MathF.Abs);
        // Ten times the logarithm of the mean square gives decibels: a mean square of 0.01 is -20
        // dB, inside the music range.
        var loudness = 10f * MathF.Log10(samples.Average(sample => sample * sample));
        Log.Debug($"{clip.Name}: {clip.Length:0.0} s, peak {peak:0.00}, {loudness:0.0} dB");

        if (peak is < QuietestPeak or > LoudestPeak)
            yield return $"{clip.Name}: peaks at {peak:0.00}, outside {QuietestPeak} to {LoudestPeak}";
        if (!clip.Seamless)
            yield break;
        if (loudness is < QuietestMusic or > LoudestMusic)
            yield return $"{clip.Name}: averages {loudness:0.0} dB, outside {QuietestMusic} to {LoudestMusic}";
        // In a loop the first sample follows the last, so a jump between them is heard.
        if (MathF.Abs(samples[0] - samples[^1]) > LargestSeam)
            yield return $"{clip.Name}: clicks where it loops";
        // Three and a half beats repeated twice end on 7 and pass; repeated three times they end
        // on 10.5 and are reported.
        if (clip.Tracks.Select(track => track.Start + track.Notes.Beats * track.Repeat).Any(end => end % 1f != 0f))
            yield return $"{clip.Name}: a track ends between two beats";
    }
}
