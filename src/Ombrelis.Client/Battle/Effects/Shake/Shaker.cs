namespace Ombrelis.Battle;

/// <summary>How skills shake the camera, and hits a unit.</summary>
public static class Shaker
{
    public static void Shake(string nameShake)
    {
        if (DataShakeManger.CanShake && DataShakeManger.Instance.OrNull()?.Find(nameShake) is { } preset)
            CameraShaker.Instance.OrNull()?.Shake(preset.CopyTo());
    }

    /// <summary>Presets are asked for by name; a kind alone shakes nothing.</summary>
    public static void Shake(TypeShake _type) { }

    public static void Shake(BaseCharacter? Character)
    {
        if (DataShakeManger.Instance.OrNull() is { IsModelShake: true })
            Character.OrNull()?.LocalShake();
    }
}
