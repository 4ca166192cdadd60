/*
 * Fills the clan client with a made-up legion season and opens one of its dialogs over it. Prepare
 * builds the standings, pairings, match logs, play-off rounds and both sides' towers, and stores
 * them in ClientClanManager's static fields and the player's clan. Pose then redraws the board if
 * that is the dialog shown. The subclasses differ in the dialog, phase and battle step they pass
 * to the constructor, and some tap further into the dialog once the base Pose is done.
 */
using Ombrelis.Features.Clans;

namespace Ombrelis.Dev.Screens;

/// <summary>
/// The sample clan in a legion season: a group of eight on its third stage with some matches decided, or the play-off's
/// second round, and its ten registered members spread over the three towers.
/// </summary>
abstract class LegionWarSample(UIDialogName dialog, ClanLegionWarPhase phase, ClanLegionWarBattlePhase step)
    : ClanSample(dialog)
{
    /// <summary>
    /// Indexed by foe number in Prepare, which makes ten foes, so fewer than ten names would throw.
    /// </summary>
    static readonly string[] Foes =
    [
        "Brannoch",
        "Ilse",
        "Morrow",
        "Petronel",
        "Sabra",
        "Tobin",
        "Varga",
        "Wynn",
        "Odile",
        "Caspian",
    ];

    /// <summary>
    /// The order carries meaning: an entry's place sets its points and its pairings. The last entry
    /// is written out again as clanOpponent in Prepare, so a change to it belongs in both places.
    /// </summary>
    static readonly (string Id, string Name, int Badge, int Level)[] Clans =
    [
        // Badges the badge table holds, each its own colour and mark: one it lacks is drawn as the first.
        ("clan000001", "Owlguard", 1, 5),
        ("clan000002", "Foxhold", 2, 4),
        ("clan000003", "Dawnwatch", 3, 6),
        ("clan000004", "Ironvale", 4, 3),
        ("clan000005", "Mistral", 5, 5),
        ("clan000006", "Thornkeep", 8, 4),
        ("clan000007", "Saltmarsh", 7, 3),
        ("clan000008", "Emberfall", 12, 7),
    ];

    /// <summary>The board draws what the clan client holds once an answer comes, which no server gives here.</summary>
    public override void Pose(HeadlessHost host)
    {
        base.Pose(host);
        // For the other dialogs the pattern does not match, and Pose ends with the base's work.
        if (
            UIDialogManager.Instance.GetDialogShownByDialogName(UIDialogName.PopupClanLegionWarBoard)
            is PopupClanLegionWarBoard board
        )
        {
            board.Render();
            host.Wait(0.5f);
        }
    }

    public override void Prepare()
    {
        // Runs first, because the clan and its members are read straight after.
        base.Prepare();
        var clan = ClientClanManager.myClan!;
        // Points fall by four a place, from 40 for the first clan to 12 for the eighth, so the
        // list is already in order of rank.
        var cards = Clans
            .Select(
                (entry, i) =>
                    new ClanLeaderboard
                    {
                        id = entry.Id,
                        name = entry.Name,
                        badge = entry.Badge,
                        level = entry.Level,
                        conquestPoint = 40 - 4 * i,
                    }
            )
            .ToList();
        ClientClanManager.groupBoardData = new() { [0] = cards };
        List<List<string>> grid = [];
        // Four matches by seven stages, each named by two clan ids. The stage turns both places
        // round the ring of eight: match 0 pairs cards 0 and 7 at stage 0, then 1 and 0 at stage
        // 1. The two places differ by 7 - 2m, an odd number, so no clan meets itself, and the four
        // matches of a stage use each clan once.
        for (var m = 0; m < 4; m++)
            grid.Add([
                .. Enumerable
                    .Range(0, 7)
                    .Select(stage => $"{cards[(m + stage) % 8].id}_{cards[(7 - m + stage) % 8].id}"),
            ]);
        ClientClanManager.matchingListGroup = new() { [0] = grid };
        // The 84 in the keys is the season set further down. The undecided match stands last
        // because the end of Prepare takes the last value as the current battle.
        ClientClanManager.legionWarLog = new()
        {
            ["LegionWarLog_84_Group_clan000001_clan000008"] = Match(cards[0], cards[7], 21, BattleResult.WIN),
            ["LegionWarLog_84_Group_clan000002_clan000007"] = Match(cards[1], cards[6], 22, BattleResult.LOSE),
            ["LegionWarLog_84_Group_clan000001_clan000002"] = Match(cards[0], cards[1], 23, BattleResult.NONE),
        };
        // The second round follows from the first, with WIN read as clan A's: 0 beats 7, 6 beats
        // 1, 2 beats 5 and 4 beats 3, which leaves 0 against 6 and 2 against 4.
        ClientClanManager.playOffBoardData = new()
        {
            [0] =
            [
                .. Enumerable
                    .Range(0, 4)
                    .Select(i => Match(cards[i], cards[7 - i], 31, i % 2 == 0 ? BattleResult.WIN : BattleResult.LOSE)),
            ],
            [1] = [Match(cards[0], cards[6], 32, BattleResult.NONE), Match(cards[2], cards[4], 32, BattleResult.NONE)],
        };
        var members = clan.members.Cast<ClanPlayer>().ToList();
        // At least one row must pass the filter, since the line-ups below take a remainder by this
        // count.
        var heroes = ConfigTables.configHero.Records.Where(row => row.id is > 0 and < 60).Take(12).ToList();
        // Real members come first and recruits fill the places up to ten; members past the tenth
        // are left out. Each entry takes three heroes in a row, wrapping at the end: with twelve
        // heroes, entry 3 takes 9, 10 and 11, and entry 4 starts again at 0.
        List<ClanTowerLegionBasePlayerDef> registered =
        [
            .. Enumerable
                .Range(0, 10)
                .Select(i => new ClanTowerLegionBasePlayerDef
                {
                    memberAssigned =
                        i < members.Count
                            ? members[i]
                            : new()
                            {
                                playFabId = $"A0A0A0A0{i:X8}",
                                displayName = $"Recruit {i}",
                                level = 20 + i,
                                server = 1,
                            },
                    listHeroes =
                    [
                        .. Enumerable
                            .Range(0, 3)
                            .Select(slot => new BattleHeroInfo
                            {
                                idx = slot,
                                id = heroes[(i * 3 + slot) % heroes.Count].id,
                                level = 40 + 5 * i,
                                tier = 2,
                            }),
                    ],
                    power = 120_000 + 9_000 * i,
                    changeBattle = 1,
                }),
        ];
        // Towers refer to players by id, so these must stay in step with registered. The slices
        // below split the ten into 5, 3 and 2.
        var ids = registered.Select(entry => entry.memberAssigned!.playFabId!).ToList();
        // While registering, the clan has not joined and listPlayer is empty, though
        // listPlayerSetup still holds the ten. In the other phases both are given the same list.
        ClanLegionWar war = new()
        {
            legionSession = new()
            {
                season = 84,
                phase = new()
                {
                    currentPhase = phase,
                    battlePhase = step,
                    dtStart = UtcTime.Now.Date,
                    dtUpdatePhase = UtcTime.Now.Date.AddHours(22),
                },
            },
            isJoin = phase != ClanLegionWarPhase.Register,
            listPlayerSetup = registered,
            listPlayer = phase != ClanLegionWarPhase.Register ? registered : [],
            listTowerDefenseStatus = new()
            {
                [0] = ids[..5],
                [1] = ids[5..8],
                [2] = ids[8..],
            },
            matchPoint = 6,
        };
        war.ResetDataNextPhase();
        // Written again after the reset, so that the war ends with 6 whatever the reset leaves
        // there.
        war.matchPoint = 6;
        // Foe i borrows the line-up of registered entry i, and its power runs from 110,000 to
        // 182,000.
        List<ClanTowerLegionBasePlayerDef> foes =
        [
            .. Enumerable
                .Range(0, 10)
                .Select(i => new ClanTowerLegionBasePlayerDef
                {
                    memberAssigned = new()
                    {
                        playFabId = $"F0F0F0F0{i:X8}",
                        displayName = Foes[i],
                        avatar = 3 + 5 * i,
                        level = 30 + 4 * i,
                        server = 1,
                    },
                    listHeroes = registered[i].listHeroes,
                    power = 110_000 + 8_000 * i,
                    changeBattle = 1,
                }),
        ];
        var foeIds = foes.Select(entry => entry.memberAssigned!.playFabId!).ToList();
        // The same split of 5, 3 and 2 as the clan's own towers. The foe marked as in battle,
        // number 4, is the last one in tower 0.
        war.clanOpponent = new()
        {
            id = "clan000008",
            name = "Emberfall",
            level = 7,
            badge = 12,
            listPlayer = foes,
            listTowerDefenseStatus = new()
            {
                [0] = foeIds[..5],
                [1] = foeIds[5..8],
                [2] = foeIds[8..],
            },
            matchPoint = 3,
            baseOnBattling = [foeIds[4]],
        };
        // The reset is a method of ClanLegionWar, so the opponent's players and towers are wrapped
        // in a throwaway war to be put through it as well.
        ClanLegionWar scratch = new()
        {
            listTowerDefenseStatus = war.clanOpponent.listTowerDefenseStatus,
            listPlayer = foes,
        };
        scratch.ResetDataNextPhase();
        // Set after the reset, which could otherwise overwrite it. Foes 0 and 1 both stand in
        // tower 0, so that tower shows two fallen and three left.
        foes[0].status = ClanTowerStatus.DESTROYED;
        foes[0].conquestPoint = 0;
        foes[1].status = ClanTowerStatus.DESTROYED;
        foes[1].conquestPoint = 0;
        clan.legionWar = war;
        // Picks the undecided match between the first two clans.
        ClientClanManager.ClanCurrentBattleData = ClientClanManager.legionWarLog.Values.Last();
    }

    /// <summary>
    /// Copies the identity of both clans from the standings, but not their points: side A gets 9
    /// and side B gets 5 whatever the result.
    /// </summary>
    static ClanLegionWarBattleData Match(ClanLeaderboard a, ClanLeaderboard b, int match, BattleResult result) =>
        new()
        {
            clanA = new()
            {
                id = a.id,
                name = a.name,
                badge = a.badge,
                level = a.level,
                conquestPoint = 9,
            },
            clanB = new()
            {
                id = b.id,
                name = b.name,
                badge = b.badge,
                level = b.level,
                conquestPoint = 5,
            },
            match = match,
            result = result,
            battleLog = [],
        };
}

