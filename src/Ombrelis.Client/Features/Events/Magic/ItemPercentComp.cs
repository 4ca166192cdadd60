/*
 * Draws a prize as a row of item cell, name and a second text, and works out the name to show for
 * a prize. SetData takes finished strings, so a caller can get the name from NameOf first and
 * choose the second text itself.
 */
namespace Ombrelis.Features.Events;

/// <summary>A prize with its name and a second line: its chance, or how long ago it was won.</summary>
public sealed class ItemPercentComp : View
{
    public Text nameItem = null!;
    public Text percentItem = null!;
    public ItemDetailsComp item = null!;

    protected override Node Layout() =>
        Ui.Row(
                Skin.Item(out item, 110f),
                Ui.Text(out nameItem, Lettering.Label).Align(Anchor.Left).Grow(),
                Ui.Text(out percentItem, Lettering.Label).NoWrap()
            )
            .Gap(20f)
            .Padding(16f, 8f)
            .Background(Plates.Card);

    public void SetData(string name, string second, ItemGrid.ItemDetail cell)
    {
        nameItem.Value = name;
        percentItem.Value = second;
        item.SetupItem(cell);
    }

    /// <summary>A prize's name as both the prize table and the history show it.</summary>
    public static string NameOf(ItemGrid.ItemDetail cell, string itemId)
    {
        // The checks run from the most specific to the most general, and the first match wins.
        // Hero coin is matched on the whole id.
        if (itemId == "HC")
            return Localization.Get("UI_HERO_COIN");
        // The match is case-sensitive and may fall anywhere in the id, so "shard_7" is named
        // through the hero type just as "hero_7" is.
        if (itemId.Contains("hero_", StringComparison.Ordinal) || itemId.Contains("shard_", StringComparison.Ordinal))
            return GameUtils.GetNameItemReward(ItemRewardType.HERO, itemId);
        if (cell.itemConsumableType != ItemConsumableType.NONE)
            return GameUtils.GetNameItemConsumable(cell.itemConsumableType);
        // The cell's own reward type comes first, and the currency code is used when that type is
        // NONE: a cell with NONE and "GE" is named as GEM.
        var type = cell.itemRewardType != ItemRewardType.NONE ? cell.itemRewardType : CurrencyType(cell.currencyType);
        return GameUtils.GetNameItemReward(type, itemId);
    }

    /// <summary>
    /// A code outside this list gives NONE, which NameOf still passes on together with the item id.
    /// </summary>
    static ItemRewardType CurrencyType(string code) =>
        code switch
        {
            "GE" => ItemRewardType.GEM,
            "GO" => ItemRewardType.GOLD,
            "HE" => ItemRewardType.HERO_ESSENCE,
            "HX" => ItemRewardType.HERO_EXP,
            "HC" => ItemRewardType.HERO_COIN,
            _ => ItemRewardType.NONE,
        };
}
