/*
 * Opens the tavern dialog at a chosen stage and reads the desire summon card inside it. The
 * player's stage, gems and chosen hero are set on the shared player model before the dialog is
 * shown, because the card draws itself from that model. One test loads the card again to check its
 * prices, one looks at its locked state, and one follows a choice of hero through the choice
 * dialog and back to the card.
 */
using Ombrelis.Client.Tests.Net;

namespace Ombrelis.Client.Tests.Features.Summon;

public sealed class DesireCardTests : ConnectedTest
{
    public DesireCardTests() => Connect();

    // The server takes 300 gems for one desire summon and 2700 for ten; the labels ask as much.
    [Theory]
    [InlineData(250, false, false)]
    [InlineData(300, true, false)]
    [InlineData(2699, true, false)]
    [InlineData(2700, true, true)]
    [InlineData(2800, true, true)]
    public void TheDesirePricesAreTheServersAndGoRedOnlyBelowThem(int gems, bool canPayOne, bool canPayTen)
    {
        GameManager.PlayerMe.Statistic.Stage = 2001;
        GameManager.PlayerMe.Currency.Gem = gems;
        UIManager.ShowDialog(UIDialogName.PopupTavern);
        Host.Wait(0.8f);
        var tavern = Assert.IsType<PopupTavern>(UIManager.Instance.GetTopDialogShowing());
        // Inactive objects are searched too, so the card is found even if its part of the tavern
        // is not the one on show.
        var card = tavern.SceneObject.GetComponentInChildren<UISummonDesireComp>(includeInactive: true)!;

        card.LoadUI();

        Assert.Equal(("300", "2700"), (card.txtAmountGemDesire.Value, card.txtAmountGemDesire10.Value));
        Assert.Equal(
            (Colour(tavern, canPayOne), Colour(tavern, canPayTen)),
            (card.txtAmountGemDesire.Color, card.txtAmountGemDesire10.Color)
        );
    }

    // Before it unlocks, the card hides what it sells, piece by piece, and shows the lock in their place.
    [Fact]
    public void ALockedDesireCardHidesEachOfItsPiecesAndShowsTheLock()
    {
        GameManager.PlayerMe.Statistic.Stage = 101;
        UIManager.ShowDialog(UIDialogName.PopupTavern);
        Host.Wait(0.8f);
        var card = UIManager
            .Instance.GetTopDialogShowing()!
            .SceneObject.GetComponentInChildren<UISummonDesireComp>(includeInactive: true)!;

        Assert.True(card.pnlLockFeature.ActiveSelf);
        Assert.True(card.pnlDesireSummon.ActiveSelf);
        // The panel itself stays active and each child is switched off, so code that shows the
        // card again has to bring back the children.
        Assert.All(card.pnlDesireSummon.Children, child => Assert.False(child.ActiveSelf));
    }

    // A first choice fills the empty place at once, before the card is next loaded.
    [Fact]
    public void ChoosingTheFirstDesiredHeroShowsItInTheEmptyPlace()
    {
        GameManager.PlayerMe.Statistic.Stage = 2001;
        var desire = GameManager.PlayerMe.Data.KeyShop.shopDesireSummon;
        desire.heroEpicSelected = "";
        UIManager.ShowDialog(UIDialogName.PopupTavern);
        Host.Wait(0.8f);
        var card = UIManager
            .Instance.GetTopDialogShowing()!
            .SceneObject.GetComponentInChildren<UISummonDesireComp>(includeInactive: true)!;
        card.LoadUI();
        Assert.True(card.desireHeroEpicSelected.Empty);

        // The record is written directly, which the card does not notice; saving in the choice
        // dialog is what makes it draw the hero, with no LoadUI in between.
        desire.heroEpicSelected = "hero_Bertha";
        card.OnClickedShowPopupDesireSummon();
        Host.Wait(0.5f);
        Assert.IsType<PopupHeroChoice>(UIManager.Instance.GetTopDialogShowing()).OnClickedSave();

        Assert.False(card.desireHeroEpicSelected.Empty);
    }

    static Color Colour(PopupTavern tavern, bool canPay) =>
        canPay ? tavern.tmp_font_enough : tavern.tmp_font_not_enough;
}
