namespace Ombrelis.Features.PvP;

public sealed partial class PopupTournament
{
    /// <summary>One player of a tournament or colosseum list.</summary>
    public sealed class TournamentPlayerData
    {
        /// <summary>Counted from 1.</summary>
        public int rank;

        public int level;
        public int avatarId;
        public int avatarFrame;
        public int tournamentPoint;
        public long powerRating;
        public string displayName = "";
        public string playFabId = "";
        public bool seen;
        public bool isBot;
        public bool hasSeedChampion;
        public string avatarUrl = "";
    }

    /// <summary>Nothing reads it: the screen is opened without one.</summary>
    public sealed class Param
    {
        public List<TournamentPlayerData> list = [];
    }
}
