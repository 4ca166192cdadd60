using System.Runtime.CompilerServices;

namespace Ombrelis.Battle;

/// <summary>
/// The modifiers on one stat of a unit, by the skill, buff or item that applied them. A finished one counts for
/// nothing, and stays until its owner removes it.
/// </summary>
public sealed class SoftCCValueType(float originValue, bool canStackFromTheSameSource)
{
    // Made with the first modifier, and the timers' map with the first timer: most stats of most units, and every stat
    // of a unit summoned in the fight, are never modified.
    List<IModifySoftCCTimer>? _AllModify;
    OrderedDictionary<object, List<SoftCCValueTimer>>? effected;

    // Whether it may hold a modifier that adds something: false while it holds only a stat block's nought rows, which
    // every stat of every unit gets at the battle's start and which add nothing for the whole battle, so that its step
    // has nothing to sum. Once true it stays so; handing the map out sets it, since its holder may add to it.
    bool lively;

    /// <summary>The base of every percent.</summary>
    public float OriginValue { get; set; } = originValue;

    public bool CanStackFromTheSameSource { get; set; } = canStackFromTheSameSource;

    /// <summary>In the order applied, since a sum of floats depends on it.</summary>
    public OrderedDictionary<object, List<SoftCCValueTimer>> Effected
    {
        get
        {
            lively = true;
            return effected ??= [];
        }
    }

    /// <summary>The sum as of the last <see cref="DoUpdate"/>.</summary>
    public float Extra { get; private set; }

    public float WorkingData => OriginValue + Extra;

    public void AddModifier(IModifySoftCCTimer modifier) => (_AllModify ??= []).Add(modifier);

    public void RemoveModifier(IModifySoftCCTimer modifier) => _AllModify?.Remove(modifier);

    /// <summary>The sum at this moment.</summary>
    public float Calculate()
    {
        var sum = 0f;
        if (effected is null)
            return sum;
        for (var i = 0; i < effected.Count; i++)
        {
            var timers = effected.GetAt(i).Value;
            for (var j = 0; j < timers.Count; j++)
            {
                if (!timers[j].IsCompleted())
                    sum += timers[j].Extra(OriginValue);
            }
        }
        return sum;
    }

    /// <summary>Most stats of most units never hold a modifier: those answer here, inlined into the unit's step.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public void DoUpdate(float deltaTime)
    {
        // Read without making the map: a stat that was never modified has none. Nought rows alone sum to nought.
        if (effected is not { Count: > 0 } timed || !lively)
            Extra = 0f;
        else
            Step(timed, deltaTime);
    }

    void Step(OrderedDictionary<object, List<SoftCCValueTimer>> timed, float deltaTime)
    {
        Extra = 0f;
        // By index, with no enumerator to set up: every unit runs this for each of its stats every tick, and the finished
        // modifiers that stay make the lists long. Nothing that a timer's step calls changes these lists.
        for (var i = 0; i < timed.Count; i++)
        {
            var timers = timed.GetAt(i).Value;
            for (var j = 0; j < timers.Count; j++)
            {
                var timer = timers[j];
                if (timer.IsCompleted())
                    continue;
                timer.DoUpdate(deltaTime);
                Extra += timer.Extra(OriginValue);
            }
        }
    }

    /// <summary>Stores a modifier and answers what it adds. Those without an owner share one list.</summary>
    public float AddSoft(SoftCCValueTimer timer, object? owner, CCharacter? target)
    {
        owner ??= this;
        for (var i = 0; i < _AllModify?.Count; i++)
            _AllModify[i].Modify(owner, target, ref timer);

        // A nought row that a modifier above made into something is no longer nought.
        lively |= !timer.IsNought || timer.flatValue != 0f || timer.percent != 0f;
        effected ??= [];
        if (!effected.TryGetValue(owner, out var timers))
            effected[owner] = [timer];
        else if (CanStackFromTheSameSource || timers.Count == 0)
            timers.Add(timer);
        else
            timers[0] = timer;

        target?.OnModifySoft?.Invoke(this, timer, owner, target);
        return timer.Extra(OriginValue);
    }

    /// <summary>Answers what the stat loses by it, or 0 when the owner has no such modifier.</summary>
    public float RemoveSoft(SoftCCValueTimer timer, object? owner) =>
        TimersOf(owner)?.Remove(timer) == true ? -timer.Extra(OriginValue) : 0f;

    /// <summary>Removes all of an owner's modifiers. False when it never had any.</summary>
    public bool RemoveSoft(object? owner)
    {
        var timers = TimersOf(owner);
        timers?.Clear();
        return timers is not null;
    }

    /// <summary>Removes nothing, whatever the owner holds.</summary>
    public float RemoveSoftWithoutTimer(SoftCCValueTimer timer, object? owner) => 0f;

    public void RemoveAll() => effected?.Clear();

    public bool IsExists(SoftCCValueTimer timer, object? owner) => TimersOf(owner)?.Contains(timer) == true;

    public bool IsExistsWithoutTimer(object? owner) => TimersOf(owner)?.Count > 0;

    public void RemovePositive() => End(static timer => timer.CanBeDispelled);

    public void RemoveNegative() => End(static timer => timer.CanBeCleansed);

    List<SoftCCValueTimer>? TimersOf(object? owner) => effected?.GetValueOrDefault(owner ?? this);

    void End(Predicate<SoftCCValueTimer> isAffected)
    {
        // Gathered first: an owner that hears of the end may add to this very set or remove from it.
        List<SoftCCValueTimer>? affected = null;
        if (effected is null)
            return;
        foreach (var (_, timers) in effected)
        foreach (var timer in timers)
        {
            if (isAffected(timer))
                (affected ??= []).Add(timer);
        }

        affected?.ForEach(static timer =>
        {
            timer.Remove();
            timer.ForceEnd();
        });
    }
}
