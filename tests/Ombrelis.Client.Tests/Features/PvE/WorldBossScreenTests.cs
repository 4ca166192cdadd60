using Ombrelis.Client.Tests.Model;
using Ombrelis.Features.PvE;

namespace Ombrelis.Client.Tests.Features.PvE;

public sealed class WorldBossScreenTests : PlayerTest
{
    PopupEventWorldBossInfo Show()
    {
        UIManager.ShowDialog(UIDialogName.PopupEventWorldBossInfo);
        Host.Wait(0.5f);
        return UIDialogManager
            .Instance.rectView.Children.Select(child => child.GetComponent<PopupEventWorldBossInfo>())
            .OfType<PopupEventWorldBossInfo>()
            .Single();
    }

    static bool ModelStands(PopupEventWorldBossInfo screen) =>
        screen
            .SceneObject.GetComponentsInChildren<CharacterAnimatorController>(includeInactive: true)
            .Single()
            .SceneObject.ActiveSelf;

    void Overlay(bool shown)
    {
        MessageBus.Send(MessageType.OnShowHideHeroModel, null, shown);
        Host.Wait(0.1f);
    }

    // Every hide is owed its show, even one that came before: a show with no hide to answer leaves the next hide
    // answered, so the model stands under it.
    [Theory]
    [InlineData(new[] { false }, false)]
    [InlineData(new[] { false, true }, true)]
    [InlineData(new[] { false, false, true }, false)]
    [InlineData(new[] { true, false }, true)]
    [InlineData(new[] { true, true, false }, false)]
    public void TheModelStandsOnlyWhileEveryHideHasHadItsShow(bool[] messages, bool stands)
    {
        var screen = Show();
        Assert.True(ModelStands(screen));

        foreach (var shown in messages)
            Overlay(shown);

        Assert.Equal(stands, ModelStands(screen));
    }

    // The reward popup open over the boss gives its show back only after the screen has stopped listening when
    // every dialog is put away at once; the boss still stands on the next visit.
    [Fact]
    public void AnOverlayPutAwayWithTheScreenHidesNothingOnTheNextVisit()
    {
        var screen = Show();
        screen.OnClickedEvent();
        Host.Wait(0.5f);
        Assert.False(ModelStands(screen));

        UIDialogManager.Instance.HideAllActiveDialogs();
        Host.Wait(0.5f);

        Assert.True(ModelStands(Show()));
    }

    // The board button opens the board over the boss; the button's handler alone opens nothing.
    [Fact]
    public void TheBoardButtonOpensTheBoard()
    {
        var screen = Show();
        screen.OnClickedOpenLeaderboard();
        Host.Wait(0.1f);
        Assert.False(screen.Board.SceneObject.ActiveSelf);

        screen
            .SceneObject.GetComponentsInChildren<Button>()
            .Single(button => button.SceneObject.Name == "btn_world_boss_board")
            .Clicked.Raise();
        Host.Wait(0.5f);

        Assert.True(screen.Board.SceneObject.ActiveSelf);
        Assert.False(ModelStands(screen));
    }
}
