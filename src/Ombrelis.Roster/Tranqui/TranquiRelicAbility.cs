namespace Ombrelis.Roster;

/// <summary>
/// Tranqui's relic: the ground that holds his foes grinds them for a larger share of his attack, and from 60 his
/// charged blows mend a larger share of his health.
/// </summary>
public class TranquiRelicAbility : BaseRelicAbility
{
    [Authored]
    public string BuffNamePassive = "";

    [Authored]
    public string BuffNameUltimate = "";

    [Authored]
    public List<float> Level30Buff = [];

    [Authored]
    public List<float> Level60Buff = [];

    public BaseCharacter? _Owner;

    Action<KSkill.Action>? onDamage;
    Action<KSkill.Action>? onBuffedHp;

    public override void Initialize(AbilityController controller)
    {
        _Owner = controller.Caster as BaseCharacter;
        if (_Owner is null)
            return;
        _Owner.OnCreateSkillDamage -= onDamage;
        _Owner.OnCreateSkillDamage += onDamage ??= OnCreateDamage;
        if (!this.HasSecondTier)
            return;
        _Owner.OnBuffHP -= onBuffedHp;
        _Owner.OnBuffHP += onBuffedHp ??= OnBuffedHP;
    }

    public void OnCreateDamage(KSkill.Action action)
    {
        if (action is DoCreateDamage quake && quake.Passes(BuffNameUltimate) && this.Buff30(Level30Buff) is { } percent)
            quake.PercentBasedOnCasterAttribute = new(percent);
    }

    public void OnBuffedHP(KSkill.Action action)
    {
        if (
            this.HasSecondTier
            && action is BuffHpBasedOnOwnerHp mend
            && mend.Passes(BuffNamePassive)
            && this.Buff60(Level60Buff) is { } percent
        )
            mend.HPPercent = new(percent);
    }
}
