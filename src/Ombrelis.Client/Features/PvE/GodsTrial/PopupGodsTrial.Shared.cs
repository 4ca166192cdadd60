namespace Ombrelis.Features.PvE;

/// <summary>The gods' trials: the running trial's runes, as the floor preview set them for the battle.</summary>
public sealed partial class PopupGodsTrial
{
    public static List<PFItemRune> listRunesPlayer = [];
    public static List<PFItemRune> listRunesEnemy = [];

    /// <summary>Whether the floors are the place to come back to after a battle.</summary>
    public static bool IsBattleState;

    /// <summary>Whether the setup shows the running trial read-only.</summary>
    public static bool IsShowBlockedSetup;
}
