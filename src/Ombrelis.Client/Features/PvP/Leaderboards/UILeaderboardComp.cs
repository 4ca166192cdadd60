/*
 * Fills one ranking row or podium place from whichever form a board's data takes: loose values,
 * cached entries, PlayFab entries, clans or the player's own record. Each Load method writes the
 * widgets of its board, largely through shared helpers for place, avatar, server and league, and
 * leaves the others as they were, so a reused row keeps earlier values there. The player's id,
 * server and board type are remembered for OnAvatarClick, which opens the profile with them.
 * OnUpdate hides the progress panel while neither of its pills is on.
 */
using System.Globalization;
using static Share.PlayFabShare.Models.PFConstants;

namespace Ombrelis.Features.PvP;

/// <summary>
/// One row of any ranking: a place with its badge, a player's avatar, name and level, and by the board a server, a power,
/// a progress value, a league, a caption or the place's rewards. A tap on the avatar opens that player's profile.
/// </summary>
public sealed partial class UILeaderboardComp : View
{
    /// <summary>
    /// Loaders that take the position as text treat this value like an empty one, as no place.
    /// FromZero and the raid boss loader write it for a negative rank.
    /// </summary>
    const string NoPlace = "N/A";
    /// <summary>
    /// The board name for which LoadData swaps the progress pill for the league badge.
    /// </summary>
    const string TournamentBoard = "tournamentPoint";
    /// <summary>
    /// ShowPlace puts this in for a negative index; it picks the badge of the lower places and is
    /// printed as a dash.
    /// </summary>
    const int Unplaced = 999;

    /// <summary>
    /// Empty stands for nobody, and a tap on the avatar then does nothing.
    /// </summary>
    string _playerId = "";
    /// <summary>
    /// Loaders that are given a server raise it to at least 1 before it lands here; the others
    /// leave the value of the previous load.
    /// </summary>
    int _playerServer = 1;
    /// <summary>
    /// Only ARENA changes anything here: it makes OnAvatarClick ask for the arena formation as
    /// well.
    /// </summary>
    LeaderboardType _type;

    static string Text(long value) => value.ToString(CultureInfo.InvariantCulture);

    static string NameOrDefault(string? name) => string.IsNullOrEmpty(name) ? GameConst.PREFIX_DEFAULT_NICK_NAME : name;

    /// <summary>Badge 0, 1 and 2 for the first three places, 3 for every other.</summary>
    // A row whose loader fills neither pill keeps no room for them, nor for the name of a figure it does not show.
    protected override void OnUpdate()
    {
        base.OnUpdate();
        // The pills sit inside pnl_progress, so their own flags must be read. Their state in the
        // hierarchy would be off whenever the panel is hidden, and the panel could then never come
        // back.
        var shown = img_progress_icon.ActiveSelf || img_progress.ActiveSelf;
        if (pnl_progress.ActiveSelf != shown)
            pnl_progress.SetActive(shown);
    }

    /// <summary>
    /// Takes a place counted from 1 and clamps place - 1 to 0..3: place 1 gives badge 0, place 3
    /// gives 2, and 4 or 999 gives 3. Anything below 1 also lands on badge 0, which is why a
    /// missing place is passed as 4 or more. All badges go off first, so that a reused row does not
    /// show two.
    /// </summary>
    public void ToggleRankIcon(int place)
    {
        foreach (var badge in img_rank)
            badge.OrNull()?.SceneObject.SetActive(false);
        img_rank.ElementAtOrDefault(Math.Min(Math.Max(place - 1, 0), 3)).OrNull()?.SceneObject.SetActive(true);
    }

    /// <summary>
    /// The rank depends on both the position and the points. When the configuration has no match,
    /// the earlier sprite stays. Only the sprite is set here; the image starts hidden in both
    /// layouts.
    /// </summary>
    public void LoadRankIcon(int position, int rankPoint)
    {
        var rank = GameConfigManager.ConfigArenaRank.GetConfigByRankPoint(position, rankPoint);
        if (imgRankArena.IsAlive() && rank is not null)
            imgRankArena.Sprite = SpriteResource.Instance.GetSprite(rank.icon);
    }

