namespace KSkill;

/// <summary>Starts a lasting sub-action at every death it hears of, and keeps it ticking.</summary>
public class CurseAction : BaseTrackingDead
{
    [Authored]
    public SubActionOT? SubActionWhenTargetDead;

    public List<SubActionOT> SubInGamePerTrigger = [];

    /// <summary>The units whose death set the curse off.</summary>
    public List<ICharacter> caching = [];

    /// <summary>Hears of every hero's death in the battle, either side, instead of watching its targets.</summary>
    [Authored]
    public bool IsUseMessageDispatcherInstead = true;

    public override KScriptableObject DeepCopy()
    {
        var copy = (CurseAction)base.DeepCopy();
        (copy.SubInGamePerTrigger, copy.caching) = ([], []);
        return copy;
    }

    public override void Act(IAbilityExecuter caster, List<ICharacter> targets, List<IVisitor>? extra)
    {
        caching.Clear();
        this.caster = caster;
        if (IsUseMessageDispatcherInstead)
            MessageBus.Subscribe(MessageType.OnHeroDied, OnHeroDied, immediate: true);
        else
            base.Act(caster, targets, extra);
    }

    public void OnHeroDied(BusMessage message)
    {
        if ((message.Data as SceneObject)?.GetComponent<CCharacter>() is { } unit)
            IsDead(unit);
    }

    public override void IsDead(CCharacter unit)
    {
        caching.Add(unit);
        if (caster is null || SubActionWhenTargetDead?.DeepCopy() is not { } cursed)
            return;
        cursed.DoSubAct(caster, [unit], CasterPowers());
        SubInGamePerTrigger.Add(cursed);
    }

    public override void DoUpdate(
        IAbilityExecuter caster,
        List<ICharacter> targets,
        float deltaTime,
        List<IVisitor>? extra
    )
    {
        if (IsCompleted || caching.Count == 0)
            return;
        // A curse that kills another cursed unit adds to both lists while they are walked: walk this tick's copies.
        List<ICharacter> dead = [.. caching];
        foreach (var cursed in SubInGamePerTrigger.ToList())
            cursed.DoSubUpdate(caster, dead, deltaTime, extra);
    }

    public override void Remove(IAbilityExecuter? caster, List<ICharacter> targets, List<IVisitor>? extra)
    {
        if (IsUseMessageDispatcherInstead)
        {
            MessageBus.Unsubscribe(MessageType.OnHeroDied, OnHeroDied);
            return;
        }
        foreach (var cursed in SubInGamePerTrigger)
            cursed.RemoveSubAct(caster, targets, extra);
        base.Remove(caster, targets, extra);
    }

    /// <summary>In message mode only the listening ends; what the curse started runs on.</summary>
    public override void Reset()
    {
        if (IsUseMessageDispatcherInstead)
        {
            MessageBus.Unsubscribe(MessageType.OnHeroDied, OnHeroDied);
            return;
        }
        base.Reset();
        foreach (var cursed in SubInGamePerTrigger)
            cursed.ResetSubAct();
    }
}
