/*
 * Loads a hero into a HeroTierComp card, opens the rune page with that card, and looks for the
 * hero's portrait among the page's images.
 */
using Ombrelis.Client.Tests.Net;
using Ombrelis.Features.Runes;

namespace Ombrelis.Client.Tests.Features.Runes;

public sealed class HeroRunePageTests : ConnectedTest
{
    public HeroRunePageTests() => Connect();

    // The rune page shows the hero's own portrait, found by its name.
    [Theory]
    [InlineData("hero_Ava")]
    [InlineData("hero_AresAwaken")]
    [InlineData("hero_MechWrench")]
    public void TheRunePageShowsTheHerosOwnPortrait(string catalogId)
    {
        ItemInstance hero = new()
        {
            ItemInstanceId = "rune-page-" + catalogId,
            ItemId = catalogId,
            ItemClass = PFConstants.CLASS_HERO,
        };
        GameManager.PlayerMe.Inventory.Set(hero);
        // The page is opened with a card, so one must be built and loaded with the hero first; its
        // config also gives the name used below.
        Ui.Canvas("List", 0, Ui.Row(Ui.View(out HeroTierComp card))).Build();
        card.LoadUI(hero, isGetTrueLevel: true, changeItemName: true, false);

        UIManager.ShowDialog(
            UIDialogName.PopupHeroRuneInfo,
            new PopupHeroRuneInfo.Param { comp = card, player = GameManager.PlayerMe }
        );
        Host.Wait(0.5f);

        // Portraits are named after the hero's config name in lower case, with "_portrait" added.
        var portrait = SpriteResource.Instance.GetSprite(card.config!.name.ToLowerInvariant() + "_portrait");
        // Without this check a missing portrait would be null and match an image that has no
        // sprite.
        Assert.NotNull(portrait);
        Assert.Contains(
            UIManager.Instance.GetTopDialogShowing()!.SceneObject.GetComponentsInChildren<Image>(),
            image => image.Sprite == portrait
        );
    }
}
