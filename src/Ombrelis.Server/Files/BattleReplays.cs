using System.Globalization;

namespace Ombrelis.Server;

/// <summary>
/// A battle the realm numbers names its replay, and its number is no secret: the next one is the last one plus one. So
/// the replay of a numbered battle is stored only by the player who began it, once it has begun; a number that no
/// begin of theirs gave them is another player's battle, or one still to come. A name the client drew for itself (the
/// thirteen digits of a campaign fight's, a group's) stays the first uploader's.
/// </summary>
static class BattleReplays
{
    /// <summary>
    /// The battles of a player whose replay they may still store: far more than they begin between a battle's begin and
    /// its replay's upload, which follows its completion.
    /// </summary>
    public const int Kept = 64;

    /// <summary>The realm's count of battles never reaches the thirteen digits of the ids the client draws.</summary>
    public const long NumberedBelow = 1_000_000_000_000;

    /// <summary>Lets the player who began the battle store its replay; a resident stores none.</summary>
    public static void Allow(Player fighter, long battle)
    {
        if (fighter.IsResident)
            return;
        var (db, player) = (fighter.Realm.Db, fighter.Id);
        db.Execute($"INSERT OR IGNORE INTO fighters VALUES ({player}, {battle})");
        db.Execute(
            $"""
            DELETE FROM fighters WHERE player = {player} AND battle <= (
                SELECT battle FROM fighters WHERE player = {player} ORDER BY battle DESC LIMIT 1 OFFSET {Kept})
            """
        );
    }

    /// <summary>Whether the player may store the first replay under this name.</summary>
    public static bool MayStore(Database db, string name, string player) =>
        Numbered(name) is not { } battle
        || db.Value<long>($"SELECT count(*) FROM fighters WHERE player = {player} AND battle = {battle}") > 0;

    /// <summary>The battle a name numbers, or null for a name the client drew itself.</summary>
    public static long? Numbered(string name) =>
        name.Length > 0
        && name.All(char.IsAsciiDigit)
        && long.TryParse(name, NumberStyles.None, CultureInfo.InvariantCulture, out var battle)
        && battle < NumberedBelow
            ? battle
            : null;
}
