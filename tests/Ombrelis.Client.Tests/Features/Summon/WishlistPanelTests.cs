/*
 * Builds the wishlist panel on a bare canvas and checks how it repairs the player's stored lists,
 * how it reacts to taps, and which heroes its picker offers. The tests change the player's data or
 * the hero table first and call Open afterwards, because the panel works from what it finds on
 * opening. Results are read from the same live data, from visible text and from the cells on
 * screen.
 */
using Ombrelis.Client.Tests.Net;
using Ombrelis.Tests.Config;

namespace Ombrelis.Client.Tests.Features.Summon;

public sealed class WishlistPanelTests : ConnectedTest
{
    public WishlistPanelTests() => Connect();

    /// <summary>
    /// Reads through to the live player data on each use, so a test sees the lists the panel has
    /// put in place of its own.
    /// </summary>
    static ShopSummonWishlist Wishes => GameManager.PlayerMe.Data.KeyShop.summonWishlist;

    UISummonWishlist Open()
    {
        Ui.Canvas("Page", 0, Ui.View(out UISummonWishlist panel)).Build();
        Host.Wait(0.2f);
        return panel;
    }

    /// <summary>
    /// Returns one entry for each visible text equal to the localized term, so the count tells
    /// whether a message is absent, shown once or doubled.
    /// </summary>
    static List<string> Shown(string term) =>
        [
            .. Canvases
                .FindVisible<Text>()
                .Select(shown => shown.Widget.PlainText)
                .Where(text => text == Localization.Get(term)),
        ];

    [Fact]
    public void ListsArrivingAbsentOrEmptyBecomeFiveEmptySlotsAndTheOthersStayAsTheyCame()
    {
        Wishes.listHeroesRaceHuman = null!;
        Wishes.listHeroesRaceBeast = [];
        Wishes.listHeroesRaceElf = ["hero_Ava", "", "", "", ""];
        Wishes.listHeroesRaceUndead = null!;
        Wishes.listHeroesRaceGoblin = ["hero_Bo"];

        var panel = Open();

        Assert.True(panel.SceneObject.ActiveInHierarchy);
        string[] empty = ["", "", "", "", ""];
        Assert.Equal(empty, Wishes.listHeroesRaceHuman);
        Assert.Equal(empty, Wishes.listHeroesRaceBeast);
        Assert.Equal(empty, Wishes.listHeroesRaceUndead);
        Assert.Equal(["hero_Ava", "", "", "", ""], Wishes.listHeroesRaceElf);
        // A list with one name is not padded to five; absent and empty lists are the ones filled
        // in.
        Assert.Equal(["hero_Bo"], Wishes.listHeroesRaceGoblin);
        var rows = panel.SceneObject.GetComponentsInChildren<WishRow>().Where(row => row.SceneObject.ActiveSelf);
        // Five slots are drawn in an active row whatever the length of its stored list.
        Assert.All(rows, row => Assert.Equal(5, row.slots.Shown.Count()));
    }

    [Fact]
    public void OnlyTheDoneButtonClosesThePanelAndATapOutsideItIsCaught()
    {
        // The absent list turns into five empty slots on opening, which gives the Done button gaps
        // to report.
        Wishes.listHeroesRaceHuman = null!;
        var panel = Open();

        // A corner of the screen, on the shade and far from the panel.
        Host.Tap(new(20f, 20f));
        Host.Wait(0.5f);
        Assert.True(panel.SceneObject.ActiveSelf);
        Assert.Empty(Shown("UI_WISHLIST_HAS_EMPTY"));

        Host.Tap(
            Canvases
                .FindVisible<Text>()
                .Single(shown => shown.Widget.PlainText == Localization.Get("UI_DONE"))
                .Area.Center
        );
        Host.Wait(0.5f);
        Assert.Single(Shown("UI_WISHLIST_HAS_EMPTY"));
    }

    [Fact]
    public void ThePickerOffersTheRacesPlayableHeroesButTheCommonAndLegendaryOnes()
    {
        var shipped = GameConfigManager.configHero;
        // The hero table is static, so it is put back when the world ends; otherwise later tests
        // would read the seven rows below.
        Host.World.Ended += () => GameConfigManager.configHero = shipped;
        // Rows 1 to 3 should be offered, the awakened one included. Row 4 falls out as legendary,
        // 5 as common, 6 as unplayable and 7 as a Beast, since the tapped slot belongs to the
        // Human row.
        GameConfigManager.configHero = TableFixture.Clean<ConfigHero>(
            "id, catalogId, classes, races, style, rarity, unplayable, isAwakenHero",
            "1, hero_Rare, Knight, Human, Strength, Rare, 0, 0",
            "2, hero_Epic, Knight, Human, Strength, Epic, 0, 0",
            "3, hero_EpicAwaken, Knight, Human, Strength, Epic, 0, 1",
            "4, hero_Legend, Knight, Human, Strength, Legendary, 0, 0",
            "5, hero_Plain, Knight, Human, Strength, Common, 0, 0",
            "6, hero_Hidden, Knight, Human, Strength, Epic, 1, 0",
            "7, hero_Wild, Knight, Beast, Strength, Epic, 0, 0"
        );
        var panel = Open();

        var rows = panel.SceneObject.GetComponentsInChildren<WishRow>();
        Host.Tap(rows[0].slots.Shown.First().RectTransform.ScreenRect.Center);
        Host.Wait(0.3f);

        // The wish slots are gathered so that they can be left out of the search below, which
        // covers the whole panel; what remains is the picker's own cells.
        var slots = rows.SelectMany(row => row.slots.Shown).ToHashSet();
        var offered = panel
            .SceneObject.GetComponentsInChildren<HeroTierComp>()
            .Where(cell => cell.SceneObject.ActiveInHierarchy && !slots.Contains(cell))
            .Select(cell => cell.config?.catalogId);
        Assert.Equal(["hero_Rare", "hero_Epic", "hero_EpicAwaken"], offered);
    }
}
