/*
 * Holds the state of a bag cell and decides whether its red dot is lit. The setup methods write
 * the fields, and the tap handlers and the notice check read them afterwards. For a notice,
 * RegisterNotice hands the cell to the notification manager, while ShowNotice asks
 * CheckShowNotice, which applies the thresholds of HasNewsOf, and copies the answer to the dots.
 */
using static global::ItemConsumableType;

namespace Ombrelis.Features.Items;

/// <summary>One entry of the bag: a consumable, a chest, a shard, a piece of gear, a rune and the like.</summary>
public sealed partial class ItemConsumableComp : BaseNotificationComponent
{
    public string? ItemId { get; set; }

    /// <summary>
    /// Read together to tell the kind of item: setups for rewards set the consumable type to NONE,
    /// and those for consumables set the reward type to NONE. A setup that changes one must change
    /// the other, or a tap opens the previous kind's dialog.
    /// </summary>
    public ItemConsumableType itemConsumableType;
    public ItemRewardType itemRewardType;
    public int amount;
    public PopupItemInfo.Action action = PopupItemInfo.Action.NONE;
    public PopupRuneItemInfo.Action actionItemRune = PopupRuneItemInfo.Action.NONE;
    public ERace raceBonus;
    public string heroBonus = "";
    public ItemInstance? gearInstance;
    public GiftPack? giftPack;
    public ERace sigilRace;
    public int cake;
    public int time_length;

    static SpriteResource Sprites => SpriteResource.Instance;

    static ClientDataPlayer? Player => ServerAPINetwork.GetPlayerMe();

    /// <summary>
    /// The ranges follow the order of the enum's values, so a value added between two bounds
    /// becomes noticeable as well.
    /// </summary>
    public override bool IsNoticeable() =>
        itemConsumableType
            is (>= RARE_SHARD and <= EPIC_UNDEAD_CARD)
                or (>= HERO_EPIC_CARD and <= ITEM_SIGIL)
                or HERO_SHARD
                or ITEM_CAKE_CHOICE_CHEST
                or SHARD_CHEST_AWAKEN;

    public override bool CheckShowNotice()
    {
        // A destroyed cell, one outside the bag or a missing player answers false and leaves
        // ImageNoti as it was.
        if (IsDestroyed || typeNoti != NoticeType.BAG || Player is not { } player)
            return false;
        var isOn = HasNewsOf(player);
        ImageNoti.OrNull()?.SetActive(isOn);
        return isOn;
    }

    bool HasNewsOf(ClientDataPlayer player)
    {
        // The inventory is searched by the enum value's name, and an item not found counts as 0
        // uses.
        var uses = player.Inventory.FindFirst(itemConsumableType.ToString())?.RemainingUses ?? 0;
        // Shards light up from 60 uses and cards from 1, while three kinds are lit whatever the
        // count. A choice chest is lit unless its id contains ITEM_EMBLEM; then the stage must
        // exceed 2000, so 2001 lights it and 2000 does not. A null id counts as not being an
        // emblem.
        return itemConsumableType switch
        {
            (>= RARE_SHARD and <= EPIC_DEMON_SHARD) or HERO_SHARD or SHARD_CHEST_AWAKEN => uses > 59,
            (>= RARE_ELF_CARD and <= EPIC_UNDEAD_CARD) or (>= HERO_EPIC_CARD and <= HERO_CHOICE_LEGENDARY_CARD) => uses
                >= 1,
            CHEST_FORTUNE or ITEM_SIGIL or ITEM_CAKE_CHOICE_CHEST => true,
            ITEM_CHOICE_CHEST => ItemId?.Contains("ITEM_EMBLEM") != true || player.Statistic.Stage > 2000,
            _ => false,
        };
    }

    /// <summary>Shows the hours of a timed chest; every other kind has no such line.</summary>
    void UpdateAdditionInfo()
    {
        if (!txtAdditionInfo.IsAlive())
            return;
        // Both bounds are included, and the test depends on the enum keeping the timed kinds
        // together.
        var timed = itemConsumableType is >= GOLD_2_HOURS and <= LARGE_AFK_REWARD_CHEST_24_HOURS;
        txtAdditionInfo.SetActive(timed);
        if (timed)
            txtAdditionInfo.Value = GameUtils.GetTimeItemConsumable(itemConsumableType);
        else
            time_length = 0;
    }

    void SetHeroAvatarActive(bool active)
    {
        // In Cell the mask is the avatar's parent and starts hidden, so the avatar shows only when
        // both are switched on.
        heroAvt.OrNull()?.SetActive(active);
        maskHeroAvatar.OrNull()?.SetActive(active);
    }

    void RegisterNotice()
    {
        if (notiHolder.IsAlive())
            UINotificationManager.CheckAddNotiComponent(this, notiHolder);
    }

    void ShowNotice()
    {
        // The check itself sets ImageNoti; the dots under the holder are separate objects and are
        // switched here.
        var isOn = CheckShowNotice();
        foreach (var dot in notiHolder.OrNull()?.Children ?? [])
            dot.SetActive(isOn);
    }

    protected override void OnEnable()
    {
        // Each enabling hides the rune badges, so SetupRuneItem has to run after the cell is
        // enabled for them to show.
        pnl_runeBonus.OrNull()?.SetActive(false);
        base.OnEnable();
    }
}
