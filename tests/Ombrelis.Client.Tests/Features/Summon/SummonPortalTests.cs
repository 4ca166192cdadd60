/*
 * Exercises the summon portal page: which summon request a button sends, when it sends none, and
 * what the page draws for prices, heroes of the day and the wished hero. The constructor connects
 * and builds the page before each test, so a test that changes the player afterwards calls
 * ActiveOnEnable to have the page drawn from the new values. Hold sets what the player can spend
 * and how much room is left, a button handler is called, and Sent reads the request that reached
 * the server.
 */
using Ombrelis.Client.Tests.Net;

namespace Ombrelis.Client.Tests.Features.Summon;

public sealed class SummonPortalTests : ConnectedTest
{
    readonly UIPortal portal;

    public SummonPortalTests()
    {
        Connect();
        Ui.Canvas("Page", 0, Ui.View(out portal)).Build();
        Host.Wait(0.2f);
    }

    static ClientDataPlayer Player => GameManager.PlayerMe;

    /// <summary>
    /// Friend points are fixed at 500, and the slot limit is counted from the heroes already owned,
    /// so the free places are exact whatever the player starts with.
    /// </summary>
    void Hold(int commonScrolls, int gems, int freeHeroSlots)
    {
        Player.Inventory.Set(
            new()
            {
                ItemId = nameof(ItemRewardType.HERO_SCROLL_COMMON),
                ItemInstanceId = "scrolls",
                ItemClass = PFConstants.CLASS_ITEM_CONSUMABLE,
                RemainingUses = commonScrolls,
            }
        );
        (Player.Currency.Gem, Player.Currency.FriendPoint) = (gems, 500);
        Player.Data.KeyShop.shopHeroSlot.currentHeroSlot = Player.Inventory.CountHero() + freeHeroSlots;
    }

    /// <summary>
    /// Gives null when no summon was sent and throws when more than one was, so a doubled request
    /// fails the test as well.
    /// </summary>
    SummonHeroType? Sent()
    {
        Settle();
        return Api.Received.OfType<SummonHeroRequest>().SingleOrDefault()?.summonType;
    }

    /// <summary>
    /// Scrolls replace gems only when they cover the whole summon: 10 turn GEM_PACK10 into
    /// HERO_SCROLL_PACK10, while 5 are not spent in part and the gem type goes out unchanged.
    /// </summary>
    [Theory]
    [InlineData(
        "ten scrolls pay a ten-summon on the gem button",
        SummonHeroType.GEM_PACK10,
        10,
        SummonHeroType.HERO_SCROLL_PACK10
    )]
    [InlineData("five scrolls do not, so gems pay it", SummonHeroType.GEM_PACK10, 5, SummonHeroType.GEM_PACK10)]
    [InlineData("one scroll pays a single summon", SummonHeroType.GEM, 1, SummonHeroType.HERO_SCROLL)]
    [InlineData(
        "a desire summon never takes scrolls",
        SummonHeroType.SUMMON_DESIRE_PACK_10,
        10,
        SummonHeroType.SUMMON_DESIRE_PACK_10
    )]
    public void TheGemButtonsSpendCommonScrollsWhileTheyLast(
        string why,
        SummonHeroType tapped,
        int scrolls,
        SummonHeroType sent
    )
    {
        Hold(scrolls, gems: 5_000, freeHeroSlots: 50);

        portal.OnClickedSummonByGem((int)tapped);

        Assert.True(Sent() == sent, why);
    }