    public void LoadData(
        string playerId,
        ConfigHeroRecord? heroConfig,
        int avatarId,
        int level,
        string name,
        long power,
        string progress,
        string position,
        string boardName,
        LeaderboardType type,
        int frameId,
        string custom = "",
        string avatarUrl = ""
    )
    {
        (_playerId, _type) = (playerId, type);
        Avatar(avatarId, frameId, avatarUrl);
        img_progress_icon.SetActive(true);
        img_progress.SetActive(false);
        // The progress text serves twice: it is shown as it is in the pill, and read as points for
        // the arena rank and the tournament league. "1500" counts as 1500, while text that is no
        // whole number, such as "12-3", counts as 0.
        var rankPoint = int.TryParse(progress, CultureInfo.InvariantCulture, out var point) ? point : 0;
        if (string.IsNullOrEmpty(position) || position == NoPlace)
        {
            // A player without a place is looked up at position 99999 and gets the fourth badge,
            // while the text stays as passed in, "N/A" or empty.
            LoadRankIcon(99999, rankPoint);
            ToggleRankIcon(4);
            txt_idx.Value = position;
        }
        else
        {
            var place = int.TryParse(position, CultureInfo.InvariantCulture, out var parsed) ? parsed : 0;
            LoadRankIcon(place, rankPoint);
            ToggleRankIcon(place);
            txt_idx.Value = Text(place);
        }
        txt_name.Value = name;
        txt_lvl.Value = Level(level);
        txt_power.Value = GameUtils.MinimizeValue(power);
        // On a tournament board this turns off the pill shown above. The plain pill is off
        // already, so OnUpdate then hides the whole progress panel and the league badge stands
        // alone.
        img_progress_icon.SetActive(boardName != TournamentBoard);
        txt_progress_icon.Value = progress;
        pnl_league.SceneObject.SetActive(boardName == TournamentBoard);
        if (boardName == TournamentBoard)
            ShowTournamentLeague(rankPoint);
        txt_Custom.Value = custom;
        img_progress_type.Sprite = SprDefault;
    }

    public void LoadDataTowerRace(
        string playerId,
        ConfigHeroRecord? heroConfig,
        int avatarId,
        int level,
        string name,
        string progress,
        string position,
        string boardName,
        int frameId,
        string avatarUrl = ""
    )
    {
        PlaceAndPlayer(playerId, avatarId, level, name, position, frameId, avatarUrl);
        ShowClimb(progress, "UI_TOWER");
    }

    /// <summary>A climb's progress: the stage or floor reached, named by its mode, with no race icon.</summary>
    void ShowClimb(string progress, string mode)
    {
        img_progress_icon.SetActive(false);
        img_progress.SetActive(true);
        txt_progress.Value = progress;
        txt_progress_type.Value = Localization.Get(mode);
    }

    public void LoadDataHOF(
        string playerId,
        ConfigHeroRecord? heroConfig,
        int avatarId,
        int level,
        string name,
        string progress,
        string position,
        bool isMe,
        string boardName,
        int frameId,
        string avatarUrl = ""
    )
    {
        PlaceAndPlayer(playerId, avatarId, level, name, position, frameId, avatarUrl);
        // Campaign and tower count as climbs and use the plain pill. Other boards use the icon
        // pill with its image hidden, and the kind's name changes only when RaceTerm knows the
        // board.
        if (boardName is STAT_STAGE or STAT_TOWER_LEVEL)
        {
            ShowClimb(progress, boardName == STAT_STAGE ? "UI_CAMPAIGN" : "UI_TOWER");
            return;
        }
        img_progress_icon.SetActive(true);
        img_progress.SetActive(false);
        txt_progress_icon.Value = progress;
        img_progress_type.SceneObject.SetActive(false);
        if (RaceTerm(boardName) is { } term)
            txt_progress_type.Value = Localization.Get(term);
    }

    /// <summary>
    /// Here the rank is ready text: an empty one leaves the place as it was, and the badges are not
    /// touched. The overload with a number sets both.
    /// </summary>
    public void LoadDataClanWar(ClanLeaderboard clan, string rank)
    {
        ShowClan(clan);
        txt_Custom.Value = Text(clan.conquestPoint);
        if (!string.IsNullOrEmpty(rank))
            txt_idx.Value = rank;
    }

    /// <summary>
    /// The rank is a place counted from 1, since it reaches the badge and the text unshifted.
    /// </summary>
    public void LoadDataClanWar(ClanLeaderboard clan, int rank)
    {
        ShowClan(clan);
        ToggleRankIcon(rank);
        txt_idx.Value = Text(rank);
        txt_Custom.Value = Text(clan.conquestPoint);
    }

