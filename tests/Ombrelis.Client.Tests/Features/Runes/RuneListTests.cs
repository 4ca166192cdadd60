/*
 * Shows and hides the rune list several times and checks what carries over from one showing to the
 * next. The dialog is the same object each time, so its cards and its chosen-rune panel keep the
 * state they were left in unless the new showing sets it.
 */
using Ombrelis.Client.Tests.Net;
using Ombrelis.Features.Runes;

namespace Ombrelis.Client.Tests.Features.Runes;

/// <summary>A rune that the table does not know leaves its place in the list as the last showing left it.</summary>
public sealed class RuneListTests : ConnectedTest
{
    const int Unknown = 999999;

    public RuneListTests() => Connect();

    PopupRune Show(List<int> runes)
    {
        UIManager.ShowDialog(
            UIDialogName.PopupRune,
            new PopupRune.Param { gameMode = GameMode.DUNGEON, runesId = runes }
        );
        Host.Wait(0.5f);
        return Assert.IsType<PopupRune>(UIManager.Instance.GetTopDialogShowing());
    }

    void Hide()
    {
        UIManager.HideDialog(UIDialogName.PopupRune);
        Host.Wait(0.5f);
    }

    // The card at the unknown rune's place was shown by the last showing, or hidden by it.
    [Theory]
    [InlineData(new[] { 1, 2 }, new[] { 0, 1 })]
    [InlineData(new[] { 1 }, new[] { 0 })]
    public void AnUnknownRuneLeavesItsCardAsItWas(int[] last, int[] shown)
    {
        // This first showing sets up both cards, and the next one decides how they are left. With
        // only rune 1 in it, the second card is hidden, so the unknown rune's place stays empty
        // and just index 0 shows.
        var first = Show([1, 2]);
        Hide();
        Show([.. last]);
        Hide();

        var dialog = Show([1, Unknown]);

        // Leftover card state can only be seen if the dialog is reused, so that is checked first.
        Assert.Same(first, dialog);
        Assert.Equal(
            shown,
            dialog
                .SceneObject.GetComponentsInChildren<UIRuneComp>()
                .Where(card => card.SceneObject.ActiveInHierarchy)
                .Select(card => card.idx)
                .Order()
        );
        // The unknown rune is passed over with a logged error.
        Assert.Contains(Host.TakeErrors(), error => error.Contains($"Cannot found rune id = {Unknown}"));
    }

    [Fact]
    public void TheChosenRunePanelStaysOpenWhenTheListIsShownAgain()
    {
        var dialog = Show([1, 2]);
        // PnlChosenRuneBattle is a kind of PnlChosenRune, so the search returns it as well and it
        // has to be ruled out.
        var panel = dialog
            .SceneObject.GetComponentsInChildren<PnlChosenRune>(includeInactive: true)
            .First(pnl => pnl is not PnlChosenRuneBattle);
        // Announces the first card as the chosen one over the message bus, which opens the panel.
        MessageBus.Send("OnSelectedRune", this, dialog.SceneObject.GetComponentsInChildren<UIRuneComp>()[0]);
        Host.Wait(0.1f);
        Assert.True(panel.SceneObject.ActiveSelf);
        Hide();

        Show([1, 2]);

        Assert.True(panel.SceneObject.ActiveSelf);
    }
}
