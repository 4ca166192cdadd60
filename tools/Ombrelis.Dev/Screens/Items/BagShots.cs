/*
 * Stocks a signed-in player's bag with samples and poses the bag, rune and chest dialogs over it.
 * The shots build on ItemDialogShot.Prepare, which installs the sample tables, signs in and builds
 * the menu; their own changes to GameManager.PlayerMe follow that call. BagSamples.Fill lists the
 * chests in the catalogue and then grants the items through Give, which the rune shots also call
 * directly. Where a shot has a Pose, it waits for the dialog, finds it by its dialog name and
 * works its controls in code.
 */
namespace Ombrelis.Dev.Screens;

/// <summary>A player whose bag holds a bit of everything, and the catalogue of the tables' chests.</summary>
static class BagSamples
{
    /// <summary>
    /// Needs a signed-in player, since Give writes to GameManager.PlayerMe. Shots for other dialogs
    /// call it too, some just for the chest catalogue, so a change here shows in their pictures as
    /// well.
    /// </summary>
    public static void Fill()
    {
        var player = GameManager.PlayerMe;
        // The chests granted below carry nothing but an id, a class and a count; what is inside
        // them comes from this catalogue.
        CatalogueChests();
        Give("ChoiceChestArmoury", PFConstants.CLASS_ITEM_CHOICE_CHEST, 2);
        Give("ChoiceChestSoulstone", PFConstants.CLASS_ITEM_CHOICE_CHEST, 1);
        Give("ChestWayfarer", PFConstants.CLASS_CHEST, 3);
        Give("ChestMoonlit", PFConstants.CLASS_CHEST, 1);
        Give("HERO_SCROLL_COMMON", PFConstants.CLASS_ITEM_REWARD, 14);
        Give("GRAND_SCROLL", PFConstants.CLASS_ITEM_REWARD, 6);
        Give("EnhanceTokenEpic", PFConstants.CLASS_ENHANCE_TOKEN, 25);
        Give("EMBLEM_ELF", PFConstants.CLASS_ITEM_REWARD, 7);
        Give("GOLD_8_HOURS", PFConstants.CLASS_ITEM_CONSUMABLE, 5);
        Give("HERO_CHOICE_EPIC_CARD", PFConstants.CLASS_ITEM_CONSUMABLE, 1);
        Give("EPIC_ELF_SHARD", PFConstants.CLASS_ITEM_CONSUMABLE, 72);
        Give("RARE_SHARD", PFConstants.CLASS_ITEM_CONSUMABLE, 40);
        Give("shard_Sample", PFConstants.CLASS_HERO_SHARD, 35);
        Give("Gear_Epic_Weapon_M_W", PFConstants.CLASS_GEAR, 1);
        Give("Gear_Sword_Rare", PFConstants.CLASS_GEAR, 2);
    }

    /// <summary>The catalogue that the server sends at sign-in, as far as the tables' chests go.</summary>
    public static void CatalogueChests() =>
        PFCatalog.OnReceivedCatalogItems(ConfigTables.ConfigGiftBox.Records.Select(Catalogued));

    /// <summary>
    /// Without an instanceId the id is derived from the item, so "GRAND_SCROLL" becomes
    /// "sample-GRAND_SCROLL" and a second grant of that item would carry the same id. Pass distinct
    /// ids to hold several copies apart, as the runes do. The created instance is returned so that
    /// the caller can add CustomData to it.
    /// </summary>
    public static ItemInstance Give(string itemId, string itemClass, int count, string? instanceId = null)
    {
        ItemInstance item = new()
        {
            ItemInstanceId = instanceId ?? $"sample-{itemId}",
            ItemId = itemId,
            ItemClass = itemClass,
            RemainingUses = count,
        };
        GameManager.PlayerMe.Inventory.Set(item);
        return item;
    }

    /// <summary>A chest of the tables as the backend lists it: currencies apart, an item once for each piece.</summary>
    static CatalogItem Catalogued(ConfigGiftBoxRecord row)
    {
        // Prepares the row before its amounts and ListedItems are read. The Select in
        // CatalogueChests is lazy, so this runs as the catalogue enumerates the records, not when
        // the query is written.
        row.Init();
        // Keyed by currency code. Amounts of zero or less get no entry, which also keeps a
        // negative number from wrapping in the cast to uint: gem 50 and gold 0 leave just GE = 50.
        Dictionary<string, uint> money = [];
        foreach (
            var (code, amount) in new[]
            {
                ("GE", row.gem),
                ("GO", row.gold),
                ("HX", row.heroExp),
                ("HE", row.heroEssence),
            }
        )
            if (amount > 0)
                money[code] = (uint)amount;
        // The container has no field for a quantity here, so an item with quantity 3 is written as
        // its id three times in a row.
        return new()
        {
            ItemId = row.catalogId,
            ItemClass = row.catalogClazz,
            DisplayName = row.title,
            Description = row.description,
            Container = new()
            {
                VirtualCurrencyContents = money,
                ItemContents = [.. row.ListedItems().SelectMany(item => Enumerable.Repeat(item.Id, item.Quantity))],
            },
        };
    }
}

sealed class BagShot() : ItemDialogShot(UIDialogName.PopupBag)
{
    public override void Prepare()
    {
        base.Prepare();
        BagSamples.Fill();
    }
}

