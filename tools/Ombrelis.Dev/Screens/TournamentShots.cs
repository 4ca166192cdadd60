/*
 * Poses the tournament popup for shots from local sample data. TournamentSamples signs a player in
 * and supplies the board, and TournamentScreenShot runs that sign-in before the dialog's own
 * preparation, then hands the open popup to derived shots through Shown. Some shots write sample
 * rows straight into the popup's parts, while others press its buttons to reach a further dialog.
 * TournamentRecordShot stands apart, since it must also write a battle log before the dialog is
 * prepared. The short waits let the screen catch up between steps, so their order matters.
 */
using Ombrelis.Features.PvP;

namespace Ombrelis.Dev.Screens;

/// <summary>Players of a tournament board, for the shots.</summary>
static class TournamentSamples
{
    /// <summary>
    /// The order carries meaning: Entries keeps it and the shots number the rows from it, so points
    /// must fall from first to last. The last row is the signed-in player, and its 305 points and
    /// 410,000 power repeat what SignIn sets; change both places together.
    /// </summary>
    public static readonly (string Name, int Avatar, int Level, int Points, int Power)[] Board =
    [
        ("Maribel", 3, 58, 400, 1_282_400),
        ("Oswin", 8, 51, 399, 1_151_300),
        ("Tamsin", 18, 55, 398, 1_040_900),
        ("Corvin", 27, 42, 362, 821_800),
        ("Grimble", 57, 40, 331, 603_000),
        ("Wren", 1, 38, 305, 410_000),
    ];

    /// <summary>
    /// The default of 305 equals the points of the last Board row. Another value changes only the
    /// player's statistic, so the own row drawn from Entries would still show 305.
    /// </summary>
    public static void SignIn(int points = 305)
    {
        // This comes first because the lines below write to GameManager.PlayerMe, which they take
        // to be set.
        MenuShot.SignIn();
        var player = GameManager.PlayerMe!;
        (player.Statistic.Stage, player.Statistic.TournamentPoint, player.Statistic.PowerTournament) = (
            3001,
            points,
            410_000
        );
        player.Statistic.RenameCount = 1;
        // Entered twenty hours ago: the chest holds what those hours paid, enough to glow.
        var reward = player.Data.KeyReward.TournamentReward;
        (reward.initialized, reward.lastTimeCumulativeGladiatorCoin) = (true, UtcTime.Now.AddHours(-20));
    }

    /// <summary>
    /// Builds a new list at each call and needs a signed-in player, whose id goes to the last row.
    /// The other ids join a fixed prefix to the row's index as eight hex digits: index 4, Grimble,
    /// gives B1C2D3E400000004, the id that the challenger shot uses for the same name.
    /// </summary>
    public static List<CacheLeaderboardEntry> Entries() =>
        [
            .. Board.Select(
                (person, i) =>
                    new CacheLeaderboardEntry
                    {
                        PlayFabId = i == Board.Length - 1 ? GameManager.PlayerMe!.PlayerId : $"{0xB1C2D3E4:X8}{i:X8}",
                        DisplayName = person.Name,
                        Avatar = person.Avatar,
                        Level = person.Level,
                        StatValue = person.Points,
                        PowerTournament = person.Power,
                        Server = 1,
                    }
            ),
        ];
}

/// <summary>The tournament screen of the sample Gold player, shown over the scenery.</summary>
abstract class TournamentScreenShot() : DialogShot(UIDialogName.PopupTournament)
{
    public override void Prepare()
    {
        // Signing in before the base call puts the points, power and chest in place by the time
        // the dialog is prepared.
        TournamentSamples.SignIn();
        base.Prepare();
    }

    /// <summary>The screen once it has settled, or none if it did not open.</summary>
    protected static PopupTournament? Shown(HeadlessHost host)
    {
        // The wait gives the popup time to open before it is looked up. A missing dialog, or one
        // of another type, comes back as null, which callers must test.
        host.Wait(0.3f);
        return UIDialogManager.Instance.GetDialogShownByDialogName(UIDialogName.PopupTournament) as PopupTournament;
    }
}

