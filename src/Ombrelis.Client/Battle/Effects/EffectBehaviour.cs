namespace Ombrelis.Battle;

/// <summary>Ages an effect on the battle's clock and gives it back to the pool when its time is up.</summary>
public class EffectBehaviour : Component
{
    const float FadeSeconds = 2f;

    public float duration;
    public float curDuration;
    public bool isCompleted;
    public bool IsVFXRemoveWithDuration;

    /// <summary>The age at which <see cref="onReachingAffectPoint"/> fires, once.</summary>
    public float affectPoint;
    public Action? onReachingAffectPoint;

    // Kept for the effects that set it; a stop never calls it.
    public Action? callbackWhenStop;

    ParticleSystem? particleComp;
    Animator? CachAnimator;
    Timer? clock;
    bool doneAffectPointAction;

    // Made once: every spawn from the pool enables the effect again.
    Action<float> Step => field ??= DoUpdate;

    public virtual void DoUpdate(float dt)
    {
        if (isCompleted)
            return;
        curDuration += Timer.FixedDeltaTime;
        if (!doneAffectPointAction && curDuration >= affectPoint)
        {
            doneAffectPointAction = true;
            onReachingAffectPoint?.Invoke();
        }
        if (!isCompleted && curDuration >= duration)
            Stop(IsVFXRemoveWithDuration);
    }

    public void Reset() => curDuration = 0f;

    public void Stop(bool fade)
    {
        if (fade)
            StopEffectWithDuration();
        else
            StopEffect();
    }

    public void StopEffect()
    {
        Complete();
        GetComponentInChildren<SoundComponent>(includeInactive: true)?.Release();
        BattlePool.Current.Despawn(SceneObject);
    }

    /// <summary>Lets the particles that are alive fade out first.</summary>
    public void StopEffectWithDuration()
    {
        if (CachAnimator is not null && particleComp is null)
        {
            StopEffect();
            return;
        }
        Complete();
        if (GetComponentInChildren<SoundComponent>() is { } sound)
            Pool.Named(POOL.POOL_AUDIO).Despawn(sound.SceneObject, FadeSeconds);
        BattlePool.Current.Despawn(SceneObject, FadeSeconds);
    }

    protected override void OnCreate()
    {
        particleComp = GetComponentInChildren<ParticleSystem>();
        CachAnimator = GetComponent<Animator>();
    }

    protected override void OnEnable()
    {
        isCompleted = doneAffectPointAction = false;
        clock = Timer.Instance.OrNull();
        clock?.UpdateAction += Step;
    }

    protected override void OnDisable()
    {
        isCompleted = true;
        // A pooled effect outlives its battle: holding the battle's clock would keep all of that battle alive.
        clock?.UpdateAction -= Step;
        clock = null;
        if (World.Current.IsEnding)
            return;
        if (
            ReplayManager.Instance.OrNull() is { IsRecording: true } replay
            && GetComponent<ReplayTransformBehaviour>() is { } recorded
        )
            replay.DespawnObject(recorded.ReplayObjectId);
        if (Pool.Of(SceneObject)?.IsSpawned(SceneObject) != true)
            ForgetOwner();
    }

    /// <summary>Whoever takes the object next must inherit neither the last owner's hit nor its anchor.</summary>
    internal void ForgetOwner()
    {
        (affectPoint, onReachingAffectPoint) = (0f, null);
        EffectManager.Instance.OrNull()?.RemoveEffect(SceneObject);
    }

    void Complete()
    {
        isCompleted = true;
        particleComp?.Stop();
        Reset();
    }
}
