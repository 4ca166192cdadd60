namespace Ombrelis.Roster;

/// <summary>Moon's relic: one cut of her ultimate strikes harder, and from 60 so does its other.</summary>
public class MoonRelicAbility : BaseRelicAbility
{
    [Authored]
    public string BuffNameUltimate = "";

    [Authored]
    public string BuffNameUltimate2 = "";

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

    /// <summary>An action whose name holds both filters takes the first one's value only.</summary>
    public void OnCreateDamage(KSkill.Action action) =>
        this.StrikeByTier(action, (BuffNameUltimate, Level30Buff), (BuffNameUltimate2, Level60Buff));
}
