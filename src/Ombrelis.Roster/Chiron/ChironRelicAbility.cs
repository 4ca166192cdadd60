/*
 * Each tier writes one factor on Chiron's skills: the first reacts to every shield he creates and
 * sets its share of maximum HP, the second sets his ultimate's healing. Both turn a percentage
 * into a factor, so 15 becomes 0.15.
 */
namespace Ombrelis.Roster;

/// <summary>Chiron's relic: his passive's shield, and from 60 the healing of each of his ultimates.</summary>
public class ChironRelicAbility : UltimateCopyRelicAbility<ChironUltimateAbility>
{
    Action<CreateShield>? onShield;

    protected override void HookFirstTier(BaseCharacter owner)
    {
        owner.OnOwnerCreateShield -= onShield;
        owner.OnOwnerCreateShield += onShield ??= OnCreatedShield;
    }

    public void OnCreatedShield(CreateShield shield)
    {
        if (shield is ChironShield chiron && chiron.Passes(BuffNamePassive) && this.Buff30(Level30Buff) is { } value)
            chiron.PercentHPBasedOn = value / 100f;
    }

    protected override void WriteSecondTier(ChironUltimateAbility ultimate, float value) =>
        ultimate.PercentHealing = value / 100f;
}
