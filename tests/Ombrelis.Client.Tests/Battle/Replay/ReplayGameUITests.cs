/*
 * Exercises the replay panel through its public members and through simulated taps and typing: one
 * test asks for a replay that cannot be had, the other fills in the id box.
 */
namespace Ombrelis.Client.Tests.Battle;

public sealed class ReplayGameUITests : ClientTest
{
    [Fact]
    public void AReplayThatCannotBeFetchedIsExplainedAndNotPlayed()
    {
        var replay = new SceneObject("Replay").AddComponent<ReplayManager>();
        Ui.Canvas("Battle", 0, Ui.View(out ReplayGameUI panel)).Build();
        // The replay manager refuses a name that is not all digits without sending a request, so
        // this failure needs no file host.
        panel.inputReplayId.Value = "not a number";

        panel.OnClickedReplayGame();
        Host.Wait(0.2f);

        Assert.Contains(Localization.Get("UI_REPLAY_TOO_OLD"), VisibleTexts());
        Assert.False(UIManager.IsShowingLoading());
        Assert.False(replay.IsPlayBack);
    }

    // The panel sets no length of its own on the name typed; the fetch is what judges it.
    [Fact]
    public void TheIdTakesANameOfAnyLength()
    {
        Ui.Canvas("Battle", 0, Ui.View(out ReplayGameUI panel)).Build();
        Host.Step();
        Host.Tap(panel.inputReplayId.RectTransform.ScreenRect.Center);
        Host.Step();

        Host.Type("123456789012345678901234567890");
        Host.Step();

        Assert.Equal("123456789012345678901234567890", panel.inputReplayId.Value);
    }
}
