namespace KSkill;

/// <summary>Sets each target burning with ticks valued from the caster's defense.</summary>
public class DoCreateDamageBasedOnDef : Action
{
    /// <summary>The boss whose presence on the other side puts out every such burn before it starts.</summary>
    const int BurnProofBoss = 35;

    [Authored]
    public DefDamageBurned DefBurned = new();

    /// <summary>Carried by the asset; the action burns with <see cref="DefBurned"/> alone.</summary>
    [Authored]
    public List<DefDamageBurned> DefBurneds = [];

    public override void Act(IAbilityExecuter caster, List<ICharacter> targets, List<IVisitor>? extra)
    {
        if (BurnProofBossStands(caster) || AbilityManager.Instance?.BurnedDamaged is not { } burns)
            return;
        foreach (var target in targets ?? [])
            burns.Apply(caster, target, (BurnDamaged)DefBurned.DeepCopy());
    }

    public override void Remove(IAbilityExecuter? caster, List<ICharacter> targets, List<IVisitor>? extra) { }

    public override void Reset() { }

    /// <summary>Looks over the units on the board, each through its controller.</summary>
    static bool BurnProofBossStands(IAbilityExecuter? caster)
    {
        foreach (var controller in GameManager.instance.OrNull()?.heroesManager?.listHeroOnBoard ?? [])
        {
            if (
                controller.Character is BossCharacter boss
                && boss.IdTeam != caster?.IdTeam
                && controller.Id == BurnProofBoss
            )
                return true;
        }
        return false;
    }
}

/// <summary>A burn whose ticks are a share of its owner's defense.</summary>
public class DefDamageBurned : BaseBurned
{
    /// <summary>A plain multiplier of the defense.</summary>
    [Authored]
    public float PercentDef;

    public override float CalculateDamagedValue(IAbilityExecuter? caster, ICharacter? victim, List<IVisitor>? extra) =>
        caster is CCharacter unit ? unit.Defense * PercentDef : 0f;
}
