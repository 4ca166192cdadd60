namespace Ombrelis.Features.Campaign;

// The runs whose heroes carry their wounds from battle to battle: the dungeon, the vault and the gods' trial.
public abstract partial class STBaseState
{
    /// <summary>
    /// The run's living heroes stand where the run left them, each in the gear it wears now; a hero the player no
    /// longer owns and that the run knows no level of leaves the run. An empty run clears the player's side.
    /// </summary>
    protected static void StandRunHeroes(
        GameManager battle,
        ClientDataPlayer me,
        List<BattleHeroInfo>? roster,
        GameMode mode
    )
    {
        if (roster is not { Count: > 0 })
        {
            battle.heroesManager.DestroyUnitsByGameTag(PlayerTag);
            return;
        }
        List<BattleHeroInfo> taken = [.. roster.Where(hero => hero.idx >= 0 && hero.status == HeroStatus.ALIVE)];
        List<BattleHeroInfo> dropped = [];
        foreach (var hero in taken)
        {
            var owned = me.Inventory.FindFromInstanceId(hero.instanceId);
            if (owned is null && hero.level == 0)
                dropped.Add(hero);
            else
                hero.listGearEquipped =
                    me.Inventory.GetHeroGearsEquipped(
                        me.Data.KeyEquippedGear.GetEquippedGearsOfHero(hero.instanceId ?? ""),
                        owned
                    ) ?? [];
        }
        foreach (var hero in dropped)
        {
            roster.Remove(hero);
            taken.Remove(hero);
        }
        battle.SaveListFormationPlayerData(mode, 0, false, TowerRace.Normal);
        battle.LoadPlayerHeroes(taken, true);
    }

    /// <summary>Every unit stands with the health and mana its side's list kept of it, found by hero and instance.</summary>
    protected void StandAsKept(List<BattleHeroInfo>? players, List<BattleHeroInfo>? enemies)
    {
        foreach (var unit in Units?.listHeroOnBoard ?? [])
        {
            ShowBar(unit);
            if (unit.Character is not { } character)
                continue;
            var saved = (unit.IsPlayer ? players : enemies)?.Find(entry =>
                entry.id == unit.Id && entry.instanceId == character.InstanceId
            );
            if (saved is not null)
            {
                character.AttributeRef.currentHP = (long)(saved.hpPercent * (double)character.MaxHP);
                ResetHPHud(saved, unit);
                character.AttributeRef.currentMana = saved.mana;
            }
            if (unit.OrNull()?.hudController.OrNull() is { } bar)
            {
                bar.ActiveHPBar = true;
                bar.Show();
            }
        }
    }
}
