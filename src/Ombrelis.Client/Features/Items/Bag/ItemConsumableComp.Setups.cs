/*
 * Turns a bag cell into one kind of item, with one public setup method for each kind. A setup
 * hides the hero parts, stores what the item is, then writes the picture, count, stars, badges and
 * notice. The stored fields matter after drawing too: the tap handlers choose and fill a dialog
 * from them, and the notice check reads the type. Cells are reused, so a setup must itself clear
 * whatever the previous kind may have left visible.
 */
using static global::ItemConsumableType;

namespace Ombrelis.Features.Items;

public sealed partial class ItemConsumableComp
{
    /// <summary>
    /// Shared with Cell, which builds this many star icons, and ShowStars, which caps the count to
    /// it.
    /// </summary>
    const int MaxStars = 5;

    public void SetupItem(ItemConsumableType type, int count, PopupItemInfo.Action next)
    {
        HideHeroParts();
        (ItemId, gearInstance, itemConsumableType, itemRewardType) = (null, null, type, ItemRewardType.NONE);
        (amount, action) = (count, next);
        txtAmount.Value = Compact(count);
        iconReward.Sprite = Sprites.GetItemConsumable(type);
        ShowStars(0);
        txtPlus.Value = "";
        // Reads itemConsumableType, as the notice calls below do, so the type has to be stored
        // first.
        UpdateAdditionInfo();
        ShowRace(GameShareUtils.GetRaceByItemCardShard(type));
        HideLock();
        RegisterNotice();
        ShowNotice();
    }

    public void SetupItem(string typeText, string itemId, int count, ERace race, PopupItemInfo.Action next)
    {
        // A text that names no reward type is kept as NONE; the artifact test below still looks at
        // the text itself.
        var type = Enum.TryParse<ItemRewardType>(typeText, out var named) ? named : ItemRewardType.NONE;
        HideHeroParts();
        (gearInstance, ItemId, raceBonus, amount, action) = (null, itemId, race, count, next);
        (itemConsumableType, itemRewardType) = (NONE, type);
        txtAmount.Value = Compact(count);
        iconReward.Sprite = Sprites.GetItemReward(type, itemId);
        // "ZEUS_A" counts as an artifact and gets the stars of the owned copy, while
        // "ZEUS_A_FRAGMENT" gets none.
        var isArtifact = typeText.Contains("ZEUS_") && !typeText.Contains("_FRAGMENT");
        ShowStars(isArtifact ? PFArtifact.GetStar(Player?.Inventory.FindFirst(itemId)) : 0);
        txtPlus.Value = "";
        ShowRace(race);
        HideLock();
        HideInfo();
        ShowNotice();
    }

    public void SetupHeroShard(string itemId, int count, PopupItemInfo.Action next)
    {
        HideHeroParts();
        (gearInstance, ItemId, itemRewardType, amount, action) = (null, itemId, ItemRewardType.NONE, count, next);
        itemConsumableType = HERO_SHARD;
        // The cell keeps the shard's id in ItemId, and the hero's id derived from it serves only
        // for the frame and the avatar.
        var heroId = ItemIds.HeroOfShard(itemId);
        txtAmount.Value = GameUtils.MinimizeValue(count, showNumberOne: false);
        iconReward.Sprite = Sprites.GetHeroFrame(heroId);
        heroShardIco.OrNull()?.SetActive(true);
        SetHeroAvatarActive(true);
        if (heroAvt.IsAlive())
            heroAvt.Sprite = Sprites.GetHeroSprite(GameConfigManager.configHero.GetConfigRecordByCatalogId(heroId));
        ShowRace(ERace.None);
        ShowStars(0);
        txtPlus.Value = "";
        HideInfo();
        HideLock();
        // Uses the count given for this hero, since HasNewsOf would look up the inventory by the
        // type's name and not by this shard's id. 59 shards leave the dot off, 60 light it.
        ShowNoticeAs(count > 59);
    }

