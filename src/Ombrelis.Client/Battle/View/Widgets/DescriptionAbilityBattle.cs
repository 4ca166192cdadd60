namespace Ombrelis.Battle;

/// <summary>The labels of an ability's name, level and description in a battle layout.</summary>
public sealed class DescriptionAbilityBattle : View
{
    public Text? lbAbilityDescription;
    public Text? lbAbilityDisplayName;
    public Text? lbAbilityLevel;
}
