namespace Ombrelis.Roster;

/// <summary>Giong's first skill at its higher levels on the set-up turn: a plain run of its designed actions.</summary>
public class GiongSubAbility1 : Ability;
