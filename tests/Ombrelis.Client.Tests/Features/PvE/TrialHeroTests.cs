using Ombrelis.Client.Tests.Net;
using Ombrelis.Features.PvE;

namespace Ombrelis.Client.Tests.Features.PvE;

public sealed class TrialHeroTests : ConnectedTest
{
    public TrialHeroTests() => Connect();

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

    static PopupTrialHero Shown() =>
        (PopupTrialHero)UIDialogManager.Instance.GetDialogShownByDialogName(UIDialogName.PopupTrialHero)!;

    [Fact]
    public void TheSwipesWrapRoundTheOffer()
    {
        UIManager.ShowDialog(UIDialogName.PopupTrialHero, Offer("hero_Neptune", "hero_Balerion", "hero_Durin"));
        Host.Wait(0.5f);
        var dialog = Shown();

        dialog.OnSwipe(-1);
        Assert.Equal("hero_Durin", dialog.trialHeroSelected?.heroId);
        dialog.OnSwipe(1);
        Assert.Equal("hero_Neptune", dialog.trialHeroSelected?.heroId);
    }

    [Fact]
    public void AShorterOfferLaterStartsFromItsFirstHero()
    {
        UIManager.ShowDialog(UIDialogName.PopupTrialHero, Offer("hero_Neptune", "hero_Balerion", "hero_Durin"));
        Host.Wait(0.5f);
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
}
