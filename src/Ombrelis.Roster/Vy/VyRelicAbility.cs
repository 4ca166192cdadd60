/*
 * Rewrites the strength of Vy's own heal and shield actions when her unit raises its events for
 * them. Hook ties the handlers to the owner, the shield one just from the second tier; each
 * handler overwrites the percentage instead of adding to it, so a repeated event gives the same
 * value.
 */
namespace Ombrelis.Roster;

/// <summary>Vy's relic: her regeneration heals more, and from 60 the shield her ultimate leaves is thicker.</summary>
public class VyRelicAbility : NamedRelicAbility<float>
{
    Action<KSkill.Action>? onHeal;
    Action<CreateShield>? onShield;

    protected override void Hook(BaseCharacter owner)
    {
        owner.OnBuffHP -= onHeal;
        owner.OnBuffHP += onHeal ??= OnBuffedHP;
        if (!this.HasSecondTier)
            return;
        owner.OnOwnerCreateShield -= onShield;
        owner.OnOwnerCreateShield += onShield ??= OnCreateShield;
    }

    public void OnBuffedHP(KSkill.Action action)
    {
        if (
            action is BuffHpBasedOnOwnerHp heal
            && heal.Passes(BuffNamePassive)
            && this.Buff30(Level30Buff) is { } value
        )
            heal.HPPercent = new(value);
    }

    public void OnCreateShield(CreateShield shield)
    {
        // This field takes a fraction where the heal takes the figure as it stands: 40 becomes
        // 0.4.
        if (
            this.HasSecondTier
            && shield is ShieldBasedOnMaxHp byHp
            && byHp.Passes(BuffNameUltimate)
            && this.Buff60(Level60Buff) is { } value
        )
            byHp.PercentBasedOnMaxHP = new(value / 100f);
    }
}
