namespace Ombrelis.Roster;

/// <summary>Leoric's relic: he rises with a set share of his HP, and from 60 his ultimate strikes at a set percent.</summary>
public class LeoricRelicAbility : BaseRelicAbility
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

    Action<KSkill.Action>? onRising;
    Action<KSkill.Action>? onDamage;

    public override void Initialize(AbilityController controller)
    {
        _Owner = controller.Caster as BaseCharacter;
        if (_Owner is null)
            return;
        _Owner.OnStartResurrect -= onRising;
        _Owner.OnStartResurrect += onRising ??= OnStartedResurrect;
        if (!this.HasSecondTier)
            return;
        _Owner.OnCreateSkillDamage -= onDamage;
        _Owner.OnCreateSkillDamage += onDamage ??= OnCreatingUltiDamage;
    }

    public void OnStartedResurrect(KSkill.Action action)
    {
        if (action is Resurrection rising && rising.Passes(BuffNamePassive) && this.Buff30(Level30Buff) is { } percent)
            rising.HpPercentWhenResurrected = new(percent / 100f);
    }

    public void OnCreatingUltiDamage(KSkill.Action action)
    {
        if (action is CreateDamage strike && strike.Passes(BuffNameUltimate) && this.Buff60(Level60Buff) is { } percent)
            strike.PercentBasedOnCasterAttribute = new(percent);
    }
}
