/*
 * These tests build the hero gallery pages on a canvas of their own and judge them by the cards
 * left active in the scene. Most go through Open, which builds a portrait page and runs its Setup,
 * then read the result through Cards; one test builds a GalleryTab and lets the host step it
 * instead. Expected values mostly come from the loaded hero config, so the checks follow the
 * records. The connection has to exist first, and a test that needs an owned hero puts it in the
 * player's inventory before the page opens.
 */
using System.Globalization;
using Ombrelis.Client.Tests.Net;
using Ombrelis.Features.HeroScreens;

namespace Ombrelis.Client.Tests.Features.HeroManagement;

public sealed class HeroGalleryTests : ConnectedTest
{
    /// <summary>
    /// xUnit makes a new instance for each case, so each theory row gets its own Connect before it
    /// touches the config or the inventory.
    /// </summary>
    public HeroGalleryTests() => Connect();

    static PortraitHeroesTab Open()
    {
        // Build only creates the page; Setup fills it. Tests call Setup again on the same page to
        // stand for the page being shown again.
        Ui.Canvas("Gallery", 0, Ui.View(out PortraitHeroesTab page)).Build();
        page.Setup();
        return page;
    }

    /// <summary>
    /// The active check runs when the result is enumerated, so tests call this afresh after each
    /// filter or Setup instead of keeping an earlier result.
    /// </summary>
    static IEnumerable<HeroTierComp> Cards(PortraitHeroesTab page) =>
        page.SceneObject.GetComponentsInChildren<HeroTierComp>().Where(card => card.SceneObject.ActiveInHierarchy);

    [Theory]
    [InlineData(ItemRarity.Common, 100, 0, 0)]
    [InlineData(ItemRarity.Rare, 160, 3, 1)]
    [InlineData(ItemRarity.Epic, 240, 5, 5)]
    [InlineData(ItemRarity.Legendary, 240, 5, 5)]
    public void EveryPlayableHeroShowsAtTheTopOfItsRarity(ItemRarity rarity, int level, int tier, int division)
    {
        var cards = Cards(Open()).Where(card => card.config!.GetHeroRarity == rarity).ToList();

        var expected = GameConfigManager.configHero.Records.Where(row =>
            row.GetHeroRarity == rarity && row.unplayable != 1
        );
        // Both sides are sorted, so the order on the page is free, but a missing, extra or
        // repeated hero fails.
        Assert.Equal(expected.Select(row => row.id).Order(), cards.Select(card => card.heroId).Order());
        Assert.All(cards, card => Assert.Equal((level, tier, division), (card.level, card.tier, card.division)));
        // A God or Demon card must carry 40, a card of another race, such as an Elf, 30.
        Assert.All(
            cards,
            card => Assert.Equal(card.config!._Race is ERace.God or ERace.Demon ? 40 : 30, card.levelSignature)
        );
    }

    // A card drawn again takes its stars from its own hero, not from whichever hero it showed before.
    [Fact]
    public void ACardDrawnAgainShowsNoEngravesOfTheHeroItHeldBefore()
    {
        var page = Open();
        var card = Cards(page).First(card => card.config!.GetHeroRarity == ItemRarity.Legendary);
        // Same hero, other instance: only the engraves and the instance id can tell this one from
        // what the card held.
        var engraved = new ItemInstance { ItemId = card.Hero!.ItemId, ItemInstanceId = "Mercenary_1" };
        PFHero.SetEngrave(engraved, "{\"0\":50,\"1\":40}");
        card.Hero = engraved;

        page.Setup();

        // This proves that Setup replaced the hero put in by hand; otherwise the star checks would
        // say nothing about a redraw.
        Assert.Equal("", card.Hero!.ItemInstanceId);
        Assert.All(card.Stars, star => Assert.Equal(HeroStars.NameFor(0), star.Sprite?.Name));
        Assert.Equal(5, card.StarsShown);
    }

    [Fact]
    public void OnlyOwnedHeroesShowInColourAndAFilterLastsUntilThePageShowsAgain()
    {
        var owned = GameConfigManager.configHero.GetConfigRecordByCatalogId("hero_Ava")!;
        GameManager.PlayerMe.Inventory.Set(
            new()
            {
                ItemInstanceId = "ava",
                ItemId = owned.catalogId,
                ItemClass = PFConstants.CLASS_HERO,
            }
        );
        var page = Open();
        // The comparison works both ways: the owned hero must not be grey, and the others must be.
        Assert.All(Cards(page), card => Assert.Equal(card.heroId != owned.id, card.imgAvatar.Grey));

        page.SortRace(nameof(ERace.Elf));
        // Assert.All passes on an empty list, so a filter that hid every card has to be caught
        // here.
        Assert.NotEmpty(Cards(page));
        Assert.All(Cards(page), card => Assert.Equal(ERace.Elf, card.config!._Race));

        page.Setup();
        Assert.Contains(Cards(page), card => card.config!._Race != ERace.Elf);

        // The card holds no copy of its own, yet the details open on the player's.
        Cards(page).First(card => card.heroId == owned.id).OnClicked();
        // The dialog is given time to open before the top one is read.
        Host.Wait(0.5f);
        var details = Assert.IsType<PopupHeroInfo>(UIManager.Instance.GetTopDialogShowing());
        Assert.Contains(owned.prefab, details.SceneObject.GetComponentInChildren<UISkillTab>()!.cachedLevels.Keys);
    }

