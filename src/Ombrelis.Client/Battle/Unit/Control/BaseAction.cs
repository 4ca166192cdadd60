namespace Ombrelis.Battle;

/// <summary>A component that a unit's object may carry to be set up with parameters of any kind.</summary>
public class BaseAction : Component
{
    public virtual void Init(object? parameters) { }
}
