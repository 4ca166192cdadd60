namespace Ombrelis.Roster;

/// <summary>Told the unit that was healed from its store and the health it really got back.</summary>
public delegate void KeepyHeal(ICharacter Keppy, float Hp);
