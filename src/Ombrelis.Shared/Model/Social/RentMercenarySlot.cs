/*
 * Describes a borrowed hero together with its gear and artifact in a compact, serializable form,
 * and turns each part into an ItemInstance on request. The conversions start from NewItem, which
 * supplies the ids and empty custom data, and then write the stats through the PF helpers. Each
 * call builds a fresh item, so changes to a returned item do not flow back into the slot.
 * RentMercenaries finds a slot again through the id that GetInstanceId makes.
 */
using MessagePack;
using Newtonsoft.Json;

namespace Share.APIServer.Data.Entities;

/// <summary>A friend's hero, with all that is needed to field it.</summary>
[MessagePackObject]
public sealed class RentMercenarySlot
{
    [Key(0), JsonProperty("0")]
    public string? heroItemId;

    [Key(1), JsonProperty("1")]
    public int tier;

    [Key(2), JsonProperty("2")]
    public int division;

    [Key(3), JsonProperty("3")]
    public string? ownerId;

    [Key(4), JsonProperty("4")]
    public string? ownerName;

    [Key(5), JsonProperty("5")]
    public RentMercenaryGear? weapon;

    [Key(6), JsonProperty("6")]
    public RentMercenaryGear? head;

    [Key(7), JsonProperty("7")]
    public RentMercenaryGear? armor;

    [Key(8), JsonProperty("8")]
    public RentMercenaryGear? leg;

    [Key(9), JsonProperty("9")]
    public int ownerAvatar;

    [Key(10), JsonProperty("10")]
    public int ownerFrame;

    [Key(11), JsonProperty("11")]
    public int ownerLevel;

    [Key(12), JsonProperty("12")]
    public RentMercenaryArtifact? artifact;

    /// <summary>The signature level; -1 for none.</summary>
    [Key(13), JsonProperty("13")]
    public int sig = -1;

    [Key(14), JsonProperty("14")]
    public int levelTree;

    [Key(15), JsonProperty("15")]
    public int skinId;

    [Key(16), JsonProperty("16")]
    public string? engrave;

    [Key(17), JsonProperty("17")]
    public List<PlayerBattleRuneData>? runeEquip;

    [Key(18), JsonProperty("18")]
    public string? avatarUrl;

    /// <summary>
    /// Left out of both formats, so it is null after loading until a caller sets it.
    /// </summary>
    [IgnoreMember, JsonIgnore]
    public string? renterId;

    /// <summary>
    /// Owner "A1" and hero "H7" give "Mercenary-A1-H7". RentMercenaries splits this on dashes and
    /// reads the second and third pieces, so the order must stay and a dash inside either id would
    /// break the lookup.
    /// </summary>
    public string GetInstanceId() => $"Mercenary-{ownerId}-{heroItemId}";

    /// <summary>The hero as an item of the player's own, at the level it is lent at.</summary>
    public ItemInstance GetHeroItemInstance(int level)
    {
        // The generated id, not one from the owner's inventory, identifies the hero, which is what
        // lets FindMercenaryByInstanceId match it.
        var hero = NewItem(heroItemId, GetInstanceId());
        // The level comes from the caller because the slot stores none; tier, division, signature
        // and engrave come from the slot. The skin, level tree and runes are not written to the
        // item and must be read from the slot.
        PFHero.SetLevel(hero, level);
        PFHero.SetTier(hero, tier);
        PFHero.SetDivision(hero, division);
        PFHero.SetSignature(hero, sig);
        PFHero.SetEngrave(hero, engrave);
        return hero;
    }

    /// <summary>
    /// A null piece means nothing is worn in that place, and the null is passed on; the other gear
    /// getters and the artifact getter do the same.
    /// </summary>
    public ItemInstance? GetWeaponItemInstance() => weapon is null ? null : ConvertGearToItemInstance(weapon);

    public ItemInstance? GetHeadItemInstance() => head is null ? null : ConvertGearToItemInstance(head);

    public ItemInstance? GetArmorItemInstance() => armor is null ? null : ConvertGearToItemInstance(armor);

    public ItemInstance? GetLegItemInstance() => leg is null ? null : ConvertGearToItemInstance(leg);

    public ItemInstance? GetArtifactItemInstance() => artifact is null ? null : ConvertArtifactToItemInstance(artifact);

    public static ItemInstance ConvertGearToItemInstance(RentMercenaryGear gear)
    {
        var item = NewItem(gear.ItemId, gear.ItemInstanceId);
        PFGear.SetEnhancementPoint(item, gear.ep);
        PFGear.SetStar(item, gear.star);
        // The race is stored as a plain number and cast without a range check, so the numeric
        // values of ERace must stay stable for stored slots.
        PFGear.SetRaceBonus(item, (ERace)gear.race);
        PFGear.SetEnhanceStone(item, gear.stone);
        return item;
    }

    public static ItemInstance ConvertArtifactToItemInstance(RentMercenaryArtifact artifact)
    {
        var item = NewItem(artifact.ItemId, artifact.ItemInstanceId);
        PFArtifact.SetStar(item, artifact.star);
        PFArtifact.UnlockItem(item);
        return item;
    }

    /// <summary>
    /// Missing ids become empty strings, and the custom data starts as a new empty dictionary
    /// rather than null, so the setters that follow work on an item that shares no data with
    /// another.
    /// </summary>
    static ItemInstance NewItem(string? itemId, string? instanceId) =>
        new()
        {
            ItemId = itemId ?? "",
            ItemInstanceId = instanceId ?? "",
            CustomData = [],
        };
}

/// <summary>A piece of a borrowed hero's gear.</summary>
[MessagePackObject]
public sealed class RentMercenaryGear
{
    [Key(0), JsonProperty("0")]
    public string? ItemId;

    [Key(1), JsonProperty("1")]
    public string? ItemInstanceId;

    /// <summary>Enhancement points.</summary>
    [Key(2), JsonProperty("2")]
    public int ep;

    [Key(3), JsonProperty("3")]
    public int star;

    [Key(4), JsonProperty("4")]
    public int race;

    [Key(5), JsonProperty("5")]
    public int stone;
}

/// <summary>A borrowed hero's artifact.</summary>
[MessagePackObject]
public sealed class RentMercenaryArtifact
{
    [Key(0), JsonProperty("0")]
    public string? ItemId;

    [Key(1), JsonProperty("1")]
    public string? ItemInstanceId;

    [Key(2), JsonProperty("2")]
    public int star;

    [Key(3), JsonProperty("3")]
    public int unlock;
}
