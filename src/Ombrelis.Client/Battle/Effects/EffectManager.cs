/*
 * Spawns battle effects from the pool, gives each an EffectBehaviour that carries its duration,
 * and lists it in SkillVfx until it is removed or everything is cleared. Following is separate: a
 * caller registers an effect under an anchor in EffectBasedOnTarget, and each update copies the
 * anchor's position to it. The quit, retry and reset messages, subscribed to between OnEnable and
 * OnDisable, empty both collections and stop the live effects in SkillVfx.
 */
using System.Globalization;

namespace Ombrelis.Battle;

/// <summary>Takes a battle's effects from the pool, moves those that follow something, and clears them all at the end.</summary>
public sealed partial class EffectManager : ManualSingletonMono<EffectManager>
{
    /// <summary>
    /// OnEnable and OnDisable both walk this array, so a message added here is subscribed and
    /// unsubscribed together.
    /// </summary>
    static readonly string[] clearingMessages =
    [
        MessageType.OnQuitGame,
        MessageType.OnRetryGame,
        MessageType.OnResetGame,
    ];

    [Authored]
    public List<Material> inGameMaterials = [];

    /// <summary>
    /// Keyed by the anchor; creating an effect, even under a parent, does not enter it here.
    /// </summary>
    [Transient]
    public OrderedDictionary<Transform, List<Transform>> EffectBasedOnTarget { get; } = [];

    [Transient]
    public List<EffectBehaviour> SkillVfx { get; } = [];

    public SceneObject? CreateNewEffect(
        SceneObject? Vfx,
        Transform Parent,
        Vector3 scale,
        Vector3 Rotate,
        bool isRemoveWithDuration,
        float duration
    )
    {
        if (!Vfx.IsAlive())
            return Fail("CreateNewEffect null Vfx");
        // The effect starts at the parent's position and hangs under it; the scale is set after
        // spawning and replaces the spawned object's local scale.
        var effect = BattlePool.Current.Spawn(Vfx, Parent.Position, Quaternion.Euler(Rotate), Parent.SceneObject);
        effect.Transform.LocalScale = scale;
        return Adopt(effect, Vfx.Name, isRemoveWithDuration, duration).SceneObject;
    }

    public SceneObject? CreateNewEffect(
        SceneObject? Vfx,
        Vector3 pos,
        Vector3 Rotate,
        bool isRemoveWithDuration,
        float duration
    )
    {
        if (!Vfx.IsAlive())
            return Fail(string.Format(CultureInfo.InvariantCulture, "Missing Effect {0}", Vfx));
        var effect = BattlePool.Current.Spawn(Vfx, pos, Quaternion.Euler(Rotate));
        return Adopt(effect, Vfx.Name, isRemoveWithDuration, duration).SceneObject;
    }

    public SceneObject? CreateNewEffect(
        string Vfx,
        Transform? parent,
        Vector3 pos,
        Vector3 Rotate,
        bool isRemoveWithDuration,
        float duration
    )
    {
        // An effect asked for by name is also reset once adopted, which the overloads taking a
        // SceneObject leave out.
        if (BattlePool.Current.Spawn(Vfx, pos, Quaternion.Euler(Rotate), parent?.SceneObject) is not { } effect)
            return Fail(string.Format(CultureInfo.InvariantCulture, "Missing Effect {0}", Vfx));
        Adopt(effect, Vfx, isRemoveWithDuration, duration).Reset();
        return effect;
    }

    public SceneObject? CreateNewEffect(
        string Vfx,
        Vector3 pos,
        Vector3 Rotate,
        bool isRemoveWithDuration,
        float duration
    ) => CreateNewEffect(Vfx, parent: null, pos, Rotate, isRemoveWithDuration, duration);

    /// <summary>Forgets an effect without stopping it.</summary>
    public bool RemoveEffect(SceneObject Vfx)
    {
        // The search ends at the first anchor whose list held the effect. The result tells only
        // whether SkillVfx held it, so an effect that merely followed something gives false.
        foreach (var (_, followers) in EffectBasedOnTarget)
        {
            if (followers.Remove(Vfx.Transform))
                break;
        }
        return Vfx.GetComponent<EffectBehaviour>() is { } lifetime && SkillVfx.Remove(lifetime);
    }

    public void AddNewEffectBasedOnTarget(Transform target, Transform effect) => FollowersOf(target).Add(effect);