/// <summary>
/// Adds no taps, so the board is seen on the tab it opens with.
/// </summary>
sealed class LegionWarBoardShot()
    : LegionWarSample(UIDialogName.PopupClanLegionWarBoard, ClanLegionWarPhase.Stage3, ClanLegionWarBattlePhase.Start);

sealed class LegionWarGroupShot()
    : LegionWarSample(UIDialogName.PopupClanLegionWarBoard, ClanLegionWarPhase.Stage3, ClanLegionWarBattlePhase.Start)
{
    public override void Pose(HeadlessHost host)
    {
        // The base redraws the board from the sample data first; the tab is tapped on the drawn
        // board.
        base.Pose(host);
        TrialSamples.Tap(host, "tab_legion_group");
        host.Wait(1f);
    }
}

/// <summary>The pairings of the group stage: each legion of a match under its own badge.</summary>
sealed class LegionWarPairingsShot()
    : LegionWarSample(UIDialogName.PopupClanLegionWarBoard, ClanLegionWarPhase.Stage3, ClanLegionWarBattlePhase.Start)
{
    public override void Pose(HeadlessHost host)
    {
        base.Pose(host);
        TrialSamples.Tap(host, "tab_legion_matching");
        host.Wait(1f);
    }
}

/// <summary>
/// Prepare seeds the play-off rounds for the other shots too; here the phase is what changes.
/// </summary>
sealed class LegionWarBracketShot()
    : LegionWarSample(
        UIDialogName.PopupClanLegionWarBoard,
        ClanLegionWarPhase.PlayOff2,
        ClanLegionWarBattlePhase.Start
    );

