/*
 * Checks the bag popup, from the cells each tab lists to the way a single cell draws each kind of
 * item. The list tests fill the player's currencies and inventory first, open the bag and compare
 * its cells by object name, count or order. The cell tests put one item in the bag only so that a
 * cell exists, then call that cell's Setup methods directly with values of their own. Give and
 * Open are the shared steps, and Give has to come before Open for an item to be in the first
 * listing.
 */
using Ombrelis.Client.Tests.Net;
using static Share.PlayFabShare.Models.PFConstants;

namespace Ombrelis.Client.Tests.Features.Items;

public sealed class BagTests : ConnectedTest
{
    public BagTests() => Connect();

    /// <summary>
    /// Read anew at each use, so it gives the current player and not one captured before Connect
    /// ran.
    /// </summary>
    static ClientDataPlayer Player => GameManager.PlayerMe;

    [Fact]
    public void AnEmptyBagSaysSoOnEveryTab()
    {
        (Player.Currency.Gem, Player.Currency.HeroEssence) = (0, 0);
        // Gems and hero essence are listed as cells too, so both must be zero, as set above, for
        // the bag to count as empty.
        var bag = Open<PopupBag>();

        foreach (var tab in (string[])[PopupBag.TAB_GEAR, PopupBag.TAB_SOULSTONE, PopupBag.TAB_MISC, PopupBag.TAB_ALL])
        {
            // The same open bag goes through the tabs in turn, so the empty notice must hold after
            // each change and not only on opening.
            bag.OnChangedTab(tab);
            Assert.Equal(0, bag.CountActiveItems());
            Assert.True(Shows("UI_BAG_EMPTY"));
        }
    }

    [Theory]
    [InlineData(
        PopupBag.TAB_ALL,
        "HERO_ESSENCE GEM ZEUS_AEGIS ZEUS_AEGIS_FRAGMENT ZEUS_CROWN_FRAGMENT EPIC_ELF_SHARD RARE_ELF_CARD Gear_Sword_Rare"
    )]
    [InlineData(PopupBag.TAB_SOULSTONE, "EPIC_ELF_SHARD")]
    [InlineData(PopupBag.TAB_GEAR, "Gear_Sword_Rare")]
    [InlineData(PopupBag.TAB_MISC, "HERO_ESSENCE GEM ZEUS_AEGIS ZEUS_AEGIS_FRAGMENT ZEUS_CROWN_FRAGMENT RARE_ELF_CARD")]
    public void EachTabShowsItsOwnKindsInTheBagsOrder(string tab, string shown)
    {
        (Player.Currency.Gem, Player.Currency.HeroEssence) = (30, 500);
        // With the flag at "1", one of the four pieces stands as the whole artifact and the rest
        // as fragments: a ZEUS_AEGIS cell, and a fragment cell of 4 - 1 = 3.
        Give("ZEUS_AEGIS", 4, new() { [PFArtifact.KEY_AVALABLE] = "1" });
        // With the flag at "0" there is no whole artifact, so the five pieces appear only as
        // ZEUS_CROWN_FRAGMENT.
        Give("ZEUS_CROWN", 5, new() { [PFArtifact.KEY_AVALABLE] = "0" });
        Give("EPIC_ELF_SHARD", 12, itemClass: CLASS_ITEM_CONSUMABLE);
        Give("RARE_ELF_CARD", 1, itemClass: CLASS_ITEM_CONSUMABLE);
        Give("Gear_Sword_Rare", 1, itemClass: CLASS_GEAR);
        var bag = Open<PopupBag>();

        bag.OnChangedTab(tab);

        // The sequences are compared item by item, so a cell that is extra, missing or out of
        // order fails.
        Assert.Equal(shown.Split(' '), Cells(bag).Select(cell => cell.SceneObject.Name));
        // The soulstone and gear tabs have no fragment cell, so the amount is checked only where
        // one is listed.
        if (Cells(bag).FirstOrDefault(cell => cell.SceneObject.Name == "ZEUS_AEGIS_FRAGMENT") is { } spare)
            Assert.Equal(3, spare.amount);
    }

    // An item of the consumables' class is the consumable its id names, whatever else lists it; a skin package, which
    // the bag neither names nor uses, has no cell.
    [Theory]
    [InlineData("ITEM_CANDY", CLASS_ITEM_REWARD, "ITEM_CANDY")]
    [InlineData("ITEM_CANDY", CLASS_ITEM_CONSUMABLE, "ITEM_CANDY ITEM_CANDY")]
    [InlineData(ITEM_SKIN_PACKAGE, CLASS_ITEM_CONSUMABLE, "")]
    public void AnItemIsListedUnderEachNameTheBagKnowsItBy(string id, string itemClass, string shown)
    {
        (Player.Currency.Gem, Player.Currency.HeroEssence) = (0, 0);
        Give(id, 7, itemClass: itemClass);
        var bag = Open<PopupBag>();

        // The names are joined rather than the expectation split, because splitting an empty
        // string gives one empty entry and would not match a bag without cells.
        Assert.Equal(shown, string.Join(' ', Cells(bag).Select(cell => cell.SceneObject.Name)));
    }

