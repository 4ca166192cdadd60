namespace Ombrelis.Dev.Screens;

/// <summary>A player whose bag holds a bit of everything, and the catalogue of the tables' chests.</summary>
static class BagSamples
{
    public static void Fill()
    {
        var player = GameManager.PlayerMe;
        player.Currency.HeroEssence = 4_800;
        PFCatalog.OnReceivedCatalogItems(GameConfigManager.ConfigGiftBox.Records.Select(Catalogued));
        Give("ChoiceChestArmoury", PFConstants.CLASS_ITEM_CHOICE_CHEST, 2);
        Give("ChoiceChestSoulstone", PFConstants.CLASS_ITEM_CHOICE_CHEST, 1);
        Give("ChestWayfarer", PFConstants.CLASS_CHEST, 3);
        Give("ChestMoonlit", PFConstants.CLASS_CHEST, 1);
        Give("HERO_SCROLL_COMMON", PFConstants.CLASS_ITEM_REWARD, 4);
        Give("GRAND_SCROLL", PFConstants.CLASS_ITEM_REWARD, 12);
        Give("EnhanceTokenEpic", PFConstants.CLASS_ENHANCE_TOKEN, 25);
        Give("EMBLEM_ELF", PFConstants.CLASS_ITEM_REWARD, 7);
        Give("GOLD_8_HOURS", PFConstants.CLASS_ITEM_CONSUMABLE, 5);
        Give("HERO_CHOICE_EPIC_CARD", PFConstants.CLASS_ITEM_CONSUMABLE, 1);
        Give("EPIC_ELF_SHARD", PFConstants.CLASS_ITEM_CONSUMABLE, 72);
        Give("RARE_SHARD", PFConstants.CLASS_ITEM_CONSUMABLE, 40);
        Give("shard_Sample", PFConstants.CLASS_HERO_SHARD, 35);
        Give("Gear_Staff_Epic", PFConstants.CLASS_GEAR, 1);
        Give("Gear_Sword_Rare", PFConstants.CLASS_GEAR, 2);
    }

    public static ItemInstance Give(string itemId, string itemClass, int count)
    {
        ItemInstance item = new()
        {
            ItemInstanceId = $"sample-{itemId}",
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
        row.Init();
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

sealed class BagSoulstonesShot() : ItemDialogShot(UIDialogName.PopupBag)
{
    public override void Prepare()
    {
        base.Prepare();
        BagSamples.Fill();
    }

    public override void Pose(HeadlessHost host)
    {
        host.Wait(0.5f);
        var bag = UIDialogManager.Instance.GetDialogShownByDialogName(UIDialogName.PopupBag)!;
        var tab = bag.SceneObject.SelfAndDescendants().First(tab => tab.Name == PopupBag.TAB_SOULSTONE);
        tab.GetComponent<Toggle>()!.IsOn = true;
        host.Wait(0.3f);
    }
}

sealed class BagEmptyShot() : ItemDialogShot(UIDialogName.PopupBag);
