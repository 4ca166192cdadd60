using Ombrelis.Client.Tests.Net;

namespace Ombrelis.Client.Tests.Features.Offers;

/// <summary>
/// The merchant's offer panels carry no caption, heading or label of their own: their figures, goods, prices and
/// buttons speak for themselves.
/// </summary>
public sealed class OfferPanelCaptionTests : ConnectedTest
{
    public OfferPanelCaptionTests() => Connect();

    public static TheoryData<string, string> Captions =>
        new()
        {
            { nameof(MonthlyCardSlot), "UI_MONTHLY_ON_PURCHASE" },
            { nameof(MonthlyCardSlot), "UI_MONTHLY_VIP_POINTS" },
            { nameof(MonthlyCardSlot), "UI_MONTHLY_EACH_DAY" },
            { nameof(MonthlyCardSlot), "UI_MONTHLY_IN_ALL" },
            { nameof(MonthlyCardSlot), "UI_MONTHLY_IN_THIRTY_DAYS" },
            { nameof(MonthlyCardSlot), "UI_MONTHLY_CARD_INFO" },
            { nameof(HeroGrowthPackComp), "UI_GROWTH_FREE" },
            { nameof(HeroGrowthPackComp), "UI_GROWTH_OFFER" },
            { nameof(HeroGrowthCustomView), "UI_CUSTOM_GROWTH" },
        };

    [Theory]
    [MemberData(nameof(Captions))]
    public void ThePanelReadsNoCaption(string panel, string term)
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
        Assert.DoesNotContain(Localization.Get(term), texts.Select(text => text.PlainText));
    }
}
