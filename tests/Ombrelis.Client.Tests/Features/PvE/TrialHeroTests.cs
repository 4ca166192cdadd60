/*
 * Opens the trial hero dialog with made-up offers and checks which hero it selects, when it closes
 * itself and what it does to the offer's notice. Each test builds its offer with Offer, shows it
 * through UIManager, lets the host run for a moment and then looks the dialog up again with Shown.
 * The notice tests also put the offer into the player's own data, because HasNotiTrialHero takes
 * no offer and reads from there.
 */
using Ombrelis.Client.Tests.Net;
using Ombrelis.Features.PvE;

namespace Ombrelis.Client.Tests.Features.PvE;

public sealed class TrialHeroTests : ConnectedTest
{
    public TrialHeroTests() => Connect();

    /// <summary>
    /// Each hero's trial began yesterday and ends in two days, so an offer is running unless a test
    /// moves endAt. No ids give an empty offer.
    /// </summary>
    static PopupTrialHeroParam Offer(params string[] heroes) =>
        new()
        {
            trialHero =
            [
                .. heroes.Select(hero => new TrialHeroInfo
                {
                    heroId = hero,
                    startAt = UtcTime.Now.AddDays(-1),
                    endAt = UtcTime.Now.AddDays(2),
                    daysTrial = 3,
                }),
            ],
        };

    /// <summary>
    /// Null once the dialog has closed, which the closing tests rely on; the cast lets null
    /// through.
    /// </summary>
    static PopupTrialHero Shown() =>
        (PopupTrialHero)UIDialogManager.Instance.GetDialogShownByDialogName(UIDialogName.PopupTrialHero)!;

    [Fact]
    public void TheSwipesWrapRoundTheOffer()
    {
        UIManager.ShowDialog(UIDialogName.PopupTrialHero, Offer("hero_Neptune", "hero_Balerion", "hero_Durin"));
        Host.Wait(0.5f);
        var dialog = Shown();

        // From the first of three heroes, index 0, a step of -1 wraps to index 2, Durin, and the
        // step of 1 after it wraps back to Neptune.
        dialog.OnSwipe(-1);
        Assert.Equal("hero_Durin", dialog.trialHeroSelected?.heroId);
        dialog.OnSwipe(1);
        Assert.Equal("hero_Neptune", dialog.trialHeroSelected?.heroId);
    }

    // Nothing to lend, or a hero the tables do not know: the dialog closes at once rather than stand empty.
    [Theory]
    [InlineData("")]
    [InlineData("hero_Nobody")]
    public void AnOfferWithNothingToShowClosesAtOnce(string heroes)
    {
        // RemoveEmptyEntries makes a blank argument an offer of no heroes, not of one hero with a
        // blank id.
        UIManager.ShowDialog(
            UIDialogName.PopupTrialHero,
            Offer(heroes.Split(';', StringSplitOptions.RemoveEmptyEntries))
        );
        Host.Wait(0.5f);

        Assert.Null(Shown());
    }

    // The offer's end closes the dialog, whether it comes while the dialog is open or had come before it opened.
    [Theory]
    [InlineData(2)]
    [InlineData(-60)]
    public void TheOffersEndClosesTheDialog(int secondsLeft)
    {
        var offer = Offer("hero_Neptune");
        offer.trialHero[0].endAt = UtcTime.Now.AddSeconds(secondsLeft);
        UIManager.ShowDialog(UIDialogName.PopupTrialHero, offer);
        Host.Wait(0.5f);
        // Waits past the end: 4 seconds for an end 2 seconds away. Max keeps the wait at 2
        // seconds, not -58, when the end is already past.
        Host.Wait(Math.Max(secondsLeft, 0) + 2f);

        Assert.Null(Shown());
    }

    [Fact]
    public void AShorterOfferLaterStartsFromItsFirstHero()
    {
        UIManager.ShowDialog(UIDialogName.PopupTrialHero, Offer("hero_Neptune", "hero_Balerion", "hero_Durin"));
        Host.Wait(0.5f);
        // Leaves the selection on the third hero, an index the one-hero offer below does not have.
        Shown().OnSwipe(-1);
        UIManager.HideDialog(UIDialogName.PopupTrialHero);
        Host.Wait(0.5f);

        UIManager.ShowDialog(UIDialogName.PopupTrialHero, Offer("hero_Balerion"));
        Host.Wait(0.5f);

        var dialog = Shown();
        Assert.Equal(0, dialog.currIdxheroSelected);
        Assert.Equal("hero_Balerion", dialog.trialHeroSelected?.heroId);
        Assert.Contains(Localization.Get("ChessName/UI_HERO_BALERION"), VisibleTexts());
    }

    // The offer's notice is quieted by the stamps of the notice record; looking at the offer writes none.
    [Fact]
    public void AnOfferLookedAtKeepsItsNotice()
    {
        var offer = Offer("hero_Neptune", "hero_Balerion");
        GameManager.PlayerMe.Data.KeyArenaTrial.TrialHero.trialHeroes = offer.trialHero;
        Assert.True(GameManager.PlayerMe.Data.HasNotiTrialHero());

        UIManager.ShowDialog(UIDialogName.PopupTrialHero, offer);
        Host.Wait(0.5f);

        Assert.True(GameManager.PlayerMe.Data.HasNotiTrialHero());
        // Assert.Empty fails on null, so the stamp map must exist and hold nothing.
        Assert.Empty(PFDataManager.notices!.tickTrialHero!);
    }

    // Asking for the notice once gives the notice record its stamp map.
    [Fact]
    public void AskingForTheNoticeLeavesAnEmptyStampMap()
    {
        GameManager.PlayerMe.Data.KeyArenaTrial.TrialHero.trialHeroes = Offer("hero_Neptune").trialHero;
        // Cleared first, so that a map found afterwards can only have been made since.
        PFDataManager.notices!.tickTrialHero = null;

        Assert.True(GameManager.PlayerMe.Data.HasNotiTrialHero());
        Assert.Empty(PFDataManager.notices.tickTrialHero!);
    }
}
