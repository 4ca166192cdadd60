namespace Ombrelis.Client.Tests.App;

public sealed class RatePromptTests : MenuTest
{
    // A decline counts once and blocks only past three; a rating blocks for good.
    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(1, 0, true)]
    [InlineData(3, 0, true)]
    [InlineData(4, 0, false)]
    [InlineData(0, 1, false)]
    public void TheQuestionComesBackAfterADeclineButNeverAfterARating(int declined, int rated, bool asks)
    {
        Preferences.Set(PlayerPrefKeys.RateGame_Declined, declined);
        Preferences.Set(PlayerPrefKeys.RateGame_Rated, rated);

        Assert.Equal(asks, PopupRateGame.CanOpenPopupRate());
    }

    // The question is left only by an answer: it has no cross, and a tap beside it keeps it; the feedback form can be cancelled.
    [Fact]
    public void TheQuestionWaitsForAnAnswer()
    {
        UIManager.ShowDialog(
            UIDialogName.PopupRateGame,
            new PopupRateGame.PopupRateGameParams { CanShowRateBox = true }
        );
        Host.Wait(0.5f);

        Host.Tap(new(4f, 4f));
        Host.Wait(0.5f);

        Assert.True(IsOpen(UIDialogName.PopupRateGame));
        Assert.False(IsShown("btn_close"));
        Press("btn_no");
        Press("btn_close", thenWait: 0.5f);
        Assert.False(IsOpen(UIDialogName.PopupRateGame));
    }

    // The feedback box takes all the player has to say.
    [Fact]
    public void TheFeedbackBoxTakesAnyLength()
    {
        UIManager.ShowDialog(
            UIDialogName.PopupRateGame,
            new PopupRateGame.PopupRateGameParams { CanShowRateBox = true }
        );
        Host.Wait(0.5f);
        Press("btn_no");
        var input = UIDialogManager
            .Instance.GetDialogShownByDialogName(UIDialogName.PopupRateGame)!
            .SceneObject.GetComponentInChildren<TextInput>()!;
        Host.Tap(input.RectTransform.ScreenRect.Center);
        Host.Step();

        Host.Type(new string('a', 1200));
        Host.Step();

        Assert.Equal(1200, input.Value.Length);
    }
}
