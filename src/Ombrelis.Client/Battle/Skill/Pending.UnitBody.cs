namespace KSkill;

// Declared ahead of the skill framework for the unit's hooks, which carry it.
public partial class AbilityOverTime;

public partial class AbilityManager
{
    /// <summary>Jumps an object along an arc, and calls back when it lands.</summary>
    [Unbuilt]
    public IEnumerable<Wait> IEJumpTo(
        Transform jumper,
        Vector3 startPos,
        Vector3 endPos,
        float height,
        float jumpDuration,
        Vector3 positionLookAt,
        System.Action? callback,
        bool isTeleport
    )
    {
        jumper.Position = endPos;
        callback?.Invoke();
        yield break;
    }

    [Unbuilt]
    public Routine Run(IEnumerable<Wait> routine) => StartRoutine(routine);
}
