namespace Ombrelis.Roster;

/// <summary>Swift's relic: her running start carries her further, and from 60 her blows stun more often in her ultimate.</summary>
public class SwiftRelicAbility : BaseRelicAbility
{
    [Authored]
    public string BuffNamePassive = "";

    [Authored]
    public List<float> Level30Buff = [];

    [Authored]
    public List<float> Level60Buff = [];

    public BaseCharacter? _Owner;
    public SwiftUltimateAbility? CachUltimate;

    Action<ModifierAttribute>? onModify;
    System.Action<Skill>? check;

    public override void Initialize(AbilityController controller)
    {
        _Owner = controller.Caster as BaseCharacter;
        if (_Owner is null)
            return;
        _Owner.OnModifyAttribute -= onModify;
        _Owner.OnModifyAttribute += onModify ??= OnModifiedAttribute;
        if (this.HasSecondTier)
            HeroRelics.HookStarts(_Owner, skill => skill.ability is SwiftUltimateAbility, check ??= _Check);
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

    public void _Check(Skill skill)
    {
        if (
            skill._AbilityController?.CachingInit is not SwiftUltimateAbility ultimate
            || this.Buff60(Level60Buff) is not { } chance
        )
            return;
        CachUltimate = ultimate;
        ultimate.PercentStun = chance;
    }
}
