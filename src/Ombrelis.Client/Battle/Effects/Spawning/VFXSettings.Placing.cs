namespace Ombrelis.Battle;

// Every spawn gives null for an empty name, a missing anchor or an unknown effect. With isUseAnotherUpdate an effect only
// follows its anchor's position; without, it is the anchor's child, and turns and scales with it.
public partial class VFXSettings
{
    const float GroundHeight = 0.01f;

    /// <summary>An effect that the caller goes on to place.</summary>
    public SceneObject? Spawn()
    {
        var fx =
            GetVFx().OrNull() is { } template && EffectManager.IsInstanceValid
                ? EffectManager.Instance.CreateNewEffect(template, Scale, Rotate, IsVFXRemoveWithDuration, Duration)
                : Create(VfxName);
        return Track(Arrange(fx));
    }

    /// <summary>Another pooled effect, with these settings.</summary>
    public SceneObject? Spawn(string config)
    {
        var fx = Create(config);
        fx?.Transform.LocalScale = Scale;
        return Track(fx);
    }

    /// <param name="_Duration">The record's own unless above 0. Write it as a float: a whole number means a skin.</param>
    /// <remarks>Born at the anchor, so that a replay shows it there from its first frame.</remarks>
    public virtual SceneObject? Spawn(Transform? parent, bool isUseAnotherUpdate, float _Duration = -1f) =>
        SpawnOn(
            parent,
            GetVfxName(),
            isUseAnotherUpdate,
            follows: isUseAnotherUpdate,
            IsDirection,
            _Duration,
            bornAtAnchor: true
        );

    public virtual SceneObject? Spawn(Transform? parent, bool isUseAnotherUpdate, int skinId) =>
        SpawnOn(parent, GetVfxName(skinId), isUseAnotherUpdate, follows: isUseAnotherUpdate, IsDirection, Duration);

    /// <summary>With <paramref name="isUseAnotherUpdate"/> it stays where it began.</summary>
    public virtual SceneObject? SpawnAndRotate(
        Transform? parent,
        bool isRotate,
        bool isUseAnotherUpdate,
        float _Duration = -1f
    ) => SpawnOn(parent, GetVfxName(), isUseAnotherUpdate, follows: false, isRotate, _Duration);

    public virtual SceneObject? SpawnAndLookAtPos(Vector3 startPos, Vector3 endPos, float _Duration = -1f)
    {
        if (Create(GetVfxName(), duration: _Duration) is not { Transform: var place } fx)
            return null;
        place.ResetLocal();
        (place.LocalScale, place.Position) = (Scale, startPos);
        place.LookAt(endPos);
        place.LocalPosition += Offset;
        place.Rotate(Rotate);
        return Track(fx);
    }

    public SceneObject? Spawn(Transform? parent, string config, bool isUseAnotherUpdate)
    {
        if (!parent.IsAlive() || Spawn(config) is not { Transform: var place } fx)
            return null;
        Parent = parent;
        if (isUseAnotherUpdate)
            EffectManager.Instance.AddNewEffectBasedOnTarget(parent, place);
        else
            fx.SetParent(parent.SceneObject, keepWorldPlacement: true);
        place.Position = Grounded(parent.Position);
        place.LocalPosition += Offset;
        place.LocalRotation = Quaternion.Euler(Rotate);
        return fx;
    }

    /// <summary>Not tracked: it ends with its lifetime.</summary>
    public SceneObject? Spawn(Vector3 Position, int skinId = 0) => SpawnWithYPos(Grounded(Position), skinId);

    /// <summary>Not tracked: it ends with its lifetime.</summary>
    public SceneObject? SpawnWithYPos(Vector3 Position, int skinId = 0) => PutAt(Create(GetVfxName(skinId)), Position);

    public SceneObject? Spawn(Vector3 Position, bool useYPos) =>
        PutAt(Spawn(), useYPos ? Position : Grounded(Position));

    public SceneObject? Spawn(Vector3 Position, Vector3 Direction, bool offsetBasedOnDir) =>
        Aim(Spawn(), Grounded(Position), Direction, offsetBasedOnDir);

    public SceneObject? SpawnDirWithY(Vector3 Position, Vector3 Direction) =>
        Aim(Spawn(), Position, Direction, offsetBasedOnDir: false);

    /// <summary>Not tracked: it ends with its lifetime.</summary>
    public SceneObject? Spawn(Transform? parent, Vector3 Direction, bool isUseAnotherUpdate, bool offsetBasedOnDir)
    {
        if (!parent.IsAlive() || Create(GetVfxName(), isUseAnotherUpdate ? null : parent) is not { } fx)
            return null;
        if (isUseAnotherUpdate)
            EffectManager.Instance.AddNewEffectBasedOnTarget(parent, fx.Transform);
        return Aim(fx, Grounded(parent.Position), Direction, offsetBasedOnDir);
    }

    /// <param name="at">Where it is born; the settings' <see cref="Scale"/> unless given.</param>
    protected SceneObject? Create(string? name, Transform? under = null, float duration = -1f, Vector3? at = null)
    {
        // A battle set up without effects (a test of one rule) shows none.
        if (string.IsNullOrEmpty(name) || !EffectManager.IsInstanceValid)
            return null;
        // A template that an asset holds need not lie where the pool looks for names.
        if (GetVFx().OrNull() is { } template && BattlePool.Current.Template(template.Name) is null)
            BattlePool.Current.AddTemplate(template);
        var seconds = duration > 0f ? duration : Duration;
        return EffectManager.Instance.CreateNewEffect(
            name,
            under,
            at ?? Scale,
            Rotate,
            IsVFXRemoveWithDuration,
            seconds
        );
    }

    static Vector3 Grounded(Vector3 point) => point with { Y = GroundHeight };

    SceneObject? SpawnOn(
        Transform? parent,
        string name,
        bool isFree,
        bool follows,
        bool turns,
        float duration,
        bool bornAtAnchor = false
    )
    {
        if (
            !parent.IsAlive()
            || Create(name, isFree ? null : parent, duration, bornAtAnchor ? parent.Position : null)
                is not { Transform: var place } fx
        )
            return null;
        Parent = parent;
        if (follows)
            EffectManager.Instance.AddNewEffectBasedOnTarget(parent, place);
        place.Position = Grounded(parent.Position);
        Arrange(fx);
        if (turns)
            place.Rotation = parent.Rotation;
        return Track(fx);
    }

    SceneObject? PutAt(SceneObject? fx, Vector3 point)
    {
        fx?.Transform.Position = point;
        return Arrange(fx);
    }

    SceneObject? Arrange(SceneObject? fx)
    {
        if (fx is not { Transform: var place })
            return null;
        place.LocalPosition += Offset;
        (place.LocalScale, place.LocalRotation) = (Scale, Quaternion.Euler(Rotate));
        return fx;
    }

    SceneObject? Aim(SceneObject? fx, Vector3 point, Vector3 direction, bool offsetBasedOnDir)
    {
        if (fx is not { Transform: var place })
            return null;
        place.ResetLocal();
        place.Position = offsetBasedOnDir
            ? point + direction.Normalized * MathF.Abs(Offset.Z) + Offset with { Z = 0f }
            : point + Offset;
        place.LocalScale = Scale;
        if (IsDirection)
            place.Rotation = Quaternion.LookRotation(direction);
        place.Rotate(Rotate);
        return fx;
    }
}
