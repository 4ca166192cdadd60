/*
 * Runs the game without a display and expects exit code 1 and a single line of error that says so.
 */
using Ombrelis.Tests;

namespace Ombrelis.Dev.Tests;

public sealed class LaunchTests
{
    [LinuxFact]
    public void WithoutADisplayTheGameSaysSoInOneLine()
    {
        using TemporaryFolder data = new();
        var (code, errors) = Programs.Run("ombrelis", "--data", data.Path);
        Assert.Equal(1, code);
        Assert.Contains("no display", Assert.Single(errors.Trim().Split('\n')));
    }
}
