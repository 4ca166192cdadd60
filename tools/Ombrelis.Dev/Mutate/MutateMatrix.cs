/*
 * Opens the first vault stage and tries its tiles, battles, runes and ending out of turn, yielding
 * each request that is accepted against the rules, or a fault if the stage itself will not open.
 * Play probes the guards' fight first, then hands over to TakeRunes, which wins the two fights
 * that lead to a rune offer, and finally finishes the stage twice. The steps share only the
 * server's state and the chosen team, so each depends on the ones before it.
 */
using Ombrelis.Server;
using static Share.APIServer.Request.Config.NetAPIErrorCode;

namespace Ombrelis.Dev.Mutate;

/// <summary>Vault requests in orders that no client sends: each of them must be refused.</summary>
static class MutateMatrix
{
    /// <summary>Under the first floor's gate stands a band of guards; the far corner is out of reach.</summary>
    const int Guards = 7;

    const int FarCorner = 23;

    /// <summary>The watchers below the guards, who guard a choice of runes.</summary>
    const int Watchers = 12;

    public static IEnumerable<(Type Command, string Fault)> Play(ScriptedLink api, ServerHost server, string playerId)
    {
        server.PutAtStage(playerId, 640);
        if (api.ErrorOf(new MatrixInitStageRequest(1)) != SUCCESSFUL)
        {
            yield return (typeof(MatrixInitStageRequest), "refused the first stage to a player at its door");
            yield break;
        }
        if (api.ErrorOf(new MatrixInteractTileRequest(FarCorner, "")) == SUCCESSFUL)
            yield return (typeof(MatrixInteractTileRequest), "opened a tile out of reach");
        // Has to stay ahead of the first MatrixStartBattleRequest, or the win would belong to a
        // fight that was begun.
        if (api.ErrorOf(new MatrixCompletedBattleRequest(BattleResult.WIN, [], [], Guards)) == SUCCESSFUL)
            yield return (typeof(MatrixCompletedBattleRequest), "paid a fight that was never begun");

        api.Try(new MatrixInteractTileRequest(Guards, ""));
        // Slots count from 0, so five heroes get the keys 0 to 4; TakeRunes reports the same team
        // in its victories.
        var heroes = server
            .HoldingsOf(playerId)
            .Items.Where(item => item.ItemClass == PFConstants.CLASS_HERO)
            .Take(5)
            .Select((hero, slot) => (slot, hero.ItemInstanceId!))
            .ToDictionary(pair => pair.slot, pair => pair.Item2);
        api.Try(new SetupFormationRequest(GameMode.MATRIX, heroes, 0, 0, false, TowerRace.Normal, "", 0, ""));
        if (api.ErrorOf(new MatrixStartBattleRequest(Guards)) == SUCCESSFUL)
        {
            List<BattleHeroInfo> standing =
            [
                new()
                {
                    idx = 0,
                    instanceId = "0",
                    hpPercent = 1,
                },
            ];
            // The report contradicts itself: it claims a win while listing a foe at hpPercent 1.
            // TakeRunes then completes this same battle without beginning it again, so it relies
            // on the refusal leaving the battle open.
            if (api.ErrorOf(new MatrixCompletedBattleRequest(BattleResult.WIN, [], standing, Guards)) == SUCCESSFUL)
                yield return (typeof(MatrixCompletedBattleRequest), "paid a win over foes still standing");
            // TakeRunes is an iterator too: its requests go out only as this loop enumerates it.
            foreach (var fault in TakeRunes(api, heroes))
                yield return fault;
        }
        api.Try(new MatrixFinishStageRequest(1));
        if (api.ErrorOf(new MatrixFinishStageRequest(1)) == SUCCESSFUL)
            yield return (typeof(MatrixFinishStageRequest), "left one stage twice");
    }

    /// <summary>Beats the guards and the watchers, then asks for runes the fallen watchers never offered.</summary>
    static IEnumerable<(Type Command, string Fault)> TakeRunes(ScriptedLink api, Dictionary<int, string> heroes)
    {
        // Builds a new list for each report, with every hero at hpPercent 1 and its slot as idx.
        List<BattleHeroInfo> Team() =>
            [
                .. heroes.Select(pair => new BattleHeroInfo
                {
                    idx = pair.Key,
                    instanceId = pair.Value,
                    hpPercent = 1,
                }),
            ];
        api.Try(new MatrixCompletedBattleRequest(BattleResult.WIN, Team(), [], Guards));
        api.Try(new MatrixInteractTileRequest(Watchers, ""));
        api.Try(new MatrixStartBattleRequest(Watchers));
        api.Try(new MatrixCompletedBattleRequest(BattleResult.WIN, Team(), [], Watchers));
        // The string is a position in the offer, counted from 0. The position past the end is
        // tried first, because once "0" has been taken a refusal could come from the spent offer
        // instead.
        if (api.ErrorOf(new MatrixInteractTileRequest(Watchers, "3")) == SUCCESSFUL)
            yield return (typeof(MatrixInteractTileRequest), "gave a rune past the end of the offer");
        api.Try(new MatrixInteractTileRequest(Watchers, "0"));
        if (api.ErrorOf(new MatrixInteractTileRequest(Watchers, "1")) == SUCCESSFUL)
            yield return (typeof(MatrixInteractTileRequest), "gave a second rune of one offer");
    }
}
