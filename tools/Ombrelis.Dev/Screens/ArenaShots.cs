using Ombrelis.Features.PvP;

namespace Ombrelis.Dev.Screens;

/// <summary>The PvP hub of a player who has climbed the arena a little.</summary>
sealed class BattlegroundsShot() : DialogShot(UIDialogName.PopupColosseum)
{
    public override void Prepare()
    {
        MenuShot.SignIn();
        var statistics = GameManager.PlayerMe!.Statistic;
        (statistics.Stage, statistics.LadderPoint, statistics.PowerArena) = (3001, 1184, 248_600);
        PFDataManager.ArenaRank = 11;
        // The grand tournament's status comes from title data, which a shot has no server for.
        PFDataManager.playerRegion = 1;
        PFDataManager.listGTInfo[1] = new() { phase = 0 };
        statistics.PowerArenaSeven = 301_200;
        // The hub asks title data for the next season's team increase; a shot has no session to read it with.
        Log.AllowOnOrdinaryPaths("GetTitleData: Must be logged in to call this method");
        base.Prepare();
    }

    public override void Build()
    {
        base.Build();
        // Nothing answers the seven-hero arena's place request in a shot: show it as the board's answer would.
        if (UIDialogManager.Instance.GetDialogShownByDialogName(UIDialogName.PopupColosseum) is PopupColosseum hub)
            (hub.txtRankSeven.Value, hub.txtFormationSevenPower.Value) = (
                "27",
                GameUtils.MinimizeValue(GameManager.PlayerMe!.Statistic.PowerArenaSeven)
            );
    }
}

/// <summary>The arena with five challengers around the player's points.</summary>
class ArenaShot() : DialogShot(UIDialogName.PopupArena)
{
    static readonly (string Name, int Avatar, int Level, int Points, int Power)[] Challengers =
    [
        ("Maribel", 3, 48, 1262, 282_400),
        ("Oswin", 8, 31, 1221, 251_300),
        ("Tamsin", 18, 55, 1190, 240_900),
        ("Corvin", 27, 22, 1143, 221_800),
        ("Grimble", 57, 40, 1102, 203_000),
    ];

    public override void Prepare()
    {
        MenuShot.SignIn();
        var player = GameManager.PlayerMe!;
        (player.Statistic.Stage, player.Statistic.LadderPoint, player.Statistic.PowerArena) = (3001, 1184, 248_600);
        player.Statistic.RenameCount = 1;
        player.Currency.Gem = 2700;
        player.Data.KeyActivity.arenaWeekly = new()
        {
            myQuestPoint = 19,
            openedChests = [0],
            expiredAt = UtcTime.NextMonday,
        };
        PFDataManager.ArenaRank = 11;
        base.Prepare();
    }

    public override void Pose(HeadlessHost host)
    {
        host.Wait(0.3f);
        if (UIDialogManager.Instance.GetDialogShownByDialogName(UIDialogName.PopupArena) is not PopupArena arena)
            return;
        arena.poolPlayers =
        [
            .. Challengers.Select(
                (person, i) =>
                    new PopupArena.ArenaPlayerData
                    {
                        rank = i,
                        playFabId = $"{0xA1B2C3D4:X8}{i:X8}",
                        displayName = person.Name,
                        avatarId = person.Avatar,
                        level = person.Level,
                        ladderPoint = person.Points,
                        powerRating = person.Power,
                        server = 1,
                    }
            ),
        ];
        arena.lastLadderPointToRefresh = 1184;
        arena.RefreshListArenaPlayer(false);
        // Nothing answers the place request in a shot: the card shows as that answer shows it.
        arena.playerRankPref.SetActive(true);
        host.Wait(0.5f);
    }
}

/// <summary>The arena with its third weekly chest, still shut, showing what it holds.</summary>
sealed class ArenaChestShot : ArenaShot
{
    public override void Pose(HeadlessHost host)
    {
        base.Pose(host);
        QuestChestTooltipShot.TapChest(host, UIDialogName.PopupArena, 2);
    }
}

