/*
 * Drives a reward grid on a test canvas and checks what its cells show, how presses on them act
 * and where their rewards fly. The constructor builds the grid that the tests share through one
 * field, and xUnit makes a new instance of the class for each test case, so no cell carries over.
 * A typical test sets giftPack or itemDetails, which fills listComps, steps the host so that the
 * screen catches up, and then reads the cells or the visible texts. The flight tests go on to play
 * an effect and follow the bursts and cells it launches.
 */
using Ombrelis.Client.Tests.Model;

namespace Ombrelis.Client.Tests.Features.Items;

public sealed class ItemGridTests : PlayerTest
{
    readonly ItemGrid grid;

    /// <summary>
    /// The out argument fills the field while the canvas is being described, so the grid is ready
    /// before a test body runs.
    /// </summary>
    public ItemGridTests() => Ui.Canvas("Test", 0, Skin.Items(out grid).Size(800f, 400f).At(Anchor.Center)).Build();

    [Fact]
    public void AReusedCellKeepsNothingOfItsLastItemAndSpareOnesHide()
    {
        // Items and ItemQuantities pair up by index. The trial hero comes first so that the first
        // cell takes on a level, a frame and division marks, the parts that a plain currency must
        // later clear.
        grid.giftPack = new()
        {
            Items = ["hero_Ava_Trial", "GOLD_8_HOURS", "RARE_SHARD"],
            ItemQuantities = [1, 2, 3],
            customData = "120_0_1",
        };
        Host.Step();
        Assert.Contains("Lv.120", VisibleTexts());
        Assert.Equal("img_frame_hero_epic_plus", grid.listComps[0].imgHeroFrame.Sprite?.Name);
        Assert.Equal(2, grid.listComps[0].pnl_Division.Children.Count(mark => mark.ActiveInHierarchy));

        // Two rewards now follow three: the first cell turns from hero to gold, and the third has
        // nothing left to show.
        grid.giftPack = new()
        {
            PrimitiveInts = new() { ["GO"] = 150_000, ["GE"] = 1 },
        };
        Host.Step();

        // Comparing the whole list catches leftovers too: a stale "Lv.120" or the third cell's old
        // count would add an entry.
        Assert.Equal(["150K", "1"], VisibleTexts());
        Assert.False(grid.listComps[0].imgHeroFrame.SceneObject.ActiveSelf);
        // Three children remain for two rewards, so the spare cell is hidden and kept rather than
        // destroyed.
        Assert.Equal(3, grid.SceneObject.Children.Count);
    }

    [Fact]
    public void CountsAreWrittenWholeUntilTheyAreShortenedToThousands()
    {
        // The last two amounts sit on either side of the limit: 99,999 is still written out, while
        // 100,000 becomes "100K".
        grid.giftPack = new()
        {
            PrimitiveInts = new()
            {
                ["GO"] = 4_200,
                ["GE"] = 99_999,
                ["HE"] = 100_000,
            },
        };
        Host.Step();

        Assert.Equal(["4200", "99999", "100K"], VisibleTexts());
    }

    [Fact]
    public void GearWithARaceBonusShowsBesideTheOtherItemsWithItsRace()
    {
        // What a clan store's gear for one race comes back as: the piece made, with its race in its data.
        var gear = new ItemInstance { ItemId = "Gear_Boots_Common" };
        PFGear.SetRaceBonus(gear, ERace.Elf);
        // One pack carries a reward by id and another as a finished instance. The gear's race
        // lives in the instance's own data, so it has to arrive through ItemInstances.
        grid.giftPack = new()
        {
            Items = ["RARE_SHARD"],
            ItemQuantities = [1],
            ItemInstances = [new MailBoxItemInstance(gear)],
        };
        Host.Step();

        // The cell made from Items comes first and the gear from ItemInstances second, which is
        // why the race is looked for at index 1.
        var shown = grid.listComps.Where(cell => cell.SceneObject.ActiveSelf).ToList();
        Assert.Equal(2, shown.Count);
        Assert.True(shown[1].img_race_bonus.SceneObject.ActiveSelf);
        Assert.NotNull(shown[1].img_race_bonus.Sprite);
    }

