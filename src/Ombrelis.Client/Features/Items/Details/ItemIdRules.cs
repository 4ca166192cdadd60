/*
 * Turns an item id and a quantity into the ItemDetail that a cell shows. Describe chains small
 * rule methods with ??, and each returns null to pass the id on, so their order is part of the
 * result. The source switches some rules on or off and decides how much of the id a detail keeps.
 * Prefixes, configuration tables, enum names and the catalogue do the matching, and the static Of
 * methods give each kind its shape.
 */
using System.Globalization;
using static Ombrelis.Features.Items.ItemGrid;

namespace Ombrelis.Features.Items;

/// <summary>Reads an item id. The rules are tried in order, and the first that knows the id describes it.</summary>
readonly struct ItemIdRules(string id, int quantity, DetailSource source, bool isBonus = false)
{
    /// <summary>
    /// Read only for items of class "Chest" in a pack. The first matching prefix wins, so a longer
    /// prefix must stand before a shorter one that it starts with.
    /// </summary>
    static readonly (string Prefix, string Picture)[] chestPictures =
    [
        ("T1Stone", "img_enhance_stone_t1_choice_chest_frame"),
        ("T2Stone", "img_enhance_stone_t2_choice_chest_frame"),
        ("T3Stone", "img_enhance_stone_t3_choice_chest_frame"),
        ("T4Stone", "img_enhance_stone_t4_choice_chest_frame"),
        ("REFERRAL_", "img_bronze_chest_frame"),
    ];

    static SpriteResource Sprites => SpriteResource.Instance;

    bool IsAlone => source == DetailSource.Alone;
    bool InPack => source == DetailSource.Pack;
    bool InMap => source == DetailSource.Map;
    /// <summary>
    /// In a map, heroes, pets and named kinds carry no id; the configuration row or the kind has to
    /// tell what they are.
    /// </summary>
    string IdUnlessInMap => InMap ? "" : id;

    public static ItemDetail OfHero(ConfigHeroRecord hero, int num, string itemId) =>
        new(Sprites.GetHeroSprite(hero), num, "", itemId, ItemConsumableType.NONE, ItemRewardType.NONE, hero)
        {
            isHeroItem = true,
            itemRarity = hero.GetHeroRarity,
        };

    /// <summary>
    /// With asHero false, as in a pack, isHeroItem is off, but configPet is still set, and by that
    /// LoadListItem knows to split the pets into single details.
    /// </summary>
    public static ItemDetail OfPet(ConfigPetRecord pet, int num, string itemId, bool asHero) =>
        new(Sprites.GetPetSprite(pet), num, "", itemId, ItemConsumableType.NONE, ItemRewardType.NONE, configPet: pet)
        {
            isHeroItem = asHero,
            itemRarity = pet.GetRarity,
        };

    public static ItemDetail OfConsumable(ItemConsumableType type, int num, string itemId) =>
        new(Sprites.GetItemConsumable(type), num, "", itemId, type, ItemRewardType.NONE);

    public static ItemDetail OfReward(ItemRewardType type, Sprite? picture, int num, string itemId) =>
        new(picture, num, "", itemId, ItemConsumableType.NONE, type);

    /// <summary>Null, and as a rule an error in the log, when the id cannot be shown.</summary>
    public ItemDetail? Describe()
    {
        if ((Hero() ?? Pet()) is { } companion)
            return companion;
        // A lone hero or pet without a configuration row is reported at once. From a pack or a map
        // the id goes on to the rules below.
        if (IsAlone && (Is(ItemIds.Hero) || Is(ItemIds.Pet)))
            return Refuse($"MakeItemDetail Hero id {id} config not found");
        // These come before NamedKind so that a more exact rule wins: an emblem with a race gets
        // that race's picture, not the general one of its reward kind.
        if ((Gear() ?? Misc() ?? Shard() ?? Sigil() ?? Cake() ?? SigilChest() ?? Emblem() ?? Cosmetic()) is { } spelt)
            return spelt;
        // Reached when the configuration did not yield the frame or skin. In a pack or a map it is
        // left out without an error, while a lone one goes on and may end in the log.
        if (!IsAlone && (Is(ItemIds.Frame) || Is(ItemIds.HeroSkin)))
            return null;
        if ((NamedKind() ?? Catalogued() ?? Soulstone()) is { } named)
            return named;
        // In a pack, avatars are tried only here, after the named and catalogued kinds; a lone
        // avatar was already handled by Cosmetic. In a map, an avatar id that no rule took is
        // refused.
        return InPack && Is(ItemIds.Avatar)
            ? Avatar()
            : Refuse(
                string.Format(
                    CultureInfo.InvariantCulture,
                    "ItemGrid: not implement item catalogId={0}, quantity={1}",
                    id,
                    quantity
                )
            );
    }

    /// <summary>
    /// Returns null so that Describe can log and give up in one expression.
    /// </summary>
    static ItemDetail? Refuse(string error)
    {
        Log.Error(error);
        return null;
    }

    /// <summary>
    /// The quantity is dropped for 0. LoadListItem adds such a detail as it is, since it has no
    /// hero or pet; OneByOne would yield nothing for it.
    /// </summary>
    static ItemDetail Uncounted(Sprite? picture, string itemId, bool isFrame = false, bool isAvatar = false) =>
        new(picture, 0, "", itemId, ItemConsumableType.NONE, ItemRewardType.NONE, isFrame: isFrame, isAvatar: isAvatar);

    bool Is(string prefix) => ItemIds.Is(id, prefix);

    ItemDetail Reward(ItemRewardType type, string itemId) =>
        OfReward(type, Sprites.GetItemReward(type), quantity, itemId);

    /// <summary>
    /// The detail gets the name of the kind as its id, not the id that was read. An id that
    /// contains "RARE_SOULSTONE" therefore becomes "RARE_SHARD" when Soulstone asks.
    /// </summary>
    ItemDetail? Containing(string part, ItemConsumableType type) =>
        id.Contains(part) ? OfConsumable(type, quantity, type.ToString()) : null;

    ItemDetail? Containing(ItemConsumableType type) => Containing(type.ToString(), type);

    ItemDetail? Hero() =>
        Is(ItemIds.Hero) && GameConfigManager.configHero.GetConfigRecordByCatalogId(id) is { } hero
            ? OfHero(hero, quantity, IdUnlessInMap)
            : null;

    ItemDetail? Pet() =>
        Is(ItemIds.Pet) && GameConfigManager.ConfigPet.GetConfigRecordByCatalogId(id) is { } pet
            ? OfPet(pet, quantity, IdUnlessInMap, asHero: !InPack)
            : null;

    /// <summary>
    /// No prefix is tested: a row in the gear table is enough. Gear keeps its full id in a map too.
    /// </summary>
    ItemDetail? Gear() =>
        GameConfigManager.configGear.GetGearByCatalogId(id) is { } gear
            ? OfReward(ItemRewardType.GEAR, Sprites.GetGearSprite(gear), quantity, id)
            : null;

    ItemDetail? Misc()
    {
        if (GameConfigManager.ConfigMiscItem.GetConfigByCatalog(id) is not { } misc)
            return null;
        var type = GameUtils.GetItemRewardTypeById(id);
        // Without a reward kind the picture comes from the row's icon name, which a map looks up
        // among the menu's icons and the other sources among all packed sprites.
        var picture =
            type != ItemRewardType.NONE ? Sprites.GetItemReward(type)
            : InMap ? Sprites.GetIconCommon(misc.icon)
            : Sprites.GetSprite(misc.icon);
        return OfReward(type, picture, quantity, IsAlone ? id : "");
    }

    ItemDetail? Shard()
    {
        if (
            !Is(ItemIds.Shard)
            || GameConfigManager.configHero.GetConfigRecordByCatalogId(ItemIds.HeroOfShard(id)) is not { } hero
        )
            return null;
        // Asks whether the player's first copy of the hero can still ascend. A shard shown alone
        // skips the question and always counts as a plain shard.
        var isSpare =
            !IsAlone
            && GameUtils.IsMaxAscend(
                ServerAPINetwork.GetPlayerMe()?.Inventory.FindFromItemId(hero.catalogId).FirstOrDefault()
            );
        // This constructor is used because it takes the small shard picture as a badge. Exactly
        // one of isShardItem and isElderTreeExp is true, and itemID names the hero, not the shard.
        return new(Sprites.GetHeroSprite(hero), quantity, false, Sprites.GetIconCommon("icon_shard_heroes"), "", "")
        {
            itemID = hero.catalogId,
            itemRarity = hero.GetHeroRarity,
            isShardItem = !isSpare,
            isElderTreeExp = isSpare,
        };
    }

    ItemDetail? Sigil()
    {
        // The slice is taken only once the prefix has matched. What follows the prefix must name a
        // race; otherwise the id passes to the later rules, SigilChest among them.
        if (!Is(ItemIds.Sigil) || ItemIds.Named<ERace>(id[ItemIds.Sigil.Length..]) is not { } race)
            return null;
        var sigil = OfReward(ItemRewardType.RACE_SIGIL, Sprites.GetItemSigilFrame(race), quantity, "");
        sigil.race = race;
        return sigil;
    }

    ItemDetail? Cake()
    {
        if (IsAlone || !Is(ItemIds.Cake))
            return null;
        // The text after the prefix is the cake's number: "3" picks frame 3, and text that is no
        // number picks frame 0.
        var slice = int.TryParse(id[ItemIds.Cake.Length..], out var number) ? number : 0;
        return OfReward(ItemRewardType.ITEM_CAKE, Sprites.GetItemCakeFrame(slice), quantity, "");
    }

    ItemDetail? SigilChest() =>
        Containing(ItemConsumableType.ITEM_SIGIL)
        ?? (InMap ? Containing(ItemConsumableType.ITEM_CAKE_CHOICE_CHEST) : null);

    /// <summary>The regular and the super emblem have no race, and are known by name like any other reward.</summary>
    ItemDetail? Emblem()
    {
        // The whole id must name a reward kind and the rest after the prefix a race, in any case
        // of letters. If either fails, a pack or a map still tries ITEM_EMBLEM.
        if (
            Is(ItemIds.Emblem)
            && ItemIds.Named<ItemRewardType>(id) is { } type
            && Enum.TryParse(id[ItemIds.Emblem.Length..], ignoreCase: true, out ERace race)
        )
            return OfReward(type, Sprites.GetSignatureMaterialSpriteByRace(race), quantity, "");
        return IsAlone ? null : Containing(ItemConsumableType.ITEM_EMBLEM);
    }

    ItemDetail? Cosmetic() => Frame() ?? (IsAlone ? Avatar() : null) ?? HeroSkin();

    ItemDetail? Frame()
    {
        // An absent or empty frame table passes the id on before any row is looked up.
        if (!Is(ItemIds.Frame) || GameConfigManager.configAvatarFrame is not { Records.Count: > 0 } frames)
            return null;
        var row = frames.GetConfigByItemId(id);
        // The icon drawn with its frame is preferred, and the plain icon stands in when that name
        // is empty.
        return Uncounted(
            Sprites.GetAvatarFrame(row.iconWithFrame is "" ? row.icon : row.iconWithFrame),
            id,
            isFrame: true
        );
    }

    /// <summary>
    /// Carries no picture, so isAvatar and the id are what a cell has to go by.
    /// </summary>
    ItemDetail? Avatar() =>
        Is(ItemIds.Avatar) && GameConfigManager.configAvatar.Records.Count > 0
            ? Uncounted(null, id, isAvatar: true)
            : null;

    ItemDetail? HeroSkin() =>
        Is(ItemIds.HeroSkin) && GameConfigManager.configHeroSkin.GetConfigByItemId(id) is { } skin
            ? Uncounted(Sprites.GetSpriteFromAtlasHero(skin.avatar), id)
            : null;

    ItemDetail? NamedKind()
    {
        // A name that is both a consumable and a reward is taken as a consumable.
        var detail =
            ItemIds.Named<ItemConsumableType>(id) is { } consumable ? OfConsumable(consumable, quantity, IdUnlessInMap)
            : GameUtils.GetItemRewardTypeById(id) is not ItemRewardType.NONE and var type ? Reward(type, IdUnlessInMap)
            : null;
        // Only details from this rule take over the bonus flag given to the struct; the other
        // rules leave it false.
        detail?.isBonus = isBonus;
        return detail;
    }

    /// <summary>
    /// A map never asks the catalogue, so it gets null here. Choice chests are known alone and in
    /// packs, plain chests in packs only.
    /// </summary>
    ItemDetail? Catalogued() =>
        (InMap ? null : PFCatalog.FindCatalogItem(id)) switch
        {
            { ItemClass: PFConstants.CLASS_ITEM_CHOICE_CHEST } item => Chest(
                ItemConsumableType.ITEM_CHOICE_CHEST,
                item,
                ChoiceChestPicture
            ),
            { ItemClass: "Chest" } item when InPack => Chest(ItemConsumableType.CHEST, item, ChestPicture),
            _ => null,
        };

    /// <param name="picture">Whether the id names a picture of its kind, and which; asked only when the catalogue
    /// gives none. The picture chosen is kept even when it cannot be found.</param>
    ItemDetail Chest(ItemConsumableType type, CatalogItem item, ChestPictureOf picture)
    {
        // Starts with the general picture of the kind, which stays when the catalogue names no
        // image and the id matches no picture rule.
        var chest = OfConsumable(type, quantity, id);
        if (!string.IsNullOrEmpty(item.ItemImageUrl))
            chest.sprite = Sprites.GetIconCommon(item.ItemImageUrl);
        else if (picture(out var named))
            chest.sprite = named;
        chest.gearRaceBonus = GameShareUtils.GearRaceChoiceChest(id);
        chest.gearStone = GameShareUtils.GearStoneChoiceChest(id);
        return chest;
    }

    delegate bool ChestPictureOf(out Sprite? picture);

    bool ChoiceChestPicture(out Sprite? picture)
    {
        picture =
            Is("UltimateGear") ? Sprites.GetSpriteGearChoiceChest(id)
            : GameUtils.IsItemIdChoiceChest(id) ? Sprites.GetSpriteItemChoiceChest(id)
            : null;
        // Repeats the tests instead of checking the picture for null, so a chosen picture that was
        // not found still counts as chosen.
        return Is("UltimateGear") || GameUtils.IsItemIdChoiceChest(id);
    }

    bool ChestPicture(out Sprite? picture)
    {
        foreach (var (prefix, frame) in chestPictures)
        {
            if (Is(prefix))
            {
                picture = Sprites.GetSpriteAtlasMenu(frame);
                return true;
            }
        }
        // No prefix matched, so false tells Chest to keep the general picture.
        picture = null;
        return false;
    }

    /// <summary>
    /// Soulstones are read in packs only and are shown as the shard kind of the same rarity;
    /// "RARE_SOULSTONE" is tried first.
    /// </summary>
    ItemDetail? Soulstone() =>
        InPack
            ? Containing("RARE_SOULSTONE", ItemConsumableType.RARE_SHARD)
                ?? Containing("EPIC_SOULSTONE", ItemConsumableType.EPIC_SHARD)
            : null;
}
