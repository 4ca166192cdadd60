namespace Ombrelis.Roster;

/// <summary>Finn's relic: his volley's arrows strike harder, and from 60 each arrow quickens his momentum more.</summary>
public class PhineasRelicAbility : BaseRelicAbility
{
    [Authored]
    public string BuffNameUltimate = "";

    [Authored]
    public List<int> Level30Buff = [];

    [Authored]
    public List<float> Level60Buff = [];

    public BaseCharacter? _Owner;
    public FinnAbility1? CachAbility1;

    Action<KSkill.Action>? onDamage;

    public override void Initialize(AbilityController controller)
    {
        _Owner = controller.Caster as BaseCharacter;
        if (_Owner is null)
            return;
        _Owner.OnCreateSkillDamage -= onDamage;
        _Owner.OnCreateSkillDamage += onDamage ??= OnCreateDamage;
        if (!this.HasSecondTier || this.Buff60(Level60Buff) is not { } value)
            return;
        foreach (var skill in _Owner.skillController?.AllSkills ?? [])
        {
            if (skill._AbilityController?.CachingInit is not FinnAbility1 momentum)
                continue;
            CachAbility1 = momentum;
            momentum.attackSpeedBonusPerStack = value;
        }
    }

    public void OnCreateDamage(KSkill.Action action)
    {
        if (action is CreateDamage damage && damage.Passes(BuffNameUltimate) && this.Buff30(Level30Buff) is { } value)
            damage.PercentBasedOnCasterAttribute = value;
    }
}
