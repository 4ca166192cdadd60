namespace KSkill;

/// <summary>
/// The clock of an over-time damage action, read and moved through the action's own fields: the tick count and
/// the times are read afresh at every step, since a tick and its listeners may change them.
/// </summary>
internal readonly ref struct DamageClock
{
    readonly ref float currentOverTime;
    readonly ref readonly int amount;
    readonly ref readonly float interval;
    readonly ref readonly float duration;

    public DamageClock(ref float currentOverTime, in int amount, in float interval, in float duration)
    {
        this.currentOverTime = ref currentOverTime;
        this.amount = ref amount;
        this.interval = ref interval;
        this.duration = ref duration;
    }

    /// <summary>Ticks once for each living unit of the list while a tick is due, then moves on and completes the action once its time has run out.</summary>
    public void Update<T>(
        T action,
        IAbilityExecuter caster,
        List<ICharacter>? list,
        float deltaTime,
        List<IVisitor>? extra,
        Action<T, IAbilityExecuter, List<ICharacter>, List<IVisitor>?> tick
    )
        where T : ActionOverTime
    {
        if (list is not null)
        {
            for (var i = 0; i < list.Count; i++)
            {
                if (currentOverTime < interval * amount || !list[i].IsAlive())
                    continue;
                tick(action, caster, list, extra);
            }
        }
        currentOverTime += deltaTime;
        if (currentOverTime > duration + deltaTime)
            action.Completed();
    }
}
