using System.Globalization;

namespace Ombrelis.Assets;

// Items and currencies. Most have a framed picture for grids, and a bare one to stand beside an amount.
public sealed partial class SpriteResource
{
    const string ChoiceChest = "img_item_choice_chest_frame";

    public Sprite? GetSpriteByItemId(string itemId) =>
        ItemPictures.OfFixedId(itemId) is { } name ? Menu(name)
        : itemId.StartsWith("hero_", StringComparison.Ordinal) ? GetHeroSprite(itemId)
        : itemId.StartsWith("shard_", StringComparison.Ordinal) ? GetHeroSprite(itemId.Replace("shard_", "hero_"))
        : itemId.StartsWith("sigil_", StringComparison.Ordinal) ? SigilOf(itemId.Replace("sigil_", ""))
        : itemId.StartsWith("cake_fragment_", StringComparison.Ordinal) ? CakeOf(itemId.Replace("cake_fragment_", ""))
        : CataloguedItem(itemId);

    public Sprite? GetIconCurrency(CurrencyType type, bool noFrame = false) =>
        Pick(spriteAtlasMainMenu, ItemPictures.Of(type), noFrame, type);

    public Sprite? GetIconByStoreType(StoreType type, bool noFrame = false) =>
        Pick(spriteAtlasMainMenu, ItemPictures.Of(type), noFrame, type);

    public Sprite? GetSpriteResourceEvent(GameEventType eventType, bool useFrame) =>
        Pick(spriteAtlasMainMenu, ItemPictures.Of(eventType), noFrame: !useFrame, eventType);

    /// <param name="itemId">Says which piece of gear or which hero; other types do not need it.</param>
    public Sprite? GetItemReward(ItemRewardType type, string? itemId = null, bool noFrame = false) =>
        type switch
        {
            ItemRewardType.GEAR => GetGearSprite(itemId),
            ItemRewardType.HERO => GetHeroSprite(itemId),
            _ => Pick(
                ItemPictures.InHeroAtlas(type) ? spriteAtlasHero : spriteAtlasMainMenu,
                ItemPictures.Of(type),
                noFrame,
                type
            ),
        };

    /// <param name="itemId">Says which choice chest; other types do not need it.</param>
    public Sprite? GetItemConsumable(ItemConsumableType type, string? itemId = null) =>
        type == ItemConsumableType.ITEM_CHOICE_CHEST && !string.IsNullOrEmpty(itemId) ? GetSpriteItemChoiceChest(itemId)
        : ItemPictures.Of(type) is { } name ? (type == ItemConsumableType.ITEM_EMBLEM ? Hero(name) : Menu(name))
        : StandIn($"the consumable {type}", spriteAtlasHero, Blank);

    public Sprite? GetItemSigilFrame(ERace race, bool noFrame = false)
    {
        var medal = $"img_medal_{race.ToString().ToLowerInvariant()}";
        return Pick(spriteAtlasMainMenu, ItemPicture.Pair(medal), noFrame, race) ?? Blanked(medal);
    }

    public Sprite? GetItemCakeFrame(int cake, bool noFrame = false)
    {
        var name = string.Format(
            CultureInfo.InvariantCulture,
            noFrame ? "img_cake_fragment_{0}" : "img_cake_fragment_{0}_frame",
            cake
        );
        return Menu(name) ?? Complain($"sprite {name} not found");
    }

    public Sprite? GetSpriteItemChoiceChest(string? itemId) =>
        GameConfigManager.ConfigSpriteItem.GetSpriteByItemId(itemId);

    /// <summary>The main menu atlas's icon that the item-sprite table names, or else the item's ordinary picture.</summary>
    internal Sprite? SpriteItemPicture(ConfigSpriteItem table, string? itemId) =>
        string.IsNullOrEmpty(itemId) ? GetSprite(Blank)
        : table.Records.Find(row => row.itemId == itemId) is { } row ? Menu(row.icon)
        : GetSpriteByItemId(itemId);

    public Sprite? GetSpriteGearChoiceChest(string? itemId) => GetSpriteItemChoiceChest(itemId);

    static T? Named<T>(string name)
        where T : struct, Enum => Enum.IsDefined(typeof(T), name) ? Enum.Parse<T>(name) : null;

    /// <param name="what">What is pictured, named only for those told of a stand-in.</param>
    Sprite? Pick<T>(SpriteAtlas? atlas, ItemPicture? picture, bool noFrame, T what)
        where T : struct, Enum =>
        picture is null ? Blanked($"the {typeof(T).Name} {what}") : From(atlas, picture.Value.Name(noFrame));

    /// <summary>The race is read as its exact name or as its number; any other text is logged and shown blank, so that
    /// one bad reward does not cut short the widget that lists it.</summary>
    Sprite? SigilOf(string race) =>
        (Named<ERace>(race) ?? Numbered<ERace>(race)) is { } known
            ? GetItemSigilFrame(known)
            : Complain($"There is no sigil of the race {race}");

    static T? Numbered<T>(string number)
        where T : struct, Enum =>
        short.TryParse(number, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var value)
            ? (T)Enum.ToObject(typeof(T), value)
            : null;

    Sprite? CakeOf(string number) => GetItemCakeFrame(int.TryParse(number, out var cake) ? cake : 0);

    Sprite? CataloguedItem(string itemId)
    {
        if (GameConfigManager.configGear.GetGearByCatalogId(itemId) is { } gear)
            return GetGearSprite(gear);
        if (GameConfigManager.ConfigMiscItem.GetConfigByCatalog(itemId) is { } misc)
            return Menu(misc.icon);
        if (Named<ItemConsumableType>(itemId) is { } consumable)
            return GetItemConsumable(consumable);
        if (GameUtils.GetItemRewardTypeById(itemId) is not ItemRewardType.NONE and var reward)
            return GetItemReward(reward);
        if (PFCatalog.FindCatalogItem(itemId) is { ItemClass: "ItemChoiceChest", ItemImageUrl: var image })
            return Menu(string.IsNullOrEmpty(image) ? ChoiceChest : image);
        return GameUtils.IsItemIdChoiceChest(itemId)
            ? Either(spriteAtlasMainMenu, itemId.Split('-')[0], spriteAtlasMainMenu, ChoiceChest)
            : Complain($"SpriteResource: not implement item = {itemId}");
    }
}
