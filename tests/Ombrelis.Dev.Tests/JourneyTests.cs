/*
 * Plays short scripts against the rehearsal screen and checks what a failing journey reports.
 * Settings writes the script to journey.txt beneath a start line, Read parses it into a Journey,
 * and Play runs it. Slips of spelling must surface in Read, failures of the screen in Play.
 */
using Ombrelis.Dev.Play;

namespace Ombrelis.Dev.Tests;

/// <summary>The ways a journey fails. That its steps work is shown by the rehearsal journey.</summary>
public sealed class JourneyTests : IDisposable
{
    /// <summary>
    /// Holds the script as well as what a run puts out, such as failure.png.
    /// </summary>
    readonly TemporaryFolder folder = new();

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// The last step of each script must fail; those before it set the scene. A wait of 5 s is
    /// still reported as 60 s, while one of 90 s keeps its length.
    /// </summary>
    [Theory]
    [InlineData("tap \"Nowhere\"", "is not on the screen")]
    [InlineData("tap \"Locked\"", "is disabled")]
    [InlineData("tap \"Cover\"|tap \"Count\"", "is covered by Rehearsal/Veil")]
    [InlineData("tap \"Cover\"|drag Slider by 100,0", "is covered by Rehearsal/Veil")]
    [InlineData("hold btn_count|tap \"Held\"", "does not answer to taps")]
    [InlineData("tap \"Pick\" #3", "only 2 times")]
    [InlineData("tap \"Break\"", "Broken on purpose.")]
    [InlineData("type \"Wren\"", "No text field")]
    [InlineData("expect text \"1 taps\"", "not so")]
    [InlineData("until object Veil within 5s", "after 60 s")]
    [InlineData("until object Veil within 90s", "after 90 s")]
    [InlineData("tap \"Quit\"|back", "has quit")]
    public void AFailureGivesItsLineItsReasonTheScreenAndAPicture(string script, string reason)
    {
        var lines = script.Split('|');
        var report = Assert.Throws<DevException>(() => Read(lines).Play()).Message;

        // The start line shifts the script by one: in a script of two steps the failing second one
        // is at journey.txt:3.
        Assert.Contains($"journey.txt:{lines.Length + 1}: {lines[^1]}\n", report);
        Assert.Contains(reason, report);
        // This label belongs to the screen, not to most of the scripts, so finding it shows that
        // the report lists what was on display.
        Assert.Contains("\"Locked\"", report);
        Assert.True(File.Exists(Path.Combine(folder.Path, "failure.png")));
    }

    /// <summary>
    /// The slip follows a valid "back", so it sits on row 3 of the file. Play is not called, so the
    /// error has to come from reading.
    /// </summary>
    [Theory]
    [InlineData("tapp \"Count\"", "There is no step 'tapp'")]
    [InlineData("tap \"Count", "Stray quote")]
    [InlineData("tap Count twice", "Unexpected twice")]
    [InlineData("advance soon", "not a time")]
    [InlineData("expect weather fine", "There is no condition 'weather'")]
    public void ASlipIsFoundBeforeAnythingIsPlayed(string line, string reason)
    {
        var report = Assert.Throws<DevException>(() => Read("back", line)).Message;
        Assert.Contains($"journey.txt:3: {line}", report);
        Assert.Contains(reason, report);
    }

    [Fact]
    public void LookListsOnlyWhatCanBeTapped()
    {
        StringWriter output = new();
        new Journey(Settings("look") with { Output = output }).Play();
        // Only the x position is pinned; the y may change with the layout.
        Assert.Matches("btn_count at 540,\\d+ \"Count\"", output.ToString());
        Assert.DoesNotContain("btn_locked", output.ToString());
    }

    [Fact]
    public void AFailureAfterARestartFailsTheCommand()
    {
        // The locked button is tapped after the restart, and the command must still exit with 1.
        var settings = Settings("restart", "tap \"Locked\"");
        var (code, errors) = Programs.Run("dev", "play", settings.Journey, "--out", folder.Path);
        Assert.Equal(1, code);
        Assert.Contains("journey.txt:3: tap", errors);
    }

    Journey Read(params string[] lines) => new(Settings(lines));

    PlaySettings Settings(params string[] lines)
    {
        var path = Path.Combine(folder.Path, "journey.txt");
        // Each call overwrites the same journey.txt.
        File.WriteAllLines(path, ["start shot rehearsal", .. lines]);
        return new(path, folder.Path, folder.Path, TextWriter.Null);
    }
}
