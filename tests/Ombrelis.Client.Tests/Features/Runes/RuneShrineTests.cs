using Ombrelis.Client.Tests.Net;
using Ombrelis.Features.Runes;
using Share.APIServer.Request.RuneDivine;

namespace Ombrelis.Client.Tests.Features.Runes;

/// <summary>
/// The shrine's quick buttons with nothing to do: each asks nothing of the server, and says nothing. A save of the suggestion
/// groups that fails keeps its button until the groups are listed again.
/// </summary>
public sealed class RuneShrineTests : ConnectedTest
{
    public RuneShrineTests() => Connect();

    [Theory]
    [InlineData("btn_quick_upgrade")]
    [InlineData("btn_quick_equip")]
    public void AQuickButtonWithNothingToDoSendsNothing(string button)
    {
        UIManager.ShowDialog(UIDialogName.PopupRuneGacha);
        Host.Wait(0.5f);
        var shrine = Assert.IsType<PopupRuneGacha>(UIManager.Instance.GetTopDialogShowing());
        var sent = Api.Received.Count;
        var shown = VisibleTexts();

        shrine
            .SceneObject.GetComponentsInChildren<Button>()
            .Single(each => each.SceneObject.Name == button)
            .Clicked.Raise();
        Host.Wait(0.3f);

        Assert.Empty(VisibleTexts().Except(shown));
        Assert.Equal(sent, Api.Received.Count);
    }

    [Fact]
    public void AFailedSaveOfTheGroupsKeepsItsButtonOnlyUntilTheyAreListedAgain()
    {
        UIManager.ShowDialog(UIDialogName.PopupRuneGacha);
        Host.Wait(0.5f);
        var shrine = Assert.IsType<PopupRuneGacha>(UIManager.Instance.GetTopDialogShowing());
        var save = shrine
            .SceneObject.GetComponentsInChildren<Button>(includeInactive: true)
            .Single(each => each.SceneObject.Name == "btn_save_suggestion")
            .SceneObject;
        Api.On<RuneDivineListHeroSuggestionRequest>(request => new CommonErrorResponse(request, 4));
        shrine.OnShowHideSuggestion(true);
        MessageBus.Send(MessageType.OnChangeListHeroSuggest, this);
        Assert.True(save.ActiveSelf);
        var sent = Api.Received.Count;

        shrine.OnClickedSaveListSuggestion();
        Host.Wait(0.5f);

        Assert.Equal(sent + 1, Api.Received.Count);
        Assert.True(save.ActiveSelf);
        shrine.SetupListRecommendHero();
        Assert.False(save.ActiveSelf);
    }
}
