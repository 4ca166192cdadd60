namespace Ombrelis.Features.Campaign;

public sealed partial class IdleBattleManager
{
    /// <summary>Makes the heroes on the campaign map those of the formation about to fight.</summary>
    [Unbuilt]
    public void UpdateListIdleFromSetupTeam() { }
}
