namespace Ombrelis.Roster;

/// <summary>Bertha's relic: the defense her brand gives, and from 60 her ultimate's strike.</summary>
public class BerthaRelicAbility : BaseRelicAbility
{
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
        if (this.Buff30(Level30Buff) is { } defense)
            foreach (var (_, copy) in HeroRelics.SkillCopies(_Owner))
                if (copy is BerthaAbility1 brand)
                    brand.PercentIncreaseDefense = defense;
        if (!this.HasSecondTier)
            return;
        _Owner.OnCreateSkillDamage -= onDamage;
        _Owner.OnCreateSkillDamage += onDamage ??= OnCreateDamage;
    }

    public void OnCreateDamage(KSkill.Action action)
    {
        if (action is CreateDamage damage && damage.Passes(BuffNameUltimate) && this.Buff60(Level60Buff) is { } value)
            damage.PercentBasedOnCasterAttribute = new(value);
    }
}
