namespace KSkill;

/// <summary>Sends a projectile from the caster to each watched unit that dies, and back.</summary>
public class CreateSoul : BaseTrackingDead
{
    [Authored]
    public SwingbackProjectile? projectile;

    public List<SwingbackProjectile> projectiles = [];

    public override KScriptableObject DeepCopy()
    {
        var copy = (CreateSoul)base.DeepCopy();
        copy.projectiles = [];
        return copy;
    }

    public override void IsDead(CCharacter unit)
    {
        if (caster is null || projectile?.DeepCopy() is not SwingbackProjectile soul)
            return;
        projectiles.Add(soul);
        soul.Act(caster, [unit], CasterPowers());
    }

    public override void DoUpdate(
        IAbilityExecuter caster,
        List<ICharacter> targets,
        float deltaTime,
        List<IVisitor>? extra
    )
    {
        if (IsCompleted)
            return;
        foreach (var soul in projectiles)
            soul.DoUpdate(this.caster ?? caster, targets, deltaTime, extra);
    }
}

/// <summary>What a unit's soul carries: a tenth of its base attributes.</summary>
public class SoulStats
{
    const float Share = 0.1f;

    public CCharacter? Owner;

    public BaseAttribute? StatsReceive() => Owner?.AttributeRef.baseAttr.Copy(Share);
}

/// <summary>A soul with the effect that shows it.</summary>
public class CharacterSoul : SoulStats
{
    public VFXSettings? SoulVfx;
}
