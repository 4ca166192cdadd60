/*
 * Finds the enemies that the stage or raid settings name as bosses and gives them their bonus
 * stats, starting HP and passive abilities. InitBattle picks the mode, and both modes choose the
 * entries of the current team and pass them to MakeBoss. The modes differ in the starting HP,
 * which they hand over as a callback: a campaign boss starts full, while a raid boss takes its HP
 * and mana from the cache when there is one.
 */
namespace Ombrelis.Battle;

/// <summary>Turns the chosen enemies of a campaign stage or a raid into their bosses.</summary>
public sealed class BossBuffManager : ManualSingletonMono<BossBuffManager>
{
    public void InitBattle()
    {
        switch (GameManager.instance?.gameMode)
        {
            case GameMode.RAID_BOSS:
                BuffBossRaidMode();
                break;
            case GameMode.CAMPAIGN:
                BuffBossCampaignMode();
                break;
        }
    }

    /// <summary>Only the entry of the current team makes its boss.</summary>
    public void BuffBossCampaignMode()
    {
        if (GameManager.instance?.confCampaign?.BossStats is not { Count: > 0 } bosses)
            return;
        var enemies = Enemies();
        // The team number is the index into the boss list, and 0 when no setup is open. A number
        // past the end of the list makes no boss.
        var team = PopupSetupTeam.param?.team ?? 0;
        for (var i = 0; i < bosses.Count; i++)
            if (i == team)
                MakeBoss(bosses[i], enemies, FillHp);
    }

    public void BuffBossRaidMode()
    {
        var param = PopupSetupTeam.param;
        if (param?.configRaidBoss?.BossStats is not { Count: > 0 } bosses)
            return;
        var enemies = Enemies();
        foreach (var (team, list) in bosses)
        {
            if (list.Count == 0 || team != param.team)
                continue;
            foreach (var boss in list)
                MakeBoss(boss, enemies, unit => CarryOver(unit, param.cacheEnemyStatistics));
        }
    }

    static void MakeBoss(BossBattleData boss, List<AIController> enemies, Action<AIController> startingHp)
    {
        // Matched by formation slot. An empty slot, or an entry without passives or bonus stats,
        // leaves the enemy untouched.
        var unit = enemies.Find(enemy => enemy.idxFormation == boss.indexBoss);
        if (unit is null || boss.passiveSkills is null || boss.bonusStats is null)
            return;
        var character = unit.LiveCharacter;
        if (character.Data is { } data)
            character.InitAttribute(data);
        var bonus = boss.bonusStats.ParseToBonusAttr();
        character.ResetExtraData();
        bonus.BuffCharacter(character, true);
        // Must follow the bonuses, because filling up copies the maximum HP as it stands at that
        // moment.
        startingHp(unit);
        StartPassives(character, boss.passiveSkills);
        unit.hudController.OrNull()?.SceneObject.DestroyNow();
    }

    static void StartPassives(BaseCharacter boss, List<string> names)
    {
        if (!AbilityManager.IsInstanceValid)
            return;
        // A name that yields no ability is passed over, and the rest still start.
        foreach (var name in names)
            if (AbilityManager.GetAbility(name) is { } ability)
                AbilityManager.AddExtraAbility(boss, ability)?.StartAbility();
    }

    static void FillHp(AIController unit) => unit.LiveCharacter.CurrentHp = unit.LiveCharacter.MaxHP;

    // A raid boss goes on with what the earlier teams left of it.
    static void CarryOver(AIController unit, List<STRaidBoss.CacheEnemyStatisticRaidBoss>? cache)
    {
        if (cache is not { Count: > 0 })
        {
            FillHp(unit);
            return;
        }
        // Matched by formation slot; a unit without an entry keeps the HP and mana it has.
        if (cache.Find(entry => entry.idx == unit.idxFormation) is { } left)
        {
            var character = unit.LiveCharacter;
            character.AttributeRef.currentHP = (long)left.hp;
            character.AttributeRef.currentMana = left.mp;
            OrdinaryErrors.Write(
                $"BuffCharacter {character.SceneObject.Name} |CurrentHp: {character.AttributeRef.currentHP}"
            );
        }
        MainGameUI.SetupBossUI();
    }

    static List<AIController> Enemies() =>
        GameManager.instance?.heroesManager?.listHeroOnBoard.FindAll(unit => unit.Character is { IsPlayerUnit: false })
        ?? [];
}
