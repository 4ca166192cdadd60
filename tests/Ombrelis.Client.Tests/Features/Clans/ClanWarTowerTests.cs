/*
 * Loads single war widgets with hand-made clan data and reads back their texts, buttons and icons,
 * without opening the war screens. The constructor connects and puts a two-member clan in the
 * static ClientClanManager; a test then adds the clanWar or legionWar it needs, builds its views
 * with Shown, calls a load method and inspects the result through TextsOf, Active, Blocks, SeatsOf
 * and Control. The war data must be in place before the load, because the widgets read the clan
 * from that static state. Towers count from 1 in a clan war and from 0 in a legion war. Dispose
 * clears the statics again.
 */
using Microsoft.Extensions.Logging;
using Ombrelis.Client.Tests.Net;
using Ombrelis.Features.Clans;
using Ombrelis.Features.PvP;

namespace Ombrelis.Client.Tests;

/// <summary>The war map's tower tiles, the rows of a tower's panel and the board's rows.</summary>
public sealed class ClanWarTowerTests : ConnectedTest
{
    /// <summary>
    /// Connect comes first because the next line writes into the connected player's data. The own
    /// player is the first member, so tests reach their role through members[0]. The differing
    /// ticket counts, 2 and 0, let a test tell whose count a row shows.
    /// </summary>
    public ClanWarTowerTests()
    {
        Connect();
        GameManager.PlayerMe.Data.KeyClan.clanWar.warTicker = 2;
        ClientClanManager.myClan = new()
        {
            sharedInfo = new() { id = "clan000001" },
            members =
            [
                new() { playFabId = Me, warTicketPlayer = 2 },
                new() { playFabId = "PLAYER00002", warTicketPlayer = 0 },
            ],
        };
    }

    /// <summary>
    /// The clan data and both move-team panels are static and outlive the test, so a panel left
    /// here would still be the one a later test's button finds. They are cleared before the base
    /// class takes down its own part.
    /// </summary>
    public override void Dispose()
    {
        ClientClanManager.ClearAll();
        ClientClanManager.myClan = null;
        PopupClanWar.UISetupMoveTeam = null;
        PopupClanLegionWar.UISetupMoveTeam = null;
        base.Dispose();
    }

    /// <summary>
    /// Each call builds a canvas of its own and returns the view made in it, so a test can hold
    /// several views of the same type side by side without one replacing another.
    /// </summary>
    static T Shown<T>()
        where T : View, new()
    {
        Ui.Canvas("Screen", 0, Ui.View(out T view)).Build();
        return view;
    }

    /// <summary>
    /// Hidden texts are included, so finding a string here shows that it was written, not that the
    /// player sees it. Tests that care about visibility go through Active instead.
    /// </summary>
    static IEnumerable<string> TextsOf(View view) =>
        view.SceneObject.GetComponentsInChildren<Text>(includeInactive: true).Select(text => text.Value);

    /// <summary>
    /// The query is lazy and looks at the scene anew whenever it is enumerated, so a result kept
    /// across a click or reload reflects the later state.
    /// </summary>
    static IEnumerable<T> Active<T>(View view)
        where T : Component =>
        view.SceneObject.GetComponentsInChildren<T>().Where(each => each.SceneObject.ActiveInHierarchy);

    /// <summary>Each tower block of a move-team panel: its heading and how many bases it shows.</summary>
    static IEnumerable<(string Name, int Bases)> Blocks(UIClanWarSetupMoveTeam panel) =>
        Active<UIClanWarMoveTeamTowerBlock>(panel)
            .Select(block => (Active<Text>(block).First().Value, Active<UIClanWarMoveTeamBaseComp>(block).Count()));

    /// <summary>
    /// Seats come tower after tower in one flat run. With two seats in the first tower, index 2 is
    /// the first seat of the second tower.
    /// </summary>
    static IEnumerable<UIClanWarMoveTeamBaseComp> SeatsOf(UIClanWarSetupMoveTeam panel) =>
        Active<UIClanWarMoveTeamBaseComp>(panel);

    /// <summary>
    /// Single throws when the name is missing or occurs twice under the view. Hidden buttons are
    /// found too, so a caller must check ActiveInHierarchy itself to learn whether the button is
    /// offered.
    /// </summary>
    static Button Control(View view, string name) =>
        view
            .SceneObject.GetComponentsInChildren<Button>(includeInactive: true)
            .Single(button => button.SceneObject.Name == name);

