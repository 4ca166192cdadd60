namespace KSkill;

/// <summary>One beam: it searches at an interval and reports everyone it touches, for as long as it lasts.</summary>
public class LaserProjectile : _DwellingProjectile
{
    public override void SetupFuncCollision(CollisionType typeOfCollision) =>
        CollisionFunc = typeOfCollision switch
        {
            CollisionType.AllEnemies => AllEnemiesCollidedWith,
            CollisionType.AllTeamate => AllTeamatesCollidedWith,
            _ => AllCollidedWith,
        };

    public List<ICharacter> AllCollidedWith(List<ICharacter> all, List<ICharacter>? except) =>
        Collect(all, except, unit => !IsOwnedBy(unit));

    public List<ICharacter> AllEnemiesCollidedWith(List<ICharacter> all, List<ICharacter>? except) =>
        Collect(all, except, unit => unit.IdTeam != IdTeamOwner && !IsIgnored(unit));

    public List<ICharacter> AllTeamatesCollidedWith(List<ICharacter> all, List<ICharacter>? except) =>
        Collect(all, except, unit => !IsOwnedBy(unit) && unit.IdTeam == IdTeamOwner);

    public bool CollidedWithLaser(Vector3 entityPos, float entityRadius) =>
        CollisionCalculator.BeamTouches(m_Begin + Offset, m_End + Offset, radius, entityPos, entityRadius, IsUseYAxis);

    /// <summary>The beam stays where it was cast from.</summary>
    protected override void Move(float deltaTime)
    {
        if (!beAdd.IsAlive())
            return;
        if (isLookAt)
            beAdd.Transform.LookAt(m_End + Offset);
        CurrentPosition = m_Begin + Offset;
        beAdd.Transform.LocalPosition = CurrentPosition;
    }

    bool IsOwnedBy(ICharacter unit) => Owner is not null && ReferenceEquals(unit, Owner);

    List<ICharacter> Collect(List<ICharacter> all, List<ICharacter>? except, Func<ICharacter, bool> relation)
    {
        List<ICharacter> result = [];
        foreach (var unit in all)
            if (
                unit.IsAlive()
                && relation(unit)
                && !(except?.Contains(unit) ?? false)
                && !BeHitted.Contains(unit)
                && CollidedWithLaser(unit.Position, (unit as IEntityWorld)?.radius ?? 0f)
            )
                result.Add(unit);
        return result;
    }
}
