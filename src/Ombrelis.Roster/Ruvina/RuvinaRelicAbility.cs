namespace Ombrelis.Roster;

/// <summary>
/// Ruvina's relic: her cinder strips more of its target's magic resistance, and from 60 each of her ember lances
/// strikes harder.
/// </summary>
public class RuvinaRelicAbility : PassiveOnOthersRelicAbility
{
    /// <summary>The cinder's first soft property takes the tier's points off the target.</summary>
    protected override void Apply(ModifierAttribute modifier, float value)
    {
        if (modifier.SoftProperties is [var resist, ..])
            resist.valueModify.flatValue = -value;
    }
}
