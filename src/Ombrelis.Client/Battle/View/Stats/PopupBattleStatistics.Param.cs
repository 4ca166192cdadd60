namespace Ombrelis.Battle;

public sealed partial class PopupBattleStatistics
{
    /// <summary>Which battle to sum up, and how.</summary>
    public struct Param
    {
        public GameMode gameMode;
        public PFBattleLogInfo? battleLog;

        /// <summary>The fight of a battle fought team by team; it picks the pets.</summary>
        public int battleTeam;

        public int oldStage;
        public string? playerName;
        public string? enemyName;

        /// <summary>In a clan war, the player attacked.</summary>
        public bool isPlayerAtk;

        public bool hideReplay;
    }

    public enum StatType
    {
        DAMAGE = 0,
        DEFENSE = 1,
        HEAL = 2,
    }
}
