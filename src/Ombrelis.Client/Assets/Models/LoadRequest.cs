namespace ZK_Modeling;

/// <summary>A load on a later frame, which callers may wait on or hear the end of.</summary>
public sealed class LoadRequest
{
    event Action<LoadRequest>? completed;

    public bool isDone { get; private set; }

    /// <summary>What was loaded; null until done, or when there was nothing at the path.</summary>
    public object? asset { get; private set; }

    public Wait Done => Wait.Until(() => isDone);

    /// <summary>Runs at the end of the load, or at once when it has ended.</summary>
    public event Action<LoadRequest> Completed
    {
        add
        {
            if (isDone)
                value(this);
            else
                completed += value;
        }
        remove => completed -= value;
    }

    internal void Finish(object? loaded)
    {
        (asset, isDone) = (loaded, true);
        completed?.Invoke(this);
        completed = null;
    }
}
