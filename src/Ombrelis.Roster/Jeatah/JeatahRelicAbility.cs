namespace Ombrelis.Roster;

/// <summary>Jeatah's relic: her volley hits harder, and from 60 a throw that rises with distance may rise further.</summary>
public class JeatahRelicAbility : BaseRelicAbility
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

    /// <summary>The distance test comes first: an action that passes both filters gets only its effect.</summary>
    public void OnCreateDamage(KSkill.Action action)
    {
        if (
            this.HasSecondTier
            && action is DamageExtraBasedOnDistance far
            && far.Passes(BuffNamePassive)
            && this.Buff60(Level60Buff) is { } most
        )
        {
            far.MaxPercent = new(most / 100f);
            return;
        }
        if (action is CreateDamage damage && damage.Passes(BuffNameUltimate) && this.Buff30(Level30Buff) is { } value)
            damage.PercentBasedOnCasterAttribute = new(value);
    }
}
