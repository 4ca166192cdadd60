using System.Globalization;

namespace Ombrelis.Battle;

// The completions of the gods' trials and the hidden challenge.
public sealed partial class GameManager
{
    /// <summary>
    /// Reports a trial floor with the state of every hero of the trial's roster, and on a loss the enemies as they
    /// stand, so that the next attempt meets them so.
    /// </summary>
    void RequestGodsTrialCompleteBattle(
        BattleResult result,
        GodsTrialType type,
        int stage,
        List<BattleHeroInfo>? listPlayers
    )
    {
        var timeSinceRequest = Time.Unscaled;
        GiveOwnCard();
        var roster = ServerAPINetwork.GetPlayerMe()?.Data.KeyGameMode.GodsTrial.listHeroes ?? [];
        var enemies = CarryRun(roster, result, listPlayerTeamGodsTrial, StateOf);
        SendCompletion(
            // The floor travels counted from 1, as its begin named it.
            () => new GodsTrialCompletedBattleRequest(type, stage + 1, result, roster, enemies),
            (response, _) =>
            {
                if (result != BattleResult.WIN)
                    listPlayerTeamGodsTrial.Clear();
                ShowResultAfterRequest(
                    timeSinceRequest,
                    new PopupResult.Param
                    {
                        result = result,
                        giftPack = response.giftPack,
                        gameMode = GameMode.GODS_TRIAL,
                    }
                );
            }
        );
    }

    /// <summary>
    /// For the modes that carry wounds (a gods' trial, a dungeon run): the roster as the battle just ended leaves it, and
    /// on a loss the enemies as they stand, the figures the report carries.
    /// </summary>
    internal (List<BattleHeroInfo> Roster, List<BattleHeroInfo> Enemies) CarriedStates(
        List<BattleHeroInfo> roster,
        BattleResult result
    )
    {
        List<BattleHeroInfo> copies = [.. roster.Select(hero => Json.Read<BattleHeroInfo>(Json.Write(hero))!)];
        Func<AIController, BattleHeroInfo> enemyState = gameMode switch
        {
            GameMode.MATRIX => EnemyStateOf,
            GameMode.DUNGEON => DungeonEnemyStateOf,
            _ => StateOf,
        };
        return (copies, CarryRun(copies, result, [], enemyState));
    }

    /// <summary>
    /// The run's heroes take their state from the battle, and the fallen leave the team; after a loss, the enemies'
    /// states are given back. A copy that a hero makes shares its id, so copies are left out.
    /// </summary>
    List<BattleHeroInfo> CarryRun(
        List<BattleHeroInfo> roster,
        BattleResult result,
        Dictionary<int, HeroBoardInfo> team,
        Func<AIController, BattleHeroInfo> enemyState
    )
    {
        List<BattleHeroInfo> enemies = [];
        List<(int Slot, string InstanceId)> fallen = [];
        foreach (var unit in UnitsOnBoardAtEnd())
        {
            if (unit.OrNull() is not { Character: { } character } hero || IsCopyAtEnd(hero))
                continue;
            if (hero.IsPlayer)
            {
                if (roster.Find(entry => entry?.id == hero.Id && entry.instanceId == character.InstanceId) is { } entry)
                    Carry(entry, AtEnd(hero), result, fallen);
            }
            else if (result == BattleResult.LOSE)
                enemies.Add(enemyState(hero));
        }
        foreach (var (slot, instanceId) in fallen)
        {
            if (team.GetValueOrDefault(slot)?.instanceId == instanceId)
                team.Remove(slot);
        }
        return enemies;
    }

    static void Carry(BattleHeroInfo entry, UnitAtEnd unit, BattleResult result, List<(int, string)> fallen)
    {
        if (result == BattleResult.LOSE)
            (entry.hpPercent, entry.mana, entry.status) = (0f, 0, HeroStatus.DIED);
        else
            (entry.hpPercent, entry.mana, entry.status) = (
                unit.Hp / unit.MaxHp,
                (int)unit.Mana,
                unit.Died ? HeroStatus.DIED : HeroStatus.ALIVE
            );
        if (entry.status == HeroStatus.DIED)
            fallen.Add((entry.idx, entry.instanceId ?? ""));
    }

    BattleHeroInfo StateOf(AIController enemy)
    {
        var character = enemy.LiveCharacter;
        var ended = AtEnd(enemy);
        return new()
        {
            idx = enemy.idxFormation,
            id = enemy.Id,
            instanceId = $"{enemy.Id}{enemy.idxFormation}",
            level = character.level,
            tier = character.tier,
            division = character.division,
            signatureLevel = character.levelSignature,
            hpPercent = ended.Hp / ended.MaxHp,
            mana = (int)ended.Mana,
            status = ended.Died ? HeroStatus.DIED : HeroStatus.ALIVE,
            levelTree = character.levelTree,
        };
    }

