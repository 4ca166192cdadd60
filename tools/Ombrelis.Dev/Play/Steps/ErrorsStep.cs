/*
 * Switches whether the host expects logged errors from here on, after taking those gathered so
 * far.
 */
namespace Ombrelis.Dev.Play.Steps;

sealed class ErrorsStep : Step
{
    public override (string, string) Usage =>
        ("expected|over", "Marks a stretch in which logged errors are no failure.");

    protected override Action<Playthrough> Read(Words words)
    {
        var expected = words.Take("'expected' or 'over'") switch
        {
            "expected" => true,
            "over" => false,
            var other => throw new DevException($"Errors are 'expected' or 'over', not '{other}'."),
        };
        return play =>
        {
            // Comes before the flag changes, so it still runs under the setting of the stretch
            // that ends here.
            play.Host.TakeErrors();
            play.Host.ExpectsErrors = expected;
        };
    }
}
