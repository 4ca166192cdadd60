/*
 * Checks that a race offer takes its background from its race, and that its pictures turn grey or
 * coloured through the material they are drawn with.
 */
using Ombrelis.Features.HeroScreens;

namespace Ombrelis.Client.Tests.Features.HeroManagement;

public sealed class SwitchRaceOfferTests : ClientTest
{
    // An offer stands before its race's own background, and its pictures are grey until the race is the player's.
    [Theory]
    [InlineData(ERace.Beast, false, "bg_beast_info")]
    [InlineData(ERace.Undead, true, "bg_undead_info")]
    public void AnOfferShowsItsRacesBackgroundAndGreysItsPicturesUntilOwned(ERace race, bool owned, string background)
    {
        Ui.Canvas("Offers", 0, Ui.Row(Ui.View(out UISwitchRaceComp offer))).Build();

        offer.LoadUI(race, owned, isSelected: false);

        // An empty list would let the checks on all pictures pass and leave no first picture to
        // compare.
        Assert.NotEmpty(offer.listImagesGrayScale);
        Assert.Same(SpriteResource.Instance.GetSprite(background), offer.listImagesGrayScale[0].Sprite);
        // Grey is the offer's one shared material; coloured is no material at all.
        Assert.All(offer.listImagesGrayScale, image => Assert.Same(owned ? null : offer.matGrayScale, image.Material));
        // Runs for both cases, so marking an offer that is already owned must change nothing.
        offer.MarkOwned(isSelected: true);
        Assert.All(offer.listImagesGrayScale, image => Assert.Null(image.Material));
    }
}
