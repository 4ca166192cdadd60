namespace Ombrelis.Battle;

/// <summary>
/// The end of every battle: victory or defeat, the rewards, the mode's panel, the most valuable hero, and the way on.
/// One dialog serves every battle, so each showing sets again whatever an earlier one changed.
/// </summary>
public sealed partial class PopupResult : UIDialog
{
    Param param = new();

    public static ClientDataPlayer? Player => ServerAPINetwork.GetPlayerMe();
}
