using System.Collections;

namespace Ombrelis.Engine;

/// <summary>A routine's steps that wait once and then call back; used again once they have run to their end.</summary>
sealed class WaitThen : IEnumerable<Wait>, IEnumerator<Wait>
{
    [ThreadStatic]
    static Stack<WaitThen>? spare;

    Wait wait;
    Action? then;
    int step;

    WaitThen() { }

    public Wait Current => wait;
    object IEnumerator.Current => wait;

    public static WaitThen Of(Wait wait, Action then)
    {
        var steps = spare is { Count: > 0 } idle ? idle.Pop() : new WaitThen();
        (steps.wait, steps.then, steps.step) = (wait, then, 0);
        return steps;
    }

    public bool MoveNext()
    {
        switch (step)
        {
            case 0:
                step = 1;
                return true;
            case 1:
                step = 2;
                then!();
                return false;
            default:
                return false;
        }
    }

    /// <summary>Steps that ran to their end go back to be used again; a routine stopped half way never disposes its own.</summary>
    public void Dispose()
    {
        if (step != 2)
            return;
        (step, then, wait) = (3, null, default);
        (spare ??= []).Push(this);
    }

    public void Reset() => throw new NotSupportedException();

    public IEnumerator<Wait> GetEnumerator() => this;

    IEnumerator IEnumerable.GetEnumerator() => this;
}
