namespace Ombrelis.Roster;

/// <summary>
/// Syllabear's relic: the blows that leap from his blazing claws land harder, and from 60 the roots of his rage take
/// hold more often.
/// </summary>
public class SyllabearRelicAbility : BaseRelicAbility
{
    [Authored]
    public string BuffNamePassive = "";

    /// <summary>Names the first action of the root effect, not the effect itself.</summary>
    [Authored]
    public string BuffNameUltimate = "";

    [Authored]
    public List<float> Level30Buff = [];

    [Authored]
    public List<float> Level60Buff = [];

    public BaseCharacter? _Owner;

    Action<KSkill.Action>? onDamage;
    Action<EffectOnNormalAttack.Effect>? onEffect;

    public override void Initialize(AbilityController controller)
    {
        _Owner = controller.Caster as BaseCharacter;
        if (_Owner is null)
            return;
        _Owner.OnCreateSkillDamage -= onDamage;
        _Owner.OnCreateSkillDamage += onDamage ??= OnCreateDamage;
        if (!this.HasSecondTier)
            return;
        _Owner.OnDoingNormalAttackWithEffect -= onEffect;
        _Owner.OnDoingNormalAttackWithEffect += onEffect ??= OnDoNormalAttackWithEffect;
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
