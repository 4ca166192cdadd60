using static Share.PlayFabShare.Models.PFConstants;

namespace Ombrelis.Server.Features;

/// <summary>
/// The unlimited summon: while its window is in play a batch of ten heroes is drawn for nothing, as often as the player
/// likes. The first batch becomes the diary; a later one replaces it only when the player keeps it. The diary's heroes
/// are claimed once, after which the window draws no more.
/// </summary>
[Handlers]
static class UnlimitedSummons
{
    const int Batch = 10;

    static EventSummonUnlimitedResponse Draw(Player player, EventSummonUnlimitedRequest request)
    {
        var (summon, newest) = Open(player, forPlay: true);
        Refuse.If(summon.hasClaimed, EVENT_SUMMON_UNLIMITED_CLAIMED);
        var roll = new SummonRoll(Dice.Source);
        List<int> heroes = [];
        for (var draw = 0; draw < Batch; draw++)
            heroes.Add(roll.Draw(SummonRoll.Pool.Plain, ERace.Human, wishes: null).id);
        newest.heroes = heroes;
        if (!summon.HasHeroDiary())
            summon.listHeroSaved = [.. heroes];
        return new(request) { listHeroes = heroes };
    }

    static EventSummonUnlimitedUpdateDiaryResponse KeepNewest(
        Player player,
        EventSummonUnlimitedUpdateDiaryRequest request
    )
    {
        var (summon, newest) = Open(player, forPlay: true);
        Refuse.If(summon.hasClaimed, EVENT_SUMMON_UNLIMITED_CLAIMED);
        Refuse.If(newest.heroes.Count == 0, EVENT_SUMMON_UNLIMITED_EMPTY);
        summon.listHeroSaved = [.. newest.heroes];
        return new(request);
    }

    static EventSummonUnlimitedClaimResponse Claim(Player player, EventSummonUnlimitedClaimRequest request)
    {
        var (summon, _) = Open(player, forPlay: false);
        Refuse.If(summon.hasClaimed, EVENT_SUMMON_UNLIMITED_CLAIMED);
        Refuse.Unless(summon.HasHeroDiary(), EVENT_SUMMON_UNLIMITED_EMPTY_DIARY);
        var slots = player.Blocks.Shop.shopHeroSlot.currentHeroSlot;
        Refuse.If(
            slots < player.Inventory.OfClass(CLASS_HERO).Count + summon.listHeroSaved.Count,
            NOT_ENOUGH_HERO_SLOT
        );
        GiftPack reward = new();
        foreach (var id in summon.listHeroSaved)
        {
            var hero = ConfigTables.configHero.GetConfigRecordById(id) ?? throw new Refusal(HERO_ID_CONF_NOT_FOUND);
            player.Inventory.Add(hero.catalogId, customData: null);
            reward.AddItemUnstack(hero.catalogId, 1);
        }
        summon.hasClaimed = true;
        return new(request) { reward = reward };
    }

    /// <summary>The player's record for the window open now, and the batch drawn last in it.</summary>
    static (EventSummonUnlimited Summon, NewestBatch Newest) Open(Player player, bool forPlay)
    {
        var window = forPlay
            ? EventStates.RequirePlay(player, GameEventType.SummonUnlimited)
            : EventStates.RequireOpen(player, GameEventType.SummonUnlimited);
        var summon = EventStates.Current(
            player,
            GameEventType.SummonUnlimited,
            player.Blocks.Event.eventSummonUnlimited
        );
        var newest = player.Private.Get<NewestBatch>();
        // Nothing of one window's draws carries into the next.
        if (newest.windowId != window.Id)
        {
            (newest.windowId, newest.heroes) = (window.Id, []);
            (summon.listHeroSaved, summon.hasClaimed) = ([], false);
        }
        return (summon, newest);
    }
}

/// <summary>The unlimited summon's last batch, which the diary may take over; the client keeps its own copy.</summary>
sealed class NewestBatch
{
    public int windowId;
    public List<int> heroes = [];
}
