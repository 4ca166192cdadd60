/*
 * Gathers the state of the timed events and works out which of their collectibles can currently be
 * gained. Seasons pairs each seasonal state with its event type and item, and RunningSeasons
 * narrows that table to events under way; the gift preview, the idle-time list and the source
 * check all draw on it. The treasure hunter and the magic trick stand outside the table and are
 * handled separately by the methods that need them. Fields marked JsonIgnore are left out of the
 * saved JSON.
 */
using Newtonsoft.Json;
using Share.APIServer.Data.Entities.Event;

namespace Share.PlayFabShare.Models;

/// <summary>The player's state in every timed event.</summary>
public sealed class KeyEvent
{
    [JsonProperty("0")]
    public EventLostSigil lostSigil = new();

    [JsonProperty("1")]
    public int seemEventOffer;

    [JsonProperty("2")]
    public int versionEventOffer;

    /// <summary>
    /// Neither written to JSON nor filled from it, so after a read this is the empty object made
    /// here until other code assigns it.
    /// </summary>
    [JsonIgnore]
    public EventOffer EventOffer = new();

    [JsonProperty("th")]
    public EventTreasureHunter treasureHunter = new();

    [JsonProperty("ha")]
    public EventHalloween halloween = new();

    [JsonProperty("ck")]
    public EventCollectKey collectKey = new();

    [JsonProperty("ln")]
    public EventLunar lunar = new();

    [JsonProperty("cb")]
    public EventCustomBundle customBundle = new();

    [JsonProperty("lt")]
    public EventTheLostTreasure lostTreasure = new();

    [JsonProperty("em")]
    public EventModel eventMatrix = new();

    [JsonProperty("g")]
    public EventGloria eventGloria = new();

    [JsonProperty("ta")]
    public DateTime timeX2AFKClaim;

    [JsonProperty("wb")]
    public EventWorldBoss eventWorldBoss = new();

    [JsonProperty("ic")]
    public EventColosseum eventColosseum = new();

    [JsonProperty("hpbd")]
    public EventCake cake = new();

    [JsonProperty("cm")]
    public EventChristmas christmas = new();

    [JsonIgnore]
    public EventOffer EventBlackFriday = new();

    [JsonIgnore]
    public AutoWeeklyEvent weeklyEvent = new();

    [JsonIgnore]
    public HeroGrowthEvent HeroGrowthEvent = new();

    [JsonIgnore]
    public HeroGrowthCustom HeroGrowthCustom = new();

    [JsonProperty("fdr")]
    public EventDailyFreeReset eventDailyFreeReset = new();

    [JsonProperty("wib")]
    public EventWishBox eventWishBox = new();

    [JsonProperty("hd")]
    public EventHiddenChallenge eventHiddenChallenge = new();

    [JsonProperty("mt")]
    public EventMagicTrick eventMagicTrick = new();

    [JsonProperty("got")]
    public EventGiftOfTime eventGiftOfTime = new();

    [JsonProperty("np")]
    public EventNewPet eventNewPet = new();

    [JsonProperty("ft")]
    public EventFrosty eventFrosty = new();

    [JsonProperty("su")]
    public EventSummonUnlimited eventSummonUnlimited = new();

    [JsonProperty("lunarnewyear")]
    public EventLunarNewYear eventLunarNewYear = new();

    // The three additions below preview what a chest drops.

    /// <summary>Adds the collectible of each seasonal event that is running.</summary>
    public void AddItemEventToGiftpack(GiftPack gift, int quantity)
    {
        // Each running season adds on its own. Lunar and LunarNewYear share GOLD_INGOT, so with
        // both running and a quantity of 5, AddItem is called twice with 5 for the same item.
        foreach (var season in RunningSeasons())
            gift.AddItem(season.Item.ToString(), quantity);
    }

    public void AddItemEventCollectorToGiftpack(GiftPack gift, int quantity)
    {
        // The treasure hunter is not in Seasons, so AddItemEventToGiftpack leaves it out and a
        // full preview needs this call as well.
        if (treasureHunter.IsActivatingAndNotConcluded())
            gift.AddItem(nameof(ItemRewardType.DUNGEON_TREASURE), quantity);
    }

    public void AddItemEventMagicHatToGiftpack(GiftPack gift, int quantity)
    {
        if (eventMagicTrick.IsActivatingAndNotConcluded())
            gift.AddItem(nameof(ItemRewardType.ITEM_MAGIC_TICKET), quantity);
    }

    /// <summary>The running events whose collectible piles up while idle, with the time gathered so far.</summary>
    public List<(GameEventType type, string itemId, long time)> GetItemEventCumulativeTime() =>
        [
            .. Seasons()
                .Prepend(new(treasureHunter, GameEventType.Treasure_Hunter, ItemRewardType.DUNGEON_TREASURE))
                .Where(season => season.IsRunning && season.Type != GameEventType.LunarNewYear)
                .Select(season => (season.Type, season.Item.ToString(), season.State.CumTimeItemEventAFK)),
        ];

    public bool HasEventItemCollectableFrom(EventItemCanCollectable source)
    {
        // These three are asked IsActivating, without the test for conclusion that the seasons
        // must pass, so their items can still be collected from a source after the event has
        // concluded.
        EventModel[] collectedToTheEnd = [treasureHunter, lostSigil, cake];
        return collectedToTheEnd.Any(state => state.IsActivating() && state.IsCollectableFrom(source))
            || RunningSeasons().Any(season => season.State.IsCollectableFrom(source))
            || (source == EventItemCanCollectable.DAILY_QUEST && eventMagicTrick.IsActivatingAndNotConcluded());
    }

    IEnumerable<Season> RunningSeasons() => Seasons().Where(season => season.IsRunning);

    /// <summary>
    /// Built anew on each call, so it reflects the states the fields hold at that moment. A
    /// seasonal event added here reaches the gift preview, the source check and the idle-time list
    /// together; the last of these puts the treasure hunter in front and filters LunarNewYear out.
    /// </summary>
    Season[] Seasons() =>
        [
            new(halloween, GameEventType.Halloween, ItemRewardType.PUMPKIN),
            new(collectKey, GameEventType.Collect_Key, ItemRewardType.EVENT_COLLECT_KEY),
            new(lunar, GameEventType.Lunar, ItemRewardType.GOLD_INGOT),
            new(eventLunarNewYear, GameEventType.LunarNewYear, ItemRewardType.GOLD_INGOT),
            new(christmas, GameEventType.Christmas, ItemRewardType.ITEM_CANDY),
        ];

    readonly record struct Season(EventModel State, GameEventType Type, ItemRewardType Item)
    {
        /// <summary>
        /// Asks the state again on each read, so the answer can change while a Season value is
        /// held.
        /// </summary>
        public bool IsRunning => State.IsActivatingAndNotConcluded();
    }
}
