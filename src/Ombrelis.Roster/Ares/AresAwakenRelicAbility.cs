namespace Ombrelis.Roster;

/// <summary>The awakened Ares's relic: his passive's hold on others, and from 60 the bite of his burns.</summary>
public class AresAwakenRelicAbility : TieredRelicAbility<float>
{
    [Authored]
    public string BuffNamePassive = "";

    Action<ModifierAttribute, BaseCharacter>? onModified;
    Action<BurnDamaged>? onBurn;

    protected override void Hook(BaseCharacter owner)
    {
        owner.OnModifyOtherttribute -= onModified;
        owner.OnModifyOtherttribute += onModified ??= OnModifiedAttribute;
        if (!this.HasSecondTier)
            return;
        owner.OnCreateBurnDamage -= onBurn;
        owner.OnCreateBurnDamage += onBurn ??= OnCreateDamage;
    }

    /// <summary>Only the first soft property changes, to the negative of the value.</summary>
    public void OnModifiedAttribute(ModifierAttribute modifier, BaseCharacter other)
    {
        if (modifier.Passes(BuffNamePassive) && this.Buff30(Level30Buff) is { } value)
            HeroRelics.SetPercent(modifier, -value, everyEntry: false);
    }

    public void OnCreateDamage(BurnDamaged burn)
    {
        if (burn is AresBurned ares && ares.owner == _Owner && this.Buff60(Level60Buff) is { } value)
            ares.PercentMaxHP = new(value / 100f);
    }
}
