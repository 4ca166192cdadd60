using static global::ItemConsumableType;

namespace Ombrelis.Features.Items;

public sealed partial class ItemConsumableComp
{
    const int MaxStars = 5;

    public void SetupItem(ItemConsumableType type, int count, PopupItemInfo.Action next)
    {
        Reset(ItemRewardType.NONE, type, count);
        (ItemId, action) = (null, next);
        txtAmount.Value = Compact(count);
        iconReward.Sprite = Sprites.GetItemConsumable(type);
        UpdateAdditionInfo();
        ShowRace(GameShareUtils.GetRaceByItemCardShard(type));
        RegisterNotice();
        ShowNotice();
    }

    public void SetupItem(string typeText, string itemId, int count, ERace race, PopupItemInfo.Action next)
    {
        var type = Enum.TryParse<ItemRewardType>(typeText, out var named) ? named : ItemRewardType.NONE;
        Reset(type, NONE, count);
        (ItemId, raceBonus, action) = (itemId, race, next);
        txtAmount.Value = Compact(count);
        iconReward.Sprite = Sprites.GetItemReward(type, itemId);
        var isArtifact = typeText.Contains("ZEUS_") && !typeText.Contains("_FRAGMENT");
        ShowStars(isArtifact ? PFArtifact.GetStar(Player?.Inventory.FindFirst(itemId)) : 0);
        ShowRace(race);
        HideInfo();
        ShowNotice();
    }

    public void SetupHeroShard(string itemId, int count, PopupItemInfo.Action next)
    {
        Reset(ItemRewardType.NONE, HERO_SHARD, count);
        (ItemId, action) = (itemId, next);
        var heroId = ItemIds.HeroOfShard(itemId);
        txtAmount.Value = GameUtils.MinimizeValue(count, showNumberOne: false);
        iconReward.Sprite = Sprites.GetHeroFrame(heroId);
        heroShardIco.OrNull()?.SetActive(true);
        SetHeroAvatarActive(true);
        if (heroAvt.IsAlive())
            heroAvt.Sprite = Sprites.GetHeroSprite(GameConfigManager.configHero.GetConfigRecordByCatalogId(heroId));
        HideInfo();
        ShowNoticeAs(count > 59);
    }

    public void SetupItemGear(ItemInstance gear, PopupItemInfo.Action next)
    {
        Reset(ItemRewardType.GEAR, NONE, gear.RemainingUses ?? 0);
        (ItemId, action, gearInstance) = (gear.ItemId, next, gear);
        (raceBonus, heroBonus) = (PFGear.GetRaceBonus(gear), PFGear.GetHeroBonus(gear));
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
        iconReward.Sprite = Sprites.GetSprite(stone == 3 ? $"{row.icon}_T3" : row.icon);
        ShowStars(row.rarity == 5 && stone is 1 or 2 ? stone : 0);
        HideInfo();
        ShowNotice();
    }

    public void SetupItemChoiceChest(string key, GiftPack contents, int quantity)
    {
        // A choice chest leaves the offered action as it was: its tap never reads it.
        var kept = action;
        Reset(ItemRewardType.NONE, ITEM_CHOICE_CHEST, quantity);
        (ItemId, giftPack, action) = (key, contents, kept);
        txtAmount.Value = $"{quantity}";
        iconReward.Sprite = ChoiceChestPicture(key);
        HideInfo();
        ShowRace(GameShareUtils.GearRaceChoiceChest(key));
        RegisterNotice();
    }

    public void SetupItemChest(string itemId, GiftPack contents, int quantity)
    {
        Reset(ItemRewardType.NONE, CHEST, quantity);
        (ItemId, giftPack, action) = (itemId, contents, PopupItemInfo.Action.USE);
        txtAmount.Value = $"{quantity}";
        iconReward.Sprite = ChestPicture(itemId);
        HideInfo();
        RegisterNotice();
    }

    public void SetupItemSigil(ERace race, int quantity)
    {
        Reset(ItemRewardType.RACE_SIGIL, NONE, quantity);
        sigilRace = race;
        txtAmount.Value = $"{quantity}";
        iconReward.Sprite = Sprites.GetItemSigilFrame(race);
        HideInfo();
        ShowNotice();
    }

    public void SetupItemCake(int index, int quantity)
    {
        Reset(ItemRewardType.ITEM_CAKE, NONE, quantity);
        cake = index;
        txtAmount.Value = $"{quantity}";
        iconReward.Sprite = Sprites.GetItemCakeFrame(index);
        HideInfo();
        ShowNotice();
    }

    /// <summary>Clears what another kind may have left on a reused cell.</summary>
    void Reset(ItemRewardType reward, ItemConsumableType consumable, int count)
    {
        (ItemId, itemRewardType, itemConsumableType, amount) = (null, reward, consumable, count);
        (gearInstance, giftPack, raceBonus, heroBonus, sigilRace) = (null, null, ERace.None, "", ERace.None);
        action = PopupItemInfo.Action.NONE;
        heroShardIco.OrNull()?.SetActive(false);
        SetHeroAvatarActive(false);
        iconHeroBonus.OrNull()?.SceneObject.Parent?.SetActive(false);
        pnl_lock.OrNull()?.SetActive(false);
        pnl_runeBonus.OrNull()?.SetActive(false);
        txtPlus.Value = "";
        ShowStars(0);
        ShowRace(ERace.None);
    }

    void HideInfo()
    {
        if (!txtAdditionInfo.IsAlive())
            return;
        txtAdditionInfo.SetActive(false);
        time_length = 0;
    }

    void ShowStars(int count)
    {
        groupStars.SetActive(count > 0);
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
        if (!iconHeroBonus.IsAlive() || string.IsNullOrEmpty(heroId))
            return;
        iconHeroBonus.SceneObject.Parent?.SetActive(true);
        iconHeroBonus.Sprite = Sprites.GetHeroSprite(heroId);
    }

    void ShowNoticeAs(bool isOn)
    {
        foreach (var dot in notiHolder.OrNull()?.Children ?? [])
            dot.SetActive(isOn);
    }

    static string Compact(int count) => count > 1 ? GameUtils.MinimizeValue(count) : "";

    static Sprite? ChoiceChestPicture(string key)
    {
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
        for (var tier = 1; tier <= 4; tier++)
            if (itemId.StartsWith($"T{tier}Stone", StringComparison.Ordinal))
                return Sprites.GetSpriteAtlasMenu($"img_enhance_stone_t{tier}_choice_chest_frame");
        if (itemId.StartsWith("REFERRAL", StringComparison.Ordinal))
            return Sprites.GetSpriteAtlasMenu("img_bronze_chest_frame");
        return Sprites.GetItemConsumable(CHEST);
    }
}
