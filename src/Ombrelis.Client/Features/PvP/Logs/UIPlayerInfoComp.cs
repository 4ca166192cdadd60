using System.Globalization;

namespace Ombrelis.Features.PvP;

/// <summary>What a battle record that owns league rows gives them: the picture of a league.</summary>
public interface ILeaguePictures
{
    Sprite? GetSpriteByLeagueTournament(LeagueTournament league);
}

/// <summary>
/// One player of a battle log or record: avatar with frame and division, name, level, and where placed rank, power, rank
/// points, a caption and a league. Its loaders write only what the layout holds; a tap on the avatar opens the profile.
/// </summary>
public partial class UIPlayerInfoComp : View
{
    const string Positive = "#6BFF73";
    const string Negative = "#FF696A";

    public string playerId = "";
    public int server;
    public ILeaguePictures? parent;

    static string Number(long value) => value.ToString(CultureInfo.InvariantCulture);

    // A label the layout did not place is left alone.
    static void Write(Text? label, string value)
    {
        if (label is not null)
            label.Value = value;
    }

    public void LoadUI(
        string _playerId,
        int avatarId,
        int frameId,
        int level,
        string name,
        string rank,
        long power,
        int rankPoint,
        int server,
        string custom,
        int rankDiff,
        string avatarUrl
    )
    {
        playerId = _playerId;
        txt_level.Value = Number(level);
        txt_name.Value = name;
        Write(txt_rank, rank);
        Write(txt_power, Number(power));
        Write(txt_rank_point, Number(rankPoint));
        Write(txt_custom, custom);
        avatarComp.RenderUserAvatar(avatarId, true, frameId, _playerId, server, urlCustomAvatar: avatarUrl);
        DVGameObjectUtils.SetUserFrameDivison(img_division, frameId);
    }

    /// <summary>The player's own row.</summary>
    public void LoadUI(ClientDataPlayer player)
    {
        var statistic = player.Statistic;
        playerId = player.PlayerId;
        txt_level.Value = Number(statistic.Level);
        txt_name.Value = player.Profile.DisplayName;
        Write(txt_rank, Number(statistic.Rank));
        Write(txt_power, Number(player.Inventory.UpdateTotalPowerRating(player)));
        Write(txt_rank_point, Number(statistic.RankPoint));
        avatarComp.RenderUserAvatar(statistic.Avatar, true, statistic.Frame, player.PlayerId, statistic.Server);
        DVGameObjectUtils.SetUserFrameDivison(img_division, statistic.Frame);
    }

    /// <summary>A row of a tournament battle record: league, points and their change.</summary>
    public void LoadUILeague(
        ILeaguePictures? _parent,
        int avatarId,
        int frameId,
        int level,
        string name,
        string league,
        string leagueEnglish,
        PointResult pointResult,
        bool isMe,
        string playerId,
        int server
    )
    {
        parent = _parent;
        txt_name.Value = name;
        txt_level.Value = Number(level);
        var value = LeagueOf(league);
        txt_league.Value = league;
        txt_league.Color = GameColorUtils.GetColorByLeague(value);
        var (changed, now) = isMe
            ? (pointResult.playerPointChanged, pointResult.playerNewPoint)
            : (pointResult.opponentPointChanged, pointResult.opponentNewPoint);
        txt_rank_point.Value =
            Number(now)
            + (changed < 0 ? $" (<color={Negative}>" : $" (<color={Positive}>+")
            + Number(changed)
            + "</color>)";
        avatarComp.RenderUserAvatar(avatarId, true, frameId, playerId, server);
        var word = leagueEnglish.Split(' ')[0].ToLowerInvariant();
        img_league.Sprite =
            SpriteResource.Instance.GetSprite("img_league_" + word)
            ?? parent?.GetSpriteByLeagueTournament(value)
            ?? SpriteResource.Instance.GetSprite("img_league_novice");
    }

    /// <summary>The league named by a text's first word; NOVICE for anything else.</summary>
    public static LeagueTournament LeagueOf(string league) =>
        Enum.TryParse<LeagueTournament>(league.Split(' ')[0].ToUpperInvariant(), out var parsed)
        && Enum.IsDefined(parsed)
            ? parsed
            : LeagueTournament.NOVICE;

    /// <summary>A row of a clan-war or legion-war log.</summary>
    public void LoadWarLog(ClanPlayer dataPlayer, bool isWin, bool isAttack)
    {
        playerId = dataPlayer.playFabId ?? "";
        avatarComp.RenderUserAvatar(
            dataPlayer.avatar,
            true,
            dataPlayer.frame,
            dataPlayer.playFabId,
            dataPlayer.server,
            urlCustomAvatar: dataPlayer.avatarUrl
        );
        txt_name.Value = TournamentLeague.NameOf(dataPlayer.displayName);
        txt_level.Value = Number(dataPlayer.level);
        Write(
            txt_custom,
            Localization.Get(
                (isAttack, isWin) switch
                {
                    (true, true) => "UI_SUCCESS_ATTACK",
                    (true, false) => "UI_FAILED_ATTACK",
                    (false, true) => "UI_SUCCESS_DEFENSE",
                    _ => "UI_FAILED_DEFENSE",
                }
            )
        );
    }

    /// <summary>A row of the colosseum's battle log, showing the opponent.</summary>
    public void LoadColosseumLog(PFBattleLogInfo logInfo)
    {
        playerId = logInfo.opponentId ?? "";
        avatarComp.RenderUserAvatar(logInfo.avatar, true, logInfo.frame, logInfo.opponentId, logInfo.server);
        txt_name.Value = TournamentLeague.NameOf(logInfo.opponentName);
        txt_level.Value = Number(logInfo.opponentLevel);
        {
            if (logInfo.pointResult is { } points)
            {
                var gained = points.playerPointChanged > 0;
                txt_rank_point.Value = string.Format(
                    CultureInfo.InvariantCulture,
                    gained ? "{0} (+{1})" : "{0} ({1})",
                    points.playerNewPoint,
                    points.playerPointChanged
                );
                txt_rank_point.Color = GameColorUtils.GetTextColorByPosibility(gained);
            }
            else
            {
                txt_rank_point.Value = "--";
                txt_rank_point.Color = Color.White;
            }
        }
        {
            Write(txt_custom, Localization.Get(logInfo.isPlayerWin ? "UI_VICTORY" : "UI_DEFEATED"));
            txt_custom?.Color = GameColorUtils.GetTextColorByPosibility(logInfo.isPlayerWin);
        }
    }

    public void DisplayNameRank(bool name, bool rank)
    {
        txt_name.SceneObject.SetActive(name);
        txt_rank?.SceneObject.SetActive(rank);
    }

    /// <summary>
    /// Opens the player's profile; a bot opens nothing, and so does a row the league loader alone filled, which keeps
    /// no player of its own.
    /// </summary>
    public void OnAvatarClick()
    {
        if (string.IsNullOrEmpty(playerId) || playerId == "bot")
            return;
        if (server == 0)
            server = ServerAPINetwork.HomeServer;
        PopupProfile.ShowPlayer(playerId, server, [PopupProfile.Tab.Info]);
    }
}
