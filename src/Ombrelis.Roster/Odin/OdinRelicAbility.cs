namespace Ombrelis.Roster;

/// <summary>Odin's relic: each strike of his ultimate grows more than the last, and from 60 his judgement weighs more.</summary>
public class OdinRelicAbility : BaseRelicAbility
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

    System.Action<KSkill.Action>? onDamage;

    public override void Initialize(AbilityController controller)
    {
        _Owner = controller.Caster as BaseCharacter;
        if (_Owner is null)
            return;
        _Owner.OnCreateSkillDamage -= onDamage;
        _Owner.OnCreateSkillDamage += onDamage ??= OnCreateDamage;
    }

    public void OnCreateDamage(KSkill.Action action)
    {
        if (action.Passes(BuffNameUltimate))
        {
            if (action is OdinUltimate ultimate && this.Buff30(Level30Buff) is { } growth)
                ultimate.PercentDamageIncrease = growth / 100f;
            return;
        }
        if (
            this.HasSecondTier
            && action is CreateDamageBasedOnHp judgement
            && judgement.Passes(BuffNamePassive)
            && this.Buff60(Level60Buff) is { } factor
        )
            judgement.PercentFactor = new(factor / 100f);
    }
}