/// <summary>
/// Same bag as BagShot, but turned to the soulstone tab before the picture is taken.
/// </summary>
sealed class BagSoulstonesShot() : ItemDialogShot(UIDialogName.PopupBag)
{
    public override void Prepare()
    {
        base.Prepare();
        BagSamples.Fill();
    }

    public override void Pose(HeadlessHost host)
    {
        // Gives the dialog time to open, because the lookup below assumes that it is already
        // shown.
        host.Wait(0.5f);
        var bag = UIDialogManager.Instance.GetDialogShownByDialogName(UIDialogName.PopupBag)!;
        // First throws when no node bears the tab's name, so a renamed tab stops the shot instead
        // of leaving the wrong tab in the picture.
        var tab = bag.SceneObject.SelfAndDescendants().First(tab => tab.Name == PopupBag.TAB_SOULSTONE);
        tab.GetComponent<Toggle>()!.IsOn = true;
        host.Wait(0.3f);
    }
}

/// <summary>A player who has spent every gem and holds nothing else.</summary>
sealed class BagEmptyShot() : ItemDialogShot(UIDialogName.PopupBag)
{
    /// <summary>
    /// Fill is left out on purpose of the empty state: nothing is granted after sign-in, and the
    /// gems are set to zero.
    /// </summary>
    public override void Prepare()
    {
        base.Prepare();
        GameManager.PlayerMe.Currency.Gem = 0;
    }
}

/// <summary>Free runes of every rarity, browsed from the rune gacha with recycling offered.</summary>
class RuneBagShot() : ItemDialogShot(UIDialogName.PopupBagRuneItem)
{
    protected override object Sample => new PopupBagRuneItem.Param { isShowRecycle = true };

    /// <summary>
    /// Swaps in a rune table of four rows, then grants twelve runes that point at those rows
    /// through the "id" in their CustomData. A Row outside 1 to 4 would match no record.
    /// </summary>
    public override void Prepare()
    {
        base.Prepare();
        (ConfigTables.ConfigRuneItem = new()).LoadFromJson(
            """
            [{id: 1, rarity: 'EPIC', race: '', classRune: 'Mage', stats: '[]', statType: '{}'},
             {id: 2, rarity: 'LEGENDARY', race: 'Elf', classRune: 'Ranger', stats: '[]', statType: '{}'},
             {id: 3, rarity: 'IMMORTAL', race: 'Human', classRune: 'Knight', stats: '[]', statType: '{}'},
             {id: 4, rarity: 'LEGENDARY', race: 'Undead', classRune: 'Assassin', stats: '[]', statType: '{}'}]
            """
        );
        (int Row, int Style, int Picture, int Level)[] runes =
        [
            (1, 0, 1, 0),
            (1, 1, 5, 1),
            (1, 2, 9, 0),
            (2, 1, 4, 2),
            (2, 2, 8, 0),
            (3, 0, 2, 3),
            (4, 1, 6, 1),
            (1, 0, 3, 0),
            (2, 0, 2, 0),
            (3, 2, 7, 2),
            (1, 1, 6, 0),
            (4, 2, 9, 0),
        ];
        // The runes share one ItemId, so the index gives them separate instance ids, from
        // sample-rune-0 to sample-rune-11. The first tuple (1, 0, 1, 0) becomes id "1", t "0",
        // idxImg "1" and lv "0"; the values are stored as strings.
        foreach (var (index, (row, style, picture, level)) in runes.Index())
            BagSamples.Give("RUNE_DIVINE", PFConstants.CLASS_RUNE_DIVINE, 1, $"sample-rune-{index}").CustomData = new()
            {
                ["id"] = $"{row}",
                ["t"] = $"{style}",
                ["idxImg"] = $"{picture}",
                ["lv"] = $"{level}",
            };
    }
}

/// <summary>The recycle panel with two runes chosen.</summary>
sealed class RuneRecycleShot : RuneBagShot
{
    /// <summary>
    /// Inherits the runes and the dialog's parameters from RuneBagShot, and adds the two steps that
    /// open the panel and select by rarity.
    /// </summary>
    public override void Pose(HeadlessHost host)
    {
        host.Wait(0.5f);
        var bag = UIDialogManager.Instance.GetDialogShownByDialogName(UIDialogName.PopupBagRuneItem)!;
        bag.SceneObject.SelfAndDescendants()
            .First(found => found.Name == "btn_show_bag_recycle")
            .GetComponent<Button>()!
            .Clicked.Raise();
        // Lets the panel open before the selection is changed in it.
        host.Wait(0.5f);
        ((PopupBagRuneItem)bag).OnToggleSelectRecycleEpicChange(true);
        host.Wait(0.5f);
    }
}

/// <summary>A chest of the tables, from the bag, ready to open.</summary>
sealed class ChestInfoShot() : ItemDialogShot(UIDialogName.PopupItemInfo)
{
    protected override object Sample =>
        new PopupItemInfo.Param
        {
            itemConsumableType = ItemConsumableType.CHEST,
            action = PopupItemInfo.Action.USE,
            amountOwned = 3,
            directItemId = "ChestMoonlit",
            itemSprite = SpriteResource.Instance.GetSprite("img_chest_moonlit_frame"),
        };

    /// <summary>
    /// The parameters name the chest by id alone, so Fill has to put the tables' chests into the
    /// catalogue first.
    /// </summary>
    public override void Prepare()
    {
        base.Prepare();
        BagSamples.Fill();
    }
}
