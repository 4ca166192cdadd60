using System.Runtime.CompilerServices;

namespace Ombrelis.Battle;

/// <summary>
/// One on-or-off state of a unit, such as being stunned. It keeps what each owner applied, and its own clock is set
/// by the timer that last lengthened it.
/// </summary>
public sealed class CCValueType : CCValueTimer
{
    public CCharacter? _Character;

    // Made with the first owner, and the modifiers' list with the first modifier: most states of most units, and every
    // state of a unit summoned in the fight, are never applied.
    OrderedDictionary<object, List<CCValueTimer>>? effected;
    List<IModifyCCTimer>? modifiers;

    public OrderedDictionary<object, List<CCValueTimer>> Effected => effected ??= [];

    /// <summary>The timer that last set the clock.</summary>
    public CCValueTimer? Current;

    public List<IModifyCCTimer> _AllModifyHardCC => modifiers ??= [];

    public CCValueType() { }

    public CCValueType(CCharacter character) => _Character = character;

    /// <summary>
    /// Applies a timer. The unit's crowd-control reduction shortens a debuff and lengthens anything else. An owner's
    /// timer that is not longer than what the state has left changes nothing unless it is forced.
    /// </summary>
    public void Add(CCValueTimer timer, object owner, CCharacter target, bool isDebuff)
    {
        ModifyCCTimer(owner, target, ref timer);
        var k = (isDebuff ? -target.ReduceCC : target.ReduceCC) / 100f;
        if (Effected.TryGetValue(owner, out var timers))
        {
            if (RemainTime >= timer.RemainTime && !timer.IsForce)
                return;
            if (RemainTime < timer.RemainTime)
            {
                if (Current is { } old && old != timer && !old.IsForce)
                    OnCCTimerEnd?.Invoke(old);
                SetClock(timer, k);
            }
            Stretch(timer, k);
            timers.Add(timer);
        }
        else
        {
            Effected[owner] = [timer];
            SetClock(timer, k);
            Stretch(timer, k);
        }
        if (timer.DoTrue is { } once)
            DoTrue += once;
    }

    public void Remove(CCValueTimer timer, object? owner)
    {
        if (owner is null || effected is null || !effected.TryGetValue(owner, out var timers))
            return;
        timer.OnCCTimerEnd?.Invoke(timer);
        if (Current == timer)
            RemainTime = MathF.Max(RemainTime - timer.RemainTime, 0f);
        timers.Remove(timer);
    }

    // Asked of every state of every unit each tick, by the status icons and the rules: inlined wherever the state's
    // class is known.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public override bool IsTrue()
    {
        // Most states of most units were never applied: they answer without a walk over their owners.
        IsForce = effected is { Count: > 0 } && IsForceTrue();
        return RemainTime > 0f || IsForce;
    }

    public override void DoCompleted()
    {
        base.DoCompleted();
        Current?.OnCCTimerEnd?.Invoke(Current);
    }

    /// <summary>Ends the state and forgets every owner, without a word to anyone. The modifiers stay.</summary>
    public void ClearCurrentStats()
    {
        RemainTime = 0f;
        IsForce = false;
        effected?.Clear();
    }

    public override void Reset()
    {
        ClearCurrentStats();
        modifiers?.Clear();
    }

    /// <summary>Drops every timer that a dispel may drop. The clock runs on.</summary>
    public void RemovePositive()
    {
        if (effected is null)
            return;
        foreach (var (_, timers) in effected)
            for (var i = 0; i < timers.Count; )
            {
                var dropped = timers[i];
                if (dropped is __CCConst)
                {
                    i++;
                    continue;
                }
                // Told while it is still held; taken out by itself, so that what the handler did to the list stands.
                dropped.DoRemove?.Invoke();
                timers.Remove(dropped);
            }
    }

    public bool IsHaveTimer(CCValueTimer timer, object owner) =>
        effected is not null && effected.TryGetValue(owner, out var timers) && timers.Contains(timer);

    public bool IsForceTrue()
    {
        // By index: the status icons ask this of every state of every unit each tick.
        if (effected is null)
            return false;
        for (var i = 0; i < effected.Count; i++)
        {
            var timers = effected.GetAt(i).Value;
            for (var j = 0; j < timers.Count; j++)
                if (timers[j].IsForce)
                    return true;
        }
        return false;
    }

    public CCValueTimer? GetCCValueTimer() => Current;

    public void AddModifier(IModifyCCTimer modifier) => _AllModifyHardCC.Add(modifier);

    public void RemoveModifer(IModifyCCTimer modifier) => modifiers?.Remove(modifier);

    public void ModifyCCTimer(object? owner, CCharacter target, ref CCValueTimer timer)
    {
        if (modifiers is null)
            return;
        foreach (var modifier in modifiers)
            modifier.Modify(owner, target, ref timer);
    }

    void SetClock(CCValueTimer timer, float k)
    {
        Current = timer;
        RemainTime = timer.RemainTime * (1f + k);
        TotalTime = timer.TotalTime + k * timer.RemainTime;
    }

    static void Stretch(CCValueTimer timer, float k)
    {
        var extra = k * timer.RemainTime;
        timer.TotalTime += extra;
        timer.RemainTime += extra;
    }
}
