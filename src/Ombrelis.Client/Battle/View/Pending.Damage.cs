namespace Ombrelis.Battle;

// What the boss buffs ask of the battle screen.
public sealed partial class MainGameUI
{
    [Unbuilt]
    public static void SetupBossUI() { }
}
