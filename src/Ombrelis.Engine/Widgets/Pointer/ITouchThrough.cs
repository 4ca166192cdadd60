namespace Ombrelis.Engine;

/// <summary>A component whose object takes a touch on it even where other widgets lie over it, while it says so.</summary>
public interface ITouchThrough
{
    bool TouchesThrough { get; }
}
