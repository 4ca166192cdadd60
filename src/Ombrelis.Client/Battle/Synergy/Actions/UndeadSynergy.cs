namespace KSkill;

/// <summary>The enemies of the undead start the battle with only a share of their HP.</summary>
public class UndeadSynergy : Action
{
    /// <summary>The share of current HP that is kept, from 0 to 1.</summary>
    [Authored]
    public float PercentHPSet;

    /// <summary>The naga queen and Tranqui are spared, and with them the whole side.</summary>
    static readonly int[] SparingBosses = [48, 35];

    public override void Act(IAbilityExecuter caster, List<ICharacter> targets, List<IVisitor>? extra)
    {
        if (IsCancelBuff(targets))
            return;
        foreach (var target in targets)
            if (target is BaseCharacter unit)
                unit.JustReceiveHP(-(unit.CurrentHp * (1f - PercentHPSet)));
    }

    public static bool IsCancelBuff(List<ICharacter> targets)
    {
        foreach (var target in targets)
            if (target is BossCharacter boss && Array.IndexOf(SparingBosses, boss.Id) >= 0)
                return true;
        return false;
    }

    public override void Remove(IAbilityExecuter? caster, List<ICharacter> targets, List<IVisitor>? extra) { }

    public override void Reset() { }
}
