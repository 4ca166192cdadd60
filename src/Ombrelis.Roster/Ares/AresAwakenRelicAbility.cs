namespace Ombrelis.Roster;

/// <summary>The awakened Ares's relic: his passive's hold on others, and from 60 the bite of his burns.</summary>
public class AresAwakenRelicAbility : BaseRelicAbility
{
    [Authored]
    public string BuffNamePassive = "";

    [Authored]
    public List<float> Level30Buff = [];

    [Authored]
    public List<float> Level60Buff = [];

    public BaseCharacter? _Owner;

    Action<ModifierAttribute, BaseCharacter>? onModified;
    Action<BurnDamaged>? onBurn;

    public override void Initialize(AbilityController controller)
    {
        _Owner = controller.Caster as BaseCharacter;
        if (_Owner is null)
            return;
        _Owner.OnModifyOtherttribute -= onModified;
        _Owner.OnModifyOtherttribute += onModified ??= OnModifiedAttribute;
        if (!this.HasSecondTier)
            return;
        _Owner.OnCreateBurnDamage -= onBurn;
        _Owner.OnCreateBurnDamage += onBurn ??= OnCreateBurn;
    }

    /// <summary>Only the first soft property changes, to the negative of the value.</summary>
    public void OnModifiedAttribute(ModifierAttribute modifier, BaseCharacter other)
    {
        if (modifier.Passes(BuffNamePassive) && this.Buff30(Level30Buff) is { } value)
            HeroRelics.SetPercent(modifier, -value, everyEntry: false);
    }

    public void OnCreateBurn(BurnDamaged burn)
    {
        if (burn is AresBurned ares && ares.owner == _Owner && this.Buff60(Level60Buff) is { } value)
            ares.PercentMaxHP = new(value / 100f);
    }
}
