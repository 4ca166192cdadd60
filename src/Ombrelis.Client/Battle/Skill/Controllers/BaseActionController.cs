/*
 * Runs a group of actions against the targets it finds, leaving the timing to derived classes.
 * Init must come first, since it makes the working copies in __Actions and chooses the finder.
 * Each step enters through DoActions, which may refresh the aim point before it calls the derived
 * DoUpdate. FindCharactersToApplyAction fills the target cache from that point, and DoAction works
 * only on the cache, so a search has to precede it. Completed ends the run, and Reset makes the
 * next search look again.
 */
namespace KSkill;

/// <summary>
/// The part of an ability state that applies actions: it copies its actions, aims, finds and caches its targets, shows
/// its effects and hands every copy the caster, the targets and the ability's visitors.
/// </summary>
[Authored]
public abstract class BaseActionController<T> : IRepeat
    where T : Action
{
    public VFXSettings EffectOnTarget = new();
    public VFXSettings EffectAtTarget = new();
    public VfxOnMarker[] EffectOnTargetMarkers = [];
    public CharacterCustomEffectSettings characterCustomEffectSetting = new();

    [Transient]
    public int amount;
    public float interval;
    public float delayTime;
    public VFXSettings EffectAtCastPoint = new();
    public VFXSettings EffectOnCaster = new();
    public VFXSettings EffectOnMarker = new();
    public VfxOnMarker[] EffectOnCasterMarkers = [];
    public PrevFindPositionToPerform? prevFinded;

    [Transient]
    public Vector3 PositionToFind;
    public TargetBehaviour? targetFinder;

    [Transient]
    public TargetBehaviour? TargetFinder;
    public bool isLookingAtTarget;
    public VFXSettings EffectAtCastPointWhenInterval = new();
    public VFXSettings EffectOnCasterWhenInterval = new();
    public VFXSettings EffectOnMarkerWhenInterval = new();
    public VFXSettings EffectAtCastPointWhenComplete = new();
    public List<T?> Actions = [];

    [Transient]
    public List<T?> __Actions = [];

    [Transient]
    public bool _IsCompleted;

    [Transient]
    public float currentOverTime;

    [Transient]
    public bool IsFirstFindTarget = true;
    public bool IsJustPrevCheckOnlyOne = true;
    /// <summary>
    /// When false, the first search after a Reset fixes the targets and later calls return the same
    /// list; when true, each call searches again.
    /// </summary>
    public bool IsUpdateFindTargetOT;

    /// <summary>Raised at each completion; the owning state counts them.</summary>
    [Transient]
    public System.Action? Done;

    [Transient]
    public List<ICharacter> cachingCharacterApplyAction = [];

    /// <summary>Set by a state whose controllers share one aim point.</summary>
    [Transient]
    public Func<IEntity?, Vector3>? ModifyPrevPoint;

    public bool IsCompleted
    {
        get => _IsCompleted;
        set => _IsCompleted = value;
    }

    public virtual float GetInterval() => interval;

    /// <summary>
    /// Restarts the clock, the count and the actions, but leaves the target cache alone; clearing
    /// that is Reset's part.
    /// </summary>
    public void Init()
    {
        amount = 0;
        currentOverTime = 0f;
        IsCompleted = false;
        if (__Actions.Count == 0)
            CopyActions();
        else
        {
            foreach (var action in __Actions)
                action?.Reset();
        }
        // A finder that changes as it searches, such as an area that grows with each call, gets a
        // fresh copy here, so its progress is not shared with other holders. Its Init reads
        // GetInterval to learn the pace. Other finders are used as they are.
        if (targetFinder is ITargetBehaviourUpdage and ICloneScriptableOject and IShallowCopy cloneable)
        {
            TargetFinder = (TargetBehaviour)cloneable.DeepCopy();
            ((ITargetBehaviourUpdage)TargetFinder).Init(this);
        }
        else
            TargetFinder = targetFinder;
    }

    public virtual List<ICharacter> FindCharactersToApplyAction(AbilityController controller)
    {
        if (controller._marker is { } marker)
            PositionToFind = marker.Position;
        if (!IsUpdateFindTargetOT && !IsFirstFindTarget)
            return cachingCharacterApplyAction;
        // The last assignment wins: without a prevFinded the caster's place replaces the marker's,
        // and ModifyPrevPoint replaces either.
        if (prevFinded is null && controller.Caster is { } caster)
            PositionToFind = caster.Position;
        if (ModifyPrevPoint is not null)
            PositionToFind = ModifyPrevPoint(controller.owner);
        // A null result, or no finder, keeps the previous targets, while an empty list replaces
        // them. The search counts as the first one in both cases.
        if (TargetFinder?.Func(controller.Caster, PositionToFind) is { } found)
            cachingCharacterApplyAction = found;
        IsFirstFindTarget = false;
        return cachingCharacterApplyAction;
    }

    /// <summary>
    /// With no marker the last aim point stays, unless ModifyPrevPoint supplies another.
    /// </summary>
    public virtual Vector3 PreFindedPosition(IEntity? Marker)
    {
        if (Marker is not null)
            PositionToFind = prevFinded?.Func(Marker) ?? Marker.Position;
        if (ModifyPrevPoint is not null)
            PositionToFind = ModifyPrevPoint(Marker);
        return PositionToFind;
    }

    public virtual void DoActions(float deltaTime, AbilityController controller)
    {
        if (!IsJustPrevCheckOnlyOne)
            PreFindedPosition(controller.Marker);
        DoUpdate(deltaTime, controller);
    }

    /// <summary>One application; dead targets get no effects, but the actions receive them and decide.</summary>
    public virtual void DoAction(AbilityController controller)
    {
        if (__Actions.Count == 0 || cachingCharacterApplyAction.Count == 0)
            return;
        foreach (var target in cachingCharacterApplyAction)
        {
            if (target._Transform is not { } transform || !target.IsAlive())
                continue;
            EffectOnTarget.Spawn(transform, false, -1f);
            EffectAtTarget.Spawn(transform.Position);
            EffectOnTargetMarkers.Foreach(marker => marker.SpawnBasedOnDummy(transform));
        }
        // Each action gets the whole list in one call, not one call per target: two actions on
        // three living targets with models give three rounds of effects but two Act calls.
        foreach (var action in __Actions)
            action?.Act(controller.Caster!, cachingCharacterApplyAction, controller.GetAllModifier());
    }

    public abstract void ResetNewElement();

    public virtual void Reset()
    {
        cachingCharacterApplyAction.Clear();
        IsFirstFindTarget = true;
        ResetNewElement();
    }

    public abstract void ExecuteWhenCompleted();

    /// <summary>
    /// The flag is set before the hook and Done run, so both see a completed controller. Nothing
    /// here stops a second call, which would raise Done again and be counted twice.
    /// </summary>
    public virtual void Completed()
    {
        IsCompleted = true;
        EffectAtCastPointWhenComplete.Spawn(PositionToFind);
        ExecuteWhenCompleted();
        Done?.Invoke();
    }

    public abstract bool CheckControllerCompleted();

    public abstract void DoUpdate(float deltaTime, AbilityController controller);

    /// <summary>
    /// Applies the copies to the given victims at once, without the cache, the effects or
    /// completion. Before Init there are no copies, so nothing happens.
    /// </summary>
    public void Force(IAbilityExecuter owner, List<ICharacter> victims, List<IVisitor>? Extras)
    {
        foreach (var action in __Actions)
            action?.Act(owner, victims, Extras);
    }

    /// <summary>
    /// Covers each effect setting declared above; a new one must be added here or its effects will
    /// outlast this call.
    /// </summary>
    public void TurnOffVFX()
    {
        characterCustomEffectSetting.ForceStopAll();
        EffectAtCastPoint.RemoveAll();
        EffectAtCastPointWhenComplete.RemoveAll();
        EffectOnCaster.RemoveAll();
        EffectOnMarker.RemoveAll();
        EffectOnCasterMarkers.Foreach(marker => marker.RemoveAll());
        EffectAtTarget.RemoveAll();
        EffectOnTarget.RemoveAll();
        EffectOnTargetMarkers.Foreach(marker => marker.RemoveAll());
        EffectAtCastPointWhenInterval.RemoveAll();
        EffectOnCasterWhenInterval.RemoveAll();
        EffectOnMarkerWhenInterval.RemoveAll();
    }

    void CopyActions()
    {
        __Actions = new(Actions.Count);
        foreach (var action in Actions)
        {
            // Null entries are dropped, so an index in __Actions need not match the one in
            // Actions.
            if (action?.DeepCopy() is T copy)
                __Actions.Add(copy);
        }
    }
}
