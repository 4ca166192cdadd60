namespace Ombrelis.Battle;

// What the battle results fill in the result dialog before it shows them.
public sealed partial class PopupResult
{
    public sealed partial class Param
    {
        [Unbuilt]
        public GiftPack? giftPack;

        /// <summary>How many players of the server have passed the stage.</summary>
        [Unbuilt]
        public int countPlayers;

        /// <summary>The group of a stage fought group by group that was just fought.</summary>
        [Unbuilt]
        public int prevTeam;

        [Unbuilt]
        public Dictionary<int, PFBattleLogInfo>? teamCampaignLogs;

        [Unbuilt]
        public int conquestPoint;

        [Unbuilt]
        public int prestigePoint;
    }
}
