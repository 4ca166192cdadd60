namespace Ombrelis.Battle;

/// <summary>An effect that times a hit: the action runs once the effect has lived long enough.</summary>
public sealed class VFXSettingsAffectPoint : VFXSettings
{
    [Authored]
    public float affectPoint;

    /// <summary>Set it before spawning.</summary>
    public Action? affectPointAction;

    public override SceneObject? Spawn(Transform? parent, bool isUseAnotherUpdate, float _Duration = -1f)
    {
        var fx = base.Spawn(parent, isUseAnotherUpdate, _Duration);
        if (fx?.GetComponent<EffectBehaviour>() is { } lifetime)
            (lifetime.affectPoint, lifetime.onReachingAffectPoint) = (affectPoint, affectPointAction);
        return fx;
    }
}
