namespace Ombrelis.Roster;

/// <summary>Fellow's relic: the healing his passive gives draws on more of his health, and from 60 his ultimate burns hotter.</summary>
public class FellowRelicAbility : BaseRelicAbility
{
    [Authored]
    public string BuffNamePassive = "";

    [Authored]
    public string BuffNameUltimate = "";

    [Authored]
    public List<int> Level30Buff = [];

    [Authored]
    public List<float> Level60Buff = [];

    public BaseCharacter? _Owner;

    Action<KSkill.Action>? onHeal;
    Action<KSkill.Action>? onDamage;

    public override void Initialize(AbilityController controller)
    {
        _Owner = controller.Caster as BaseCharacter;
        if (_Owner is null)
            return;
        _Owner.OnBuffHP -= onHeal;
        _Owner.OnBuffHP += onHeal ??= OnBuffHP;
        if (!this.HasSecondTier)
            return;
        _Owner.OnCreateSkillDamage -= onDamage;
        _Owner.OnCreateSkillDamage += onDamage ??= OnCreateDamage;
    }

    public void OnBuffHP(KSkill.Action action)
    {
        if (
            action is BuffHpBasedOnOwnerHp heal
            && heal.Passes(BuffNamePassive)
            && this.Buff30(Level30Buff) is { } value
        )
            heal.HPPercent = new(value);
    }

    public void OnCreateDamage(KSkill.Action action)
    {
        if (action is CreateDamage damage && damage.Passes(BuffNameUltimate) && this.Buff60(Level60Buff) is { } value)
            damage.PercentBasedOnCasterAttribute = new(value);
    }
}
