using Ombrelis.Server;
using static Share.APIServer.Request.Config.NetAPIErrorCode;

namespace Ombrelis.Dev.Mutate;

/// <summary>Requests in an order that no client sends, each of whose last step must be refused.</summary>
static class MutateSequences
{
    /// <summary>Gives what was wrongly accepted, by the command that accepted it.</summary>
    public static IEnumerable<(Type Command, string Fault)> Play(ScriptedLink api, ServerHost server, string playerId)
    {
        CampaignStageCompletedRequest Won() => new(BattleResult.WIN, 0, 0, 1);

        // The begin, if any, that an earlier request left is reported first, so that the next completion has none.
        api.Try(Won());
        if (api.ErrorOf(Won()) == SUCCESSFUL)
            yield return (typeof(CampaignStageCompletedRequest), "paid a completion that no begin came before");

        var stage = server
            .HoldingsOf(playerId)
            .Statistics.FirstOrDefault(stat => stat.Key.StartsWith(PFConstants.STAT_STAGE, StringComparison.Ordinal))
            .Value;
        if (api.ErrorOf(new CampaignStageBeginRequest(stage)) == SUCCESSFUL)
        {
            api.Try(Won());
            if (api.ErrorOf(Won()) == SUCCESSFUL)
                yield return (typeof(CampaignStageCompletedRequest), "paid one begun fight twice");
        }

        // A slot of the day's deals sells once until the next restock.
        if (api.ErrorOf(new BuyShopDailyDealRequest(0, false)) == SUCCESSFUL)
        {
            if (api.ErrorOf(new BuyShopDailyDealRequest(0, false)) == SUCCESSFUL)
                yield return (typeof(BuyShopDailyDealRequest), "sold one slot twice");
        }

        // The special packs give shards of a hero the player holds; none held, none chosen.
        var owned = server
            .HoldingsOf(playerId)
            .Items.Where(item => item.ItemClass == PFConstants.CLASS_HERO)
            .Select(item => item.ItemId)
            .ToHashSet();
        if (
            ConfigTables.configHero.Records.FirstOrDefault(row => !owned.Contains(row.catalogId)) is { } stranger
            && api.ErrorOf(new SwapHeroSpecialPackRequest(stranger.catalogId)) == SUCCESSFUL
        )
            yield return (typeof(SwapHeroSpecialPackRequest), "chose the shards of a hero the player does not hold");
        if (api.ErrorOf(new SwapHeroSpecialPackRequest("")) == SUCCESSFUL)
            yield return (typeof(SwapHeroSpecialPackRequest), "chose the shards of no hero");

        var hero = server.HoldingsOf(playerId).Items.LastOrDefault(item => item.ItemClass == PFConstants.CLASS_HERO);
        if (hero is null)
            yield break;
        var level = PFHero.GetLevel(hero);
        if (api.ErrorOf(new HeroRetireRequest([hero.ItemInstanceId!])) != SUCCESSFUL)
            yield break;
        if (api.ErrorOf(new HeroLevelUpRequest(hero.ItemInstanceId, level, level + 1)) == SUCCESSFUL)
            yield return (typeof(HeroLevelUpRequest), "levelled a hero after it was retired");
        if (api.ErrorOf(new HeroRetireRequest([hero.ItemInstanceId!])) == SUCCESSFUL)
            yield return (typeof(HeroRetireRequest), "retired one hero twice");
        if (api.ErrorOf(new HeroResetRequest(hero.ItemInstanceId)) == SUCCESSFUL)
            yield return (typeof(HeroResetRequest), "reset a hero after it was retired");
    }
}