    [Theory]
    [InlineData(ClanWarPhase.PREPARE, 1, "#ff7200")]
    [InlineData(ClanWarPhase.PREPARE, 0, "#ff7200")]
    [InlineData(ClanWarPhase.PREPARE, 2, "#ffffff")]
    [InlineData(ClanWarPhase.BATTLE, 1, "#ffffff")]
    public void ALegionTowerWithOneDefenderOrNoneCountsInOrangeWhileTheWarPrepares(
        ClanWarPhase phase,
        int standing,
        string colour
    )
    {
        var tile = Shown<UIClanTowerBaseComp>();
        var panel = Shown<UIClanTowerInfoComp>();

        tile.LoadUILegion(panel, [], 0, standing, standing, false, phase);

        // The tile was loaded as legion tower 0 while the configuration counts from 1, so tower 0
        // takes its number of bases from record 1.
        var most = ConfigClanLegionWar.GetTowerBase(1)!.maxBase;
        Assert.Contains($"<color={colour}>{standing}</color>/{most}", TextsOf(tile));
    }

    // The tile's keep stands when first loaded; a tower fallen on the battle day keeps its ruin on the days after, until
    // a battle day finds it standing.
    [Fact]
    public void AFallenTowersRuinStaysOutsideTheBattle()
    {
        var tile = Shown<UIClanTowerBaseComp>();
        var panel = Shown<UIClanTowerInfoComp>();
        // Reads the first image under the tile, which makes the tile's child order part of what
        // this test relies on.
        Sprite? Icon() => tile.SceneObject.GetComponentsInChildren<Image>(includeInactive: true).First().Sprite;
        var (standing, ruin) = (
            ClanWarLook.LegionTower(0, false, destroyed: false),
            ClanWarLook.LegionTower(0, false, destroyed: true)
        );

        (ClanWarPhase Phase, int Left)[] days =
        [
            (ClanWarPhase.PREPARE, 2),
            (ClanWarPhase.BATTLE, 0),
            (ClanWarPhase.NONE, 0),
            (ClanWarPhase.PREPARE, 2),
            (ClanWarPhase.BATTLE, 2),
        ];
        // Sprites are collected load by load, since each load may overwrite the icon of the one
        // before.
        List<Sprite?> shown = [];
        foreach (var (phase, left) in days)
        {
            // The same tile is loaded for all five days, because the ruin depends on what an
            // earlier load left. On the fourth day two defenders are back, yet the ruin stays, as
            // that day is PREPARE; the fifth has the same count in BATTLE and brings the keep
            // back.
            tile.LoadUILegion(panel, [], 0, left, left, false, phase);
            shown.Add(Icon());
        }

        Assert.Equal([standing, ruin, ruin, ruin, standing], shown);
    }

    [Fact]
    public void ALegionTowerNobodyStandsInYetListsItsEmptyBasesWhileTheWarPrepares()
    {
        // The new legion war is given no tower lists or players, so the rows counted below can't
        // come from recorded defenders; their number has to be the configured size of the tower.
        ClientClanManager.myClan!.legionWar = new();
        var panel = Shown<UIClanTowerInfoComp>();
        (panel.IsLegionWar, panel.TowerId) = (true, 0);

        panel.LoadUIPlayerDefenseBase();

        Assert.Equal(ConfigClanLegionWar.GetTowerBase(1)!.maxBase, Active<UIClanTowerBaseSetupTeamComp>(panel).Count());
    }

