/*
 * Checks which faults on a screen make its shot fail: untranslated or unfilled text, a logged
 * error, or an exception. Each case name selects what the nested Sample puts on its canvas or does
 * while building it. DrawnSample.Passes draws it into a temporary folder, where the test then
 * looks for the picture.
 */
using Ombrelis.Dev.Shots;
using Ombrelis.Engine;

namespace Ombrelis.Dev.Tests;

/// <summary>What fails a screen's sample, which <c>dev shot --all</c> draws as a check.</summary>
public sealed class ShotTests
{
    public static TheoryData<string, bool> Screens =>
        new()
        {
            { "translated", true },
            { "key shown as it is", false },
            { "term with no text", false },
            { "value left unfilled", false },
            { "error logged", false },
            { "error logged by a hook", false },
            { "exception", false },
        };

    [Theory]
    [MemberData(nameof(Screens))]
    public void ASampleFailsWhenItsScreenShowsOrLogsAFault(string screen, bool passes)
    {
        using TemporaryFolder folder = new();
        Assert.Equal(passes, DrawnSample.Passes(new Sample(screen), folder));
        // Failing or not, a screen that was drawn is kept, since it shows what went wrong.
        Assert.True(screen == "exception" || File.Exists(Path.Combine(folder.Path, "sample.png")));
    }

    sealed class Sample(string screen) : Shot
    {
        /// <summary>
        /// The case for a hook takes the switch's default, an empty text, so that the component
        /// added afterwards is its only fault. The exception leaves Build before there is a canvas,
        /// which is why that case has no picture.
        /// </summary>
        public override void Build()
        {
            var text = screen switch
            {
                "translated" => Localization.Get("UI_COLLECT"),
                "key shown as it is" => "UI_COLLECT",
                "term with no text" => Localization.Get("UI_NOTHING_BY_THIS_NAME"),
                "value left unfilled" => Localization.Get("UI_COLLECT") + " {0}",
                "error logged" => Failing(() => Log.Error("The sample went wrong.")),
                "exception" => Failing(() => throw new InvalidOperationException("The sample broke.")),
                _ => "",
            };
            var canvas = Ui.Canvas("Sample", 0, Ui.Text(text, new(40f, Color.White))).Build();
            if (screen == "error logged by a hook")
                canvas.AddComponent<Broken>();
        }

        /// <summary>
        /// Runs the fault while the text is being chosen. If it returns, as logging does, the
        /// screen gets an ordinary word and the log is all that is wrong.
        /// </summary>
        static string Failing(Action fault)
        {
            fault();
            return "Collect";
        }
    }

    /// <summary>
    /// Throws from an update, thus after Build has returned, so the fault has to be noticed through
    /// the log and not as an exception from Build.
    /// </summary>
    sealed class Broken : Component
    {
        protected override void OnUpdate() => throw new InvalidOperationException("A hook broke.");
    }
}
