using System.Globalization;

namespace Ombrelis.Features.PvP;

/// <summary>A player's place on an arena board as the player reads it, the same on every screen.</summary>
static class ArenaPlace
{
    public const string None = "N/A";

    /// <summary>The place counted from 1; a player off the board (stored as -1, so 0 here) has none.</summary>
    public static string Of(int place) => place < 1 ? None : place.ToString(CultureInfo.InvariantCulture);
}