/// <summary>The arena's reward panel: the player's own rewards at the current place, and each band of places.</summary>
sealed class ArenaRewardsShot : ArenaShot
{
    public override void Pose(HeadlessHost host)
    {
        base.Pose(host);
        if (UIDialogManager.Instance.GetDialogShownByDialogName(UIDialogName.PopupArena) is not PopupArena arena)
            return;
        arena.OnClickedRewards();
        host.Wait(0.5f);
    }
}

/// <summary>The arena's board of the player's group, each place with the rewards it brings, and the own row.</summary>
sealed class ArenaBoardShot() : DialogShot(UIDialogName.PopupArena)
{
    /// <summary>The seven-hero board's people as the arena's board lists them, a power falling down the board.</summary>
    internal static IEnumerable<CacheLeaderboardEntry> Ranked(uint idPrefix) =>
        ArenaSevenShot.Board.Select(
            (person, i) =>
                new CacheLeaderboardEntry
                {
                    PlayFabId = $"{idPrefix:X8}{i:X8}",
                    DisplayName = person.Name,
                    Avatar = person.Avatar,
                    Level = person.Level,
                    StatValue = person.Points,
                    PowerArena = 300_000 - i * 9_000,
                    Server = 1,
                }
        );

    public override void Prepare()
    {
        MenuShot.SignIn();
        var player = GameManager.PlayerMe!;
        // Eighth on the board, so below the seventh's points.
        (player.Statistic.Stage, player.Statistic.LadderPoint, player.Statistic.PowerArena) = (3001, 1104, 248_600);
        player.Statistic.RenameCount = 1;
        PFDataManager.ArenaRank = 7;
        base.Prepare();
    }

    public override void Pose(HeadlessHost host)
    {
        host.Wait(0.3f);
        if (UIDialogManager.Instance.GetDialogShownByDialogName(UIDialogName.PopupArena) is not PopupArena arena)
            return;
        // The page's own card, filled as the game fills it once the server has told the player's place.
        arena.playerRankPref.LoadUIMe(PFDataManager.ArenaRank + 1);
        arena.playerRankPref.SetActive(true);
        arena.pnl_leaderboard.SetActive(true);
        arena.ShowLeaderboard([.. Ranked(0xA1B2C3D4)]);
        ArenaSevenShot.Settle(host);
    }
}

/// <summary>The seven-hero arena's board, its podium and the player's own row.</summary>
sealed class ArenaSevenShot() : DialogShot(UIDialogName.PopupArenaSeven)
{
    internal static readonly (string Name, int Avatar, int Level, int Points)[] Board =
    [
        ("Maribel", 3, 58, 1462),
        ("Oswin", 8, 51, 1391),
        ("Tamsin", 18, 55, 1320),
        ("Corvin", 27, 42, 1288),
        ("Grimble", 57, 40, 1214),
        ("Wendeline", 2, 37, 1180),
        ("Hollis", 11, 35, 1131),
    ];

    public override void Prepare()
    {
        MenuShot.SignIn();
        var player = GameManager.PlayerMe!;
        (player.Statistic.Stage, player.Statistic.ArenaSevenPoint) = (3001, 1104);
        player.Currency.Gem = 2700;
        PFDataManager.ArenaSevenRank = 7;
        base.Prepare();
    }

    public override void Pose(HeadlessHost host)
    {
        host.Wait(0.3f);
        if (
            UIDialogManager.Instance.GetDialogShownByDialogName(UIDialogName.PopupArenaSeven)
            is not PopupArenaSeven arena
        )
            return;
        FillBoard(arena);
        Settle(host);
    }

    /// <summary>
    /// The seven-hero board reads the same people as the arena's, with their seven-hero power; the player's own row is
    /// drawn as the position's answer draws it, which no server gives a sample.
    /// </summary>
    internal static void FillBoard(PopupArenaSeven arena)
    {
        Answer(arena);
        if (GameManager.PlayerMe is { } player)
            arena.me.LoadPlayerEntry(player, PFDataManager.ArenaSevenRank, player.Statistic.ArenaSevenPoint);
    }

