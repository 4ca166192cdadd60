/*
 * Keeps a list of independent mark copies that share one owner and one target, both fixed by the
 * first cast that supplies them. Act adds a copy with its own clocks, and DoUpdate passes the time
 * step to each copy that still runs. The stack completes at the update that finds no running copy,
 * which is also the case when the list is empty.
 */
namespace KSkill;

/// <summary>Several lingering marks on one unit, one more for each cast up to a cap; done when none still runs.</summary>
public class StackableLingeringMark : ActionOverTime
{
    [Authored]
    public int maxStack;

    [Authored]
    public LingeringMark? mark;

    /// <summary>Handed to every copy as its completion listener.</summary>
    public System.Action<LingeringMark>? OnComplete;

    /// <summary>
    /// Copied into a mark when Act creates it, so a handler added later reaches only the marks
    /// created after that.
    /// </summary>
    public System.Action<LingeringMark>? OnIntervalAct;

    public BaseCharacter? markOwner;
    public BaseCharacter? markedTarget;
    public List<IVisitor>? extra;
    /// <summary>
    /// Finished marks stay here until Remove or Reset clears the list.
    /// </summary>
    public List<LingeringMark> lingeringMarks = [];

    /// <summary>Copies made so far; it only grows.</summary>
    public int currentStack;

    public override void Act(IAbilityExecuter caster, List<ICharacter> targets, List<IVisitor>? extra)
    {
        markOwner ??= caster as BaseCharacter;
        if (markedTarget is null && targets is { Count: > 0 })
            markedTarget = targets[0] as BaseCharacter;
        this.extra ??= extra;
        if (markOwner is null || markedTarget is null || mark is null || currentStack >= maxStack)
            return;
        // Counted before the copy is made and not lowered when a mark ends: with a cap of 3, the
        // fourth cast adds nothing even if the first mark is over.
        currentStack++;
        if (mark.DeepCopy() is not LingeringMark copy)
            return;
        (copy.OnIntervalAct, copy.OnCompleteMark) = (OnIntervalAct, OnComplete);
        copy.Act(markOwner, [markedTarget], extra);
        lingeringMarks.Add(copy);
    }

    public override void DoUpdate(
        IAbilityExecuter caster,
        List<ICharacter> targets,
        float delaTime,
        List<IVisitor>? extra
    )
    {
        if (IsCompleted)
            return;
        if (CheckComplete())
            Completed();
        var marks = TargetLists.Snapshot(lingeringMarks, ref spareMarks);
        foreach (var copy in marks)
        {
            // A mark works from its own stored owner and target, which is why a null caster and no
            // targets are enough here. Its interval actions get null visitors.
            if (!copy.IsCompleted)
                copy.DoUpdate(null!, TargetLists.None(ref noTargets), delaTime, null);
        }
        TargetLists.GiveBack(marks, ref spareMarks);
    }

    // What the marks are handed at every update.
    List<ICharacter>? noTargets;
    List<LingeringMark>? spareMarks;

    /// <summary>
    /// Takes a ready-made mark without calling its Act, so its start actions do not run and its
    /// listeners stay as they were.
    /// </summary>
    public void AddMark(LingeringMark? lingeringMark)
    {
        if (markOwner is null || markedTarget is null || lingeringMark is null || currentStack >= maxStack)
            return;
        currentStack++;
        (lingeringMark.markOwner, lingeringMark.markedTarget) = (markOwner, markedTarget);
        lingeringMarks.Add(lingeringMark);
    }

    public bool CheckComplete()
    {
        foreach (var copy in lingeringMarks)
        {
            if (!copy.IsCompleted)
                return false;
        }
        return true;
    }

    /// <summary>
    /// Ends the stack but not its marks, which get no more time because DoUpdate then returns
    /// early.
    /// </summary>
    public void DoComplete() => Completed();

    public void CompleteAllMarks()
    {
        // Walks an array copy, because end actions or listeners may add marks and a list cannot
        // change while it is enumerated.
        foreach (var copy in lingeringMarks.ToArray())
        {
            if (!copy.IsCompleted)
                copy.DoComplete();
        }
    }

    public override void Remove(IAbilityExecuter? caster, List<ICharacter> targets, List<IVisitor>? extra)
    {
        foreach (var copy in lingeringMarks)
        {
            if (markOwner is not null && markedTarget is not null)
                copy.Remove(markOwner, [markedTarget], extra);
        }
        lingeringMarks.Clear();
        (OnComplete, OnIntervalAct, markOwner, markedTarget) = (null, null, null, null);
    }

    public override void Reset()
    {
        foreach (var copy in lingeringMarks)
            copy.Reset();
        lingeringMarks.Clear();
        (OnComplete, OnIntervalAct, markOwner, markedTarget, extra) = (null, null, null, null, null);
    }
}
