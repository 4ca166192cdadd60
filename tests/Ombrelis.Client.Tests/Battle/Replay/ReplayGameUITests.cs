namespace Ombrelis.Client.Tests.Battle;

public sealed class ReplayGameUITests : ClientTest
{
    [Fact]
    public void AReplayThatCannotBeFetchedIsExplainedAndNotPlayed()
    {
        var replay = new SceneObject("Replay").AddComponent<ReplayManager>();
        Ui.Canvas("Battle", 0, Ui.View(out ReplayGameUI panel)).Build();
        panel.inputReplayId.Value = "not a number";

        panel.OnClickedReplayGame();
        Host.Wait(0.2f);

        Assert.Contains(Localization.Get("UI_REPLAY_TOO_OLD"), VisibleTexts());
        Assert.False(UIManager.IsShowingLoading());
        Assert.False(replay.IsPlayBack);
    }
}