    public void SetupItemGear(ItemInstance gear, PopupItemInfo.Action next)
    {
        HideHeroParts();
        (ItemId, action, itemRewardType, gearInstance) = (gear.ItemId, next, ItemRewardType.GEAR, gear);
        (raceBonus, heroBonus) = (PFGear.GetRaceBonus(gear), PFGear.GetHeroBonus(gear));
        (itemConsumableType, amount) = (NONE, gear.RemainingUses ?? 0);
        // Stars and race are cleared before the config lookup, so gear without a row does not keep
        // those of the previous item.
        ShowStars(0);
        ShowRace(ERace.None);
        txtAmount.Value = Compact(amount);
        var star = PFGear.GetStar(gear);
        txtPlus.Value = star >= 1 ? $"+{star}" : "";
        if (GameConfigManager.configGear.GetGearByCatalogId(gear.ItemId) is not { } row)
        {
            Log.Error($"GetGearByCatalogId {gear.ItemId} null");
            return;
        }
        ShowRace(raceBonus);
        ShowHeroBonus(heroBonus);
        var stone = PFGear.GetEnhanceStone(gear);
        // Stone 3 changes the picture, whatever the rarity, and shows no stars.
        iconReward.Sprite = Sprites.GetSprite(stone == 3 ? $"{row.icon}_T3" : row.icon);
        // Only rarity 5 shows stars, one for stone 1 and two for stone 2. The pattern reads as
        // "stone is 1 or 2", so stone 0 or 3 gives none.
        ShowStars(row.rarity == 5 && stone is 1 or 2 ? stone : 0);
        HideInfo();
        ShowNotice();
    }

    public void SetupItemChoiceChest(string key, GiftPack contents, int quantity)
    {
        // A choice chest leaves the offered action as it was: its tap never reads it.
        HideHeroParts();
        (ItemId, itemConsumableType, giftPack, gearInstance) = (key, ITEM_CHOICE_CHEST, contents, null);
        (itemRewardType, amount) = (ItemRewardType.NONE, quantity);
        // Written in full, so a single chest shows "1" where Compact would show nothing.
        txtAmount.Value = $"{quantity}";
        iconReward.Sprite = ChoiceChestPicture(key);
        txtPlus.Value = "";
        HideInfo();
        ShowStars(0);
        ShowRace(GameShareUtils.GearRaceChoiceChest(key));
        HideLock();
        RegisterNotice();
    }

    public void SetupItemChest(string itemId, GiftPack contents, int quantity)
    {
        // The contents stored below are kept in giftPack, and the action is set to USE for the
        // info dialog.
        HideHeroParts();
        (ItemId, itemConsumableType, giftPack, gearInstance) = (itemId, CHEST, contents, null);
        (itemRewardType, amount, action) = (ItemRewardType.NONE, quantity, PopupItemInfo.Action.USE);
        txtAmount.Value = $"{quantity}";
        iconReward.Sprite = ChestPicture(itemId);
        txtPlus.Value = "";
        HideInfo();
        ShowStars(0);
        ShowRace(ERace.None);
        RegisterNotice();
    }

    public void SetupItemSigil(ERace race, int quantity)
    {
        // sigilRace is stored because ItemInfo hands it to the dialog; the sigil has no ItemId to
        // tell its race.
        HideHeroParts();
        (ItemId, gearInstance, itemConsumableType, itemRewardType) = (null, null, NONE, ItemRewardType.RACE_SIGIL);
        (amount, action, sigilRace) = (quantity, PopupItemInfo.Action.NONE, race);
        txtAmount.Value = $"{quantity}";
        iconReward.Sprite = Sprites.GetItemSigilFrame(race);
        ShowPlainCounter();
        ShowNotice();
    }

    public void SetupItemCake(int index, int quantity)
    {
        // The index picks the picture and is kept in the cake field, as ItemId is null for a cake.
        HideHeroParts();
        (ItemId, gearInstance, itemConsumableType, itemRewardType) = (null, null, NONE, ItemRewardType.ITEM_CAKE);
        (amount, action, cake) = (quantity, PopupItemInfo.Action.NONE, index);
        txtAmount.Value = $"{quantity}";
        iconReward.Sprite = Sprites.GetItemCakeFrame(index);
        ShowPlainCounter();
        ShowNotice();
    }

