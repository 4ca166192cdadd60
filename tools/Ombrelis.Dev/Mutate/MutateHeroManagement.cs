/*
 * Plays a fixed script of engraving, resonance and blessing requests against the server, and
 * yields the command type and a message for each one that succeeds where a refusal is due. The
 * player's state is first seeded directly through the host; after that, Try moves the state on and
 * ErrorOf probes it. Each probe relies on what the requests before it left behind, so their order
 * matters. Being an iterator, Play sends nothing until it is enumerated.
 */
using Ombrelis.Server;
using static Share.APIServer.Request.Config.NetAPIErrorCode;

namespace Ombrelis.Dev.Mutate;

/// <summary>
/// Engraving and resonance need a player far into the campaign with strong heroes: the run gives the attacker them,
/// then plays batches and slots in the orders that their rules must refuse.
/// </summary>
static class MutateHeroManagement
{
    static readonly string[] Heroes = ["hero_Bell", "hero_Ava", "hero_Durin", "hero_Lorki", "hero_Akyla", "hero_Dusk"];

    /// <summary>Gives what was wrongly accepted.</summary>
    public static IEnumerable<(Type Command, string Fault)> Play(ScriptedLink api, ServerHost server, string playerId)
    {
        server.PutAtStage(playerId, 3000);
        GiftPack stock = new();
        foreach (var hero in Heroes)
            stock.AddItem(hero, 1);
        stock.AddItem(nameof(ItemRewardType.ITEM_RELIC_SHARD), 200);
        stock.AddItem(nameof(ItemRewardType.ITEM_RELIC_CORE), 50);
        stock.IncGem(2000);
        server.Grant(playerId, stock);
        server.Ascend(playerId, "hero_Bell", (int)ItemRarity.Ultimate, division: 1);
        // Indexes 1 to 4 are hero_Ava to hero_Akyla; hero_Bell was ascended above instead, and
        // hero_Dusk is left unraised as the spare.
        for (var index = 1; index < 5; index++)
            server.Level(playerId, Heroes[index], 100);
        var ids = server
            .HoldingsOf(playerId)
            .Items.Where(item => item.ItemClass == PFConstants.CLASS_HERO)
            .ToLookup(item => item.ItemId, item => item.ItemInstanceId);
        // A lookup gives an empty sequence for a missing key, so Last throws if the player holds
        // no such hero.
        var bell = ids["hero_Bell"].Last();
        var spare = ids["hero_Dusk"].Last();

        // Three levels of the root open its children; the rest of the tree is still shut.
        api.Try(new EngvareHeroRequest(bell, [1, 1, 1]));
        if (api.ErrorOf(new EngvareHeroRequest(bell, [8])) == SUCCESSFUL)
            yield return (typeof(EngvareHeroRequest), "raised a node none of whose parents had opened it");
        // With the three levels above taken, four more would bring node 1 to seven.
        if (api.ErrorOf(new EngvareHeroRequest(bell, [1, 1, 1, 1])) == SUCCESSFUL)
            yield return (typeof(EngvareHeroRequest), "raised a node past the cap of its band");

        // The slot probes all start from the spare sitting in slot 0, so a refusal here ends the
        // script without a fault.
        if (api.ErrorOf(new HeroResonateRequest(spare, 0)) != SUCCESSFUL)
            yield break;
        if (api.ErrorOf(new HeroResonateRequest(spare, 1)) == SUCCESSFUL)
            yield return (typeof(HeroResonateRequest), "put one hero in two slots");
        if (api.ErrorOf(new HeroRetireRequest([spare])) == SUCCESSFUL)
            yield return (typeof(HeroRetireRequest), "retired a hero in a resonance slot");
        api.Try(new HeroRemoveResonatedRequest(0));
        if (api.ErrorOf(new HeroRemoveResonatedRequest(0)) == SUCCESSFUL)
            yield return (typeof(HeroRemoveResonatedRequest), "freed one slot twice");
        if (api.ErrorOf(new HeroResonateRequest(spare, 0)) == SUCCESSFUL)
            yield return (typeof(HeroResonateRequest), "filled a slot while it cooled");
        // Ends the cooldown that the removal began, so that the second refresh finds none to end.
        api.Try(new RefreshSlotResonateRequest(0));
        if (api.ErrorOf(new RefreshSlotResonateRequest(0)) == SUCCESSFUL)
            yield return (typeof(RefreshSlotResonateRequest), "sold the end of a cooldown that had ended");
        api.Try(new BuySlotResonateRequest(ResonateBuyType.GEM));
        if (api.ErrorOf(new StrengthenBlessingRequest(0, 1)) == SUCCESSFUL)
            yield return (typeof(StrengthenBlessingRequest), "strengthened a blessing that was never opened");
        if (api.ErrorOf(new OpenStrengthenBlessingRequest()) == SUCCESSFUL)
            yield return (typeof(OpenStrengthenBlessingRequest), "opened the blessing without five heroes at 240");
    }
}
