/*
 * Selects how Projectile moves on each tick and how its flight ends.
 */
namespace DRAV.GameDefine;

public enum ProjectileMoveType
{
    StraightThrough = 0,
    Chasing = 1,
    MoveToPoint = 2,
    Linked = 3,
    RollBack = 4,
}
