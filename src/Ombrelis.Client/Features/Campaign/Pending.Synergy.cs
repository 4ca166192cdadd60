namespace Ombrelis.Features.Campaign;

// What the elder tree and engraves read of the fight being prepared.
public sealed partial class PopupSetupTeam
{
    public sealed partial class Param
    {
        [Unbuilt]
        public string opponentId = "";
    }
}
