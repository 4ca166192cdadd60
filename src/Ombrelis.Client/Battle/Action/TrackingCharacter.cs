namespace KSkill;

/// <summary>Counts a unit's attacks toward a buff.</summary>
[Unbuilt]
public class TrackingCharacter;
