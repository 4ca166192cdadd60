namespace Ombrelis.Roster;

/// <summary>Lynn's relic: her gale's gusts strike harder, and from 60 the buffs her passive gives grow stronger.</summary>
public class LynnRelicAbility : PassiveModifierRelicAbility;