    /// <summary>
    /// Gems and friend points are plentiful here, so only the five free places can stop a summon.
    /// Ten heroes do not fit, yet the desire ten-summon goes through because it is checked for a
    /// single place.
    /// </summary>
    [Theory]
    [InlineData("a ten-summon by gems", SummonHeroType.GEM_PACK10, null)]
    [InlineData("a ten-summon by friend points", SummonHeroType.FRIEND_POINT_PACK10, null)]
    [InlineData("a single summon", SummonHeroType.GEM, SummonHeroType.GEM)]
    [InlineData(
        "a desire ten-summon, which asks for one place",
        SummonHeroType.SUMMON_DESIRE_PACK_10,
        SummonHeroType.SUMMON_DESIRE_PACK_10
    )]
    public void WithFivePlacesLeftOnlyTheSummonsThatAskForOneGo(string why, SummonHeroType type, SummonHeroType? sent)
    {
        Hold(commonScrolls: 0, gems: 5_000, freeHeroSlots: 5);

        portal.SummonRequest((int)type);

        Assert.True(Sent() == sent, why);
        // The notice that offers more slots must show exactly when the summon was held back, and
        // stay away when it was sent.
        Assert.Equal(sent is null, UIDialogManager.Instance.IsDialogActivating(UIDialogName.PopupNoticeBuyHeroSlot));
    }

    [Fact]
    public void APriceOutOfReachIsRedAndSendsNothing()
    {
        // One gem short of the 300 that a desire summon costs. The page is drawn after the gems
        // are set, so its label has the colour for 299.
        Hold(commonScrolls: 0, gems: 299, freeHeroSlots: 50);
        portal.ActiveOnEnable();

        portal.OnClickedSummonByGem((int)SummonHeroType.SUMMON_DESIRE);

        Assert.Null(Sent());
        var desire = portal
            .SceneObject.SelfAndDescendants()
            .First(each => each.Name == "btn_portal_desire_1")
            .GetComponentsInChildren<Text>();
        Assert.Contains(desire, text => text.Value == "300" && text.Color == portal.tmp_font_not_enough);
    }

    [Fact]
    public void EveryHeroOfTheDayIsNamedInItsCell()
    {
        Player.Statistic.Stage = 2001;
        portal.ActiveOnEnable();
        var today = GameConfigManager.ConfigHeroWishlist.GetConfigRecord()!;

        // Cells whose name label is hidden are left out, so a name that is set but not visible
        // does not count.
        var names = portal
            .SceneObject.GetComponentsInChildren<ItemDetailsComp>()
            .Where(cell => cell.txt_heroName.SceneObject.ActiveInHierarchy)
            .Select(cell => cell.txt_heroName.Value);

        foreach (var hero in (string[])[today.heroLegendary, today.heroEpic1, today.heroEpic2, today.heroEpic3])
        {
            // The wishlist holds catalog ids, but the name's key is built from the prefab in upper
            // case, so each hero goes through its config record first.
            var prefab = GameConfigManager.configHero.GetConfigRecordByCatalogId(hero)!.prefab;
            Assert.Contains(Localization.Get($"ChessName/UI_HERO_{prefab.ToUpperInvariant()}"), names);
        }
    }

    [Theory]
    [InlineData("no wish yet shows nobody", 0, 0)]
    [InlineData("a wished hero shows", 51, 51)]
    public void TheGrandDoorShowsOnlyTheHeroThePlayerWished(string why, int wished, int shown)
    {
        Player.Statistic.Stage = 2001;
        Player.Data.KeyShop.grandSummon.itemHeroEpicSelected = wished;

        portal.ActiveOnEnable();

        var door = portal.SceneObject.GetComponentsInChildren<UIGrandSummonHeroComp>().Single();
        // The var pattern matches anything, null included, and only gives the id a name. A door
        // without a config then counts as 0, which is what the case without a wish expects.
        Assert.True(door.config?.id is var id && (id ?? 0) == shown, why);
    }

    /// <summary>
    /// The door keeps the hero's id while its level and name labels stay blank; a label never set
    /// counts as blank too.
    /// </summary>
    [Fact]
    public void TheWishedHeroIsDrawnAsAPortraitWithoutALevel()
    {
        Player.Statistic.Stage = 2001;
        Player.Data.KeyShop.grandSummon.itemHeroEpicSelected = 51;

        portal.ActiveOnEnable();

        var door = portal.SceneObject.GetComponentsInChildren<UIGrandSummonHeroComp>().Single();
        Assert.Equal(51, door.heroId);
        Assert.Equal("", door.txtLevel.Value ?? "");
        Assert.Equal("", door.txt_name.Value ?? "");
    }

