namespace KSkill;

/// <summary>One wandering hazard: it searches at an interval and reports everyone inside, for as long as it lasts.</summary>
public class LingeringProjectile : _DwellingProjectile
{
    public Action<List<ICharacter>, List<ICharacter>>? detectNewTargetsAction;

    /// <summary>Its clock grows before the test, so the first search waits for the interval unless no time passed.</summary>
    protected override bool IsSearchDue() =>
        currentfindTargetsToHitInterval <= 0f || currentfindTargetsToHitInterval >= findTargetsToHitInterval;

    /// <summary>Its listeners are handed the list even when empty: it is theirs.</summary>
    protected override List<ICharacter> Found()
    {
        var found = CollisionFunc?.Invoke(FinderCharacter.GetAllCharacter(), ProjectileOwner?.except)
            is { Count: > 0 } hits
            ? hits
            : [];
        detectNewTargetsAction?.Invoke(currentKeys, found);
        return found;
    }

    /// <summary>The hazard wanders along the paths its kind gives it.</summary>
    protected override void Move(float deltaTime)
    {
        if (path is null)
            return;
        var next = path.Calculate(deltaTime);
        _DistanceTraveled += Vector3.Distance(CurrentPosition, next);
        CurrentPosition = next;
        if (!beAdd.IsAlive())
            return;
        if (isLookAt)
            beAdd.Transform.LookAt(path.PointLookAt(deltaTime) + Offset);
        beAdd.Transform.Position = CurrentPosition + Offset;
    }
}
