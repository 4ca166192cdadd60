namespace Ombrelis.Battle;

/// <summary>What the pet abilities share: the tier of a pet's total level, the caster that stands off the board, and action lists.</summary>
public static class PetAbilityRules
{
    /// <summary>1 up to total level 5, 2 from 6, 3 from 12, 4 from 18.</summary>
    public static int Tier(int totalLevel) =>
        totalLevel switch
        {
            >= 18 => 4,
            >= 12 => 3,
            >= 6 => 2,
            _ => 1,
        };

    public static int TotalLevel(PetController pet) => PetData.TotalLevel(pet.petData.battlePetData);

    static readonly Vector3 Nowhere = new(-999f, -999f, -999f);
    const string CasterName = "PetCaster";

    /// <summary>
    /// A unit that only carries a side: it has no model, stands on no cell and is in no registry, and its position reads
    /// as far off every board.
    /// </summary>
    public static BaseCharacter OffBoard(int team)
    {
        var holder = SceneObject.Detached(CasterName);
        holder.Transform.Position = Nowhere;
        var caster = holder.AddComponent<BaseCharacter>();
        caster.IdTeam = team;
        return caster;
    }

    /// <summary>The pet's attack, of which its numbers are multiples.</summary>
    public static float Attack(PetController pet) => pet.petData.baseAttribute.atkDamage;

    /// <summary>
    /// Whether the unit is one of these carriers. A search of the pet's own side finds its carrier too, which has no
    /// stats to take a buff on, so the pet's actions pass it over.
    /// </summary>
    public static bool IsOffBoard(ICharacter unit) => unit is BaseCharacter { SceneObject.Name: CasterName };

    public static void Apply(List<KSkill.Action?>? actions, IAbilityExecuter caster, List<ICharacter> units)
    {
        var onBoard = OnBoard(units);
        foreach (var action in actions ?? [])
            action?.Act(caster, onBoard, null);
    }

    public static void Remove(List<KSkill.Action?>? actions, IAbilityExecuter caster, List<ICharacter> units)
    {
        var onBoard = OnBoard(units);
        foreach (var action in actions ?? [])
            action?.Remove(caster, onBoard, null);
    }

    static List<ICharacter> OnBoard(List<ICharacter> units) =>
        units.Exists(IsOffBoard) ? units.FindAll(unit => !IsOffBoard(unit)) : units;

    /// <summary>Takes a handler off before putting it on, so that it is never held twice.</summary>
    public static void Subscribe<T>(ref T? hook, T handler)
        where T : Delegate
    {
        hook = (T?)Delegate.Remove(hook, handler);
        hook = (T?)Delegate.Combine(hook, handler);
    }
}
