namespace KSkill;

/// <summary>
/// What the two shields that react to their neighbours share: a start and an end of their own, a shield on the caster
/// counted apart, and at most once a use a copy of an action on every unit around the shield that broke.
/// </summary>
public static class NeighbourShields
{
    /// <summary>After the owner is set: the caster told, the clock set back, a shield on each target let through, the use registered.</summary>
    public static void Start(
        CreateShield shield,
        IAbilityExecuter caster,
        List<ICharacter> targets,
        List<IVisitor>? extra,
        Func<IAbilityExecuter?, ICharacter, bool> accepts
    )
    {
        if (caster is BaseCharacter unit)
            unit.OnOwnerCreateShield?.Invoke(shield);
        shield.currentOverTime = 0f;
        foreach (var target in targets.ToArray())
            if (accepts(caster, target))
                shield.AddShield(target, caster, extra);
        if (ShieldManager.IsInstanceValid)
            ShieldManager.Instance.ShieldAction.Add(shield);
    }

    /// <summary>The use ends only with its time, whatever its shields hold: then every shield breaks.</summary>
    public static void RunOut(CreateShield shield, float deltaTime)
    {
        if (shield._IsCompleted)
            return;
        if (shield.currentOverTime >= shield.TimeExsist._Value)
        {
            foreach (var target in shield.CacheShieldWithObject.Keys.ToArray())
                shield.Break(target);
            shield.ClearAllShield();
            shield.Completed();
        }
        shield.currentOverTime += deltaTime;
    }

    /// <summary>The amount the caster's own first shield still holds; none while it gave itself no shield.</summary>
    public static float? CasterAmount(List<ShieldSystem.ShieldTimer> casterShields) =>
        casterShields.Count > 0 ? casterShields[0].Shield.Amount : null;

    /// <summary>Keeps the caster's shields that the shield system still ticks, in its order.</summary>
    public static List<ShieldSystem.ShieldTimer> StillTicked(List<ShieldSystem.ShieldTimer> casterShields) =>
        ShieldManager.IsInstanceValid
            ? ShieldManager.Instance.ShieldSystem._ShieldsHasTimer.FindAll(casterShields.Contains)
            : [];

    /// <summary>A copy of the action on every unit around the victim but the caster and the victim.</summary>
    public static void RunAround(
        IAbilityExecuter caster,
        ICharacter victim,
        Action subAction,
        int range,
        RelationShip relationShip,
        List<Action> running,
        Dictionary<ICharacter, Action> byUnit
    )
    {
        var around = FinderCharacter.FindDontcareTargetable(
            caster.IdTeam,
            victim.Position,
            FinderCharacter.GetAllCharacter(),
            range,
            relationShip
        );
        around.Remove((caster as ICharacter)!);
        around.Remove(victim);
        var power = (caster as CCharacter)?.GetPowerSpellFactor();
        foreach (var unit in around)
        {
            var copy = (Action)subAction.DeepCopy();
            copy.Act(caster, [unit], power);
            running.Add(copy);
            byUnit.TryAdd(unit, copy);
        }
    }

    /// <summary>Resets every recorded copy and forgets them all.</summary>
    public static void EndAll(List<Action> running, Dictionary<ICharacter, Action> byUnit)
    {
        foreach (var copy in byUnit.Values)
            copy.Reset();
        byUnit.Clear();
        running.Clear();
    }
}
