namespace Ombrelis.Battle;

/// <summary>Marks an object as a visual effect.</summary>
public sealed class VisualEffectData : Component;
