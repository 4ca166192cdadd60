namespace Ombrelis.Battle;

public sealed partial class PopupResult
{
    /// <summary>What a battle's completion hands to the result dialog.</summary>
    public sealed class Param
    {
        public BattleResult result;
        public GameMode gameMode;
        public GiftPack? giftPack = new();
        public PointResult? pointResult;

        /// <summary>How many players of the server have passed the stage.</summary>
        public int countPlayers;

        public bool EmulationMode;

        /// <summary>One log for each team of a battle fought team by team.</summary>
        public List<PFBattleLogInfo>? tournamentLogs;

        /// <summary>The runes offered after a dungeon victory.</summary>
        public List<int>? listRunes;

        public bool isHardBattleDungeon;
        public TowerRace towerRace;
        public long dealDamageClanBoss;

        /// <summary>The floor or stage of the mode.</summary>
        public int floor;

        public List<int>? listTSQuestCompleted;
        public bool isRefundHelp;
        public bool isHelpSuccess;

        /// <summary>The logs of a stage fought group by group, by group.</summary>
        public Dictionary<int, PFBattleLogInfo>? teamCampaignLogs;

        /// <summary>The campaign stage the battle was fought on.</summary>
        public int oldStage;

        /// <summary>The player's campaign stage after the battle.</summary>
        public int currentStage;

        /// <summary>The group of a stage fought group by group that was just fought.</summary>
        public int prevTeam;

        public int conquestPoint;
        public int prestigePoint;
    }
}
