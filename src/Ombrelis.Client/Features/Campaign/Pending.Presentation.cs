namespace Ombrelis.Features.Campaign;

// What the battle camera reads of the fight being prepared.
public sealed partial class PopupSetupTeam
{
    public sealed partial class Param
    {
        [Unbuilt]
        public GameMode gameMode = GameMode.NONE;
    }
}
