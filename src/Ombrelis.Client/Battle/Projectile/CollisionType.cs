namespace KSkill;

/// <summary>Which units a projectile may hit. Values combine as flags; unlisted ones hit only the target.</summary>
[Flags]
public enum CollisionType
{
    Owner = 1,
    IgnoreOwner = 2,
    Target = 4,
    AllEnemies = 8,
    AllTeamate = 16,
    TargetAndOwner = 5,
    OwnerAndAllEnemies = 9,
    All = 25,
}