    // Shown again the page lists everyone, but the filters chosen are still stored: the next filter button adds to them.
    [Fact]
    public void AFilterChosenBeforeThePageShowedAgainStillAppliesWithTheNext()
    {
        var page = Open();
        page.SortRace(nameof(ERace.Elf));
        page.Setup();

        // Taking the class from an Elf record, whichever class that is, ensures the config has a
        // hero matching both filters.
        var mage = GameConfigManager.configHero.Records.First(row => row._Race == ERace.Elf)._Classes;
        page.SortClass(mage.ToString());

        Assert.NotEmpty(Cards(page));
        Assert.All(Cards(page), card => Assert.Equal((ERace.Elf, mage), (card.config!._Race, card.config._Classes)));
    }

    // Only a value's own name filters: a number or a list of names clears the filter.
    [Theory]
    [InlineData("Elf", true)]
    [InlineData("8", false)]
    [InlineData("Elf, Beast", false)]
    [InlineData("elf", false)]
    public void OnlyARaceNamedExactlyFiltersThePage(string name, bool filters)
    {
        var page = Open();
        page.SortRace(name);

        // Enum.TryParse alone accepts numbers and comma-separated names, so a filter relying on it
        // unchecked would fail those rows.
        Assert.Equal(filters ? ERace.Elf : ERace.None, page.sortRace);
        Assert.Equal(!filters, Cards(page).Any(card => card.config!._Race != ERace.Elf));
    }

    [Fact]
    public void TheGalleryListsEveryEpicRareAndCommonHeroByRarityOnce()
    {
        Ui.Canvas("Gallery", 0, Ui.View(out GalleryTab gallery)).Build();
        // Nothing calls Setup here; the step gives the gallery its chance to fill the lists.
        Host.Step();

        foreach (var rarity in new[] { "Epic", "Rare", "Common" })
        {
            var listed = gallery
                .tierLists[rarity]
                .SceneObject.GetComponentsInChildren<HeroTierComp>()
                .Where(card => card.SceneObject.ActiveInHierarchy)
                .Select(card => card.heroId);
            var expected = GameConfigManager
                .configHero.Records.Where(row => row.rarity == rarity)
                .Select(row => row.id);
            // Neither side is sorted, so the cards must follow the config's record order.
            // Unplayable heroes count too, unlike on the portrait page.
            Assert.Equal(expected, listed);
            Assert.Equal(Localization.Get("UI_" + rarity.ToUpperInvariant()), gallery.tierLists[rarity].txt_tier.Value);
        }
    }

    [Theory]
    [InlineData("hero_Ava", true)]
    [InlineData("hero_Balerion", false)]
    public void AnOwnedHeroShowsItsPeakLevelAndAMissingOneShowsNone(string catalogId, bool owned)
    {
        if (owned)
            GameManager.PlayerMe.Inventory.Set(
                new()
                {
                    ItemInstanceId = "mine",
                    ItemId = catalogId,
                    ItemClass = PFConstants.CLASS_HERO,
                }
            );

        var card = Cards(Open()).First(card => card.config!.catalogId == catalogId);

        Assert.Equal(owned, card.txtLevel.SceneObject.ActiveSelf);
        // Checked for both rows: the label's text ends with the level even when the label is
        // switched off.
        Assert.EndsWith(card.level.ToString(CultureInfo.InvariantCulture), card.txtLevel.Value);
    }

    [Theory]
    [InlineData(PFConstants.CLASS_HERO, true)]
    [InlineData(PFConstants.CLASS_HERO_TRIAL, false)]
    public void BackFromATryOutTheDetailsOpenAgainOnThisPagesCardOfTheSameHero(string triedClass, bool reopens)
    {
        var page = Open();
        var card = Cards(page).First(card => card.config!.catalogId == "hero_Ava");
        // This second card, on its own canvas, shows the same hero as the page's card, so only
        // object identity can tell which one the details use.
        Ui.Canvas("Tried", 0, Ui.View(out HeroTierComp tried)).Build();
        tried.heroId = card.heroId;
        tried.Hero = new()
        {
            ItemId = "hero_Ava",
            ItemInstanceId = "tried",
            ItemClass = triedClass,
        };
        var param = PopupHeroInfo.Param.For(tried);
        Host.Wait(0.1f);

        MessageBus.Send(MessageType.OnFinishTestHero, this, param);
        Host.Wait(0.5f);

        // The page answers the message by changing this same param object: for the hero class its
        // comp becomes the page's card, while for the trial class it stays the tried one and no
        // details open.
        Assert.Same(reopens ? card : tried, param.comp);
        Assert.Equal(reopens, UIManager.Instance.GetTopDialogShowing() is PopupHeroInfo);
    }

    // The banner sections show each hero's portrait on its race's banner: a hero without a portrait would stand empty.
    [Fact]
    public void EveryLegendaryAndEpicCardShowsItsPortraitOnItsRacesBanner()
    {
        var banners = Cards(Open()).Where(card => card.config!.rarity is "Legendary" or "Epic").ToList();

        Assert.NotEmpty(banners);
        Assert.All(
            banners,
            card =>
            {
                var row = card.config!;
                // Assert.Same also passes when both sides are null, so a missing portrait would
                // slip through without this check.
                Assert.NotNull(card.imgAvatar.Sprite);
                Assert.Same(SpriteResource.Instance.GetHeroPortrait(row.name), card.imgAvatar.Sprite);
                // The banner's name ends in the race in lower case: an Elf needs
                // "banner_portrait_elf".
                Assert.Same(
                    SpriteResource.Instance.GetSprite("banner_portrait_" + row._Race.ToString().ToLowerInvariant()),
                    card.imgFrameRarity.Sprite
                );
            }
        );
    }
}