    [Fact]
    public void ALegionTowersDefenceLogListsTheOldestBattleFirst()
    {
        ClientClanManager.myClan!.legionWar = new() { listTowerDefenseStatus = new() { [0] = ["PLAYER00002"] } };
        // The battles differ in attacker name and time alone. The name identifies a row in the
        // panel, and the time is what the order must follow.
        ClanWarLog Fought(string attacker, long time) =>
            new()
            {
                towerId = 0,
                playerAtk = new() { playFabId = "OTHER", displayName = attacker },
                playerDef = new() { playFabId = "PLAYER00002", displayName = "Keeper" },
                battleLog = new() { time = time },
            };
        // The times run 300, 100, 200, so neither the given order nor its reverse would pass as
        // oldest first.
        ClientClanManager.ClanCurrentBattleData = new()
        {
            battleLog = [Fought("Late", 300), Fought("Early", 100), Fought("Between", 200)],
        };
        var panel = Shown<UIClanTowerInfoComp>();
        (panel.IsLegionWar, panel.TowerId) = (true, 0);

        panel.LoadUIDefenseLogLegionWar();

        // The log lies in the battle view, which the panel shows on the battle day only.
        var order = panel
            .SceneObject.GetComponentsInChildren<UIClanWarLogComp>(includeInactive: true)
            .Where(row => row.SceneObject.ActiveSelf)
            .Select(row => TextsOf(row).First(text => text is "Late" or "Early" or "Between"));
        Assert.Equal(["Early", "Between", "Late"], order);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ALegionBaseListedByItsTowerGoesByItsPlaceInTheTower(bool battle)
    {
        // Both bases start with id 7, which matches neither expected place, so the ids 1 and 2
        // checked at the end must have been written by the load.
        ClanTowerLegionBasePlayerDef Held(string id, int points) =>
            new()
            {
                id = 7,
                memberAssigned = new() { playFabId = id },
                conquestPoint = points,
                listHeroes = [new() { id = 1, level = 1 }],
            };
        var (keeper, mine) = (Held("PLAYER00002", 0), Held(Me, 30));
        // The keeper stands at index 1 of the tower's list and the own player at index 2, whereas
        // in listPlayer they are at 0 and 1. Numbering by listPlayer would therefore fail.
        ClientClanManager.myClan!.legionWar = new()
        {
            listTowerDefenseStatus = new() { [0] = ["", "PLAYER00002", Me] },
            listPlayer = [keeper, mine],
        };
        var panel = Shown<UIClanTowerInfoComp>();
        (panel.IsLegionWar, panel.TowerId) = (true, 0);

        // The battle list is reached through the panel's toggle and the preparation list by a
        // direct call. In battle the keeper's 0 points put them behind the own player's 30, so the
        // places must be taken before the bases are sorted.
        if (battle)
            panel.OnChangeToggle(0);
        else
            panel.LoadUIPlayerDefenseBase();

        // The ids are read from the very objects put into the clan's data, so the load writes the
        // place onto the base itself and not just onto its row.
        Assert.Equal((1, 2), (keeper.id, mine.id));
    }

    static (int, ClanTowerLegionBasePlayerDef) Seat(int place, int points) =>
        (place, new() { conquestPoint = points, listHeroes = [new()] });

    [Fact]
    public void ALegionTowersBattleListPutsTheStandingBasesFirstAndKeepsEachBasesPlace()
    {
        // Places 1 and 3 have points left and come first; 0 and 2 have none and follow. Within
        // each group the places keep rising. The place travels in the tuple because the index in
        // the sorted list no longer tells it.
        List<(int Place, ClanTowerLegionBasePlayerDef Base)> seats = [Seat(0, 0), Seat(1, 30), Seat(2, 0), Seat(3, 1)];

        Assert.Equal([1, 3, 0, 2], UIClanTowerInfoComp.StandingFirst(seats).Select(seat => seat.Place));
    }

    [Theory]
    [InlineData(1, false, true, "")]
    [InlineData(0, false, false, "")]
    [InlineData(1, true, false, "UI_ALREADY_ATTACKED")]
    public void ALegionBaseOpensToAttackOnlyWithAnAttackLeftAndNotWhileItIsFought(
        int attacks,
        bool underAttack,
        bool open,
        string status
    )
    {
        // Two records decide whether the base opens: changeBattle on the own player's entry is the
        // number of attacks left, and baseOnBattling on the opponent holds the ids of defenders
        // being fought. The last case has an attack left but is closed by the second.
        ClientClanManager.myClan!.legionWar = new()
        {
            listTowerDefenseStatus = new() { [0] = [Me] },
            listPlayer =
            [
                new()
                {
                    memberAssigned = new() { playFabId = Me },
                    changeBattle = attacks,
                },
            ],
            clanOpponent = new() { baseOnBattling = underAttack ? ["ENEMY000001"] : [] },
        };
        var row = Shown<UIClanTowerBaseSetupTeamComp>();

        row.LoadUILegionWarBattlePhase(
            0,
            new()
            {
                memberAssigned = new() { playFabId = "ENEMY000001" },
                conquestPoint = 1,
                maxConquestPoint = 1,
                listHeroes = [],
            },
            true
        );

        var attack = row
            .SceneObject.GetComponentsInChildren<Button>(includeInactive: true)
            .Single(button => button.SceneObject.Name == "btn_war_attack");
        // The button is looked up even when hidden, so the closed cases compare false with its
        // state and don't fail at the lookup.
        Assert.Equal(open, attack.SceneObject.ActiveInHierarchy);
        // A case that names no status checks the button alone; it doesn't claim that the row shows
        // no status.
        if (status.Length > 0)
            Assert.Contains(Localization.Get(status), TextsOf(row));
    }

    [Fact]
    public void ALegionSwapGoesOnWithTheDisplacedDefenderInTheSeatTheMovedOneLeft()
    {
        ClientClanManager.myClan!.members[0].role = ClanRoleType.MASTER;
        string[] ids = ["LEGION00001", "LEGION00002", "LEGION00003"];
        // The towers hold two and one defenders, so the swap crosses from one tower to the other
        // and must change both lists.
        ClientClanManager.myClan.legionWar = new()
        {
            listTowerDefenseStatus = new() { [0] = [ids[0], ids[1]], [1] = [ids[2]] },
            listPlayer =
            [
                .. ids.Select(id => new ClanTowerLegionBasePlayerDef { memberAssigned = new() { playFabId = id } }),
            ],
        };
        var panel = Shown<UIClanWarSetupMoveTeam>();
        PopupClanLegionWar.UISetupMoveTeam = panel;
        var war = ClientClanManager.myClan.legionWar;
        // The panel opens for the defender in seat 0 of tower 0, LEGION00001, who is the one being
        // moved.
        panel.LoadUILegion(0, war.GetOwnTowerDefenseBase(0, 0)!);

        // The third defender, first in the second tower, swaps with the first.
        Control(SeatsOf(panel).ElementAt(2), "btn_war_swap").Clicked.Raise();

        // The third defender now stands first and the first third; the panel goes on with the third.
        Assert.Equal([ids[2], ids[1]], war.listTowerDefenseStatus[0]);
        Assert.Equal([ids[0]], war.listTowerDefenseStatus[1]);
        var swaps = SeatsOf(panel).Select(cell => Control(cell, "btn_war_swap").SceneObject.ActiveInHierarchy);
        // The seat the panel is working on offers no swap with itself. That is still the first
        // seat, now held by LEGION00003, while the other two offer theirs.
        Assert.Equal([false, true, true], swaps);
    }

    [Fact]
    public void ALegionTowerNobodyHoldsOffersItsEmptyBasesToMoveOnto()
    {
        ClientClanManager.myClan!.members[0].role = ClanRoleType.MASTER;
        // The second tower has an entry with an empty list, so its bases are known from the
        // configuration alone.
        ClientClanManager.myClan.legionWar = new()
        {
            listTowerDefenseStatus = new() { [0] = ["LEGION00001"], [1] = [] },
            listPlayer = [new() { memberAssigned = new() { playFabId = "LEGION00001" } }],
        };
        var panel = Shown<UIClanWarSetupMoveTeam>();

        panel.LoadUILegion(0, ClientClanManager.myClan.legionWar.GetOwnTowerDefenseBase(0, 0)!);

        var moves = panel
            .SceneObject.GetComponentsInChildren<UIClanWarMoveTeamBaseComp>()
            .Where(cell => cell.SceneObject.ActiveInHierarchy)
            .Count(cell =>
                cell.SceneObject.GetComponentsInChildren<Button>(includeInactive: true)
                    .Single(button => button.SceneObject.Name == "btn_war_move_here")
                    .SceneObject.ActiveInHierarchy
            );
        // The count covers the cells of both towers, yet it equals the size of the second one,
        // whose configuration record is 2 though its legion number is 1.
        Assert.Equal(ConfigClanLegionWar.GetTowerBase(2)!.maxBase, moves);
        // Legion towers count from 0 and are named from 1.
        Assert.Equal(
            [ClanWarLook.TowerName(1, false), ClanWarLook.TowerName(2, false)],
            Blocks(panel).Select(block => block.Name)
        );
    }

    [Theory]
    [InlineData("panel")]
    [InlineData("cell")]
    [InlineData("row")]
    public void ALegionDefendersCardShowsTheirTeamsPowerNotTheRecordedFigure(string loader)
    {
        ClientClanManager.myClan!.members[0].role = ClanRoleType.MASTER;
        // Hero ids come from the loaded configuration, so that GameFormula can rate heroes that
        // exist there.
        var ids = GameConfigManager.configHero.Records.Take(2).Select(row => row.id).ToList();
        List<BattleHeroInfo> team =
        [
            new()
            {
                idx = 0,
                id = ids[0],
                level = 10,
            },
            new()
            {
                idx = 1,
                id = ids[1],
                level = 30,
            },
        ];
        // The record's own figure was written before the team last changed.
        ClanTowerLegionBasePlayerDef defence = new()
        {
            memberAssigned = new() { playFabId = "LEGION00001" },
            listHeroes = team,
            power = 7,
        };
        ClientClanManager.myClan.legionWar = new()
        {
            listTowerDefenseStatus = new() { [0] = ["LEGION00001"] },
            listPlayer = [defence],
        };
        // Three widgets show the same card, and each is built here by its name in the test data;
        // "row" falls to the default arm.
        View shown = loader switch
        {
            "panel" => Shown<UIClanWarSetupMoveTeam>(),
            "cell" => Shown<UIClanWarMoveTeamBaseComp>(),
            _ => Shown<UIClanTowerBaseSetupTeamComp>(),
        };

        // The load methods differ in name and arguments, so the call is picked by the view's type.
        // The cell takes two pairs of tower and base and gets the same pair twice.
        switch (shown)
        {
            case UIClanWarSetupMoveTeam panel:
                panel.LoadUILegion(0, defence);
                break;
            case UIClanWarMoveTeamBaseComp cell:
                cell.LoadUILegionWar(0, defence, 0, defence);
                break;
            case UIClanTowerBaseSetupTeamComp row:
                row.LoadUILegionWarPreparePhase(0, defence);
                break;
        }

        var sum = GameFormula.GetHeroPowerRating(team[0]) + GameFormula.GetHeroPowerRating(team[1]);
        // Guards the comparison below: were the two ratings to add up to 7, the recorded figure
        // and the computed one would look alike.
        Assert.NotEqual(7, sum);
        var card = shown.SceneObject.GetComponentsInChildren<UIPlayerInfoComp>(includeInactive: true).First();
        // The expected text is formatted with the invariant culture, so the result doesn't change
        // with the machine's regional settings.
        Assert.Equal(sum.ToString(System.Globalization.CultureInfo.InvariantCulture), card.txt_power!.Value);
    }

    /// <summary>
    /// The first tower records two bases, the own player's and an empty one; the second has an
    /// entry but no bases. The keys start at 1, as clan war towers do.
    /// </summary>
    static ClanWar WarOfTwoTowers() =>
        new()
        {
            listTowerDefenseStatus = new()
            {
                [1] =
                [
                    new()
                    {
                        id = 1,
                        memberAssigned = new() { playFabId = Me },
                    },
                    new() { id = 2 },
                ],
                [2] = [],
            },
        };

    [Fact]
    public void TheMovePanelShowsEachOwnTowerByNameOverItsOwnBases()
    {
        ClientClanManager.myClan!.clanWar = WarOfTwoTowers();
        var panel = Shown<UIClanWarSetupMoveTeam>();

        panel.LoadUI(1, ClientClanManager.myClan.clanWar.GetOwnTowerDefenseBase(1, 1)!);

        // A tower with recorded bases shows exactly those, here 2, while one with an empty list is
        // filled up to its configured maxBase.
        Assert.Equal(
            [
                (ClanWarLook.TowerName(1, false), 2),
                (ClanWarLook.TowerName(2, false), ConfigClanWar.GetTowerBase(2)!.maxBase),
            ],
            Blocks(panel)
        );
    }

    [Theory]
    [InlineData("panel")]
    [InlineData("cell")]
    public void AMovedDefendersCardReadsRankZeroAndTheTeamsPowerZeroWithoutHeroes(string loader)
    {
        ClientClanManager.myClan!.clanWar = WarOfTwoTowers();
        // This base has no heroes, so the power has nothing to add up and must still read "0"
        // rather than stay blank.
        var mine = ClientClanManager.myClan.clanWar.GetOwnTowerDefenseBase(1, 1)!;
        View shown = loader == "panel" ? Shown<UIClanWarSetupMoveTeam>() : Shown<UIClanWarMoveTeamBaseComp>();
        if (shown is UIClanWarSetupMoveTeam panel)
            panel.LoadUI(1, mine);
        else
            ((UIClanWarMoveTeamBaseComp)shown).LoadUI(1, mine, 1, mine);

        var card = shown.SceneObject.GetComponentsInChildren<UIPlayerInfoComp>(includeInactive: true).First();
        Assert.Equal(("0", "0", "0"), (card.txt_rank!.Value, card.txt_rank_point.Value, card.txt_power!.Value));
        // The box around the power has to be switched on as well, since a text of "0" in a hidden
        // box would satisfy the line above.
        Assert.True(card.txt_power.SceneObject.Parent!.ActiveSelf);
    }

    [Fact]
    public void ABasesMoveButtonOpensTheClanWarScreensPanelThoughAnotherWasMadeSince()
    {
        ClientClanManager.myClan!.clanWar = WarOfTwoTowers();
        var clanWars = Shown<UIClanWarSetupMoveTeam>();
        // The first panel is registered as the clan war's before the second is built. Were the
        // button to open whichever panel was made last, the blocks would appear in the second one
        // and both checks at the end would fail.
        PopupClanWar.UISetupMoveTeam = clanWars;
        var later = Shown<UIClanWarSetupMoveTeam>();
        var row = Shown<UIClanTowerBaseSetupTeamComp>();
        row.LoadUIPreparePhase(1, ClientClanManager.myClan.clanWar.GetOwnTowerDefenseBase(1, 1)!);

        Control(row, "btn_war_move_team").Clicked.Raise();

        Assert.NotEmpty(Blocks(clanWars));
        Assert.Empty(Blocks(later));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ABasesPointsOnTheBattleDayReadAsPoints(bool legion)
    {
        ClientClanManager.myClan!.legionWar = new() { clanOpponent = new() };
        var row = Shown<UIClanTowerBaseSetupTeamComp>();
        // One legion base serves both loaders, which accept the same type here. Its single point
        // keeps it standing, so the row has points to label.
        ClanTowerLegionBasePlayerDef defence = new()
        {
            id = 1,
            memberAssigned = new() { playFabId = "ENEMY000001" },
            conquestPoint = 1,
            maxConquestPoint = 1,
            listHeroes = [],
        };

        if (legion)
            row.LoadUILegionWarBattlePhase(0, defence, true);
        else
            row.LoadUIBattlePhase(1, defence, true);

        // Active texts alone are searched, so the label must be visible and not merely present in
        // the row.
        Assert.Contains(Localization.Get("UI_POINT"), Active<Text>(row).Select(text => text.Value));
    }

    /// <summary>
    /// The expected texts are the members' warTicketPlayer values set in the constructor. A member
    /// with none left reads "0" and not an empty text.
    /// </summary>
    [Theory]
    [InlineData(Me, "2")]
    [InlineData("PLAYER00002", "0")]
    public void ADefenderOnTheClansOwnBaseShowsTheirOwnWarTickets(string defender, string tickets)
    {
        var row = Shown<UIClanTowerBaseSetupTeamComp>();

        row.LoadUIBattlePhase(
            1,
            new()
            {
                id = 1,
                memberAssigned = new() { playFabId = defender },
                conquestPoint = 100,
                maxConquestPoint = 200,
                listHeroes = [],
            },
            false
        );

        var shown = row
            .SceneObject.GetComponentsInChildren<Text>(includeInactive: true)
            .Single(text => text.SceneObject.Name == "txt_player_war_ticket");
        Assert.Equal(tickets, shown.Value);
    }

    // The tower panel reuses its rows from one tower to the next: a row that counted a member's tickets on the clan's own
    // tower keeps its counter on the opponent's, without that member's count.
    [Fact]
    public void AnOpponentsBaseKeepsItsTicketCounterWithoutTheCountOfTheRowsLastDefender()
    {
        // Both defenders get equal points and heroes, so the loads differ just in who defends and
        // whose tower it is.
        static ClanTowerDefenseBasePlayer Defended(string defender) =>
            new()
            {
                id = 1,
                memberAssigned = new() { playFabId = defender },
                conquestPoint = 100,
                maxConquestPoint = 200,
                listHeroes = [new() { id = 1, level = 1 }],
            };
        Host.Clock.Advance(TimeSpan.FromDays(2));
        // Makes the precondition explicit: the panel has to be loaded on a battle day for the
        // ticket counter to be tested, and a wrong clock should fail here and not further down.
        Assert.Equal(ClanWarPhase.BATTLE, ConfigClanWar.GetCurrentPhase());
        var panel = Shown<UIClanTowerInfoComp>();
        panel.TowerId = 1;
        // The row is looked up afresh on each call, and the first Single demands exactly one
        // active row, so a leftover row from the previous tower would fail the test.
        Text Counter() =>
            Active<UIClanTowerBaseSetupTeamComp>(panel)
                .Single()
                .SceneObject.GetComponentsInChildren<Text>(includeInactive: true)
                .Single(text => text.SceneObject.Name == "txt_player_war_ticket");

        (panel.IsOpponentTower, panel.listTowerDefenseBase) = (false, [Defended(Me)]);
        panel.LoadUI();
        // This first load must really write a count, or the empty text expected after the second
        // load would prove nothing.
        Assert.Equal("2", Counter().Value);
        (panel.IsOpponentTower, panel.listTowerDefenseBase) = (true, [Defended("ENEMY000001")]);
        panel.LoadUI();

        // Two separate rules are checked: the counter's box stays visible, and the "2" from the
        // earlier defender is gone from it.
        Assert.True(Counter().SceneObject.Parent!.ActiveInHierarchy);
        Assert.Equal("", Counter().Value);
    }

    // A war push reloads the tower panel's rows; a base's settings, once opened, stay open through it.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ABasesOpenSettingsStayOpenThroughAWarPush(bool legion)
    {
        var clan = ClientClanManager.myClan!;
        clan.members[0].role = ClanRoleType.MASTER;
        clan.clanWar = WarOfTwoTowers();
        // Both wars are filled in for both cases, and IsLegionWar on the panel picks which one is
        // read. The legion war also carries its own Setup phase, while the clan war takes its
        // phase from the clock.
        clan.legionWar = new()
        {
            legionSession = new() { phase = new() { battlePhase = ClanLegionWarBattlePhase.Setup } },
            listTowerDefenseStatus = new() { [0] = [Me] },
            listPlayer =
            [
                new()
                {
                    memberAssigned = new() { playFabId = Me },
                    listHeroes = [new() { id = 1, level = 1 }],
                },
            ],
        };
        var panel = Shown<UIClanTowerInfoComp>();
        (panel.IsLegionWar, panel.TowerId) = (legion, legion ? 0 : 1);
        panel.LoadUI();
        // The row is fetched once and kept, so the last check asks whether this same row, and not
        // another one, still has its settings open after the reload.
        var row = Active<UIClanTowerBaseSetupTeamComp>(panel).First();
        // Open settings are recognised by a visible move-team button inside the row.
        bool SettingsOpen() => Active<Button>(row).Any(button => button.SceneObject.Name == "btn_war_move_team");

        Control(row, "btn_war_base_setting").Clicked.Raise();
        Assert.True(SettingsOpen());
        // The push goes over the message bus, as the panel is not called directly; the check
        // before it makes sure the settings were open to begin with.
        MessageBus.Send(MessageType.OnClanWarUpdate, this);

        Assert.True(SettingsOpen());
    }

    [Fact]
    public void AClanOnTheWarBoardShowsItsPlaceAndOffItTwoDashes()
    {
        var on = Shown<UILeaderboardComp>();
        var off = Shown<UILeaderboardComp>();

        // The place is passed as a number or as text and shown as given, which is how a clan off
        // the board gets its dashes.
        on.LoadDataClanWar(new() { id = "clan000001", name = "Lanternfolk" }, 3);
        off.LoadDataClanWar(new() { id = "clan000001", name = "Lanternfolk" }, "--");

        Assert.Contains("3", TextsOf(on));
        Assert.Contains("--", TextsOf(off));
    }

    // tower, opponent, legion, destroyed -> the clan's row (P) or the opponent's (E), and the place in it
    [Theory]
    [InlineData(1, false, false, true, true, 0)]
    [InlineData(2, false, false, false, true, 0)]
    [InlineData(4, false, false, false, true, 1)]
    [InlineData(5, true, false, false, false, 2)]
    [InlineData(6, true, false, true, false, 3)]
    [InlineData(9, true, false, false, false, 0)]
    [InlineData(0, false, true, false, false, 0)]
    [InlineData(1, false, true, false, false, 0)]
    [InlineData(1, false, true, true, false, 2)]
    [InlineData(2, false, true, false, false, 1)]
    [InlineData(2, false, true, true, false, 3)]
    [InlineData(0, true, true, true, true, 2)]
    [InlineData(2, true, true, false, true, 1)]
    [InlineData(5, false, true, false, true, 2)]
    public void ATowersKeepFollowsItsNumberAndItsWar(
        int tower,
        bool opponent,
        bool legion,
        bool destroyed,
        bool playerRow,
        int index
    ) => Assert.Equal((playerRow, index), ClanWarLook.TowerSlot(tower, opponent, legion, destroyed));

    [Fact]
    public void ADefendersHeroShowsTheSkinStrengthAndSignatureTheyWear()
    {
        var row = Shown<UIClanTowerBaseSetupTeamComp>();
        // The hero id is taken from the skin's own record, so the pair belongs together whatever
        // the configuration lists first.
        var skin = GameConfigManager.configHeroSkin.Records.First();

        row.LoadUIPreparePhase(
            1,
            new()
            {
                id = 1,
                memberAssigned = new() { playFabId = "PLAYER00002" },
                listHeroes =
                [
                    new()
                    {
                        idx = 0,
                        id = skin.heroId,
                        level = 40,
                        levelStrengthen = 3,
                        signatureLevel = 2,
                        skinId = skin.id,
                    },
                ],
            }
        );

        var slot = row.SceneObject.GetComponentsInChildren<HeroTierComp>(includeInactive: true).First();
        // Strength 3 and signature 2 differ on purpose, so that swapping the two on the way to the
        // slot would show.
        Assert.Equal((skin.id, 3, 2), (slot.skinId, slot.levelStrengthen, slot.levelSignature));
    }

    // Without the clan, a war widget says so in the game's ordinary log and leaves itself as it was.
    [Theory]
    [InlineData("prepare row", "ClanMe null")]
    [InlineData("battle row", "ClanMe null")]
    [InlineData("legion prepare row", "ClanMe null")]
    [InlineData("legion battle row", "ClanMe null")]
    [InlineData("prepare list", "Clan Not Found")]
    [InlineData("move panel", "Clan Not Found")]
    [InlineData("legion move panel", "Clan Not Found")]
    public void AWidgetWithoutItsClanSaysSoInTheOrdinaryLog(string widget, string line)
    {
        ClientClanManager.myClan = null;
        // The views are built before the logger is replaced, so the captured lines come from the
        // load call and not from building them.
        var row = Shown<UIClanTowerBaseSetupTeamComp>();
        var panel = Shown<UIClanTowerInfoComp>();
        var mover = Shown<UIClanWarSetupMoveTeam>();
        // Log.Logger is static and shared, so the previous one is kept and put back in the finally
        // block; otherwise a failing load would leave later tests writing into this list.
        var before = Log.Logger;
        WrittenLines lines = new();
        Log.Logger = lines;
        try
        {
            switch (widget)
            {
                case "prepare row":
                    // The base handed over is empty, so the load has to notice the missing clan
                    // before it relies on a defender or heroes.
                    row.LoadUIPreparePhase(1, new());
                    break;
                case "battle row":
                    row.LoadUIBattlePhase(1, new(), opponent: true);
                    break;
                case "legion prepare row":
                    row.LoadUILegionWarPreparePhase(0, new());
                    break;
                case "legion battle row":
                    row.LoadUILegionWarBattlePhase(0, new(), opponent: true);
                    break;
                case "move panel":
                    mover.LoadUI(1, new());
                    break;
                case "legion move panel":
                    mover.LoadUILegion(0, new());
                    break;
                // Takes the "prepare list" case. The tower number is set first because the panel
                // lists the bases of its TowerId.
                default:
                    panel.TowerId = 1;
                    panel.LoadUIPlayerDefenseBase();
                    break;
            }
        }
        finally
        {
            Log.Logger = before;
        }

        // Level and text must match together in one entry, so the same words logged as a warning
        // or an error would not pass. Other lines may stand beside it.
        Assert.Contains((LogLevel.Information, line), lines.Leveled);
    }
}
