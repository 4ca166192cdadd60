using System.Globalization;

namespace Ombrelis.Battle;

/// <summary>How a skill shows one effect, and the copies of it that the skill still owns.</summary>
[Authored]
public partial class VFXSettings
{
    public SceneObject? Vfx;

    /// <summary>The pool name, for when there is no <see cref="Vfx"/>.</summary>
    public string VfxName = "";
    public Vector3 Scale = Vector3.One;
    public Vector3 Rotate;
    public float Duration;
    public Vector3 Offset;

    /// <summary>Turns with the anchor, or along the direction given.</summary>
    public bool IsDirection;

    /// <summary>Particles fade out when it is stopped, instead of vanishing.</summary>
    public bool IsVFXRemoveWithDuration;

    /// <summary>The last anchor used, while it lasts.</summary>
    /// <remarks>Settings live in shared assets for the whole run: a strong hold would keep a past battle's unit.</remarks>
    [Transient]
    public Transform? Parent
    {
        get => lastAnchor is not null && lastAnchor.TryGetTarget(out var anchor) ? anchor : null;
        set
        {
            if (value is null)
                lastAnchor = null;
            else if (lastAnchor is null)
                lastAnchor = new(value);
            else
                lastAnchor.SetTarget(value);
        }
    }

    WeakReference<Transform>? lastAnchor;

    /// <summary>Which outing of each pooled object is this record's.</summary>
    /// <remarks>Made with the first effect: every use of a skill copies its settings, and most never spawn one.</remarks>
    Dictionary<SceneObject, long>? tickets;

    List<SceneObject>? vfxs;

    public VFXSettings() { }

    public VFXSettings(float duration) => Duration = duration;

    public VFXSettings(string vfxName, float duration) => (VfxName, Duration) = (vfxName, duration);

    public VFXSettings(SceneObject? VFXUse, string vfxName, float duration, Vector3? scale = null)
        : this(vfxName, duration) => (Vfx, Scale) = (VFXUse, scale ?? Vector3.One);

    /// <summary>The copy shares the source's live effects.</summary>
    public VFXSettings(VFXSettings source)
        : this(source.Vfx, source.VfxName, source.Duration, source.Scale)
    {
        (Rotate, Offset, Parent) = (source.Rotate, source.Offset, source.Parent);
        (IsDirection, IsVFXRemoveWithDuration) = (source.IsDirection, source.IsVFXRemoveWithDuration);
        if (source.vfxs is { Count: > 0 } live)
            vfxs = [.. live];
        if (source.tickets is { Count: > 0 } outings)
            tickets = new(outings);
    }

    /// <summary>The effects that are still this record's, oldest first.</summary>
    [Transient]
    public IReadOnlyList<SceneObject> VFXs => vfxs ?? (IReadOnlyList<SceneObject>)[];

    public virtual SceneObject? GetVFx() => Vfx;

    /// <summary>The effect's name; a skin has a version of its own, named after it.</summary>
    public string GetVfxName(int skinId = 0)
    {
        var name = GetVFx().OrNull()?.Name ?? VfxName;
        if (skinId < 1 || string.IsNullOrEmpty(name))
            return name;
        return string.Format(CultureInfo.InvariantCulture, "Skin{0}_{1}", skinId, name);
    }

    /// <summary>Stops one effect and hides it at once.</summary>
    public void Despawn(SceneObject? fx)
    {
        if (fx is null)
            return;
        vfxs?.Remove(fx);
        if (Release(fx))
            fx.SetActive(false);
    }

    /// <summary>Stops every effect that is still this record's. Those that fade are left to do so.</summary>
    public void RemoveAll()
    {
        if (vfxs is null)
            return;
        foreach (var fx in vfxs)
            Release(fx);
        vfxs.Clear();
    }

    protected SceneObject? Track(SceneObject? fx)
    {
        if (fx is null)
            return null;
        vfxs ??= [];
        vfxs.Remove(fx);
        vfxs.Add(fx);
        (tickets ??= [])[fx] = BattlePool.Current.TicketOf(fx);
        return fx;
    }

    /// <summary>False for one that is gone, or that ran out and may be another's by now.</summary>
    bool Release(SceneObject fx)
    {
        if (
            (tickets is not null && tickets.Remove(fx, out var ticket) && ticket != BattlePool.Current.TicketOf(fx))
            || !fx.IsAlive()
        )
            return false;
        fx.GetComponent<EffectBehaviour>()?.Stop(IsVFXRemoveWithDuration);
        EffectManager.Instance.OrNull()?.RemoveEffect(fx);
        return true;
    }
}
