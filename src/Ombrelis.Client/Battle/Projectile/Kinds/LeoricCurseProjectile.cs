namespace KSkill;

/// <summary>A homing curse that may set out from a given point instead of from the caster.</summary>
public class LeoricCurseProjectile : Ripple
{
    public List<Projectile> CreateNewWithStartPostion(List<ICharacter>? targets, Vector3 startPoint)
    {
        var batch = MakeBatch(targets);
        InitTrajectoryWithStartPostion(batch, startPoint);
        SetUpCollsitionTypes(TypesOfCollision, batch);
        return batch;
    }

    public void InitTrajectoryWithStartPostion(List<Projectile> projectiles, Vector3 startPoint) =>
        Aim(projectiles, startPoint);
}
