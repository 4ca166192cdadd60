namespace Ombrelis.Roster;

/// <summary>
/// Van's relic: his crescent of knives cuts deeper, and from 60 the wounds he opens after a blink bleed for a set share
/// of his attack over the wound's length.
/// </summary>
public class VanRelicAbility : BaseRelicAbility
{
    [Authored]
    public string BuffNamePassive = "";

    [Authored]
    public string BuffNameUltimate = "";

    [Authored]
    public List<int> Level30Buff = [];

    /// <summary>The whole wound from 60, as a share of his attack spread over its seconds.</summary>
    [Authored]
    public List<float> Level60Buff = [];

    public BaseCharacter? _Owner;

    Action<KSkill.Action>? onDamage;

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
            if (action is CreateDamage strike && this.Buff30(Level30Buff) is { } percent)
                strike.PercentBasedOnCasterAttribute = new(percent);
            return;
        }
        if (!this.HasSecondTier || !action.Passes(BuffNamePassive) || action is not DoCreateDamage wound)
            return;
        // A wound of no length would divide by nothing: it keeps what it has.
        if (wound.Duration > 0f && this.Buff60(Level60Buff) is { } share)
            wound.PercentBasedOnCasterAttribute = new(share / wound.Duration + 1f);
    }
}
