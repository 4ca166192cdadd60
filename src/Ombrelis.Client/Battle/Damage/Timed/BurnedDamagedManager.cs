namespace Ombrelis.Battle;

/// <summary>The battle's burns: at most one of each kind on a unit, the strongest.</summary>
public sealed class BurnedDamagedManager
{
    public List<BurnDamaged> AllBurnDamaged { get; private set; } = [];

    public void Apply(IAbilityExecuter? caster, ICharacter victim, BurnDamaged burning)
    {
        (burning.owner, burning.victim) = (caster, victim);
        Apply(burning);
    }

    public void Apply(IAbilityExecuter? caster, List<ICharacter> targetBeHit, BurnDamaged buring)
    {
        foreach (var target in targetBeHit)
            Apply(caster, target, (BurnDamaged)buring.DeepCopy());
    }

    /// <summary>A weaker burn of the same kind gives way; an equal one restarts; a stronger one stays.</summary>
    public void Apply(BurnDamaged burned)
    {
        for (var i = 0; i < AllBurnDamaged.Count; i++)
        {
            var running = AllBurnDamaged[i];
            if (!ReferenceEquals(running.victim, burned.victim) || running.GetType() != burned.GetType())
                continue;
            if (ReferenceEquals(running, burned))
            {
                running.ReApply();
                return;
            }
            var order = running.CompareTo(burned);
            if (order < 0)
                Replace(i, running, burned);
            else if (order == 0)
                running.ReApply();
            return;
        }
        burned.DoApply();
        AllBurnDamaged.Add(burned);
    }

    // A healing cut that the old burn put on its victim must not outlive it.
    void Replace(int index, BurnDamaged running, BurnDamaged burned)
    {
        AllBurnDamaged[index] = burned;
        if (running is IHealingCut cut)
            cut.DetachHealingCut();
        burned.DoApply();
    }

    /// <summary>The cleanse: every burn on the unit ends at once.</summary>
    public bool Remove(ICharacter character)
    {
        var removed = false;
        for (var i = 0; i < AllBurnDamaged.Count; i++)
        {
            var burn = AllBurnDamaged[i];
            if (!ReferenceEquals(burn.victim, character))
                continue;
            AllBurnDamaged.RemoveAt(i);
            i--;
            (burn as BaseBurned)?.TurnOffVFX();
            burn.Completed();
            removed = true;
        }
        return removed;
    }

    public bool Remove(ArdentBurned burned) => AllBurnDamaged.Remove(burned);

    public void RemoveAll() => AllBurnDamaged = [];

    public void DoUpate(float deltaTime)
    {
        for (var i = 0; i < AllBurnDamaged.Count; i++)
        {
            var burn = AllBurnDamaged[i];
            if (burn.victim is not { } victim || !victim.IsAlive() || burn.owner is null)
                continue;
            burn.DoUpdate(deltaTime, burn.owner, victim, null);
            if (!burn.IsCompleted())
                continue;
            AllBurnDamaged.RemoveAt(i);
            i--;
        }
    }
}