sealed class LegionWarLogShot()
    : LegionWarSample(UIDialogName.PopupClanLegionWarBoard, ClanLegionWarPhase.Stage3, ClanLegionWarBattlePhase.Start)
{
    public override void Pose(HeadlessHost host)
    {
        base.Pose(host);
        TrialSamples.Tap(host, "tab_legion_group");
        host.Wait(1f);
        // Tapped only after the group tab has had its second to appear, as the button is looked
        // for on that page.
        TrialSamples.Tap(host, "btn_legion_clan");
        host.Wait(1f);
    }
}

/// <summary>
/// Differs from the battle shot below only in the battle step, so the two show one set of towers
/// before and during the fight.
/// </summary>
sealed class LegionWarSetupShot()
    : LegionWarSample(UIDialogName.PopupClanLegionWar, ClanLegionWarPhase.Stage3, ClanLegionWarBattlePhase.Setup);

sealed class LegionWarBattleShot()
    : LegionWarSample(UIDialogName.PopupClanLegionWar, ClanLegionWarPhase.Stage3, ClanLegionWarBattlePhase.Start);

sealed class LegionWarTowerShot()
    : LegionWarSample(UIDialogName.PopupClanLegionWar, ClanLegionWarPhase.Stage3, ClanLegionWarBattlePhase.Start)
{
    public override void Pose(HeadlessHost host)
    {
        base.Pose(host);
        // Index 0 is the tower with five defenders on either side, and on the foes' side the one
        // with the two fallen.
        ClanWarSample.OpenTowerOf(host, 0);
    }
}

/// <summary>The master rearranging the towers while the stage sets up.</summary>
sealed class LegionWarMoveShot()
    : LegionWarSample(UIDialogName.PopupClanLegionWar, ClanLegionWarPhase.Stage3, ClanLegionWarBattlePhase.Setup)
{
    public override void Pose(HeadlessHost host)
    {
        // The base Pose comes first, so that the dialog has settled before the move is opened from
        // it.
        base.Pose(host);
        ClanWarMoveShot.OpenMoveTeam(host, 0);
    }
}

/// <summary>
/// The Register phase makes Prepare leave isJoin false and listPlayer empty.
/// </summary>
sealed class LegionWarRegisterShot()
    : LegionWarSample(UIDialogName.PopupLegionWarRegister, ClanLegionWarPhase.Register, ClanLegionWarBattlePhase.NONE);

sealed class LegionWarFramesShot()
    : LegionWarSample(UIDialogName.PopupClanLegionWarBoard, ClanLegionWarPhase.Stage3, ClanLegionWarBattlePhase.Start)
{
    public override void Pose(HeadlessHost host)
    {
        base.Pose(host);
        // The frames are reached from the board, so the base Pose has to draw it first.
        TrialSamples.Tap(host, "btn_legion_frames");
        host.Wait(1f);
    }
}
