namespace Ombrelis.Model;

/// <summary>Whether a unit strikes up close or from afar.</summary>
public enum WeaponRange
{
    Melee,
    Ranger,
}
