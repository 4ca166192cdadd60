namespace Ombrelis.Battle;

// The battle-start links of runes.
public sealed partial class RuneSkillManager
{
    [Unbuilt]
    public static void InitStatBattle() { }

    [Unbuilt]
    public static void InitAbilityBattle() { }
}
