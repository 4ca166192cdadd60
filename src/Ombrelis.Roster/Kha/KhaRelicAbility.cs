namespace Ombrelis.Roster;

/// <summary>Kha's relic: her mark slows the marked more, and from 60 her blazing second blow strikes harder.</summary>
public class KhaRelicAbility : PassiveOnOthersRelicAbility
{
    /// <summary>The mark's slowing is a cut: its first soft property holds the negative of the value.</summary>
    protected override void Apply(ModifierAttribute modifier, float value) =>
        HeroRelics.SetPercent(modifier, -value, everyEntry: false);
}
