namespace KSkill;

/// <summary>Whom a search accepts, relative to the searcher's team.</summary>
[Flags]
public enum RelationShip : byte
{
    Owner = 1,
    Teamate = 2,
    MyForce = 3,
    Enemies = 4,
    IgnoreCaster = 6,
    All = 7,
}