    public void LoadDataWorldBoss(
        string playerId,
        ConfigHeroRecord? heroConfig,
        int avatarId,
        int level,
        string name,
        long power,
        string progress,
        string position,
        string boardName,
        LeaderboardType type,
        int frameId,
        int server,
        string avatarUrl = ""
    )
    {
        PlaceAndPlayer(playerId, avatarId, level, name, position, frameId, avatarUrl);
        _type = type;
        txt_power.Value = GameUtils.MinimizeValue(power);
        // The plain pill is written but not switched on, so the figure shows only where the row's
        // look, or an earlier load, has the pill visible.
        txt_progress.Value = progress;
        img_progress_type.Sprite = SpriteResource.Instance.GetItemReward(ItemRewardType.ITEM_CROWN, "");
        // The raised server is stored for the profile and shown in one step, so the two cannot
        // differ: server 0 becomes 1 in both.
        ShowServer(_playerServer = Math.Max(server, 1));
    }

    public void LoadClanRealmData(CacheLeaderboardEntry entry, int rankIndex)
    {
        _playerId = entry.PlayFabId ?? "";
        _playerServer = Math.Max(entry.Server, 1);
        txt_lvl.Value = Level(entry.Level);
        txt_name.Value = entry.DisplayName ?? "";
        ShowServer(_playerServer);
        // A value below 1 reads as the empty battle log text instead of a damage of 0; 5300 reads
        // as the damage word, a colon and 5300.
        txt_Custom.Value =
            entry.StatValue < 1
                ? Localization.Get("UI_EMPTY_BATTLE_LOG")
                : $"{Localization.Get("UI_DAMAGE")}: {Text((long)entry.StatValue)}";
        ShowPlace(rankIndex);
        Avatar(entry.Avatar, entry.Frame, entry.avatarUrl);
        ShowRealmLeague(rankIndex);
    }

    /// <summary>
    /// Puts the player's own record into the form of a cached entry, so that this row and the other
    /// players' rows are filled by the same code.
    /// </summary>
    public void LoadClanRealmData(ClientDataPlayer player, int rankIndex) =>
        LoadClanRealmData(
            new CacheLeaderboardEntry
            {
                PlayFabId = player.PlayerId,
                DisplayName = player.Profile.DisplayName,
                Level = player.Statistic.Level,
                Avatar = player.Statistic.Avatar,
                Frame = player.Statistic.Frame,
                Server = player.Statistic.Server,
                avatarUrl = player.Profile.Avatar,
                StatValue = unchecked((int)player.Data.KeyClan.activity.highestDamageRealm),
            },
            rankIndex
        );

    public void LoadPlayerEntry(ClientDataPlayer player, int rankIndex, int statisticValue)
    {
        OwnPlayer(player, rankIndex);
        txt_progress.Value = Text(statisticValue);
    }

    public void LoadPlayerEntry(ClientDataPlayer player, long power, int rankIndex, string league)
    {
        OwnPlayer(player, rankIndex);
        ShowPowerAndLeague(power, league);
    }

    public void LoadPlayerLeaderboardEntry(CacheLeaderboardEntry entry, int rankIndex, long power, string league)
    {
        // The assignment inside the call both stores the raised server in entry.Server and hands
        // it to Entry, so a server of 0 becomes 1 in both places.
        Entry(entry.PlayFabId, entry.Server = Math.Max(entry.Server, 1), entry.Level, entry.DisplayName ?? "");
        ShowPlace(rankIndex);
        // AvatarOf reads the id and server that Entry has just stored. Called before Entry, it
        // would tie the avatar to the player the row showed last.
        AvatarOf(entry.Avatar, entry.Frame, entry.avatarUrl);
        ShowPowerAndLeague(power, league);
    }

    public void LoadPlayerLeaderboardEntry(CacheLeaderboardEntry entry, int rankIndex, string custom)
    {
        Entry(entry.PlayFabId, entry.Server = Math.Max(entry.Server, 1), entry.Level, NameOrDefault(entry.DisplayName));
        ShowPlace(rankIndex);
        AvatarOf(entry.Avatar, entry.Frame, "");
        // An empty caption leaves the one already shown in place.
        if (!string.IsNullOrEmpty(custom))
            txt_Custom.Value = custom;
    }

    public void LoadPlayerLeaderboardEntry(CachePlayerInfoEntry entry, int rankIndex, string custom)
    {
        Entry(entry.PlayFabId, entry.Server = Math.Max(entry.Server, 1), entry.Level, NameOrDefault(entry.DisplayName));
        ShowPlace(rankIndex);
        AvatarOf(entry.Avatar, entry.Frame, entry.avatarUrl);
        if (!string.IsNullOrEmpty(custom))
            txt_Custom.Value = custom;
        // Halves round to the even neighbour: 2.5 reads as 2 and 3.5 as 4.
        txt_progress.Value = Text((int)Math.Round(entry.StatValue, MidpointRounding.ToEven));
    }

