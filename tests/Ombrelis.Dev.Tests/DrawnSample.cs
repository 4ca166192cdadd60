using Ombrelis.Dev.Shots;

namespace Ombrelis.Dev.Tests;

/// <summary>Draws a sample screen small, as the shots do, and tells whether it passed their checks.</summary>
static class DrawnSample
{
    public static bool Passes(Shot sample, TemporaryFolder folder) =>
        ShotVerb.Draw(sample, Path.Combine(folder.Path, "sample.png"), new(108, 192));

    public static bool Passes(Shot sample)
    {
        using TemporaryFolder folder = new();
        return Passes(sample, folder);
    }
}
