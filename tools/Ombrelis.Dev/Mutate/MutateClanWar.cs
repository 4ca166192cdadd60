using Ombrelis.Server;
using static Share.APIServer.Request.Config.NetAPIErrorCode;

namespace Ombrelis.Dev.Mutate;

/// <summary>
/// The clan war needs a clan in it: A founds one that qualifies, places a team and then asks for what the war refuses.
/// </summary>
static class MutateClanWar
{
    /// <summary>What founding a clan costs, granted before A founds one.</summary>
    public static GiftPack FoundingGems
    {
        get
        {
            GiftPack gems = new();
            gems.IncGem(GameFormula.GemCostChangeOrCreateClan);
            return gems;
        }
    }

    public static IEnumerable<(Type Command, string Fault)> Play(
        ScriptedLink api,
        ServerHost server,
        string playerId,
        VirtualClock clock
    )
    {
        api.Try(new LeaveClanRequest());
        // The rounds may have spent A's gems below a founding's price, which would leave the war's orders untried.
        server.Grant(playerId, FoundingGems);
        api.Try(
            new ClanCreateRequest(
                new()
                {
                    clanName = "Mutineers",
                    clanBadge = 1,
                    levelRequired = 1,
                    clanVerification = ClanVerificationType.OPEN,
                }
            )
        );
        // A preparation day: the next Tuesday or Thursday or Saturday.
        while (UtcTime.Now.DayOfWeek is not (DayOfWeek.Tuesday or DayOfWeek.Thursday or DayOfWeek.Saturday))
            clock.Advance(TimeSpan.FromDays(1));
        if (api.ErrorOf(new ClanWarGetDataRequest()) != SUCCESSFUL)
            yield break;
        server.EnterClanWar(playerId);
        var hero = server.HoldingsOf(playerId).Items.First(item => item.ItemClass == PFConstants.CLASS_HERO);
        List<BattleHeroInfo> team = [new() { idx = 0, instanceId = hero.ItemInstanceId }];
        if (api.ErrorOf(new ClanWarAssignDefenseBaseRequest(1, 1, team)) != SUCCESSFUL)
            yield return (typeof(ClanWarAssignDefenseBaseRequest), "refused a team on a free base");
        if (api.ErrorOf(new ClanWarAssignDefenseBaseRequest(1, 2, team)) == SUCCESSFUL)
            yield return (typeof(ClanWarAssignDefenseBaseRequest), "placed one member on two bases");
        if (api.ErrorOf(new ClanWarBattleBeginRequest(1, 1)) == SUCCESSFUL)
            yield return (typeof(ClanWarBattleBeginRequest), "began an attack before the battle day");
        api.Try(new ClanWarWithdrawRequest(1, 1));
        if (api.ErrorOf(new ClanWarWithdrawRequest(1, 1)) == SUCCESSFUL)
            yield return (typeof(ClanWarWithdrawRequest), "took one team back twice");
        if (api.ErrorOf(new ClanWarBattleCompletedRequest(1, 1, BattleResult.WIN, [], null)) == SUCCESSFUL)
            yield return (typeof(ClanWarBattleCompletedRequest), "counted an attack that was never begun");
    }
}