/// <summary>The tournament screen of a Gold player, the board drawn from sample players.</summary>
sealed class TournamentShot() : TournamentScreenShot
{
    public override void Pose(HeadlessHost host)
    {
        // Without the popup the method leaves quietly, so the shot is not failed here.
        if (Shown(host) is not { } screen)
            return;
        var entries = TournamentSamples.Entries();
        // Index pairs each entry with its position from zero, so the rank is that position plus
        // one: Maribel gets 1 and Wren gets 6.
        screen.content.Show(
            entries.Index(),
            (row, item) => row.LoadUI(item.Index + 1, item.Item, item.Item.PowerTournament)
        );
        // The own row as the screen fills it from the player's place.
        var me = entries[^1];
        // The count serves as the rank because the own entry is last: six entries make sixth
        // place. Moving the player within Board would break this.
        screen.myTournamentRank.LoadUI(entries.Count, me, me.PowerTournament);
        screen.myTournamentRank.SceneObject.SetActive(true);
        host.Wait(0.5f);
        // Loading is hidden only after the wait, so that a cover raised while the rows settle does
        // not stay in the picture.
        UIManager.HideLoading();
        host.Wait(0.2f);
    }
}

/// <summary>The challenger panel with an opponent found and its first defence team shown.</summary>
sealed class TournamentChallengerShot() : TournamentScreenShot
{
    public override void Pose(HeadlessHost host)
    {
        if (Shown(host) is not { } screen)
            return;
        // The parent is switched on because a child of an inactive object is not shown, whatever
        // its own state.
        screen.challenger.SceneObject.Parent!.SetActive(true);
        // What the panel's setup labels before it starts a search, which the sample's own opponent stands in for.
        screen.challenger.txtRefresh.Value = Localization.Get("UI_REFRESH");
        // Fifteen playable heroes fill three teams of five. Fewer are accepted, and the teams
        // below then come out shorter.
        var heroes = ConfigTables.configHero.Records.Where(hero => hero.unplayable == 0).Take(15).ToList();
        // Each team maps a slot to a hero, taking heroes in runs of five: team 1, slot 2 takes
        // index 1 * 5 + 2 = 7. The Where keeps the index inside the list, so with twelve heroes
        // the last team has only slots 0 and 1.
        List<Dictionary<int, BattleHeroInfo>> teams =
        [
            .. Enumerable
                .Range(0, 3)
                .Select(team =>
                    Enumerable
                        .Range(0, 5)
                        .Where(slot => team * 5 + slot < heroes.Count)
                        .ToDictionary(
                            slot => slot,
                            slot => new BattleHeroInfo
                            {
                                idx = slot,
                                id = heroes[team * 5 + slot].id,
                                level = 120,
                                tier = 3,
                            }
                        )
                ),
        ];
        screen.challenger.ShowOpponent();
        // The points are stored under the key that the player's own statistics name, so the panel
        // can look them up by it. The avatar is the first playable hero's id, or 1 if there is
        // none.
        screen.challenger.LoadUI(
            new PlayerMatchmakeProfile
            {
                playFabId = "B1C2D3E400000004",
                displayName = "Grimble",
                level = 40,
                avatar = heroes.FirstOrDefault()?.id ?? 1,
                statValue = new() { [GameManager.PlayerMe!.Statistic.KEY_TOURNAMENT_POINT] = 308 },
            },
            teams
        );
        // The layout is rebuilt once the labels and teams are in, since their sizes may have
        // changed with the content.
        screen.challenger.RectTransform.RebuildLayout();
        host.Wait(0.5f);
        UIManager.HideLoading();
        host.Wait(0.2f);
    }
}