    public void LoadPlayerLeaderboardEntry(PlayerLeaderboardEntry entry)
    {
        var statistics = entry.Profile?.Statistics;
        // Level, server, avatar and frame are looked up by name among the profile's statistics. A
        // server below 2, which takes in 0 and negatives, is taken as 1.
        var server = PFStatistic.GetValueFromStatisticModel(statistics, STAT_SERVER);
        Entry(
            entry.PlayFabId,
            server < 2 ? 1 : server,
            PFStatistic.GetValueFromStatisticModel(statistics, STAT_LEVEL),
            NameOrDefault(entry.DisplayName)
        );
        ShowPlace(entry.Position);
        Avatar(
            PFStatistic.GetValueFromStatisticModel(statistics, STAT_AVATAR),
            PFStatistic.GetValueFromStatisticModel(statistics, STAT_FRAME),
            entry.Profile?.AvatarUrl
        );
        ShowRealmLeague(entry.Position);
    }

    /// <param name="rank">From 0.</param>
    public void LoadGodsTrialLeaderBoard(CacheLeaderboardEntry entry, int rank)
    {
        Ranked(entry, NameOrDefault(entry.DisplayName), Text(entry.StatValue), entry.avatarUrl);
        // Ranked stores the player but not the server, so it is set here for the profile that a
        // tap opens.
        _playerServer = ServerOf(entry);
        txt_progress_type.Value = Localization.Get("UI_GODSTRIAL_POINT");
        FromZero(rank);
    }

    /// <param name="rank">From 1.</param>
    public void LoadRaidBossLeaderBoard(CacheLeaderboardEntry entry, int rank)
    {
        Ranked(entry, NameOrDefault(entry.DisplayName), Text(entry.StatValue), entry.avatarUrl);
        _playerServer = ServerOf(entry);
        txt_progress_type.Value = Localization.Get("UI_POINT");
        // The rank is already a place, so it is printed without adding 1; a negative one shows
        // "N/A" with the badge of the lower places.
        txt_idx.Value = rank < 0 ? NoPlace : Text(rank);
        ToggleRankIcon(rank is >= 0 and <= 3 ? rank : 4);
    }

    /// <param name="rank">From 0.</param>
    public void LoadMagicTrickLeaderBoard(CacheLeaderboardEntry entry, int rank, Action? onStatistics = null)
    {
        // "Damage: 4120000"; a clan's row, which has no fight to show, names the clan there instead.
        Ranked(
            entry,
            entry.DisplayName ?? "",
            onStatistics is null ? entry.ClanName ?? "" : $"{Localization.Get("UI_DAMAGE")}: {Text(entry.StatValue)}",
            ""
        );
        FromZero(rank);
        // The button is looked up by name and may be absent. Without a fight to show it gets an
        // action that does nothing.
        if (SceneObject.Find("btn_statistic")?.GetComponent<Button>() is { } button)
            button.Clicked.Set(onStatistics ?? (() => { }));
    }

    /// <summary>
    /// rankIndex counts from 0, as ShowPlace expects, and a negative one shows a dash. An empty
    /// name is replaced by the default nickname.
    /// </summary>
    public void LoadArenaLeaderboard(
        string playerId,
        int avatarId,
        int level,
        string name,
        long power,
        string progress,
        int rankIndex,
        int frameId,
        GiftPack? reward,
        int lastDailyItem,
        string avatarUrl = ""
    )
    {
        txt_lvl.Value = Level(level);
        txt_name.Value = NameOrDefault(name);
        txt_progress.Value = progress;
        txt_progress_type.Value = Localization.Get("UI_ARENA_POINT");
        ShowPlace(rankIndex);
        Avatar(avatarId, frameId, avatarUrl);
        (_playerId, _type) = (playerId, LeaderboardType.ARENA);
        ShowRewards(reward, lastDailyItem);
    }

    void ShowRewards(GiftPack? reward, int lastDailyItem)
    {
        if (!listReward.IsAlive())
            return;
        listReward.itemDetails = ItemGrid.MakeItemDetails(reward);
        if (lastDailyItem < 0)
            return;
        // Locks the cell at lastDailyItem and unlocks the rest: with 2, only the third cell is
        // locked. A negative index has returned above, leaving the locks as they were.
        foreach (var (index, cell) in listReward.listComps.Index())
            cell.isLocked = index == lastDailyItem;
    }

