/*
 * Opens the rune choice dialog in dungeon mode and tests its cards in two respects: the animation
 * and draw order of a card that is switched on, and the lock that keeps a card from sending its
 * choice twice. The lock tests click a card, let the exchange settle, and count the
 * DungeonCompletedNodeRequests received. They differ in the server's part, which refuses the
 * choice in one and stays silent in the other.
 */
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

    // A card switched on plays its rarity's state over every canvas that holds it; the card beside it, off, rests, and
    // the first rests again, back in its place, when it goes off.
    [Theory]
    [InlineData(1, "Rare")]
    [InlineData(3, "Epic")]
    [InlineData(5, "Legend")]
    public void ACardSwitchedOnPlaysItsRarityAndItsNeighboursRest(int rune, string state)
    {
        UIManager.ShowDialog(
            UIDialogName.PopupChooseRune,
            new PopupChooseRune.Param { runesId = [rune, 2], gameMode = GameMode.DUNGEON }
        );
        Host.Wait(0.5f);
        var cards = UIManager.Instance.GetTopDialogShowing()!.SceneObject.GetComponentsInChildren<UIRuneComp>();

        cards[0].toggleRune.IsOn = true;
        Host.Wait(0.5f);

        Assert.Equal((state, "Idle"), (cards[0].animator.StateName, cards[1].animator.StateName));
        Assert.True(cards[0].SceneObject.Find("glow")!.ActiveSelf);
        // The card must draw above every canvas that holds it, so its order is compared with the
        // highest of them.
        Assert.True(cards[0].canvas.OverrideSorting && cards[0].canvas.SortOrder > OrderAbove(cards[0].SceneObject));
        cards[0].toggleRune.IsOn = false;
        Host.Wait(0.5f);
        Assert.Equal("Idle", cards[0].animator.StateName);
        Assert.False(cards[0].SceneObject.Find("glow")!.ActiveSelf);
        Assert.False(cards[0].canvas.OverrideSorting);
    }

    /// <summary>The highest draw order of the canvases that hold a card: its dialog's, among others.</summary>
    static int OrderAbove(SceneObject card)
    {
        var order = int.MinValue;
        // The walk starts at the card's parent, so the card's own canvas does not count. If no
        // canvas is found the result stays the smallest integer.
        for (var holder = card.Parent; holder is not null; holder = holder.Parent)
            if (holder.GetComponent<Canvas>() is { } canvas)
                order = Math.Max(order, canvas.SortOrder);
        return order;
    }

    int Sent() => Api.Received.OfType<DungeonCompletedNodeRequest>().Count();

    [Fact]
    public void ARefusedCardStaysLockedUntilShownAgainAndTwoQuickTapsSendOne()
    {
        // The server answers every choice with an error.
        Api.On<DungeonCompletedNodeRequest>(request => new CommonErrorResponse(request, NetAPIErrorCode.PARAM_INVALID));
        var card = FirstCard();

        // Both clicks come before the answer, so only the lock can hold the second one back.
        card.OnClickedChoose();
        card.OnClickedChoose();
        Settle();
        Assert.Equal(1, Sent());
        Assert.True(card.lockRequest);
        // Dismisses the error message before the card is clicked again.
        Tap("UI_OK");

        card.OnClickedChoose();
        Settle();
        Assert.Equal(1, Sent());

        // Switching the card's object off and on is what releases the lock, so the next click
        // sends the second request.
        card.SceneObject.SetActive(false);
        card.SceneObject.SetActive(true);
        card.OnClickedChoose();
        Settle();
        Assert.Equal(2, Sent());
    }

    [Fact]
    public void AChoiceLeftUnansweredStaysLockedPastItsTimeOut()
    {
        // No answer is registered for the request in this test, so the choice stays open.
        var card = FirstCard();

        card.OnClickedChoose();
        // Six seconds take the request past its time-out, and the lock must survive that too.
        Host.Wait(6f);

        Assert.True(card.lockRequest);
        card.OnClickedChoose();
        Settle();
        Assert.Equal(1, Sent());
    }
}
