/*
 * Each OnInit takes a stun through CopyOf, adds a "Stun" entry lasting the rune's duration, and
 * only then acts it on Unit, as the entry carries that duration. A missing stun throws; a missing
 * unit means nothing is acted.
 */
namespace QUV.Rune;

// The runes that put a hard state on their own unit as the battle is set up.

public sealed class StunAtBeginBattleWithRace : ModeRune
{
    public BuffHardCC? BuffHardCC;

    public override void OnInit()
    {
        BuffHardCC =
            CopyOf<BuffHardCC>(buffhardcc) ?? throw new InvalidOperationException("The stun rune has no stun.");
        BuffHardCC.HardProperties.Add(new() { PropertiesName = "Stun", valueModify = new(duration) });
        if (Unit is { } unit)
            ActOn(BuffHardCC, unit);
    }
}

public sealed class Sleep_At_Begin_Battle_Dmg_Received : ModeRune
{
    public BuffHardCC? BuffHardCC;

    public override void OnInit()
    {
        BuffHardCC =
            CopyOf<BuffHardCC>(buffhardcc) ?? throw new InvalidOperationException("The sleep rune has no stun.");
        BuffHardCC.HardProperties.Add(new() { PropertiesName = "Stun", valueModify = new(duration) });
        if (Unit is not { } unit)
            return;
        ActOn(BuffHardCC, unit);
        // The value is negated: 20 is passed as a damage decrease of -20, for as long as the stun.
        unit.DoModifyPercentDecreaseDamge(Flat(-value, duration), unit);
    }
}