    [Fact]
    public void AnOpenedChoiceChestLeavesAtOnceAndTheBagReloadsASecondLater()
    {
        PFCatalog.OnReceivedCatalogItems([
            new()
            {
                ItemId = "ChoiceChestArmoury",
                ItemClass = CLASS_ITEM_CHOICE_CHEST,
                Container = new() { ItemContents = ["Gear_Sword_Epic"] },
            },
        ]);
        var chest = Give("ChoiceChestArmoury", 2, itemClass: CLASS_ITEM_CHOICE_CHEST);
        var bag = Open<PopupBag>();
        bag.OnChangedTab(PopupBag.TAB_MISC);

        // The use is played by hand, with no request sent: the count drops from 2 to 1, and the
        // success message then tells the open bag about it.
        chest.RemainingUses = 1;
        MessageBus.Send(MessageType.OnUseItemChoiceChestSuccess, this, "ChoiceChestArmoury-0");
        // One step is enough for the old cells to go; the 1.2 seconds further down outlast the
        // reload's delay of a second.
        Host.Step();
        Assert.Empty(Cells(bag));
        Host.Wait(1.2f);

        // Assert.Single requires exactly one cell and returns it, so the chest must come back
        // once, with its new count.
        Assert.Equal(1, Assert.Single(Cells(bag)).amount);
        Assert.Equal(PopupBag.TAB_MISC, bag.currentTabName);
    }

    [Theory]
    [InlineData(59, false)]
    [InlineData(60, true)]
    public void TheSoulstoneTabLightsUpFromSixtyShards(int shards, bool lit)
    {
        Give("EPIC_SHARD", shards, itemClass: CLASS_ITEM_CONSUMABLE);

        // The two rows sit on either side of the limit: 59 stays dark and 60 already lights up.
        Assert.Equal(lit, Open<PopupBag>().HaveNoticeSoulStone());
    }

    // Counted things say nothing of one; a whole count is written in full, one included.
    [Theory]
    [InlineData("consumable", 1, "")]
    [InlineData("consumable", 4200, "4200")]
    [InlineData("consumable", 150_000, "150K")]
    [InlineData("shard", 0, "0")]
    [InlineData("shard", 1, "")]
    [InlineData("shard", 4200, "4200")]
    [InlineData("sigil", 1, "1")]
    [InlineData("sigil", 150_000, "150000")]
    public void EachKindOfCellWritesItsCountItsOwnWay(string kind, int count, string shown)
    {
        // This shard only makes the bag produce a cell. The counts under test go straight to the
        // Setup calls and have no tie to the inventory.
        Give("EPIC_SHARD", 1, itemClass: CLASS_ITEM_CONSUMABLE);
        var cell = Cells(Open<PopupBag>()).First();

        switch (kind)
        {
            case "consumable":
                cell.SetupItem(ItemConsumableType.EPIC_SHARD, count, PopupItemInfo.Action.USE);
                break;
            case "shard":
                cell.SetupHeroShard("shard_Ava", count, PopupItemInfo.Action.USE);
                break;
            default:
                cell.SetupItemSigil(ERace.Elf, count);
                break;
        }

        // A consumable's large count is shortened, 150,000 to "150K", while 4200 stays whole. A
        // sigil's count is not shortened, so the same 150,000 reads "150000".
        Assert.Equal(shown, cell.txtAmount.Value);
    }

    [Theory]
    [InlineData("sigil")]
    [InlineData("cake")]
    public void ACellTakenOverByASigilOrACakeForgetsTheItemItShowedBefore(string kind)
    {
        Give("EPIC_SHARD", 1, itemClass: CLASS_ITEM_CONSUMABLE);
        var cell = Cells(Open<PopupBag>()).First();
        // The cell is first made to show a hero shard, so the null below has to come from the
        // sigil or cake setup clearing the id.
        cell.SetupHeroShard("shard_Ava", 5, PopupItemInfo.Action.USE);

        if (kind == "sigil")
            cell.SetupItemSigil(ERace.Elf, 3);
        else
            cell.SetupItemCake(2, 3);

        Assert.Null(cell.ItemId);
    }