/// <summary>The tournament's ticket shop, opened by the plus beside the tickets held.</summary>
sealed class TournamentTicketsShot() : TournamentScreenShot
{
    /// <summary>
    /// This shot works through TrialSamples.Tap instead of Shown, so a missing dialog or button
    /// throws here where the other shots would return. Loading is hidden again after the tap, which
    /// may have raised it anew.
    /// </summary>
    public override void Pose(HeadlessHost host)
    {
        host.Wait(0.3f);
        UIManager.HideLoading();
        TrialSamples.Tap(host, "btn_buy_ticket");
        UIManager.HideLoading();
        host.Wait(0.2f);
    }
}

/// <summary>The record of a logged match, opened from the tournament's battle log: two battles won of three.</summary>
sealed class TournamentRecordShot() : DialogShot(UIDialogName.PopupTournament)
{
    public override void Prepare()
    {
        TournamentSamples.SignIn();
        // Ten heroes serve both sides: the first five fight for the player and the next five for
        // the opponent.
        var heroes = ConfigTables.configHero.Records.Where(hero => hero.unplayable == 0).Take(10).ToList();
        // Select numbers the heroes after Skip and Take, so slots start from 0 on both sides:
        // Side(5) takes heroes 5 to 9 and places them in slots 0 to 4. With fewer than ten heroes
        // the opponent's side is shorter or empty.
        List<BattleStatisticsHeroData> Side(int first) =>
            [
                .. heroes
                    .Skip(first)
                    .Take(5)
                    .Select(
                        (hero, slot) =>
                            new BattleStatisticsHeroData
                            {
                                heroId = hero.id,
                                level = 120,
                                tier = 3,
                                idxFormation = slot,
                            }
                    ),
            ];
        var player = GameManager.PlayerMe!;
        player.Statistic.RankPoint = 1250;
        // The log gets a single match, itself a dictionary of three battles keyed 0 to 2. The test
        // team != 2 makes the first two wins and the third a loss. All three name the same
        // opponent and lie 3,600 seconds, one hour, in the past.
        player.Data.KeyBattleLog.tournament.teamBattleLog =
        [
            Enumerable
                .Range(0, 3)
                .ToDictionary(
                    team => team,
                    team => new PFBattleLogInfo
                    {
                        opponentId = "B1C2D3E400000003",
                        opponentName = "Corvin",
                        opponentLevel = 42,
                        opponentPoint = 362,
                        avatar = 27,
                        server = 1,
                        isPlayerWin = team != 2,
                        pointChanged = 3,
                        time = UtcTime.CurrentSeconds - 3_600,
                        gameMode = GameMode.TOURNAMENT,
                        playerStatistics = Side(0),
                        opponentStatistics = Side(5),
                    }
                ),
        ];
        // The base call comes last so that the log is already stored when the dialog is prepared.
        base.Prepare();
    }

    public override void Pose(HeadlessHost host)
    {
        host.Wait(0.3f);
        UIManager.HideLoading();
        TrialSamples.Tap(host, "btn_battle_log");
        // The tap has put the log dialog on top. The first row that holds a log has its click
        // handler called directly, with no second tap; if there is no dialog or no such row, the
        // chain ends without doing anything.
        UIManager
            .Instance.GetTopDialogShowing()
            ?.SceneObject.GetComponentsInChildren<UITournamentPlayerComp>()
            .FirstOrDefault(row => row.log.Count > 0)
            ?.OnClickedShowBattleRecord();
        UIManager.HideLoading();
        host.Wait(0.5f);
    }
}

/// <summary>The own defence teams, as the formation button shows them over the tournament screen.</summary>
sealed class TournamentDefenceShot() : TournamentScreenShot
{
    public override void Pose(HeadlessHost host)
    {
        if (Shown(host) is not { } screen)
            return;
        // Calls the button's handler directly, so the shot does not depend on where the button
        // lies on screen.
        screen.OnClickedFormation();
        host.Wait(0.5f);
        UIManager.HideLoading();
        host.Wait(0.2f);
    }
}
