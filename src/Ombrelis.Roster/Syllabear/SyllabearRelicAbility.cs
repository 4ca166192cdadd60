namespace Ombrelis.Roster;

/// <summary>
/// Syllabear's relic: the blows that leap from his blazing claws land harder, and from 60 the roots of his rage take
/// hold more often.
/// </summary>
public class SyllabearRelicAbility : NamedRelicAbility<float>
{
    Action<EffectOnNormalAttack.Effect>? onEffect;

    protected override void Hook(BaseCharacter owner)
    {
        HearSkillDamage(owner, OnCreateDamage);
        if (!this.HasSecondTier)
            return;
        owner.OnDoingNormalAttackWithEffect -= onEffect;
        owner.OnDoingNormalAttackWithEffect += onEffect ??= OnDoNormalAttackWithEffect;
    }

    public void OnCreateDamage(KSkill.Action action)
    {
        if (
            action is CreateInstanceBasicAttackData leap
            && leap.Passes(BuffNamePassive)
            && this.Buff30(Level30Buff) is { } value
        )
            leap.PercentDamaged = value / 100f;
    }

    // The ultimate's name is that of the first action of the root effect, not of the effect itself.
    public void OnDoNormalAttackWithEffect(EffectOnNormalAttack.Effect effect)
    {
        if (
            this.HasSecondTier
            && effect.Acts is [var first, ..]
            && first.Passes(BuffNameUltimate)
            && this.Buff60(Level60Buff) is { } chance
        )
            effect._PercentApplyEffect = chance;
    }
}
