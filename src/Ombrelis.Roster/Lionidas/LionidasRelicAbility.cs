namespace Ombrelis.Roster;

/// <summary>Lionidas's relic: his ultimate's strike hits at a set percent, and from 60 his hunt's critical bonus is set.</summary>
public class LionidasRelicAbility : BaseRelicAbility
{
    [Authored]
    public string BuffNameUltimate = "";

    [Authored]
    public List<int> Level30Buff = [];

    [Authored]
    public List<float> Level60Buff = [];

    public BaseCharacter? _Owner;
    public List<LionidasAbility1> CachAbility1 = [];

    Action<KSkill.Action>? onDamage;

    public override void Initialize(AbilityController controller)
    {
        _Owner = controller.Caster as BaseCharacter;
        if (_Owner is null)
            return;
        _Owner.OnCreateSkillDamage -= onDamage;
        _Owner.OnCreateSkillDamage += onDamage ??= OnCreateDamage;
        if (!this.HasSecondTier || this.Buff60(Level60Buff) is not { } crit)
            return;
        CachAbility1.Clear();
        foreach (var (_, copy) in HeroRelics.SkillCopies(_Owner))
            if (copy is LionidasAbility1 hunt)
            {
                CachAbility1.Add(hunt);
                hunt.percentCritBonus = crit;
            }
    }

    public void OnCreateDamage(KSkill.Action action)
    {
        if (
            action is DoCreateDamage strike
            && strike.Passes(BuffNameUltimate)
            && this.Buff30(Level30Buff) is { } percent
        )
            strike.PercentBasedOnCasterAttribute = new(percent);
    }
}