    [Fact]
    public void BonusRewardsAddUpApartFromTheOthersUntilTheGridIsHidden()
    {
        // The two bonus amounts of gold merge into one cell, 5 + 7 = 12, while the plain 100 of
        // the same currency keeps its own cell. No host step is needed, as the quantities are read
        // straight after the calls.
        grid.AddRewards(Gold(100), isBonus: false);
        grid.AddRewards(Gold(5), isBonus: true);
        grid.AddRewards(Gold(7), isBonus: true);
        Assert.Equal(
            [(100, false), (12, true)],
            grid.listComps.Select(cell => (cell.quantity, cell.pnl_bonus.ActiveSelf))
        );

        // Hiding the grid ends the running bonus sum. The next bonus of 1 therefore shows as 1 and
        // not as 12 + 1 = 13, while the plain cell still holds 100.
        grid.SetActive(false);
        grid.AddRewards(Gold(1), isBonus: true);
        Assert.Equal([100, 1], grid.listComps.Select(cell => cell.quantity));
    }

    /// <summary>
    /// The count set up before decides whether the amount is visible, and the custom amount decides
    /// only the text. After a count of 0 a custom 5 is written but stays hidden; after a count of 3
    /// a custom 0 leaves an empty text that is still active.
    /// </summary>
    [Theory]
    [InlineData(0, 5, false, "5")]
    [InlineData(3, 0, true, "")]
    [InlineData(3, 7, true, "7")]
    public void ACustomPictureWritesItsAmountAndLeavesWhetherTheAmountShows(
        int before,
        int custom,
        bool shown,
        string text
    )
    {
        grid.giftPack = Gold(1);
        Host.Step();
        var cell = grid.listComps[0];
        cell.SetupItem(ItemGrid.MakeItemDetail("GOLD_8_HOURS", before));

        cell.SetUpCustom(SpriteResource.Instance.GetSpriteAtlasMenu("img_immortal_buff"), custom, "");

        Assert.Equal((shown, text), (cell.txt_num.SceneObject.ActiveSelf, cell.txt_num.Value));
        Assert.True(cell.img_item.SceneObject.ActiveSelf);
    }

    [Fact]
    public void ALentHeroShowsItsOwnDivisionBesideTheDivisionItIsLentAt()
    {
        // The gold serves only to make the grid create a cell, which the test then sets up by
        // hand.
        grid.giftPack = Gold(1);
        Host.Step();
        var cell = grid.listComps[0];
        var lent = ItemGrid.MakeItemDetail("hero_Ava_Trial", 1)!;
        lent.heroDivision = 2;
        // The trial data goes in before the item, so the check also requires that SetupItem does
        // not wipe the marks drawn from it. The hero's own division, set to 2 on the detail, is
        // shown by a separate row of marks.
        cell.UpdateHeroTrialData("120_0_1");

        cell.SetupItem(lent);

        Assert.Equal(2, cell.heroDivision.Children.Count(mark => mark.ActiveInHierarchy));
        Assert.Equal(2, cell.pnl_Division.Children.Count(mark => mark.ActiveInHierarchy));
    }

    // The hold counts game time, fires once a press, and leaves the tap to the release as any press does.
    [Theory]
    [InlineData(0.9f, 1f, "tap")]
    [InlineData(1f, 1f, "hold tap")]
    [InlineData(2.5f, 1f, "hold tap")]
    [InlineData(2.5f, 2f, "hold tap")]
    [InlineData(2.5f, 0f, "tap")]
    public void APressHeldForASecondOfGameTimeFiresTheHoldOnce(float seconds, float timeScale, string expected)
    {
        List<string> heard = [];
        grid.giftPack = Gold(1);
        // The cell can be taken before any host step because setting giftPack creates it at once.
        var cell = grid.listComps[0];
        cell.button.Clicked.Set(() => heard.Add("tap"));
        cell.OnActionHoldItem += _ => heard.Add("hold");
        Host.Step();
        // The scale is changed after the set-up step, so it bears on the press alone. A press of
        // 2.5 seconds lasts 5 game seconds at scale 2 and none at scale 0, where only the tap is
        // heard.
        Time.Scale = timeScale;

        Host.Hold(cell.RectTransform.ScreenRect.Center, seconds);
        // The extra second gives a late or repeated hold the time to be heard before the list is
        // compared.
        Host.Wait(1f);

        Assert.Equal(expected, string.Join(' ', heard));
    }

