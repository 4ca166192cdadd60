using Ombrelis.Client.Tests.Net;
using Ombrelis.Features.Runes;

namespace Ombrelis.Client.Tests.Features.Runes;

public sealed class RuneChoiceTests : ConnectedTest
{
    public RuneChoiceTests() => Connect();

    UIRuneComp FirstCard()
    {
        UIManager.ShowDialog(
            UIDialogName.PopupChooseRune,
            new PopupChooseRune.Param { runesId = [1, 2, 3], gameMode = GameMode.DUNGEON }
        );
        Host.Wait(0.5f);
        var dialog = Assert.IsType<PopupChooseRune>(UIManager.Instance.GetTopDialogShowing());
        return dialog.SceneObject.GetComponentsInChildren<UIRuneComp>()[0];
    }

    int Sent() => Api.Received.OfType<DungeonCompletedNodeRequest>().Count();

    [Fact]
    public void ARefusedCardStaysLockedUntilShownAgainAndTwoQuickTapsSendOne()
    {
        Api.On<DungeonCompletedNodeRequest>(request => new CommonErrorResponse(request, NetAPIErrorCode.PARAM_INVALID));
        var card = FirstCard();

        card.OnClickedChoose();
        card.OnClickedChoose();
        Settle();
        Assert.Equal(1, Sent());
        Assert.True(card.lockRequest);
        Tap("UI_OK");

        card.OnClickedChoose();
        Settle();
        Assert.Equal(1, Sent());

        card.SceneObject.SetActive(false);
        card.SceneObject.SetActive(true);
        card.OnClickedChoose();
        Settle();
        Assert.Equal(2, Sent());
    }

    [Fact]
    public void AChoiceLeftUnansweredStaysLockedPastItsTimeOut()
    {
        var card = FirstCard();

        card.OnClickedChoose();
        Host.Wait(6f);

        Assert.True(card.lockRequest);
        card.OnClickedChoose();
        Settle();
        Assert.Equal(1, Sent());
    }
}
