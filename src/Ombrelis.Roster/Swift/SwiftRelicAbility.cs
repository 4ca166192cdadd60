namespace Ombrelis.Roster;

/// <summary>Swift's relic: her running start carries her further, and from 60 her blows stun more often in her ultimate.</summary>
public class SwiftRelicAbility : UltimateCopyRelicAbility<SwiftUltimateAbility>
{
    Action<ModifierAttribute>? onModify;

    protected override void HookFirstTier(BaseCharacter owner)
    {
        owner.OnModifyAttribute -= onModify;
        owner.OnModifyAttribute += onModify ??= OnModifiedAttribute;
    }

    public void OnModifiedAttribute(ModifierAttribute modifier)
    {
        if (
            ReferenceEquals(modifier.controller, _Owner)
            && modifier.Passes(BuffNamePassive)
            && modifier.SoftProperties is [var first, ..]
            && this.Buff30(Level30Buff) is { } value
        )
            first.valueModify.flatValue = value;
    }

    protected override void WriteSecondTier(SwiftUltimateAbility ultimate, float value) => ultimate.PercentStun = value;
}
