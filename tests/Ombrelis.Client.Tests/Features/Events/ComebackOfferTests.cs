using Ombrelis.Client.Tests.App;
using Ombrelis.Features.Events;

namespace Ombrelis.Client.Tests.Features.Events;

public sealed class ComebackOfferTests : MenuTest
{
    // Bought once, the proceed button itself reads as spent: its face goes grey, and its words say it is bought.
    [Theory]
    [InlineData(false, "UI_PROCEED")]
    [InlineData(true, "UI_ALREADY_PURCHASED")]
    public void TheProceedButtonGreysOnceTheOfferIsBought(bool bought, string words)
    {
        Player.Data.KeyReward.ComebackLoginReward.boughtOfferPack = bought;
        OpenMenu();
        UIManager.ShowDialog(UIDialogName.PopupEventComeback);
        Host.Wait(1f);

        var button = Scenes.All().Single(shown => shown.Name == "btn_comeback_proceed");
        Assert.Equal(bought, button.GetComponent<Graphic>()!.Grey);
        Assert.Contains(Localization.Get(words), button.GetComponentsInChildren<Text>().Select(text => text.Value));
    }

    // A popular hero's portrait holds the catalogue's hero item, with no instance, for the details a tap opens.
    [Fact]
    public void APopularHeroHoldsTheCataloguesHeroItem()
    {
        OpenMenu();
        UIManager.ShowDialog(UIDialogName.PopupEventComeback, UIDirection.EVENT_COMEBACK_HERO);
        Host.Wait(1f);

        var cell = Scenes.FindAll<UIComebackHeroComp>().First(each => each.configHero is not null);
        var portrait = cell.SceneObject.GetComponentsInChildren<HeroTierComp>(includeInactive: true).Single();
        Assert.Equal(cell.configHero!.catalogId, portrait.Hero?.ItemId);
        Assert.Equal("", portrait.Hero?.ItemInstanceId);
    }
}