    public void RemoveEffectOnTarget(Transform? target, VFXSettings vfxSettings)
    {
        if (!target.IsAlive())
        {
            Log.Error("Target Null on EffectManager.RemoveEffectOnTarget");
            return;
        }
        // Only the settings' effects that follow the target go; one that hangs under it runs out its own time.
        // Despawning takes an effect out of the settings' list, so those to go are gathered first.
        var followers = FollowersOf(target);
        var going = leaving ?? [];
        // The field is emptied while its list is in use, so a call arriving during Despawn would
        // gather into a list of its own.
        leaving = null;
        foreach (var fx in vfxSettings.VFXs)
        {
            if (fx.IsAlive() && followers.Contains(fx.Transform))
                going.Add(fx);
        }
        foreach (var fx in going)
            vfxSettings.Despawn(fx);
        going.Clear();
        leaving = going;
    }

    /// <summary>The list that <see cref="RemoveEffectOnTarget"/> gathers into, kept for the next call.</summary>
    List<SceneObject>? leaving;

    public void ClearAllSkillEffect()
    {
        EffectBasedOnTarget.Clear();
        // Living effects are copied out and both collections emptied before any is stopped, so a
        // stop that leads back to RemoveEffect cannot change the list being walked.
        var live = SkillVfx.FindAll(static effect => effect.IsAlive());
        SkillVfx.Clear();
        live.ForEach(static effect => effect.StopEffect());
    }

    /// <summary>
    /// Gives the first living material in list order whose name contains the text, matching case,
    /// or null when none does.
    /// </summary>
    public Material? GetMaterials(string _material) =>
        inGameMaterials.Find(material => material.IsAlive() && material.Name.Contains(_material));

    protected override void OnEnable()
    {
        foreach (var message in clearingMessages)
            MessageBus.Subscribe(message, ClearAllSkillEffect, immediate: true);
    }

    protected override void OnDisable()
    {
        foreach (var message in clearingMessages)
            MessageBus.Unsubscribe(message, ClearAllSkillEffect);
    }

    protected override void OnUpdate() => UpdateEffectBasedOnTarget();

    static SceneObject? Fail(string error)
    {
        Log.Error(error);
        return null;
    }

    static EffectBehaviour GiveLifetime(SceneObject effect, string name, float duration, bool recordsScale)
    {
        var lifetime = effect.GetOrAddComponent<EffectBehaviour>();
        // An effect that went back to the pool while it was hidden had no hook in which to do this.
        lifetime.ForgetOwner();
        // Without a replay manager the effect simply goes unregistered.
        ReplayManager.Instance.OrNull()?.RegisterRelayTransformObject(effect, name, true, recordsScale);
        lifetime.duration = duration;
        return lifetime;
    }

    EffectBehaviour Adopt(SceneObject effect, string name, bool fades, float duration)
    {
        var lifetime = GiveLifetime(effect, name, duration, recordsScale: true);
        lifetime.IsVFXRemoveWithDuration = fades;
        SkillVfx.Add(lifetime);
        return lifetime;
    }

    /// <summary>
    /// Stores a new empty list for an unknown anchor and returns that same list, so callers can add
    /// to it directly. Since this can add a key, it must not run while EffectBasedOnTarget is being
    /// enumerated.
    /// </summary>
    List<Transform> FollowersOf(Transform anchor) =>
        EffectBasedOnTarget.TryGetValue(anchor, out var followers) ? followers : EffectBasedOnTarget[anchor] = [];

    void UpdateEffectBasedOnTarget()
    {
        foreach (var (anchor, followers) in EffectBasedOnTarget)
        {
            // Counting down keeps the remaining indexes valid if hiding an effect takes it out of
            // this list.
            for (var i = followers.Count - 1; i >= 0; i--)
                Follow(anchor, followers[i]);
        }
    }

    /// <summary>
    /// Copies position only, not rotation. When the anchor is dead or inactive the effect is hidden
    /// but stays listed; hidden effects are skipped, so an anchor that becomes active again does
    /// not bring them back by itself.
    /// </summary>
    static void Follow(Transform anchor, Transform effect)
    {
        if (!effect.IsAlive() || !effect.SceneObject.ActiveSelf)
            return;
        if (anchor.IsAlive() && anchor.SceneObject.ActiveInHierarchy)
            effect.Position = anchor.Position;
        else
            effect.SetActive(false);
    }
}
