namespace Ombrelis.Battle;

/// <summary>Stands beside the full chain without being linked into it, and passes a record on unchanged. The attacker's on-hit effects travel with the unit's own record, not this one.</summary>
public sealed class AttackEffectsSystem : AbstractHandlerDamaged;
