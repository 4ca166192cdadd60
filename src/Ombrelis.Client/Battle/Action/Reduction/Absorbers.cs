namespace KSkill;

/// <summary>The attaching and detaching that every absorbing action does alike.</summary>
static class Absorbers
{
    /// <summary>The boss whose hits never heal the units that absorb them.</summary>
    public const int HealProofBoss = 48;

    public static void Attach(
        List<ICharacter>? targets,
        List<IVisitor>? extra,
        List<ICharacter> attached,
        List<IVisitor> spellPower,
        System.Action<ICharacter> setup
    )
    {
        spellPower.Clear();
        if (extra is { Count: > 0 })
            spellPower.AddRange(extra);
        foreach (var target in targets ?? [])
        {
            if (target is null)
                continue;
            setup(target);
            attached.Add(target);
        }
    }

    public static void Detach(List<ICharacter>? targets, List<ICharacter> attached, System.Action<ICharacter> unset)
    {
        foreach (var target in targets ?? [])
        {
            if (target is null)
                continue;
            unset(target);
            attached.Remove(target);
        }
    }

    public static void DetachAll(List<ICharacter> attached, System.Action<ICharacter> unset)
    {
        foreach (var target in attached)
        {
            if (target is not null)
                unset(target);
        }
        attached.Clear();
    }

    /// <summary>The flat part and the percent of the hit, at the spell power given.</summary>
    public static float Amount(FlatValue flat, FlatValue percent, List<IVisitor>? spellPower, float damage) =>
        flat.Accept(spellPower) + percent.Accept(spellPower) * damage / 100f;

    public static bool IsHealProof(BaseCharacter? attacker) => attacker is BossCharacter { Id: HealProofBoss };
}