    [Fact]
    public void EachRewardFliesToWhereItIsKeptAndIsThenGone()
    {
        ServerAPINetwork.Instance.APINetworkHandler.Player = new("PLAYER00001");
        // No sign-in stands behind this menu, so it is given a friend list rather than left to ask; nor a chat server,
        // which the menu's chat reaches for all the same.
        PFFriendManager.Hold([]);
        Log.AllowOnOrdinaryPaths(
            "server is not found, connect to embed server",
            "NetClient: chat-server has a PeerDisconnected reason=ConnectionFailed"
        );
        MenuScene.BuildWithoutTutorial();
        // The bar, side panel and menu belong to the scene built just above, so they are read
        // after it.
        var (bar, side, menu) = (CurrencyController.Instance, TopInfoComp.Instance, MainMenuUI.Instance);
        // The three currencies are expected to leave as particle bursts and the two items as
        // flying cells, so both kinds of flight are covered by one pack.
        grid.giftPack = new()
        {
            PrimitiveInts = new()
            {
                ["GE"] = 1,
                ["GO"] = 1,
                ["HC"] = 1,
            },
            Items = ["shard_Ava", "RARE_SHARD"],
            ItemQuantities = [1, 1],
        };
        Host.Step();

        grid.PlayGetItemsEffect();
        Host.Step();
        var bursts = UIManager.Instance.GetComponentsInChildren<CollectParticleController>();
        var cells = UIManager.Instance.GetComponentsInChildren<ItemDetailsComp>();
        // The bursts keep the order of the currencies: GE goes to the gem icon, GO to the gold
        // icon and HC to the avatar.
        Assert.Equal(
            [bar.ico_gem.SceneObject, bar.ico_gold.SceneObject, bar.avatar],
            bursts.Select(burst => burst.desObject)
        );

        // This moment falls late in the flight, when the cells are near their targets but still
        // alive. A change to the flight's length or easing can call for another wait here; the 150
        // units leave some room.
        Host.Wait(0.73f);
        Assert.InRange(
            Vector3.Distance(
                cells[0].Transform.Position,
                menu.tabButtons.buttons[MenuSlideButtonController.TAB_HEROES].Position
            ),
            0f,
            150f
        );
        Assert.InRange(Vector3.Distance(cells[1].Transform.Position, side.bagGO.Transform.Position), 0f, 150f);
        // The cells in flight hang under the view's root and no longer under the grid, so hiding
        // or rebuilding the grid's children does not take them along.
        Assert.All(cells, flying => Assert.Same(UIManager.Instance.rtViewRect.SceneObject, flying.SceneObject.Parent));
        Host.Wait(3f);
        Assert.All<Component>([.. bursts, .. cells], flown => Assert.False(flown.IsAlive()));
    }

    /// <summary>
    /// Two currencies and one target give two bursts; with no target there are none. In both cases
    /// the currency cells must go and the item must stay.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 2)]
    public void QuestPointsFlyToTheTargetsAndLeaveTheCellsEvenWithNowhereToGo(int targets, int bursts)
    {
        grid.giftPack = new()
        {
            PrimitiveInts = new() { ["GO"] = 1, ["DAILY_AP"] = 1 },
            Items = ["RARE_SHARD"],
            ItemQuantities = [1],
        };
        SceneObject target = new("target");

        grid.PlayCustomGetCurrencyEffect([.. Enumerable.Repeat(target, targets)]);
        Host.Step();

        // Single also fails when a currency cell is left over, so it checks the count and the item
        // together.
        Assert.Equal("RARE_SHARD", Assert.Single(grid.listComps).Item?.itemID);
        Assert.Equal(bursts, UIManager.Instance.GetComponentsInChildren<CollectParticleController>().Count());
    }

