/*
 * Enters one of the player's heroes in a legion war team, then sends formations, registrations,
 * tower plans and attacks that the war must refuse during registration, and yields each one that
 * succeeds. The first two requests are gates: if the war's data or the valid formation is refused,
 * the script ends without a fault. Nothing here creates the clan or moves the clock, so both must
 * be in place before Play is enumerated.
 */
using Ombrelis.Server;
using static Share.APIServer.Request.Config.NetAPIErrorCode;

namespace Ombrelis.Dev.Mutate;

/// <summary>
/// The legion war needs a clan that qualifies during registration: A's clan from the clan war enters a team and asks
/// for what the war refuses.
/// </summary>
static class MutateLegionWar
{
    public static IEnumerable<(Type Command, string Fault)> Play(ScriptedLink api, ServerHost server, string playerId)
    {
        if (api.ErrorOf(new PlayerGetDataLegionWarRequest()) != SUCCESSFUL)
            yield break;
        // First throws when the player holds no hero.
        var hero = server.HoldingsOf(playerId).Items.First(item => item.ItemClass == PFConstants.CLASS_HERO);
        List<BattleHeroInfo> team = [new() { idx = 0, instanceId = hero.ItemInstanceId }];
        if (api.ErrorOf(new MemberSetupFormationLegionWarRequest(team, 0)) != SUCCESSFUL)
            yield break;
        if (
            api.ErrorOf(new MemberSetupFormationLegionWarRequest([new() { idx = 0, instanceId = "nobody" }], 0))
            == SUCCESSFUL
        )
            yield return (typeof(MemberSetupFormationLegionWarRequest), "entered a hero the player does not own");
        // Ten copies of one id satisfy a bare count of ten, so this asks whether repeats are
        // noticed; the next probe sends a single id and tests the count.
        if (api.ErrorOf(new ClanLegionWarRegisterRequest([.. Enumerable.Repeat(playerId, 10)])) == SUCCESSFUL)
            yield return (typeof(ClanLegionWarRegisterRequest), "registered one member ten times");
        if (api.ErrorOf(new ClanLegionWarRegisterRequest([playerId])) == SUCCESSFUL)
            yield return (typeof(ClanLegionWarRegisterRequest), "registered fewer than ten");
        if (api.ErrorOf(new MasterSetupTowerDefenseLegionWarRequest(new() { [0] = [playerId, ""] })) == SUCCESSFUL)
            yield return (
                typeof(MasterSetupTowerDefenseLegionWarRequest),
                "arranged towers of empty and unregistered seats"
            );
        if (api.ErrorOf(new MemberBattleLegionWarBeginRequest(0, 0)) == SUCCESSFUL)
            yield return (typeof(MemberBattleLegionWarBeginRequest), "began an attack during registration");
        if (api.ErrorOf(new MemberBattleLegionWarCompletedRequest(0, 0, new() { isPlayerWin = true })) == SUCCESSFUL)
            yield return (typeof(MemberBattleLegionWarCompletedRequest), "counted an attack that was never begun");
        api.Try(new MemberSyncDataMatchLegionWarRequest());
    }
}
