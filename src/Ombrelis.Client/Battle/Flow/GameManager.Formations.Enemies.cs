using System.Globalization;

namespace Ombrelis.Battle;

// The enemies that stage tables configure: campaign stages, raid boss floors and tower levels, and how they are
// strengthened or weakened once they stand on the board.
public sealed partial class GameManager
{
    const float HighestDungeonResistBoost = 50f;

    /// <summary>Puts a campaign stage's enemies on the board, its bosses raised.</summary>
    public void LoadEnemyFromCampaignStage(int stage)
    {
        ClearEnemySide();
        confCampaign = GameConfigManager.configCampaignChapter.GetConfigById(stage);
        if (confCampaign is null)
        {
            LogMissingStage(stage);
            return;
        }
        LoadEnemyFromList(confCampaign.listEnemyInfo);
        var setup = PopupSetupTeam.param;
        if (confCampaign.BossStats is { Count: > 0 } campaignBosses && setup?.gameMode == GameMode.CAMPAIGN)
        {
            if (RaceClassBuffGiver.IsInstanceValid)
            {
                RaceClassBuffGiver.Instance.Recalculate();
                RaceClassBuffGiver.Instance.InitBattle();
            }
            RaiseEnemyBosses(campaignBosses, awakened: false);
        }
        if (
            setup is { gameMode: GameMode.RAID_BOSS, configRaidBoss.BossStats.Count: > 0 }
            && setup.configRaidBoss.BossStats.GetValueOrDefault(0) is { Count: > 0 } raidBosses
        )
            RaiseEnemyBosses(raidBosses, awakened: false);
    }

    /// <summary>Puts a raid boss floor's enemies on the board, its bosses raised.</summary>
    public void LoadEnemyFromRaidBossStage(int stage)
    {
        ClearEnemySide();
        if (GameConfigManager.ConfigRaidBoss.GetConfigById(stage) is not { } raid)
        {
            LogMissingStage(stage);
            return;
        }
        LoadEnemyFromList(raid.listEnemyInfo);
        if (raid.BossStats.Count > 0 && raid.BossStats.GetValueOrDefault(0) is { Count: > 0 } bosses)
            RaiseEnemyBosses(bosses, awakened: true);
    }

    /// <summary>Puts a tower level's enemies and pet on the board, for the race of the tower being climbed.</summary>
    public void LoadEnemyFromTowerLevel(int towerLevel)
    {
        ClearEnemySide();
        var table = TowerTableOf(PopupSetupTeam.param?.towerRace ?? TowerRace.Normal);
        confTower = table.GetConfigByLevel(towerLevel);
        if (confTower is null)
        {
            Log.Error(string.Format(CultureInfo.InvariantCulture, "Config Null TowerLevel = {0}", towerLevel));
            return;
        }
        LoadEnemyFromList(confTower.listEnemyInfo);
        if (confTower.EnemyPet is { id: { Length: > 0 } and not "0" } pet)
        {
            heroesManager.SummonPet(pet, EnemyTag);
            opponentPetList = [pet];
        }
        if (GameUtils.GetHeroStrongestInList(confTower.listEnemyInfo) is not { } strongest)
            return;
        opponentName = strongest.name;
        if (PopupSetupTeam.param is { } param)
            param.opponentAvatar = strongest.id;
    }

    /// <summary>The floors of the common tower or of a race's; none for the Seven Lords' tower.</summary>
    public static ConfigTower? TowerTableOrNone(TowerRace race) =>
        race is >= TowerRace.Normal and <= TowerRace.Demon ? TowerTableOf(race) : null;

    /// <summary>The floors of the tower of a race, or of the common tower.</summary>
    public static ConfigTower TowerTableOf(TowerRace race) => TowerFloors.TableOf(race);

    void ClearEnemySide()
    {
        heroesManager.DestroyUnitsByGameTag(EnemyTag);
        listEnemyBattle.Clear();
    }

    static void LogMissingStage(int stage)
    {
        if (GameConfigManager.configCampaignChapter.IsFinishedAllChapter(stage))
            Log.Warning("Finished All Chapter roi ne");
        else
            Log.Error("Fatal Error. Cannot find campaign stage = " + stage.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>Each enemy that the boss data names by its slot becomes a boss.</summary>
    void RaiseEnemyBosses(List<BossBattleData> bosses, bool awakened)
    {
        foreach (var enemy in EnemiesOnBoard())
        {
            if (bosses.Find(boss => boss.indexBoss == enemy.idxFormation) is not { } boss)
                continue;
            if (awakened && AwakenedHeroOf(enemy) is { } hero)
                heroesManager.opponentAwk = hero.id;
            BoostBoss(enemy, boss);
        }
    }

    static ConfigHeroRecord? AwakenedHeroOf(AIController unit) =>
        int.TryParse(unit.GetConfigId(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var id)
        && GameConfigManager.configHero.GetConfigRecordById(id) is { isAwakenHero: 1 } hero
            ? hero
            : null;

    List<AIController> EnemiesOnBoard() =>
        heroesManager.listHeroOnBoard.FindAll(unit => unit.OrNull() is not null && unit.SceneObject.Tag == EnemyTag);

    static void BoostBoss(AIController enemy, BossBattleData boss)
    {
        var character = enemy.LiveCharacter;
        if (character.Data is { } data)
            character.InitAttribute(data);
        enemy.IsBoss = true;
        character.ResetExtraData();
        boss.bonusStats?.ParseToBonusAttr().BuffCharacter(character, true);
        character.AttributeRef.currentHP = character.MaxHP;
        enemy.Transform.LocalScale = Vector3.One * boss.scale;
        MainGameUI.Instance.OrNull()?.GetHPBar(character)?.bossStatscale = boss.scale;
    }

    /// <summary>Strengthens the dungeon's enemies by a percentage; their resistances rise by at most half.</summary>
    internal void AdjustEnemyDungeon(float adjustPercent)
    {
        var resist = Math.Clamp(adjustPercent, 0f, HighestDungeonResistBoost);
        foreach (var enemy in EnemiesOnBoard())
        {
            var character = enemy.LiveCharacter;
            character.DoModifyAttackDamage(LastingBuff(adjustPercent), this);
            character.DoModifyDefense(LastingBuff(adjustPercent), this);
            character.DoModifyPhysicResist(LastingBuff(resist), this);
            character.DoModifyMagicResist(LastingBuff(resist), this);
        }
    }

    /// <summary>Weakens the enemies of a stage the player has been stuck on, more for each day up to four.</summary>
    internal void AdjustEnemy(List<AIController> listEnemies, float dayPassed)
    {
        var percent = dayPassed switch
        {
            1f => -5f,
            2f => -10f,
            3f => -15f,
            4f => -20f,
            _ => -25f,
        };
        foreach (var enemy in listEnemies)
        {
            if (enemy.OrNull()?.Character is not { } character)
                continue;
            character.DoModifyAttackDamage(LastingBuff(percent), this);
            character.DoModifyDefense(LastingBuff(percent), this);
            character.DoModifyPhysicResist(LastingBuff(percent), this);
        }
    }

    static __BuffConst LastingBuff(float percent) => new(AbilityManager.TIME_BATTLE, percent, 0f);
}
