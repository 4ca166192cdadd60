/*
 * Holds a shake's authored numbers; instances from CopyTo keep a reference to this preset, so
 * changing it alters shakes already running.
 */
namespace Ombrelis.Battle;

/// <summary>A camera shake that skills ask for by name.</summary>
[Authored]
public sealed class DataShake : DesignerAsset, IComparable<DataShake>
{
    public TypeShake _Type;
    public float Magnitude;

    /// <summary>Swings a second.</summary>
    public float Roughness;
    public Vector3 PositionInfluence;
    public Vector3 RotationInfluence;
    public float roughMod = 1f;
    public float magnMod = 1f;
    public float fadeOutDuration;
    public float fadeInDuration;
    public bool DeleteOnInactive = true;

    public CameraShakeInstance CopyTo() => new(this);

    /// <summary>
    /// Orders by type, then magnitude, then roughness, which puts the weakest preset of a type
    /// first.
    /// </summary>
    public int CompareTo(DataShake? other) =>
        other is null ? 1 : (_Type, Magnitude, Roughness).CompareTo((other._Type, other.Magnitude, other.Roughness));
}