    // A setup changes only what it names: a lock or a rune-bonus panel left shown stays so for a kind that does not
    // name it, and a sigil's race stays on a cell taken over by a consumable.
    [Theory]
    [InlineData("consumable", false)]
    [InlineData("reward", false)]
    [InlineData("gear", true)]
    [InlineData("chest", true)]
    [InlineData("choice chest", false)]
    [InlineData("cake", false)]
    public void ASetupLeavesWhatItDoesNotNameAsTheLastOneLeftIt(string kind, bool lockStays)
    {
        Give("EPIC_SHARD", 1, itemClass: CLASS_ITEM_CONSUMABLE);
        var gear = Give("Gear_Sword_Rare", 1, itemClass: CLASS_GEAR);
        var cell = Cells(Open<PopupBag>()).First();
        cell.SetupItemSigil(ERace.Elf, 3);
        // The panels are switched on after the sigil setup, so nothing but the setup chosen in the
        // switch comes between this state and the check.
        cell.pnl_lock!.SetActive(true);
        cell.pnl_runeBonus!.SetActive(true);

        switch (kind)
        {
            case "consumable":
                cell.SetupItem(ItemConsumableType.EPIC_SHARD, 2, PopupItemInfo.Action.USE);
                break;
            case "reward":
                cell.SetupItem("GEM", "", 2, ERace.None, PopupItemInfo.Action.NONE);
                break;
            case "gear":
                cell.SetupItemGear(gear, PopupItemInfo.Action.NONE);
                break;
            case "chest":
                cell.SetupItemChest("ChestWayfarer", new(), 2);
                break;
            case "choice chest":
                cell.SetupItemChoiceChest("ITEM_SIGIL-0", new(), 2);
                break;
            default:
                cell.SetupItemCake(1, 2);
                break;
        }

        // The lock is the only part that differs by kind: gear and chest leave it on, the other
        // four switch it off. The rune-bonus panel and the elf race must outlast all six.
        Assert.Equal(
            (lockStays, true, ERace.Elf),
            (cell.pnl_lock.ActiveSelf, cell.pnl_runeBonus.ActiveSelf, cell.sigilRace)
        );
    }

    // The third stone's picture is the gear's own "_T3" one; a gear that has none shows no picture.
    [Theory]
    [InlineData("Gear_Sword_Ultimate", 3, "gear_sword_ultimate_T3")]
    [InlineData("Gear_Sword_Ultimate", 2, "gear_sword_ultimate")]
    [InlineData("Gear_Sword_Rare", 3, null)]
    public void AGearOnItsThirdStoneShowsItsT3Picture(string gearId, int stone, string? picture)
    {
        Give("EPIC_SHARD", 1, itemClass: CLASS_ITEM_CONSUMABLE);
        // The stone is stored as text in the item's custom data, which is where the cell's gear
        // setup has to find it.
        var gear = Give(gearId, 1, new() { [PFGear.KEY_ENHANCE_STONE] = $"{stone}" }, CLASS_GEAR);
        var cell = Cells(Open<PopupBag>()).First();

        cell.SetupItemGear(gear, PopupItemInfo.Action.NONE);

        // A null name stands for no sprite. The rare sword on stone 3 must therefore end with an
        // empty picture and not fall back to its plain one.
        Assert.Equal(picture, cell.iconReward.Sprite?.Name);
    }

    [Theory]
    [InlineData("ChestWayfarer", "CHEST")]
    [InlineData("T2StoneChest", "img_enhance_stone_t2_choice_chest_frame")]
    public void AChestOfTheTablesShowsTheChestsPicture(string chest, string picture)
    {
        Give("EPIC_SHARD", 1, itemClass: CLASS_ITEM_CONSUMABLE);
        var cell = Cells(Open<PopupBag>()).First();

        cell.SetupItemChest(chest, new(), 2);

        var sprites = SpriteResource.Instance;
        // "CHEST" is a marker of this test's data that selects the consumable's sprite; any other
        // value is looked up by name in the menu atlas.
        var expected =
            picture == "CHEST"
                ? sprites.GetItemConsumable(ItemConsumableType.CHEST)
                : sprites.GetSpriteAtlasMenu(picture);
        // Without this check, a picture missing on both sides would pass as the same one.
        Assert.NotNull(expected);
        Assert.Same(expected, cell.iconReward.Sprite);
    }

    /// <summary>
    /// The cells come in the order of the bag's object tree, which the order test relies on.
    /// </summary>
    static IEnumerable<ItemConsumableComp> Cells(PopupBag bag) =>
        bag.SceneObject.GetComponentsInChildren<ItemConsumableComp>();

    /// <summary>
    /// The instance id is made from the item id, so two calls with one item id describe the same
    /// instance, not two. The class defaults to artifact, which is why the ZEUS items name none.
    /// The item is returned so that a test can change it later or hand it to a cell.
    /// </summary>
    static ItemInstance Give(
        string itemId,
        int count,
        Dictionary<string, string>? data = null,
        string itemClass = CLASS_ARTIFACT
    )
    {
        ItemInstance item = new()
        {
            ItemInstanceId = $"test-{itemId}",
            ItemId = itemId,
            ItemClass = itemClass,
            RemainingUses = count,
            CustomData = data,
        };
        Player.Inventory.Set(item);
        return item;
    }

    T Open<T>()
        where T : UIDialog
    {
        // The dialog's class and its UIDialogName member must share one name, as PopupBag does;
        // Enum.Parse throws when there is no such member.
        UIManager.ShowDialog(Enum.Parse<UIDialogName>(typeof(T).Name));
        Host.Wait(0.5f);
        // IsType wants the exact type, so another dialog lying on top fails here and not later in
        // the test.
        return Assert.IsType<T>(UIManager.Instance.GetTopDialogShowing());
    }
}
