namespace Ombrelis.Battle;

/// <summary>Marks the battle scene's basic-attack holder; the units price and land their attacks themselves.</summary>
public sealed class NormalAttackManager : Component;
