namespace Ombrelis.Roster;

/// <summary>
/// The awakened Bertha's relic: the armour her brand gives her friends, and from 60 the scorch of her violet pit.
/// </summary>
public class BerthaAwakenRelicAbility : NamedRelicAbility<float>
{
    protected override void Hook(BaseCharacter owner)
    {
        if (First is { } defense)
            foreach (var (_, copy) in HeroRelics.SkillCopies(owner))
                if (copy is BerthaAwakenAbility1 brand)
                    brand.PercentIncreaseDefense = defense;
        if (!this.HasSecondTier)
            return;
        HearSkillDamage(owner, OnCreateDamage);
    }

    public void OnCreateDamage(KSkill.Action action) => StrikeUltimate(action, Second);
}
