namespace DRAV.GameDefine;

/// <summary>Prefixes of the skill texts' keys.</summary>
public static class LocalizePrefix
{
    public const string ABILITY_DESC = "Ability/ABILITY_DESC_";
    public const string ABILITY_NAME = "Ability/ABILITY_NAME_";
}
