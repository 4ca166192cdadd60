namespace Ombrelis.Battle;

// The completions of the modes that are not built yet; each reports its battle to the server when it is.
public sealed partial class GameManager
{
    [Unbuilt]
    void RequestTowerCompleted(BattleResult result) { }

    [Unbuilt]
    void RequestTournamentCompleted(BattleResult result) { }

    [Unbuilt]
    void RequestDungeonCompleted(BattleResult result) { }

    [Unbuilt]
    void RequestClanBossCompleted(long damage, ClanBattleLog log) { }

    [Unbuilt]
    void RequestMatrixBattleCompleted(BattleResult result) { }

    [Unbuilt]
    void HandleFriendlyBattleComplete(BattleResult result) { }

    [Unbuilt]
    void RequestEventLostSigilCompleted(BattleResult result) { }

    [Unbuilt]
    void HandleLunarBossComplete() { }

    [Unbuilt]
    void RequestFriendExploreBossComplete(long damage) { }

    [Unbuilt]
    void HandleWorldBossBattleComplete(BattleResult result) { }

    [Unbuilt]
    void RequestEventCakeCompleted(BattleResult result) { }

    [Unbuilt]
    void SendRequestColosseumCompleted(BattleResult result) { }

    [Unbuilt]
    void RequestSevenLordsCompleted(BattleResult result) { }

    [Unbuilt]
    void RequestMagicianTrickCompleted() { }

    [Unbuilt]
    void RequestLegionWarCompleted(BattleResult result) { }

    [Unbuilt]
    void RequestTrailAscensionCompletedBattle(
        BattleResult result,
        int floor,
        List<int> completedQuests,
        string playerIdToHelp
    ) { }

    [Unbuilt]
    void RequestArenaTrialCompletedBattle(BattleResult result, int floor, string heroCatalogId) { }

    [Unbuilt]
    void RequestHiddenChallengeCompleteBattle(
        BattleResult result,
        int mapStage,
        string mapCatalog,
        List<BattleHeroInfo>? listPlayers
    ) { }

    [Unbuilt]
    void RequestGodsTrialCompleteBattle(
        BattleResult result,
        GodsTrialType type,
        int stage,
        List<BattleHeroInfo>? listPlayers
    ) { }

    [Unbuilt]
    void RequestRaidBossCompleted(BattleResult result, int floor) { }
}
