/*
 * Poses the item info dialog for using, viewing and buying an item, along with the plain info
 * dialog and the item selection dialog. The item info shots differ mainly in the parameters they
 * pass, so ItemInfoShot takes these as a function and returns its result from Sample. The sign-in,
 * the sample tables and the menu come from ItemDialogShot.Prepare.
 */
namespace Ombrelis.Dev.Screens;

/// <summary>The dialog as a bag or store cell opens it, with the cell's own picture.</summary>
abstract class ItemInfoShot(Func<PopupItemInfo.Param> sample) : ItemDialogShot(UIDialogName.PopupItemInfo)
{
    /// <summary>
    /// The function runs when Sample is read, not when the shot is constructed, so a sprite lookup
    /// inside it waits until then. Each read makes a new Param.
    /// </summary>
    protected override object Sample => sample();

    /// <summary>
    /// Static because the derived shots use it in lambdas passed to the base constructor, where
    /// instance members cannot be reached.
    /// </summary>
    protected static SpriteResource Sprites => SpriteResource.Instance;
}

sealed class ItemUseShot()
    : ItemInfoShot(() =>
        new()
        {
            itemConsumableType = ItemConsumableType.RARE_ELF_SHARD,
            amountOwned = 150,
            itemSprite = Sprites.GetItemConsumable(ItemConsumableType.RARE_ELF_SHARD),
        }
    );

sealed class ItemIdleChestShot()
    : ItemInfoShot(() =>
        new()
        {
            itemConsumableType = ItemConsumableType.LARGE_AFK_REWARD_CHEST_8_HOURS,
            amountOwned = 3,
            itemSprite = Sprites.GetItemConsumable(ItemConsumableType.LARGE_AFK_REWARD_CHEST_8_HOURS),
        }
    )
{
    // Puts a one-row idle reward table in place before the base signs in and builds the menu, so
    // both already find it. At this row's rates, eight hours (480 minutes) come to 184 × 480 =
    // 88,320 gold and 60 × 480 = 28,800 hero experience.
    public override void Prepare()
    {
        (ConfigTables.ConfigIdleReward = new()).LoadFromJson(
            "[{id: 1, Chapter: 1, Node: 1, GoldPerMinute: 184, HeroExpPerMinute: 60, HeroEssenceCooldown: 600}]"
        );
        base.Prepare();
    }
}

/// <summary>
/// Gives no itemSprite, unlike the shots that fetch a picture from Sprites; the item is named by
/// directItemId alone.
/// </summary>
sealed class ItemShardShot()
    : ItemInfoShot(() =>
        new()
        {
            action = PopupItemInfo.Action.NONE,
            directItemId = "shard_Sample",
            amountOwned = 10,
        }
    );

/// <summary>
/// The offer is written out by hand: isValidResource is simply set to true and not worked out from
/// the player's gems.
/// </summary>
sealed class ItemPurchaseShot()
    : ItemInfoShot(() =>
        new()
        {
            action = PopupItemInfo.Action.PURCHASE,
            itemRewardType = ItemRewardType.GRAND_SCROLL,
            itemSprite = Sprites.GetItemReward(ItemRewardType.GRAND_SCROLL),
            shopType = StoreType.DAILY_DEAL,
            shop_quantity = 5,
            isValidResource = true,
            itemData = new()
            {
                itemId = "GRAND_SCROLL",
                gemCost = 150,
                saleOff = 0.25f,
            },
        }
    );

sealed class InfoShot() : ItemDialogShot(UIDialogName.PopupInfo)
{
    protected override object Sample =>
        new PopupInfo.Param
        {
            content =
                "1. The store is restocked at every dusk.\n\n2. Each ware can be bought once.\n\n"
                + "3. A refresh replaces all of them, bought or not.",
        };
}

sealed class SelectItemShot() : ItemDialogShot(UIDialogName.PopupSelectItem)
{
    /// <summary>
    /// The lists are keyed from 1 to 3, beside three slots, and firstIndex is 1. The first slot is
    /// already filled with ten GRAND_SCROLL, and the same reward closes list 1, so keep the two
    /// equal if the filled slot is to match an offered item.
    /// </summary>
    protected override object Sample =>
        new PopupSelectItem.Param
        {
            title = "UI_SPECIAL_BUNDLE",
            firstIndex = 1,
            listSlot = [Reward("GRAND_SCROLL", 10), new(), new()],
            listItem = new()
            {
                [1] = [.. ItemSamples.Large.Stacks().Take(6).Select(Reward), Reward("GRAND_SCROLL", 10)],
                [2] = [Reward("GE", 300), Reward("HE", 900)],
                [3] = [Reward("GO", 500_000), Reward("HX", 200_000)],
            },
        };

    /// <summary>
    /// Lets Select take Reward as a method group over the (Id, Amount) stacks.
    /// </summary>
    static CustomItemReward Reward((string Id, int Amount) stack) => Reward(stack.Id, stack.Amount);

    static CustomItemReward Reward(string id, int amount) => new() { itemId = id, quantity = amount };
}