    /// <summary>Reports a hidden-challenge stage with the stars the battle earned: the win, then each target met.</summary>
    void RequestHiddenChallengeCompleteBattle(
        BattleResult result,
        int mapStage,
        string mapCatalog,
        List<BattleHeroInfo>? listPlayers
    )
    {
        var timeSinceRequest = Time.Unscaled;
        GiveOwnCard();
        if (HiddenChallengeStars(result, mapStage, mapCatalog, listPlayers) is not { } stars)
            return;
        SendHiddenChallengeCompletion(result, mapStage, mapCatalog, stars, timeSinceRequest);
    }

    /// <summary>The stars the battle just ended earned, as the stage counts them; null for a map the tables lack.</summary>
    internal List<int>? HiddenChallengeStars(
        BattleResult result,
        int mapStage,
        string mapCatalog,
        List<BattleHeroInfo>? listPlayers
    )
    {
        List<string> instanceIds = [.. (listPlayers ?? []).Select(hero => hero.instanceId ?? "")];
        var setup = PopupSetupTeam.param;
        FormValueRequire summary = new()
        {
            timeBattle = timeBattle - intCountdown,
            enemyPowerRate = setup?.enemyPowerRate ?? 0,
            playerPowerRate = setup?.playerPowerRate ?? 0,
        };
        // The heroes as the battle left them: a body taken after the end is none of them.
        foreach (var unit in UnitsOnBoardAtEnd())
        {
            if (unit.OrNull() is not { Character: { _Type: CharacterType.Character } character } hero)
                continue;
            if (!instanceIds.Contains(character.InstanceId))
                continue;
            summary.HeroEndBattle.Add(
                new()
                {
                    InstanceId = character.InstanceId,
                    heroName = hero.SceneObject.Name,
                    heroRace = character.Races,
                    heroClass = character.Classes,
                    isDead = AtEnd(hero).Died,
                    totalKills = AtEnd(hero).Kills,
                }
            );
        }
        if (GameConfigManager.ConfigHiddenChallenge.GetConfigByCatalogId(mapCatalog) is not { } map)
            return null;
        return StarsOf(map, mapStage, summary, result);
    }

    void SendHiddenChallengeCompletion(
        BattleResult result,
        int mapStage,
        string mapCatalog,
        List<int> stars,
        float timeSinceRequest
    ) =>
        SendCompletion(
            () => new HiddenChallengeCompletedBattleRequest(mapCatalog, mapStage, result, stars),
            (response, _) =>
                ShowResultAfterRequest(
                    timeSinceRequest,
                    new PopupResult.Param
                    {
                        result = result,
                        giftPack = response.giftPack,
                        gameMode = GameMode.HIDDEN_CHALLENGE,
                    }
                )
        );

    /// <summary>The win star first, then the stage's targets that the battle met, in the stage's order; none on a loss.</summary>
    public static List<int> StarsOf(
        ConfigHiddenChallengeRecord map,
        int mapStage,
        FormValueRequire summary,
        BattleResult result
    )
    {
        List<int> stars = [(int)EnemyStageRequireType.Win];
        Log.Info(
            string.Format(CultureInfo.InvariantCulture, "MapStage {0} - {1}", mapStage, map.ListStageEnemies.Count)
        );
        if (map.ListStageEnemies.ElementAtOrDefault(mapStage - 1) is { } stage)
        {
            foreach (var target in stage.enemyStageRequires)
            {
                if (ConfigFormationHiddenChallenge.IsValidBattle(target, summary))
                    stars.Add((int)target);
            }
        }
        if (result == BattleResult.LOSE)
            stars.Clear();
        Log.Info(string.Format(CultureInfo.InvariantCulture, "Star {0}", stars.Count));
        return stars;
    }

    /// <summary>A mode that fights no one else's team describes the battle as the player's own.</summary>
    void GiveOwnCard()
    {
        if (LastBattleLog is not { } log || ServerAPINetwork.GetPlayerMe() is not { } player)
            return;
        log.opponentId = player.PlayerId;
        log.opponentName = player.Profile.DisplayName;
        log.avatar = player.Statistic.Avatar;
        log.opponentLevel = player.Statistic.Level;
        log.frame = player.Statistic.Frame;
        log.battleId = Utils.RandomLong();
    }
}
