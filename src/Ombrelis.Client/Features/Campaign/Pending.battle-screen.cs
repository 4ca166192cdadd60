namespace Ombrelis.Features.Campaign;

public sealed partial class PopupSetupTeam
{
    public sealed partial class Param
    {
        /// <summary>The floor of a tower being fought, as the race's name and the floor's level.</summary>
        [Unbuilt]
        public string gameModeBattleId = "";
    }
}
