/*
 * Looks up the texts and pictures of the game's items and lists what is missing. Pictures are
 * judged by the null that a lookup returns, while missing texts arrive through the
 * Localization.TermMissing event, so the text getters are called only for that effect and their
 * results are dropped. Check must therefore subscribe before it walks the item kinds and read the
 * collected terms after.
 */
using Ombrelis.Assets;

namespace Ombrelis.Dev.Lint;

/// <summary>Every kind of item, every currency and every piece of gear has its words and its pictures.</summary>
sealed class ItemsRule : LintRule
{
    static SpriteResource Sprites => SpriteResource.Instance;

    public override IEnumerable<string> Check()
    {
        List<string> terms = [];
        Localization.TermMissing += terms.Add;
        try
        {
            // The spreads run the lazy iterators to their end here, while the handler is attached;
            // left unenumerated, they would ask for no text and no term would be collected.
            List<string> unpictured = [.. Rewards(), .. Consumables(), .. Currencies(), .. Gear(), .. MiscItems()];
            return
            [
                .. unpictured.Distinct().Select(item => $"Sprites: {item} has no picture"),
                .. terms.Distinct().Select(term => $"Texts/English: there is no text for {term}"),
            ];
        }
        finally
        {
            // The event is static and would otherwise keep the list attached after the check. A
            // second terms.Add delegate equals the first, having the same target and method, so
            // this removes it.
            Localization.TermMissing -= terms.Add;
        }
    }

    // Each of these asks for its texts as a screen would, which reports the missing ones, and yields what lacks a picture.
    static IEnumerable<string> Rewards()
    {
        foreach (var type in Enum.GetValues<ItemRewardType>().Except([ItemRewardType.NONE]))
        {
            GameUtils.GetNameItemReward(type);
            GameUtils.GetTypeItemReward(type);
            GameUtils.GetDescriptionItemReward(type);
            // The type alone does not determine the picture of these two; Gear looks up the gear
            // pictures row by row.
            var picturedById = type is ItemRewardType.GEAR or ItemRewardType.HERO;
            if (!picturedById && LacksEither(noFrame => Sprites.GetItemReward(type, noFrame: noFrame)))
                yield return $"the reward {type}";
        }
    }

    static IEnumerable<string> Consumables()
    {
        foreach (var type in Enum.GetValues<ItemConsumableType>().Except([ItemConsumableType.NONE]))
        {
            GameUtils.GetNameItemConsumable(type);
            GameUtils.GetTimeItemConsumable(type);
            GameUtils.GetTypeItemConsumable(type);
            GameUtils.GetDescriptionItemConsumable(type);
            if (Sprites.GetItemConsumable(type) is null)
                yield return $"the consumable {type}";
        }
    }

    static IEnumerable<string> Currencies() =>
        Enum.GetValues<CurrencyType>()
            .Where(type => LacksEither(noFrame => Sprites.GetIconCurrency(type, noFrame)))
            .Select(type => $"the currency {type}");

    static IEnumerable<string> Gear()
    {
        foreach (var gear in ConfigTables.configGear.Records)
        {
            GameUtils.GetNameItemReward(ItemRewardType.GEAR, gear.stackCatalogId);
            GameUtils.GetDescriptionItemReward(ItemRewardType.GEAR, gear.stackCatalogId);
            if (Sprites.GetGearSprite(gear) is null)
                yield return gear.stackCatalogId;
        }
    }

    static IEnumerable<string> MiscItems()
    {
        foreach (var item in ConfigTables.ConfigMiscItem.Records)
        {
            // The name is written out in the table as it is shown; only the description is a term.
            Localization.Get(item.description);
            if (Sprites.GetSprite(item.icon) is null)
                yield return item.catalogId;
        }
    }

    /// <summary>
    /// Asks for the picture with noFrame true and then false; one missing variant is enough to
    /// report the item, and only once.
    /// </summary>
    static bool LacksEither(Func<bool, Sprite?> picture) => picture(true) is null || picture(false) is null;
}
