namespace Ombrelis.Roster;

/// <summary>Kaiser's relic: his hellish rage scorches harder, and from 60 the fire it lights burns hotter.</summary>
public class KaiserRelicAbility : TieredRelicAbility<float>
{
    [Authored]
    public string BuffNamePassive = "";

    Action<BurnDamaged>? onBurn;

    protected override void Hook(BaseCharacter owner)
    {
        HearSkillDamage(owner, OnCreateDamage);
        if (!this.HasSecondTier)
            return;
        owner.OnCreateBurnDamage -= onBurn;
        owner.OnCreateBurnDamage += onBurn ??= OnCreateBurn;
    }

    public void OnCreateDamage(KSkill.Action action)
    {
        if (action is CreateDamage damage && damage.Passes(BuffNamePassive) && First is { } value)
            damage.PercentBasedOnCasterAttribute = new(value);
    }

    /// <summary>Only the fire he lights, each second for the tier's percent of his attack.</summary>
    public void OnCreateBurn(BurnDamaged burn)
    {
        if (burn is IgniteBurned fire && fire.owner == _Owner && Second is { } value)
            fire.PercentBasedOnAttack = new(value / 100f);
    }
}
