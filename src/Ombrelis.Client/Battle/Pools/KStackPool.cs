namespace Ombrelis.Battle;

/// <summary>Keeps short-lived battle records for reuse. It does not reset them: their users do.</summary>
public sealed class KStackPool<T>(Func<T> _factory, int size = 16)
    where T : class
{
    readonly Stack<T> m_Stack = new(size);

    public int Size => m_Stack.Count;

    public void Clear() => m_Stack.Clear();

    public T Allocate() => m_Stack.TryPop(out var idle) ? idle : _factory();

    /// <summary>An object that is freed twice in a row is kept once.</summary>
    public void Free(T element)
    {
        if (!m_Stack.TryPeek(out var top) || !ReferenceEquals(top, element))
            m_Stack.Push(element);
    }
}

/// <summary>A factory that draws on a <see cref="KStackPool{T}"/>.</summary>
public class KCreator<T>
    where T : class, new()
{
    public KStackPool<T> Pool { get; } = new(static () => new());

    public T Create() => Pool.Allocate();

    public void Free(T Data) => Pool.Free(Data);
}
