namespace Ombrelis.Battle;

/// <summary>The kinds of camera shake, by strength and length.</summary>
public enum TypeShake
{
    WeakFast,
    WeakAvg,
    WeakLong,
    MediumFast,
    MediumAvg,
    MediumLong,
    PowerFast,
    PowerAvg,
    PowerLong,
    RotateWeakFast,
    RotateWeakAvg,
    RotateWeakLong,
    RotateMediumFast,
    RotateMediumAvg,
    RotateMediumLong,
    RotatePowerFast,
    RotatePowerAvg,
    RotatePowerLong,
}