    /// <summary>Opens the profile of the player shown, unless that is nobody or the player.</summary>
    public void OnAvatarClick()
    {
        // While PlayerMe is null the comparison is false, so a tap still opens the profile of any
        // player with an id.
        if (string.IsNullOrEmpty(_playerId) || _playerId == GameManager.PlayerMe?.PlayerId)
            return;
        PopupProfile.Tab[] tabs =
            _type == LeaderboardType.ARENA
                ? [PopupProfile.Tab.Info, PopupProfile.Tab.Formation_Arena]
                : [PopupProfile.Tab.Info];
        PopupProfile.ShowPlayer(_playerId, _playerServer, tabs, getArenaFormation: _type == LeaderboardType.ARENA);
    }

    /// <summary>A player's level, the bare number; a clan's carries the short level word before it.</summary>
    static string Level(int level) => Text(level);

    void Avatar(int avatarId, int frameId, string? url)
    {
        if (avatarComp.IsAlive())
            avatarComp.RenderUserAvatar(avatarId, true, frameId, "", 1, PopupProfile.Tab.Info, url);
    }

    /// <summary>
    /// Unlike Avatar, which passes an empty id and server 1, this ties the picture to the stored
    /// player, so the id and server must be set first. It also switches the avatar on again, which
    /// ShowClan may have hidden.
    /// </summary>
    void AvatarOf(int avatarId, int frameId, string? url)
    {
        if (!avatarComp.IsAlive())
            return;
        avatarComp.RenderUserAvatar(avatarId, true, frameId, _playerId, _playerServer, PopupProfile.Tab.Info, url);
        avatarComp.SceneObject.SetActive(true);
    }

    void PlaceAndPlayer(string playerId, int avatarId, int level, string name, string position, int frameId, string url)
    {
        _playerId = playerId;
        Avatar(avatarId, frameId, url);
        if (string.IsNullOrEmpty(position) || position == NoPlace)
        {
            ToggleRankIcon(4);
            txt_idx.Value = position;
        }
        else
        {
            // Throws on text that is not a whole number, so callers must pass a number, "N/A" or
            // nothing. LoadData reads such text as 0 instead.
            var place = int.Parse(position, CultureInfo.InvariantCulture);
            ToggleRankIcon(place);
            txt_idx.Value = Text(place);
        }
        txt_name.Value = name;
        txt_lvl.Value = Level(level);
    }

    /// <summary>A place counted from 0; off the board it shows a dash.</summary>
    void ShowPlace(int index)
    {
        // Index 0 gives place 1 with the first badge, and index 4 gives "5" with the fourth. Index
        // -1 becomes Unplaced and shows the dash.
        var place = index < 0 ? Unplaced : index + 1;
        ToggleRankIcon(place);
        txt_idx.Value = place == Unplaced ? "-" : Text(place);
    }

    /// <summary>
    /// Differs from ShowPlace in the text for a negative rank, "N/A" instead of a dash. Rank 0
    /// shows 1 with the first badge; rank 10 shows 11, and the 5 passed on is clamped to the fourth
    /// badge.
    /// </summary>
    void FromZero(int rank)
    {
        txt_idx.Value = rank < 0 ? NoPlace : Text(rank + 1);
        ToggleRankIcon(rank is >= 0 and <= 3 ? rank + 1 : 5);
    }

    /// <summary>
    /// Leaves the place, the server and the name of the progress kind to the caller.
    /// </summary>
    void Ranked(CacheLeaderboardEntry entry, string name, string progress, string? url)
    {
        txt_lvl.Value = Text(entry.Level);
        txt_name.Value = name;
        txt_progress.Value = progress;
        Avatar(entry.Avatar, entry.Frame, url);
        _playerId = entry.PlayFabId ?? "";
    }

    static int ServerOf(CacheLeaderboardEntry entry) => entry.Server < 2 ? 1 : entry.Server;

    void Entry(string? playerId, int server, int level, string name)
    {
        (_playerId, _playerServer) = (playerId ?? "", server);
        txt_lvl.Value = Level(level);
        txt_name.Value = name;
        ShowServer(server);
    }

