namespace Ombrelis.Roster;

/// <summary>Logan's relic: his passive shot hits harder, and from 60 the burn of his ultimate burns hotter.</summary>
public class LoganRelicAbility : BaseRelicAbility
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
        _Owner.OnCreateSkillDamage += onDamage ??= OnCreatingUltiDamage;
    }

    /// <summary>The burn is tested first; an action that fails it goes on to the passive test.</summary>
    public void OnCreatingUltiDamage(KSkill.Action action)
    {
        if (this.HasSecondTier && action.Passes(BuffNameUltimate))
        {
            if (action is not IgniteBurn { newBurn: { } burn })
                return;
            if (this.Buff60(Level60Buff) is { } percent)
                burn.PercentBasedOnAttack = new(percent / 100f);
            return;
        }
        if (action is MadhawkPassive shot && shot.Passes(BuffNamePassive) && this.Buff30(Level30Buff) is { } value)
            shot.PercentBasedOnCasterAttribute = new(value / 100f);
    }
}
