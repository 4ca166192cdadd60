namespace Ombrelis.Roster;

/// <summary>The projectiles that fly from a unit back to the hero, following her wherever she goes, and strike her alone.</summary>
public static class HeroHoming
{
    /// <summary>A projectile from the unit to the hero, dressed in its look; with no hero it stays where it is made.</summary>
    public static Projectile ToHero(
        BaseCharacter from,
        BaseCharacter? hero,
        float radius,
        float speed,
        VFXSettings? look
    )
    {
        var projectile = new Projectile
        {
            From = from,
            radius = radius,
            Owner = hero,
            Target = hero,
            isLookAt = true,
        };
        if (hero is null)
            return projectile;
        projectile.SetPath(new FollowTrajectory(from.Position, hero.Transform, speed, radius, 1f));
        projectile.SetupFuncCollision(CollisionType.Target);
        if (look is not null)
        {
            // Kept by its settings, so that an ability's end puts out one still in flight.
            projectile.beAdd = look.Spawn(from.Position, useYPos: false);
            projectile.Offset = look.Offset;
        }
        return projectile;
    }
}