    void OwnPlayer(ClientDataPlayer player, int rankIndex)
    {
        var statistic = player.Statistic;
        // Raised before Entry is called, which stores and shows the server as given, without a
        // check of its own.
        if (statistic.Server < 1)
            statistic.Server = 1;
        Entry(player.PlayerId, statistic.Server, statistic.Level, player.Profile.DisplayName);
        ShowPlace(rankIndex);
        Avatar(statistic.Avatar, statistic.Frame, player.Profile.Avatar);
        avatarComp.OrNull()?.SceneObject.SetActive(true);
    }

    void ShowServer(int server)
    {
        if (txt_server.IsAlive())
            txt_server.Value = $"{Localization.Get("UI_SERVER")}: {Text(server)}";
    }

    void ShowClan(ClanLeaderboard clan)
    {
        // The clan's badge number yields two things, the configured icon and a level, joined into
        // the sprite's name: an icon "x" at level 3 asks for "x_level_3".
        var badge = GameConfigManager.configClanBadge.GetConfigById(clan.badge);
        if (img_avatar.IsAlive())
            img_avatar.Sprite = SpriteResource.Instance.GetSprite(
                $"{badge?.icon}_level_{GameUtils.GetBadgedLevel(clan.badge)}"
            );
        // The clan's emblem and the player's avatar share one spot in the row, so the avatar has
        // to go.
        avatarComp.OrNull()?.SceneObject.SetActive(false);
        txt_name.Value = clan.name ?? "";
        txt_lvl.Value = Localization.Get("UI_LEVEL_COMPACT") + Text(clan.level);
    }

    void ShowPowerAndLeague(long power, string league)
    {
        txt_power.Value = GameUtils.MinimizeValue(power);
        // A league "gold_2" gives the sprite for "gold" and the text UI_GOLD formatted with 2.
        var (name, division) = League(league);
        pnl_league.Sprite = SpriteResource.Instance.GetSpriteIconRank(name);
        txt_league.Value = Localization.Format("UI_" + name.ToUpperInvariant(), division);
    }

    void ShowRealmLeague(int index)
    {
        // A negative index never reaches the configuration; it gets rank 0.
        var rank = index < 0 ? 0 : GameConfigManager.ConfigClanRealmLeaderboard.GetRankTopByIndex(index);
        pnl_league.Sprite = SpriteResource.Instance.GetSpriteIconRank(rank);
        txt_league.Value = GameUtils.GetClanRealmLeagueLocalize(rank);
    }

    void ShowTournamentLeague(int points)
    {
        try
        {
            // Points without a configured league leave the earlier badge and text in place.
            if (GameConfigManager.configTournament.GetConfigByTournamentPoint(points) is not { } row)
                return;
            var (word, division) = League(row.name);
            pnl_league.Sprite = SpriteResource.Instance.GetSprite("img_league_" + word.ToLowerInvariant());
            // A word the enum does not know only falls back to the colour of NOVICE; the badge and
            // the text still follow the word itself.
            var league = Enum.TryParse<LeagueTournament>(word.ToUpperInvariant(), out var parsed)
                ? parsed
                : LeagueTournament.NOVICE;
            txt_league.Value = Localization.Format("UI_" + word.ToUpperInvariant(), division);
            txt_league.Color = GameColorUtils.GetColorByLeague(league);
        }
        catch (Exception failure) when (failure is FormatException or ArgumentException)
        {
            // A league text that cannot be formatted is logged and costs only the league, so
            // LoadData goes on to fill the rest of the row.
            Log.Error($"The tournament league of {points} points could not be shown: {failure.Message}");
        }
    }

    /// <summary>
    /// Splits at the underscore: "gold_2" gives gold and 2, while "gold" and "gold_x" give division
    /// 0. Null gives an empty name and 0, and anything after a second underscore is ignored.
    /// </summary>
    static (string Name, int Division) League(string? text)
    {
        var parts = (text ?? "").Split('_');
        var division =
            parts.Length > 1 && int.TryParse(parts[1], CultureInfo.InvariantCulture, out var number) ? number : 0;
        return (parts[0], division);
    }

    /// <summary>
    /// Null marks a board that is no race's, and LoadDataHOF then leaves the kind's name alone.
    /// </summary>
    static string? RaceTerm(string boardName) =>
        boardName switch
        {
            STAT_RACE_ELF => "UI_ELF",
            STAT_RACE_UNDEAD => "UI_UNDEAD",
            STAT_RACE_GOBLIN => "UI_GOBLIN",
            STAT_RACE_HUMAN => "UI_HUMAN",
            STAT_RACE_BEAST => "UI_BEAST",
            _ => null,
        };
}
