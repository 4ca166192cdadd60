namespace Ombrelis.Roster;

/// <summary>The Pharmacist's relic: his acid bites harder, and from 60 each change of remedy hardens him more.</summary>
public class PharmacistRelicAbility : PassiveModifierRelicAbility
{
    protected override Action<KSkill.Action> UltimateDamageHandler => OnCreateDamage;

    public void OnCreateDamage(KSkill.Action action) => OnCreatingUltiDamage(action);
}
