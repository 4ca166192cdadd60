namespace KSkill;

/// <summary>
/// Absorbs part of every hit that its units take from an attacker, as <see cref="AbsorbDamaged"/> does, from an ability's
/// actions over time, for as long as its ability keeps it.
/// </summary>
public class AbsorbDamagedOT : AbsorbDamaged;
