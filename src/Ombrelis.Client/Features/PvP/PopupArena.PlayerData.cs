/*
 * Carries what an arena list shows of one player; the texts start empty instead of null, so a
 * record can be read before they are filled in.
 */
namespace Ombrelis.Features.PvP;

public sealed partial class PopupArena
{
    /// <summary>One player of an arena list.</summary>
    public sealed class ArenaPlayerData
    {
        /// <summary>Counted from 0.</summary>
        public int rank;

        public int level;
        public int avatarId;
        public int avatarFrame;
        public int ladderPoint;
        public int powerRating;
        public string displayName = "";
        public string playFabId = "";
        public int server;
        public string avatarUrl = "";
    }
}
