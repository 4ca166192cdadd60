namespace Ombrelis.Roster;

/// <summary>The fields of a form of the Rider's ultimate that the pig's stamp reads and writes; each form maps its own.</summary>
public interface IPigStamp : IAbilityTag
{
    PrevFindPositionToPerform? FindPoint { get; }
    TargetBehaviour? Zone { get; }
    float Duration { get; }
    float Interval { get; }
    float SlowPercent { get; }
    VFXSettings? VfxOnTarget { get; }
    VFXSettings? VfxZone { get; }
    VFXSettings? VfxExplosion { get; }
    ref BaseCharacter? Owner { get; }
    ref InsideShape Shape { get; }
    ref float CurrentTime { get; }
    ref byte Amount { get; }
    ref Vector3 Position { get; }
    ref SceneObject? ZoneLook { get; }
    Dictionary<ICharacter, D_Slow> Caching { get; }
    Dictionary<ICharacter, EffectBehaviour?> FXs { get; }
}
