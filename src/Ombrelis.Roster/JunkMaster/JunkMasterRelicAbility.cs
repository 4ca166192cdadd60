namespace Ombrelis.Roster;

/// <summary>Junk Master's relic: his plating stacks higher, and from 60 the storm of his ultimate hits harder.</summary>
public class JunkMasterRelicAbility : BaseRelicAbility
{
    [Authored]
    public string BuffNameUltimate = "";

    [Authored]
    public List<int> Level30Buff = [];

    [Authored]
    public List<float> Level60Buff = [];

    public BaseCharacter? _Owner;
    public TimbleAbility1? CachAbility1;

    Action<KSkill.Action>? onDamage;

    public override void Initialize(AbilityController controller)
    {
        _Owner = controller.Caster as BaseCharacter;
        if (_Owner is null)
            return;
        if (this.Buff30(Level30Buff) is { } stacks)
            foreach (var (_, copy) in HeroRelics.SkillCopies(_Owner))
                if (copy is TimbleAbility1 plating)
                {
                    CachAbility1 = plating;
                    plating.usedMaxStack = (int)stacks;
                }
        if (!this.HasSecondTier)
            return;
        _Owner.OnCreateSkillDamage -= onDamage;
        _Owner.OnCreateSkillDamage += onDamage ??= OnCreatingUltiDamage;
    }

    public void OnCreatingUltiDamage(KSkill.Action action)
    {
        if (action is DoCreateDamage storm && storm.Passes(BuffNameUltimate) && this.Buff60(Level60Buff) is { } value)
            storm.PercentBasedOnCasterAttribute = new(value);
    }
}
