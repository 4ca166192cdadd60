namespace Ombrelis.Battle;

/// <summary>An effect hung on one named part of a model while an action runs.</summary>
[Authored]
public sealed class VfxChangeInfo
{
    /// <summary>Children's names below the owner's object, joined by "/"; empty for the owner itself.</summary>
    public string path = "";
    public VFXSettings vfxSettings = new();

    /// <summary>Follows the part instead of hanging under it.</summary>
    public bool isUseSeperateUpdate;

    /// <summary>Each start adds an effect instead of replacing the last one.</summary>
    public bool isMultipleInstance;

    [Transient]
    public EffectBehaviour? effectBehaviour;

    [Transient]
    public List<EffectBehaviour> listEffectBehaviour = [];

    [Transient]
    public bool isCompleted;

    const string MissingStart = "vfxSettings.Spawn ";
    const string MissingEnd = " not found";

    // A hero's look asked for once its battle's effects are gone (the scene left while an ability still runs) finds
    // none to hang, and says so like any other missing effect.
    static VfxChangeInfo() => Log.AllowOnOrdinaryPathsBetween(MissingStart, MissingEnd);

    // Which outing of each pooled effect is ours, so that a stop never reaches one that another has since taken.
    long ticket;
    readonly List<long> tickets = [];

    public bool IsCompleted
    {
        get
        {
            if (!isCompleted && effectBehaviour is { } single && (single.isCompleted || !Owns(single, ticket)))
                isCompleted = true;
            return isCompleted;
        }
    }

    public EffectBehaviour? InitChange(Transform? ownerTransform)
    {
        if (ChildPath.Find(ownerTransform?.SceneObject.Transform, path) is { } parent)
            Attach(parent);
        isCompleted = false;
        return effectBehaviour;
    }

    public void ForceStop()
    {
        isCompleted = true;
        if (isMultipleInstance)
        {
            for (var index = 0; index < listEffectBehaviour.Count; index++)
                Stop(listEffectBehaviour[index], tickets[index]);
            listEffectBehaviour.Clear();
            tickets.Clear();
            return;
        }
        if (effectBehaviour is { } single)
            Stop(single, ticket);
        effectBehaviour = null;
    }

    void Attach(Transform parent)
    {
        if (!isMultipleInstance && effectBehaviour is { } previous)
        {
            Stop(previous, ticket);
            effectBehaviour = null;
        }
        if (vfxSettings.Spawn(parent, isUseSeperateUpdate, -1f) is not { } fx)
        {
            Log.Error(MissingStart + parent.SceneObject.Name + MissingEnd);
            return;
        }
        fx.Transform.LocalPosition = Vector3.Zero;
        fx.Transform.LocalRotation = Quaternion.Identity;
        if (fx.GetComponent<EffectBehaviour>() is not { } lifetime)
            return;
        if (isMultipleInstance)
        {
            listEffectBehaviour.Add(lifetime);
            tickets.Add(BattlePool.Current.TicketOf(fx));
            return;
        }
        effectBehaviour = lifetime;
        ticket = BattlePool.Current.TicketOf(fx);
    }

    static void Stop(EffectBehaviour effect, long ticket)
    {
        if (!Owns(effect, ticket))
            return;
        effect.StopEffect();
        EffectManager.Instance.OrNull()?.RemoveEffect(effect.SceneObject);
    }

    static bool Owns(EffectBehaviour effect, long ticket) =>
        effect.IsAlive() && BattlePool.Current.TicketOf(effect.SceneObject) == ticket;
}
