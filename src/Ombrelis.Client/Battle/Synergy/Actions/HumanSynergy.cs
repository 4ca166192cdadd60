namespace KSkill;

/// <summary>Humans strike silenced foes harder with their basic attacks.</summary>
public class HumanSynergy : _ModifyNormalAttack
{
    [Authored]
    public float PercentModifyAttackDamged;

    public override void ModifyAttackData(ICharacter Attacker, ICharacter Victim, BasicAttackData attackData)
    {
        if (Victim is CCharacter { IsSilenced: true })
            attackData.IncreaseAttackDamage(PercentModifyAttackDamged);
    }
}
