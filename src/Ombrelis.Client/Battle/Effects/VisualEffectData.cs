namespace Ombrelis.Battle;

/// <summary>Marks an effect object.</summary>
public sealed class VisualEffectData : Component;
