using System.Text.RegularExpressions;
using static Ombrelis.Backend.PlayFabErrorCode;

namespace Ombrelis.Server;

/// <summary>
/// Replays and avatars, and the bundles that the game downloads (<see cref="ServedBundles"/>). Anyone may read a file; only the player who uploaded it may replace it, and a numbered battle's
/// replay is first stored only by the player who began it (<see cref="BattleReplays"/>). Every way in checks what the
/// picture request checks, and a picture is stored as the server redraws it (<see cref="Portraits"/>). What one player
/// keeps is bounded: their newest <see cref="PicturesKept"/> pictures, and their newest <see cref="ReplaysKept"/>
/// replays within <see cref="MostReplayBytes"/> in all; an older one goes when a newer one would pass either bound.
/// </summary>
public static partial class FileStore
{
    /// <summary>The longest body the file route reads, whatever it is for.</summary>
    public const int MaxFileSize = 4 * 1024 * 1024;

    /// <summary>A portrait the client has already scaled down; a camera's photograph is refused.</summary>
    public const int MaxPictureBytes = 256 * 1024;

    public const int PicturesKept = 4;

    public const int MaxReplayBytes = 2 * 1024 * 1024;

    public const int ReplaysKept = 30;

    public const int MostReplayBytes = 16 * 1024 * 1024;

    const string Pictures = "custom_avatar/";
    const string Replays = "replay/";

    [GeneratedRegex(@"\A(replay/[\w.-]{1,100}|custom_avatar/(?<owner>[0-9A-F]+)_[0-9]{1,10}\.jpg)\z")]
    private static partial Regex AllowedPath { get; }

    internal static byte[]? Read(Realm realm, string path) =>
        ServedBundles.Read(path) ?? realm.Db.Value<byte[]>($"SELECT content FROM files WHERE path = {path}");

    internal static HttpReply Upload(Player player, string path, byte[] content)
    {
        var (db, match) = (player.Realm.Db, AllowedPath.Match(path));
        BackendRefusal.Unless(match.Success, InvalidParams, "Nothing can be stored there.");
        var stored = db.Value<string>($"SELECT owner FROM files WHERE path = {path}");
        var owner = match.Groups["owner"] is { Success: true } named ? named.Value : stored ?? player.Id;
        BackendRefusal.Unless(owner == player.Id, NotAuthorized, "The file is another player's.");

        var picture = path.StartsWith(Pictures, StringComparison.Ordinal);
        BackendRefusal.Unless(
            picture || stored is not null || BattleReplays.MayStore(db, path[Replays.Length..], player.Id),
            NotAuthorized,
            "The replay is of a battle the player has not begun."
        );
        BackendRefusal.Unless(
            content.Length is > 0 && content.Length <= (picture ? MaxPictureBytes : MaxReplayBytes),
            InvalidParams,
            "The file is empty or too large."
        );
        var kept = picture ? Portraits.Redrawn(content) : content;
        BackendRefusal.Unless(kept is not null, InvalidParams, "A picture is a JPEG that decodes.");
        db.Execute($"REPLACE INTO files VALUES ({path}, {player.Id}, {kept})");
        if (picture)
            KeepNewest(db, player.Id, Pictures, PicturesKept, long.MaxValue);
        else
            KeepNewest(db, player.Id, Replays, ReplaysKept, MostReplayBytes);
        return new(200, []);
    }

    /// <summary>Lets go of the owner's oldest files of the folder past the count or the bytes kept; a file replaced is new.</summary>
    static void KeepNewest(Database db, string owner, string folder, int kept, long mostBytes) =>
        db.Execute(
            $"""
            DELETE FROM files WHERE path IN (
                SELECT path FROM (
                    SELECT path, row_number() OVER newest AS place, sum(length(content)) OVER newest AS held
                    FROM files WHERE owner = {owner} AND substr(path, 1, {folder.Length}) = {folder}
                    WINDOW newest AS (ORDER BY rowid DESC))
                WHERE place > {kept} OR held > {mostBytes})
            """
        );
}
