namespace Ombrelis.Engine;

/// <summary>A widget that lays itself out: a dialog, a list row, an item tile. <see cref="Ui.View{T}()"/> makes one.</summary>
public abstract class View : Widget
{
    /// <summary>The tree that it will sit at the top of. Runs once, before any hook, and not again for a copy.</summary>
    protected virtual Node Layout() => Ui.Stack();

    internal Node ToNode() => Layout().Name(GetType().Name).With(this);
}
