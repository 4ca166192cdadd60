using System.Text.RegularExpressions;
using static Ombrelis.Backend.PlayFabErrorCode;

namespace Ombrelis.Server;

/// <summary>Replays and avatars. Anyone may read a file; only the player who uploaded it may replace it.</summary>
static partial class FileStore
{
    public const int MaxFileSize = 4 * 1024 * 1024;

    [GeneratedRegex(@"\A(replay/[\w.-]{1,100}|custom_avatar/(?<owner>[0-9A-F]+)_[0-9]{1,10}\.jpg)\z")]
    private static partial Regex AllowedPath { get; }

    public static byte[]? Read(Realm realm, string path) =>
        realm.Db.Value<byte[]>($"SELECT content FROM files WHERE path = {path}");

    public static HttpReply Upload(Player player, string path, byte[] content)
    {
        var (db, match) = (player.Realm.Db, AllowedPath.Match(path));
        BackendRefusal.Unless(match.Success, InvalidParams, "Nothing can be stored there.");
        BackendRefusal.Unless(
            content.Length is > 0 and <= MaxFileSize,
            InvalidParams,
            "The file is empty or too large."
        );

        var owner = match.Groups["owner"] is { Success: true } named
            ? named.Value
            : db.Value<string>($"SELECT owner FROM files WHERE path = {path}") ?? player.Id;
        BackendRefusal.Unless(owner == player.Id, NotAuthorized, "The file is another player's.");
        db.Execute($"REPLACE INTO files VALUES ({path}, {player.Id}, {content})");
        return new(200, []);
    }
}