    [Fact]
    public void EachFlyingCurrencyIsACopyOfTheGridsParticleTemplateUntilTheNextRebuild()
    {
        grid.collectEffectTemplate = CollectParticleController.Template();
        // An amount set on the template alone shows up in an effect only if that effect was copied
        // from it.
        grid.collectEffectTemplate.burstAmount = 7;
        grid.giftPack = new()
        {
            PrimitiveInts = new() { ["GE"] = 3, ["GO"] = 5 },
            Items = ["RARE_SHARD"],
            ItemQuantities = [1],
        };

        grid.PlayCustomGetCurrencyEffect([new SceneObject("target")]);

        // Both copies carry the template's 7, while Quantity follows the currency that each stands
        // for, 3 and 5.
        Assert.Equal([(7, 3), (7, 5)], grid.listEffects.Select(effect => (effect.burstAmount, effect.Quantity)));
        Assert.All(grid.listEffects, effect => Assert.NotSame(grid.collectEffectTemplate, effect));
        // A new pack rebuilds the grid, and the rebuild also empties the list of effects.
        grid.giftPack = Gold(1);
        Assert.Empty(grid.listEffects);
    }

    [Theory]
    [InlineData(4, false)]
    [InlineData(5, true)]
    public void AScrollingGridOfFourColumnsScrollsOnlyPastFourRewards(int rewards, bool scrolls)
    {
        Ui.Canvas("Scrolling", 1, Skin.ScrollingItems(out var scrolling, rows: 1f).Width(800f)).Build();

        // Equal details are not merged here, so five of them take five places. With four columns
        // the fifth starts a second row, one more than the single row in view.
        scrolling.itemDetails = [.. Enumerable.Range(0, rewards).Select(_ => ItemGrid.MakeItemDetail("GO", 1)!)];

        Assert.Equal(scrolls, scrolling.myRect!.Vertical);
    }

    // A gear piece of one race wears the race alone; a timed chest says its hours; an empty slot covers what it held;
    // a grey cell draws with the shared grey.
    [Theory]
    [InlineData("race gear", "img_item img_race_bonus")]
    [InlineData("timed chest", "img_item txt_info txt_num")]
    [InlineData("empty", "img_item txt_num pnl_empty")]
    [InlineData("grey", "img_item txt_num")]
    public void ACellShowsWhatItsItemAndItsOwnerAskFor(string setup, string shown)
    {
        grid.giftPack = Gold(1);
        Host.Step();
        var cell = grid.listComps[0];
        // The race gear has a type picture as well, which must give way to the race, and a count
        // of 0, which hides the number.
        var detail = setup switch
        {
            "race gear" => new ItemGrid.ItemDetail
            {
                itemID = "Gear_Boots_Common",
                num = 0,
                sprite = SpriteResource.Instance.GetSpriteAtlasMenu("img_immortal_buff"),
                spriteType = SpriteResource.Instance.GetSpriteAtlasMenu("img_immortal_buff"),
                gearRaceBonus = ERace.Elf,
            },
            "timed chest" => ItemGrid.MakeItemDetail("GOLD_8_HOURS", 2)!,
            _ => ItemGrid.MakeItemDetail("GO", 5)!,
        };

        cell.SetupItem(detail);
        // Emptying and greying come after SetupItem, as changes to a cell that is already filled.
        // The grey case lists the same parts as a plain currency and differs only in its material.
        cell.IsEmpty = setup == "empty";
        cell.SetActiveItem(setup != "grey");

        (string Name, SceneObject Part)[] parts =
        [
            ("img_item", cell.img_item.SceneObject),
            ("img_type", cell.img_type.SceneObject),
            ("img_race_bonus", cell.img_race_bonus.SceneObject),
            ("txt_info", cell.txt_info.SceneObject),
            ("txt_num", cell.txt_num.SceneObject),
            ("pnl_empty", cell.pnl_empty),
        ];
        // The names are joined in the order of the parts array, so the expected strings must
        // follow that order.
        Assert.Equal(shown, string.Join(' ', parts.Where(p => p.Part.ActiveInHierarchy).Select(p => p.Name)));
        Assert.Equal(setup == "grey" ? SpriteResource.Instance.UIGrayScale : null, cell.img_item.Material);
    }

