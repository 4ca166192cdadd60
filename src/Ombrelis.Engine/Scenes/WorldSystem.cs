namespace Ombrelis.Engine;

/// <summary>A service that lives as long as its <see cref="World"/> and takes part in the frame. Made on first use.</summary>
public abstract class WorldSystem
{
    /// <summary>Lower runs first; equal ones run by name, so the order never depends on which was used first.</summary>
    protected internal virtual int Order => 0;

    /// <summary>Before anything else in a frame: scene loads, input.</summary>
    protected internal virtual void OnFrameBegin() { }

    protected internal virtual void OnTickBegin() { }

    /// <summary>In each tick and once for the frame, after updates and routines and before late updates.</summary>
    protected internal virtual void OnUpdate(Pace pace) { }

    /// <summary>After everything else in a frame, before it is drawn: layout.</summary>
    protected internal virtual void OnFrameEnd() { }

    protected internal virtual void OnWorldEnd() { }
}