    // A scroll price the player can pay is drawn white, not in the tavern's cream; below ten it stays red.
    [Theory]
    [InlineData(10, true)]
    [InlineData(9, false)]
    public void TenScrollPricesWithinReachAreWhite(int scrolls, bool white)
    {
        Player.Statistic.Stage = 2001;
        // Common and special scrolls get the same count, so one expected colour serves all three
        // ten-summon labels; gems are 0, so they cannot be what makes a price payable.
        Hold(commonScrolls: scrolls, gems: 0, freeHeroSlots: 50);
        Player.Inventory.Set(
            new()
            {
                ItemId = nameof(ItemRewardType.HERO_SCROLL_SPECIAL),
                ItemInstanceId = "special",
                ItemClass = PFConstants.CLASS_ITEM_CONSUMABLE,
                RemainingUses = scrolls,
            }
        );

        portal.ActiveOnEnable();

        var expected = white ? Color.White : portal.tmp_font_not_enough;
        Assert.Equal(expected, portal.txtNumSummonCommonScroll10.Color);
        Assert.Equal(expected, portal.txtNumSummonSpecialScroll10.Color);
        Assert.Equal(expected, portal.txtNumSummonCommonScroll10HOTD.Color);
    }

    // The door opens the grand summon's own dialog, which shows the grand summon page, filled in, over the page.
    [Fact]
    public void TheGrandDoorOpensTheGrandSummonDialogOnItsPage()
    {
        Player.Inventory.Set(
            new()
            {
                ItemId = nameof(ItemRewardType.GRAND_SCROLL),
                ItemInstanceId = "grand",
                ItemClass = PFConstants.CLASS_ITEM_REWARD,
                RemainingUses = 6,
            }
        );

        portal.OnClickedGrandSummon();
        Host.Wait(0.5f);

        var dialog = UIManager.Instance.GetTopDialogShowing();
        Assert.Equal(UIDialogName.PopupGrandSummon, dialog?.dialogName);
        var page = Assert.Single(dialog!.SceneObject.GetComponentsInChildren<UIGrandSummonTab>());
        Assert.True(page.SceneObject.ActiveInHierarchy);
        // The 6 is the number of grand scrolls put in the inventory above, so finding it shows
        // that the page has read the player's stock.
        Assert.Contains("6", page.SceneObject.GetComponentsInChildren<Text>().Select(text => text.Value));
        Assert.False(UIDialogManager.Instance.IsDialogActivating(UIDialogName.PopupTavern));
    }

    // The model left behind by a reconnection keeps the page's handlers; the new one is heard as well.
    [Fact]
    public void AfterTheModelIsReplacedThePageHearsBothModels()
    {
        var old = Player;
        // The reply carries no friend points, so the 41 and 42 below come from the imports alone.
        Backend.On(
            BackendRoutes.GetPlayerCombinedInfo,
            _ => new GetPlayerCombinedInfoResult { InfoResultPayload = new() }
        );
        Api.Drop();
        Host.Wait(2.5f);
        // Everything after this rests on there being two models; if the drop had kept the old one,
        // both imports would reach the same object.
        Assert.NotSame(old, Player);

        old.Currency.ImportFromPlayFab(new() { [PFConstants.FRIEND_POINT] = 41 });
        Assert.Equal("41", portal.txtFriendPointOwned.Value);
        // A different number from the one before, so the label cannot pass by still showing the
        // old model's 41.
        Player.Currency.ImportFromPlayFab(new() { [PFConstants.FRIEND_POINT] = 42 });
        Assert.Equal("42", portal.txtFriendPointOwned.Value);
    }
}