    // The bar's icon is told by the picture a currency shows, whatever its code.
    [Theory]
    [InlineData("img_gem_reward", "gem")]
    [InlineData("img_gold_reward", "gold")]
    [InlineData("img_exp_frame", "avatar")]
    public void ACurrencyFliesToTheBarIconOfThePictureItShows(string picture, string target)
    {
        ServerAPINetwork.Instance.APINetworkHandler.Player = new("PLAYER00001");
        PFFriendManager.Hold([]);
        MenuScene.BuildWithoutTutorial();
        var bar = CurrencyController.Instance;
        // The detail has no item code, which leaves the picture as the one thing that can tell the
        // target.
        grid.itemDetails =
        [
            new ItemGrid.ItemDetail
            {
                num = 5,
                isFlyingCurrency = true,
                sprite = SpriteResource.Instance.GetSprite(picture),
            },
        ];
        Host.Step();

        grid.PlayGetItemsEffect();

        var targets = new Dictionary<string, SceneObject>
        {
            ["gem"] = bar.ico_gem.SceneObject,
            ["gold"] = bar.ico_gold.SceneObject,
            ["avatar"] = bar.avatar,
        };
        Assert.Same(targets[target], Assert.Single(grid.listEffects).desObject);
    }

    // A child that is no cell takes the place of the detail it was given and of every detail after it.
    [Fact]
    public void DetailsStopAtAChildThatIsNoCell()
    {
        // One reward makes one cell, so the stranger added next becomes the second child, right
        // where the second detail would go.
        grid.giftPack = Gold(1);
        Host.Step();
        SceneObject stranger = new("stranger");
        stranger.SetParent(grid.SceneObject);

        grid.giftPack = new()
        {
            PrimitiveInts = new()
            {
                ["GO"] = 1,
                ["GE"] = 2,
                ["HE"] = 3,
            },
        };

        Assert.Single(grid.listComps);
        // GO fills the cell, GE meets the stranger and the filling stops there. The stranger is
        // hidden, and the two children show that no cell was added for GE or HE.
        Assert.Equal([true, false], grid.SceneObject.Children.Select(child => child.ActiveSelf));
    }

    // A material shows its table name as written, never looked up, and counts only from two uses up.
    [Theory]
    [InlineData(5, "5 UI_REWARD")]
    [InlineData(1, "UI_REWARD")]
    [InlineData(null, "UI_REWARD")]
    public void AMaterialShowsItsNameAsTheTableWritesItAndCountsFromTwo(int? uses, string shown)
    {
        // The name is written onto the loaded table's own record, and this must happen before Show
        // reads it.
        GameConfigManager.ConfigMiscItem.GetConfigByCatalog("EnhanceTokenEpic")!.name = "UI_REWARD";
        Ui.Canvas("Material", 1, Ui.View(out MiscItemComp material)).Build();

        // Missing uses are treated like a single one: the name stands without a number.
        material.Show(new() { ItemId = "EnhanceTokenEpic", RemainingUses = uses });

        Assert.Equal(shown, string.Join(' ', VisibleTexts()));
    }

    /// <summary>
    /// Makes a new pack of one currency, for tests that need a cell or an amount but no particular
    /// item.
    /// </summary>
    static GiftPack Gold(int amount) => new() { PrimitiveInts = new() { ["GO"] = amount } };
}
