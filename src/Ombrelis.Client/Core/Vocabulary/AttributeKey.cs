/*
 * Holds compile-time strings in snake case; a lookup must match these strings, not the C#
 * identifiers.
 */
namespace DRAV.GameDefine;

/// <summary>Keys of a skill effect's parameters.</summary>
public static class AttributeKey
{
    public const string Radius = "radius";
    public const string LookAtTarget = "lookat_target";
    public const string MaxDistanceCanFly = "max_distance_can_fly";
    public const string MaxTargetBeCollided = "max_target_be_collided";
}
