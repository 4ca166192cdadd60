namespace Ombrelis.Model;

/// <summary>The slot that a piece of gear is worn in.</summary>
public enum GearType
{
    Weapon,
    Head,
    Armor,
    Leg,
    Artifact,
}