    /// <summary>
    /// The shard badge, the hero avatar and the hero badge belong to shards and gear; every kind but a rune hides them
    /// first. A setup touches nothing else that it does not name: a reused cell keeps the rest of its last state.
    /// </summary>
    void HideHeroParts()
    {
        heroShardIco.OrNull()?.SetActive(false);
        SetHeroAvatarActive(false);
        // The hero badge is hidden through its plate; hiding the image alone would leave an empty
        // frame.
        iconHeroBonus.OrNull()?.SceneObject.Parent?.SetActive(false);
    }

    void HideLock() => pnl_lock.OrNull()?.SetActive(false);

    /// <summary>What a sigil and a cake clear besides their own picture and count.</summary>
    void ShowPlainCounter()
    {
        txtPlus.Value = "";
        HideInfo();
        ShowStars(0);
        ShowRace(ERace.None);
        HideLock();
    }

    void HideInfo()
    {
        if (!txtAdditionInfo.IsAlive())
            return;
        // time_length is passed to the info dialog, so it is reset together with the line it
        // belongs to.
        txtAdditionInfo.SetActive(false);
        time_length = 0;
    }

    void ShowStars(int count)
    {
        groupStars.SetActive(count > 0);
        // With a count of 2 the first two stars are on and the others off; a count of 7 lights all
        // five. Zero hides the row as well as the stars.
        for (var index = 0; index < groupStars.Children.Count; index++)
            groupStars.Children[index].SetActive(index < Math.Min(count, MaxStars));
    }

    void ShowRace(ERace race)
    {
        if (!iconRaceBonus.IsAlive())
            return;
        iconRaceBonus.SetActive(race != ERace.None);
        if (race != ERace.None)
            iconRaceBonus.Sprite = Sprites.GetRaceSprite(race);
    }

    void ShowHeroBonus(string heroId)
    {
        // An empty id returns without hiding anything, which relies on HideHeroParts having run
        // earlier in the setup.
        if (!iconHeroBonus.IsAlive() || string.IsNullOrEmpty(heroId))
            return;
        iconHeroBonus.SceneObject.Parent?.SetActive(true);
        iconHeroBonus.Sprite = Sprites.GetHeroSprite(heroId);
    }

    void ShowNoticeAs(bool isOn)
    {
        // A cell without a notice holder has an empty list here, so nothing happens.
        foreach (var dot in notiHolder.OrNull()?.Children ?? [])
            dot.SetActive(isOn);
    }

    /// <summary>
    /// 0 and 1 give an empty text; numbers appear from 2 on.
    /// </summary>
    static string Compact(int count) => count > 1 ? GameUtils.MinimizeValue(count) : "";

    static Sprite? ChoiceChestPicture(string key)
    {
        // The part before the first '-' picks the general picture, but the whole key can override
        // it: "_SIGIL" wins over "ITEM_EMBLEM", and either wins over the chest's own picture.
        // "ITEM_SIGIL-3" thus shows the sigil.
        var chest = key.Split('-')[0];
        var picture =
            chest.StartsWith("UltimateGear", StringComparison.Ordinal) ? Sprites.GetSpriteGearChoiceChest(chest)
            : GameUtils.IsItemIdChoiceChest(chest) ? Sprites.GetSpriteItemChoiceChest(chest)
            : Sprites.GetItemConsumable(ITEM_CHOICE_CHEST);
        if (key.Contains("_SIGIL"))
            return Sprites.GetItemConsumable(ITEM_SIGIL);
        return key.Contains("ITEM_EMBLEM") ? Sprites.GetItemConsumable(ITEM_EMBLEM) : picture;
    }

    static Sprite? ChestPicture(string itemId)
    {
        // Only tiers 1 to 4 have a stone frame: an id starting with "T3Stone" gives the t3 one,
        // while "T5Stone" falls through to the plain chest.
        for (var tier = 1; tier <= 4; tier++)
            if (itemId.StartsWith($"T{tier}Stone", StringComparison.Ordinal))
                return Sprites.GetSpriteAtlasMenu($"img_enhance_stone_t{tier}_choice_chest_frame");
        if (itemId.StartsWith("REFERRAL", StringComparison.Ordinal))
            return Sprites.GetSpriteAtlasMenu("img_bronze_chest_frame");
        return Sprites.GetItemConsumable(CHEST);
    }
}
