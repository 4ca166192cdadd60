namespace Ombrelis.Roster;

/// <summary>
/// A relic whose first tier strengthens the damage of the hero's ultimate, the actions named
/// <see cref="NamedRelicAbility{TFirst}.BuffNameUltimate"/>, and whose second, from 60, works through a hook of the
/// hero's own kit.
/// </summary>
public abstract class UltimateRelicAbility : NamedRelicAbility<float>
{
    protected override void Hook(BaseCharacter owner)
    {
        HearSkillDamage(owner, UltimateDamageHandler);
        if (this.HasSecondTier)
            HookSecondTier(owner);
    }

    public void OnCreatingUltiDamage(KSkill.Action action) => StrikeUltimate(action, First);

    /// <summary>The handler that hears the damage the hero's skills create.</summary>
    protected virtual Action<KSkill.Action> UltimateDamageHandler => OnCreatingUltiDamage;

    /// <summary>Hooks the second tier's effect onto the hero at each start; only from 60.</summary>
    protected abstract void HookSecondTier(BaseCharacter owner);
}
