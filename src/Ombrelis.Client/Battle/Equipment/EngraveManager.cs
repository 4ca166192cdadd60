namespace Ombrelis.Battle;

/// <summary>The engravings of the player's heroes.</summary>
public sealed partial class EngraveManager
{
    [Unbuilt]
    public static bool IsCanUpgradeEngraveHero(string? heroInstanceId, ConfigHeroRecord hero) => false;
}
