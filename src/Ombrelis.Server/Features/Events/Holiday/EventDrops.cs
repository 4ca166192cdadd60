namespace Ombrelis.Server.Features;

/// <summary>
/// What the running events add to the rewards of other modes. A mode asks once for its source when it pays; an
/// event drops only while it is played and open to the player's stage, never once it has concluded.
/// </summary>
static class EventDrops
{
    public enum Source
    {
        CampaignWin,

        /// <summary>Once for every full hour that an idle collection counts.</summary>
        IdleHour,
        DailyQuestChest,

        /// <summary>A fight of the King of Light or the Queen of Darkness, whatever its damage.</summary>
        ClanBossFight,
    }

    /// <summary>Each event's drop, by where it falls.</summary>
    static readonly (Source Source, GameEventType Event, string Item, int Amount)[] Drops =
    [
        (Source.CampaignWin, GameEventType.Halloween, nameof(ItemRewardType.PUMPKIN), 5),
        (Source.CampaignWin, GameEventType.Christmas, nameof(ItemRewardType.ITEM_CANDY), 5),
        (Source.ClanBossFight, GameEventType.Halloween, nameof(ItemRewardType.PUMPKIN), 10),
        (Source.IdleHour, GameEventType.Lunar, nameof(ItemRewardType.GOLD_INGOT), IngotsPerIdleHour),
    ];

    /// <summary>
    /// The lunar feast's ingots of each full idle hour: a day of collections, at most a day's worth of hours, comes to
    /// about what a day's daily-quest chests give (50).
    /// </summary>
    public const int IngotsPerIdleHour = 2;

    /// <summary>
    /// The events whose currency a daily-quest chest drops, each as many as the chest's row gives in event points, in
    /// the order the quest screen's preview of a chest lists them. Both lunar feasts pay gold ingots, so while both run
    /// a chest drops its points in ingots twice, as the preview shows. The key hunt is the player's own window.
    /// </summary>
    static readonly (GameEventType Event, string Item)[] ChestCurrencies =
    [
        (GameEventType.Halloween, nameof(ItemRewardType.PUMPKIN)),
        (GameEventType.Collect_Key, KeyHunt.Key),
        (GameEventType.Lunar, nameof(ItemRewardType.GOLD_INGOT)),
        (GameEventType.LunarNewYear, nameof(ItemRewardType.GOLD_INGOT)),
        (GameEventType.Christmas, nameof(ItemRewardType.ITEM_CANDY)),
    ];

    /// <summary>The drops of windows that each player opens for itself.</summary>
    static readonly (Source Source, string Kind, string Item, int Amount)[] PersonalDrops =
    [
        (Source.IdleHour, KeyHunt.Kind, KeyHunt.Key, 1),
    ];

    /// <summary>Adds the drops of the events now played to a reward that is about to be granted.</summary>
    public static void AddTo(Player player, GiftPack pack, Source source, int times = 1)
    {
        if (times < 1)
            return;
        foreach (var drop in Drops)
        {
            if (drop.Source != source || !IsDropping(player, drop.Event))
                continue;
            pack.AddItem(drop.Item, drop.Amount * times);
        }
        foreach (var drop in PersonalDrops)
        {
            if (drop.Source == source && EventStates.Personal(player, drop.Kind)?.IsInPlay(UtcTime.Now) == true)
                pack.AddItem(drop.Item, drop.Amount * times);
        }
    }

    /// <summary>
    /// Adds what a daily-quest chest drops for the events now played: the fixed drops, the events' currency by the row's
    /// event points, the treasure hunt's treasure by its collector points and the magic trick's tickets by its hat
    /// points, in the order the quest screen's preview lists them. As the preview, a chest drops an event's items
    /// while the event is played, whatever the player's stage or VIP level.
    /// </summary>
    public static void AddTo(Player player, GiftPack pack, ConfigQuestChestRecord chest)
    {
        AddTo(player, pack, Source.DailyQuestChest);
        if (chest.eventPoint > 0)
        {
            foreach (var (type, item) in ChestCurrencies)
            {
                var dropping =
                    type == GameEventType.Collect_Key
                        ? EventStates.Personal(player, KeyHunt.Kind)?.IsInPlay(UtcTime.Now) == true
                        : IsPlayed(type);
                if (dropping)
                    pack.AddItem(item, chest.eventPoint);
            }
        }
        if (chest.eventCollectorPoint > 0 && IsPlayed(GameEventType.Treasure_Hunter))
        {
            pack.AddItem(nameof(ItemRewardType.DUNGEON_TREASURE), chest.eventCollectorPoint);
            // The collector's ladder counts every treasure dropped, whatever is later spent.
            TheCollector.Accumulate(player, chest.eventCollectorPoint);
        }
        if (chest.eventMagicHatPoint > 0 && IsPlayed(GameEventType.MagicTrick))
            pack.AddItem(nameof(ItemRewardType.ITEM_MAGIC_TICKET), chest.eventMagicHatPoint);
    }

    static bool IsPlayed(GameEventType type) => ConfigEvent.IsEventActive(type) && !ConfigEvent.IsEventConcluded(type);

    /// <summary>Whether the event drops its items to the player now: open to their stage (or VIP level) and not yet concluded.</summary>
    static bool IsDropping(Player player, GameEventType type) =>
        ConfigEvent.IsEventPlayerActive(type, player.Stage, player.VipLevel) && !ConfigEvent.IsEventConcluded(type);
}
