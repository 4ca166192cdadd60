namespace Ombrelis.Roster;

/// <summary>Faegon's relic: the splash of his gourd, and from 60 the oil of his ultimate, burn harder.</summary>
public class FaegonRelicAbility : BaseRelicAbility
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

    public override void Initialize(AbilityController controller)
    {
        _Owner = controller.Caster as BaseCharacter;
        if (_Owner is null)
            return;
        _Owner.OnCreateSkillDamage -= onDamage;
        _Owner.OnCreateSkillDamage += onDamage ??= OnCreateDamage;
    }

    // The splash is tested first: a damage that passes both filters takes only the splash's value.
    public void OnCreateDamage(KSkill.Action action)
    {
        if (action is not CreateDamage damage)
            return;
        if (damage.Passes(BuffNamePassive))
        {
            if (this.Buff30(Level30Buff) is { } splash)
                damage.PercentBasedOnCasterAttribute = new(splash);
        }
        else if (this.HasSecondTier && damage.Passes(BuffNameUltimate) && this.Buff60(Level60Buff) is { } oil)
            damage.PercentBasedOnCasterAttribute = new(oil);
    }
}
