/*
 * Lets the shared BerthaPit code run on any form of the ultimate by reading settings through plain
 * getters and changing running state through ref getters.
 */
namespace Ombrelis.Roster;

/// <summary>The fields of a form of Bertha's ultimate that her pit reads and writes; each form maps its own.</summary>
public interface IBerthaPit : IAbilityTag
{
    FindPointToMove? FindPoint { get; }
    TargetBehaviour? Zone { get; }
    float Duration { get; }
    float Interval { get; }
    CreateDamage? Damaged { get; }
    /// <summary>
    /// A ref getter must return the form's own field, since values written through it have to
    /// persist until the next update.
    /// </summary>
    ref CreateDamage? DamagedUsed { get; }
    float PercentPerStack { get; }
    float MaxDefenseStolen { get; }
    ref InsideShape? Shape { get; }
    ref float CurrentTime { get; }
    ref byte Amount { get; }
    ref byte AmountVfx { get; }
    ref BaseCharacter? Owner { get; }
    ref Vector3 Position { get; }
    Dictionary<ICharacter, SceneObject> FXs { get; }
    Func<Vector3, Vector3>? OnZonePosFound { get; }
    VFXSettings? VfxOnTarget { get; }
    VFXSettings? VfxZone { get; }
    VFXSettings? VfxExplosion { get; }
    string ShakeName { get; }
    Vector3 Offset { get; }
    int MinAmountEffect { get; }
    int MaxAmountEffectPerWave { get; }
    float IntervalEffectSpawn { get; }
    float Range { get; }
}
