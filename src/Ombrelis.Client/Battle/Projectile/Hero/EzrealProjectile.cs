namespace Ombrelis.Battle;

/// <summary>A shot that flies as every basic-attack shot does.</summary>
public class EzrealProjectile : BaseProjectile;
