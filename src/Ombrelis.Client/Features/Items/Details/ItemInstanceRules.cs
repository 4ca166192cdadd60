/*
 * Turns one mailbox item into the ItemDetail that a grid shows, choosing the reader by the item's
 * id. DescribeAlone takes the first match of consumable and gear, while DescribeInPack tries all
 * five kinds and keeps those that matched. The row comes from the game's config tables, and
 * CustomData then adds what belongs to this one item, such as rarity, division, race or lock.
 */
using static Ombrelis.Features.Items.ItemGrid;

namespace Ombrelis.Features.Items;

/// <summary>Reads one particular hero, pet, piece of gear or artifact, with the data that sets it apart.</summary>
readonly struct ItemInstanceRules(MailBoxItemInstance item)
{
    string Id => item.ItemId ?? "";

    public ItemDetail? DescribeAlone() => Consumable() ?? Gear();

    /// <summary>
    /// The array is filled during the call, so lookups and error logs happen then, even if the
    /// result is never enumerated. Kinds that don't match are null and are dropped by OfType.
    /// </summary>
    public IEnumerable<ItemDetail> DescribeInPack()
    {
        var gear = Gear();
        // The last key containing "race" decides. With no such key, Number gives 0.
        gear?.gearRaceBonus = (ERace)Number(item.CustomData?.Keys.LastOrDefault(key => key.Contains("race")));
        return new[] { Consumable(), Hero(), Pet(), gear, Artifact() }.OfType<ItemDetail>();
    }

    /// <summary>
    /// A missing key, missing data or text that is no integer counts as 0.
    /// </summary>
    int Number(string? key) => int.TryParse(item.CustomData?.GetValueOrDefault(key ?? ""), out var number) ? number : 0;

    ItemDetail? Consumable() =>
        ItemIds.Named<ItemConsumableType>(Id) is { } type ? ItemIdRules.OfConsumable(type, 1, "") : null;

    ItemDetail? Hero()
    {
        if (!ItemIds.Is(Id, ItemIds.Hero))
            return null;
        if (GameConfigManager.configHero.GetConfigRecordByCatalogId(Id) is not { } row)
            return NotFound("ConfHero");
        var hero = ItemIdRules.OfHero(row, 1, "");
        // "t" can raise the rarity but not lower it: a missing "t" reads as 0 and is clamped up to
        // the row's own rarity, and a value above Ultimate comes down to it.
        hero.itemRarity = (ItemRarity)Math.Clamp(Number("t"), (int)hero.itemRarity, (int)ItemRarity.Ultimate);
        hero.heroDivision = Number("d");
        return hero;
    }

    ItemDetail? Pet() =>
        !ItemIds.Is(Id, ItemIds.Pet) ? null
        : GameConfigManager.ConfigPet.GetConfigRecordByCatalogId(Id) is { } row
            ? ItemIdRules.OfPet(row, 1, "", asHero: false)
        : NotFound("ConfigPet");

    ItemDetail? Gear() =>
        Id.Contains(ItemIds.Gear) && GameConfigManager.configGear.GetGearByCatalogId(Id) is { } row
            ? Equipment(ItemRewardType.GEAR, SpriteResource.Instance.GetGearSprite(row))
            : null;

    ItemDetail? Artifact()
    {
        // An artifact counts here when its "lock" is "1". A missing row gives null without a log
        // entry, unlike a hero or pet.
        if (
            !Id.Contains(ItemIds.Artifact)
            || item.CustomData?.GetValueOrDefault("lock") != "1"
            || GameConfigManager.ConfigArtifact.GetArtifactByCatalogId(Id) is not { } row
        )
            return null;
        return Equipment(
            QUV.Extensions.ToEnum<ItemRewardType>(Id),
            SpriteResource.Instance.GetArtifactSprite(row.artifactDesc.icon)
        );
    }

    ItemDetail Equipment(ItemRewardType type, Sprite? picture)
    {
        var detail = ItemIdRules.OfReward(type, picture, 1, Id);
        detail.gearInstance = new() { ItemId = Id, CustomData = item.CustomData is { } data ? new(data) : null };
        return detail;
    }

    ItemDetail? NotFound(string table)
    {
        Log.Error($"{table} {Id} not found");
        return null;
    }
}
