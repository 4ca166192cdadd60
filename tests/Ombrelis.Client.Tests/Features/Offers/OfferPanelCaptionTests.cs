using Ombrelis.Client.Tests.Net;

namespace Ombrelis.Client.Tests.Features.Offers;

/// <summary>
/// The merchant's offer panels carry no caption, heading or label of their own: their figures, goods, prices and
/// buttons speak for themselves. A term that is also the face of one of the panel's buttons is read that once.
/// </summary>
public sealed class OfferPanelCaptionTests : ConnectedTest
{
    public OfferPanelCaptionTests() => Connect();

    public static TheoryData<string, string, int> Captions =>
        new()
        {
            { nameof(MonthlyCardSlot), "UI_MONTHLY_ON_PURCHASE", 0 },
            { nameof(MonthlyCardSlot), "UI_MONTHLY_VIP_POINTS", 0 },
            { nameof(MonthlyCardSlot), "UI_MONTHLY_EACH_DAY", 0 },
            { nameof(MonthlyCardSlot), "UI_MONTHLY_IN_ALL", 0 },
            { nameof(MonthlyCardSlot), "UI_MONTHLY_IN_THIRTY_DAYS", 0 },
            { nameof(MonthlyCardSlot), "UI_MONTHLY_CARD_INFO", 0 },
            { nameof(HeroGrowthPackComp), "UI_GROWTH_FREE", 0 },
            { nameof(HeroGrowthPackComp), "UI_GROWTH_OFFER", 0 },
            { nameof(HeroGrowthCustomView), "UI_CUSTOM_GROWTH", 0 },
            { nameof(IAPGachaTap), "UI_GACHA_CHANCES", 0 },
            { nameof(IAPGachaTap), "UI_GACHA_PIECES", 0 },
            { nameof(IAPGachaTap), "UI_GACHA_CHOOSE_WISH", 1 },
            { nameof(IAPGachaTap), "UI_GACHA_PACKS", 1 },
        };

    [Theory]
    [MemberData(nameof(Captions))]
    public void ThePanelReadsTheTermOnlyOnItsButtons(string panel, string term, int times)
    {
        UIManager.ShowDialog(UIDialogName.PopupMerchant);
        Host.Wait(0.5f);
        var merchant = UIDialogManager.Instance.GetDialogShownByDialogName(UIDialogName.PopupMerchant)!;

        // Panels not open yet and the templates of their rows are read too: their texts are laid out with the screen.
        var panels = merchant
            .SceneObject.GetComponentsInChildren<View>(includeInactive: true)
            .Where(view => view.GetType().Name == panel)
            .ToList();
        var texts = panels.SelectMany(view => view.SceneObject.GetComponentsInChildren<Text>(includeInactive: true));

        Assert.NotEmpty(panels);
        Assert.Equal(times, texts.Count(text => text.PlainText == Localization.Get(term)));
    }
}