    static void Answer(PopupArenaSeven arena) =>
        arena.Setup([
            .. ArenaBoardShot
                .Ranked(0xB1C2D3E4)
                .Select(ranked => new CachePlayerInfoEntry
                {
                    PlayFabId = ranked.PlayFabId,
                    DisplayName = ranked.DisplayName,
                    Avatar = ranked.Avatar,
                    Level = ranked.Level,
                    StatValue = ranked.StatValue,
                    Power = ranked.PowerArena,
                    Server = ranked.Server,
                }),
        ]);

    /// <summary>Lets the board fill and takes the loading veil away.</summary>
    internal static void Settle(HeadlessHost host)
    {
        host.Wait(0.5f);
        UIManager.HideLoading();
        host.Wait(0.2f);
    }
}

/// <summary>The seven-hero challenger found, with its seven heroes.</summary>
sealed class ArenaSevenChallengerShot() : DialogShot(UIDialogName.PopupArenaSeven)
{
    static readonly int[] Team = [1, 2, 4, 7, 11, 13, 16];

    public override void Prepare()
    {
        MenuShot.SignIn();
        GameManager.PlayerMe!.Statistic.Stage = 3001;
        base.Prepare();
    }

    public override void Pose(HeadlessHost host)
    {
        host.Wait(0.3f);
        if (
            UIDialogManager.Instance.GetDialogShownByDialogName(UIDialogName.PopupArenaSeven)
            is not PopupArenaSeven arena
        )
            return;
        // The board behind the challenger shows its people, as it does once the arena has loaded them.
        ArenaSevenShot.FillBoard(arena);
        host.Wait(0.5f);
        UIManager.HideLoading();
        var panel = arena.challengerComp;
        panel.SceneObject.SetActive(true);
        panel.ShowOpponent();
        panel.txtRefresh.Value = Localization.Get("UI_REFRESH");
        panel.LoadUI(
            new()
            {
                playFabId = "B1C2D3E400000001",
                displayName = "Maribel",
                level = 58,
                avatar = 3,
                statValue = new() { [PFConstants.STAT_ARENA_SEVEN_POINT] = 1462 },
                server = 1,
            },
            new()
            {
                listHeroes = Team.Select(
                        (id, slot) =>
                            new BattleHeroInfo
                            {
                                idx = slot,
                                id = id,
                                level = 60 - slot * 3,
                                tier = 3,
                            }
                    )
                    .ToDictionary(hero => hero.idx),
            }
        );
        host.Wait(0.5f);
    }
}

/// <summary>The arena's ticket shop, opened by the plus beside the tickets held.</summary>
sealed class ArenaTicketsShot : ArenaShot
{
    public override void Pose(HeadlessHost host)
    {
        base.Pose(host);
        TrialSamples.Tap(host, "btn_buy_ticket");
    }
}

/// <summary>The arena's battle log: a win and a loss against challengers of the list, the loss open to revenge.</summary>
sealed class ArenaLogShot : ArenaShot
{
    public override void Prepare()
    {
        base.Prepare();
        GameManager.PlayerMe!.Data.KeyBattleLog.arena.battleLog =
        [
            Log("Maribel", 3, 48, won: false, points: -14, hoursAgo: 1),
            Log("Corvin", 27, 22, won: true, points: 12, hoursAgo: 5),
        ];
    }

    public override void Pose(HeadlessHost host)
    {
        base.Pose(host);
        TrialSamples.Tap(host, "btn_battle_log");
        host.Wait(0.5f);
    }

    static PFBattleLogInfo Log(string name, int avatar, int level, bool won, int points, int hoursAgo) =>
        new()
        {
            battleId = hoursAgo,
            opponentId = $"{0xA1B2C3D4:X8}{avatar:X8}",
            opponentName = name,
            opponentLevel = level,
            avatar = avatar,
            server = 1,
            isPlayerWin = won,
            pointChanged = points,
            time = UtcTime.CurrentSeconds - hoursAgo * 3_600,
            gameMode = GameMode.ARENA,
        };
}
