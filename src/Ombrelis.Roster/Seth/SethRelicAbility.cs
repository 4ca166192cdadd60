namespace Ombrelis.Roster;

/// <summary>Seth's relic: his ultimate's blow bites deeper, and from 60 each soul leaves him a larger share.</summary>
public class SethRelicAbility : BaseRelicAbility
{
    [Authored]
    public string BuffNameUltimate = "";

    [Authored]
    public List<float> Level30Buff = [];

    [Authored]
    public List<float> Level60Buff = [];

    public BaseCharacter? _Owner;
    public SethAbility1? CachAbility1;

    Action<KSkill.Action>? onDamage;

    public override void Initialize(AbilityController controller)
    {
        _Owner = controller.Caster as BaseCharacter;
        if (_Owner is null)
            return;
        _Owner.OnCreateSkillDamage -= onDamage;
        _Owner.OnCreateSkillDamage += onDamage ??= OnCreateDamaged;
        if (!this.HasSecondTier || this.Buff60(Level60Buff) is not { } share)
            return;
        foreach (var (_, copy) in HeroRelics.SkillCopies(_Owner))
            if (copy is SethAbility1 souls)
            {
                CachAbility1 = souls;
                souls.PercentReceiveStats = share / 100f;
            }
    }

    public void OnCreateDamaged(KSkill.Action action)
    {
        if (
            action is CreateDamageBasedOnTargetCurrentHP blow
            && blow.Passes(BuffNameUltimate)
            && this.Buff30(Level30Buff) is { } percent
        )
            blow.PercentBasedOnCasterAttribute = new(percent);
    }
}
