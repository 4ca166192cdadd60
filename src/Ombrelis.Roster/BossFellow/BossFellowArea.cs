namespace Ombrelis.Roster;

/// <summary>The units in a boss area: only regular characters, never summons, ghosts, illusions, barricades or bosses.</summary>
static class BossFellowArea
{
    public static List<ICharacter> Of(TargetBehaviour? terms, IAbilityExecuter? caster)
    {
        if (terms is null || caster is null)
            return [];
        List<ICharacter> units = [];
        foreach (var unit in terms.Func(caster, caster.Position))
        {
            if (unit is BaseCharacter { _Type: CharacterType.Character })
                units.Add(unit);
        }
        return units;
    }

    public static void Act(List<KSkill.Action?> actions, BaseCharacter? boss, List<ICharacter> targets)
    {
        if (boss is null)
            return;
        foreach (var action in actions)
            action?.Act(boss, targets, null);
    }
}
