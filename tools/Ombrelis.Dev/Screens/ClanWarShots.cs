using Ombrelis.Features.Clans;

namespace Ombrelis.Dev.Screens;

/// <summary>
/// The clan war of the sample clan against Foxhold: some of its members on their bases, the opponent's towers manned
/// and partly taken, on a preparation day or, for the battle shots, on the battle day after it.
/// </summary>
abstract class ClanWarSample(bool battle = false) : ClanSample(UIDialogName.PopupClanWar)
{
    static readonly string[] Foes = ["Brannoch", "Ilse", "Morrow", "Petronel", "Sabra", "Tobin", "Varga", "Wynn"];

    public override void Prepare()
    {
        base.Prepare();
        // The shots open on a Monday: a preparation day is the next one, the battle day the one after.
        if (World.Current.Clock is VirtualClock clock)
            clock.Advance(TimeSpan.FromDays(battle ? 2 : 1));
        var clan = ClientClanManager.myClan!;
        var player = GameManager.PlayerMe;
        player.Data.KeyClan.clanWar.warTicker = 2;
        player.Data.KeyClan.clanWar.listTowerDefBaseHadFight = new() { [1] = [2] };
        clan.clanWar = War(clan.members.Take(6).Cast<ClanPlayer>().ToList(), taken: 0);
        (clan.clanWar.conquestPoint, clan.clanWar.totalWarTicket, clan.clanWar.ticketUsed) = (700, 18, 7);
        ClientClanManager.clanOpponentData = new()
        {
            id = "clan000002",
            name = "Foxhold",
            level = 4,
            badge = 6,
            clanWar = War(
                [
                    .. Foes.Select(
                        (name, i) =>
                            new ClanPlayer
                            {
                                playFabId = $"F0F0F0F0{i:X8}",
                                displayName = name,
                                avatar = 3 + 5 * i,
                                level = 30 + 4 * i,
                                server = 1,
                            }
                    ),
                ],
                taken: 2
            ),
        };
        (
            ClientClanManager.clanOpponentData.clanWar.conquestPoint,
            ClientClanManager.clanOpponentData.clanWar.totalWarTicket,
            ClientClanManager.clanOpponentData.clanWar.ticketUsed
        ) = (500, 24, 9);
    }

    /// <summary>Members on bases of towers 1 and 2 and one in tower 6, each with two heroes; the first bases taken.</summary>
    static ClanWar War(List<ClanPlayer> members, int taken)
    {
        ClanWar war = new() { listTowerDefenseStatus = [] };
        var heroes = ConfigTables.configHero.Records.Where(row => row.id is > 0 and < 60).Take(12).ToList();
        for (var tower = 1; tower <= 6; tower++)
        {
            var bases = war.listTowerDefenseStatus[tower] = [];
            for (var id = 1; id <= 5; id++)
                bases.Add(
                    new()
                    {
                        id = id,
                        conquestPoint = 200,
                        maxConquestPoint = 200,
                    }
                );
        }
        for (var i = 0; i < members.Count; i++)
        {
            var (tower, id) = i < 5 ? (1 + i / 3, 1 + i % 3) : (6, 1);
            var defence = war.GetOwnTowerDefenseBase(tower, id)!;
            defence.memberAssigned = members[i];
            defence.listHeroes =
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
            ];
            if (i < taken)
                (defence.conquestPoint, defence.status, defence.numDefFailed) = (0, ClanTowerStatus.DESTROYED, 1);
            else
                defence.numDefSuccess = i % 2;
        }
        return war;
    }

    protected static void OpenTower(HeadlessHost host, int index) => OpenTowerOf(host, index);

    public static void OpenTowerOf(HeadlessHost host, int index)
    {
        var dialog = UIManager.Instance.GetTopDialogShowing()!;
        var tile = dialog
            .SceneObject.GetComponentsInChildren<UIClanTowerBaseComp>()
            .Where(each => each.SceneObject.ActiveInHierarchy)
            .ElementAt(index);
        host.Tap(tile.SceneObject.GetComponent<RectTransform>()!.ScreenRect.Center);
        host.Wait(1f);
    }
}

sealed class ClanWarShot() : ClanWarSample;

sealed class ClanWarTowerShot() : ClanWarSample
{
    public override void Pose(HeadlessHost host)
    {
        base.Pose(host);
        OpenTower(host, 0);
    }
}

/// <summary>The move-team panel opened from the first base of the clan's first tower: every own tower and its bases.</summary>
sealed class ClanWarMoveShot() : ClanWarSample
{
    public override void Pose(HeadlessHost host)
    {
        base.Pose(host);
        OpenMoveTeam(host, 0);
    }

    public static void OpenMoveTeam(HeadlessHost host, int tower)
    {
        OpenTowerOf(host, tower);
        TrialSamples.Tap(host, "btn_war_base_setting");
        host.Wait(0.5f);
        TrialSamples.Tap(host, "btn_war_move_team");
        host.Wait(1f);
    }
}

sealed class ClanWarBattleShot() : ClanWarSample(battle: true);

sealed class ClanWarAttackShot() : ClanWarSample(battle: true)
{
    public override void Pose(HeadlessHost host)
    {
        base.Pose(host);
        OpenTower(host, 0);
    }
}

/// <summary>One of the clan's own towers on the battle day: each defender with the tickets they have left.</summary>
sealed class ClanWarDefendersShot() : ClanWarSample(battle: true)
{
    public override void Prepare()
    {
        base.Prepare();
        foreach (var (member, i) in ClientClanManager.myClan!.members.Select((member, i) => (member, i)))
            member.warTicketPlayer = (short)(i % 3);
    }

    public override void Pose(HeadlessHost host)
    {
        base.Pose(host);
        // The opponent's six towers come first.
        OpenTower(host, 6);
    }
}

/// <summary>The season's board as the clan client keeps it for ten minutes, the clan in its place among them.</summary>
sealed class ClanWarBoardShot() : ClanWarSample
{
    public override void Prepare()
    {
        base.Prepare();
        var mine = ClientClanManager.myClan!;
        mine.seasonClanWar = 3;
        ClientClanManager.clanWarleaderboard =
        [
            new()
            {
                id = "clan000003",
                name = "Dawnwatch",
                badge = 3,
                level = 6,
                conquestPoint = 5_200,
            },
            new()
            {
                id = "clan000002",
                name = "Foxhold",
                badge = 2,
                level = 4,
                conquestPoint = 4_150,
            },
            mine.ToClanLeaderboard(),
            new()
            {
                id = "clan000004",
                name = "Ironvale",
                badge = 4,
                level = 3,
                conquestPoint = 1_900,
            },
            new()
            {
                id = "clan000005",
                name = "Mistral",
                badge = 5,
                level = 5,
                conquestPoint = 1_200,
            },
        ];
        ClientClanManager.clanWarleaderboard[2].conquestPoint = 3_400;
        ClientClanManager.dtTimeUpdateLeaderboard = UtcTime.Now.AddMinutes(10);
    }

    public override void Pose(HeadlessHost host)
    {
        base.Pose(host);
        TrialSamples.Tap(host, "btn_war_board");
        host.Wait(6f);
    }
}

/// <summary>The leagues, the clan in the second with its season's points.</summary>
sealed class ClanWarLeaguesShot() : ClanWarSample
{
    public override void Prepare()
    {
        base.Prepare();
        ClientClanManager.myClan!.clanWar.totalConquestPoint = 3_400;
    }

    public override void Pose(HeadlessHost host)
    {
        base.Pose(host);
        TrialSamples.Tap(host, "btn_war_leagues");
        host.Wait(0.5f);
    }
}

sealed class ClanWarLogShot() : ClanWarSample(battle: true)
{
    public override void Pose(HeadlessHost host)
    {
        base.Pose(host);
        TrialSamples.Tap(host, "btn_war_log");
        // The tab's own request goes unanswered here, and its time-out empties the tab as a lost answer should: the
        // record below is shown only after it, or the time-out would wipe it before the picture.
        host.Wait(6f);
        // The server's record of the clan's defenders, answered here: each base's attacks and defences so far.
        var towers = ClientClanManager.myClan!.clanWar.listTowerDefenseStatus!;
        List<ClanWarMemberStatus> statuses =
        [
            .. towers
                .OrderBy(tower => tower.Key)
                .SelectMany(tower =>
                    tower
                        .Value.Where(held => held.memberAssigned is not null)
                        .Select(
                            (held, i) =>
                                new ClanWarMemberStatus
                                {
                                    tower = tower.Key,
                                    defBase = held.id,
                                    memberAssigned = held.memberAssigned,
                                    conquestPoint = held.conquestPoint,
                                    maxConquestPoint = held.maxConquestPoint,
                                    numWinAtk = (tower.Key + i) % 3,
                                    numLoseAtk = i % 2,
                                    numWinDef = (tower.Key + 2 * i) % 4,
                                    numLoseDef = (tower.Key * i) % 2,
                                    warTicketPlayer = (short)(3 - (tower.Key + i) % 3),
                                }
                        )
                ),
        ];
        UIManager.HideLoading();
        UIDialogManager
            .Instance.GetDialogShownByDialogName(UIDialogName.PopupClanWar)!
            .SceneObject.GetComponentsInChildren<UIClanWarLog>()
            .First()
            .ShowMemberStatus(statuses);
        host.Wait(0.5f);
    }
}

/// <summary>The war's attacks either way, newest first, as the clan client holds them from its last fetch.</summary>
sealed class ClanWarAttacksShot() : ClanWarSample(battle: true)
{
    public override void Prepare()
    {
        base.Prepare();
        var ours = ClientClanManager.myClan!.clanWar.listTowerDefenseStatus![1];
        var theirs = ClientClanManager.clanOpponentData!.clanWar!.listTowerDefenseStatus![1];
        var now = UtcTime.CurrentSeconds;
        ClientClanManager.clanWarLog[0] =
        [
            Attack(ours[0].memberAssigned!, theirs[0].memberAssigned!, attacked: true, won: true, now - 300),
            Attack(ours[1].memberAssigned!, theirs[2].memberAssigned!, attacked: false, won: false, now - 3_600),
            Attack(ours[2].memberAssigned!, theirs[1].memberAssigned!, attacked: true, won: false, now - 7_200),
        ];
        ClientClanManager.dtTimeUpdateWarLog = UtcTime.Now.AddMinutes(5);
    }

    static ClanWarLog Attack(ClanPlayer member, ClanPlayer foe, bool attacked, bool won, long at) =>
        new()
        {
            towerId = 1,
            playerAtk = attacked ? member : foe,
            playerDef = attacked ? foe : member,
            isPlayerAttack = attacked,
            battleLog = new() { isPlayerWin = won, time = at },
        };

    public override void Pose(HeadlessHost host)
    {
        base.Pose(host);
        TrialSamples.Tap(host, "btn_war_log");
        // The members' tab asks the server first, which the picture has not got.
        host.Wait(6f);
        TrialSamples.Tap(host, "UI_CLAN_WAR_ATTACKS");
        host.Wait(1f);
    }
}

/// <summary>The war's own talk: two members' lines, the player's own and a line of the clan's news in the middle.</summary>
class ClanWarChatShot() : ClanWarSample
{
    public override void Prepare()
    {
        base.Prepare();
        var clan = ClientClanManager.myClan!;
        var (first, second) = (clan.members[1], clan.members[2]);
        var now = UtcTime.CurrentSeconds;
        ClientClanManager.listWarChat =
        [
            Line(first.playFabId, first.displayName, first.avatar, "Morning, all. Two days to go.", now - 7_200),
            Line(first.playFabId, first.displayName, first.avatar, "Tower two is mine, leave it to me.", now - 3_600),
            new()
            {
                senderId = second.playFabId,
                createAt = now - 2_400,
                sysMsg = EClanSystemMessage.PLAYER_PROMOTED_TO_ELDER,
                customData = second.displayName,
            },
            Line(second.playFabId, second.displayName, second.avatar, "Their third base hits hard.", now - 900),
            Line(
                GameManager.PlayerMe.PlayerId,
                GameManager.PlayerMe.Profile.DisplayName,
                1,
                "On my way to the bridge.",
                now - 120
            ),
        ];
    }

    static ClanCommonMessage Line(string? id, string? name, int avatar, string text, long at) =>
        new()
        {
            senderId = id,
            createAt = at,
            sysMsg = EClanSystemMessage.PLAYER_CHAT,
            chatMsg = new()
            {
                playerName = name,
                avatar = avatar,
                textMessage = text,
            },
        };

    public override void Pose(HeadlessHost host)
    {
        base.Pose(host);
        TrialSamples.Tap(host, "btn_war_chat");
        host.Wait(1f);
    }
}

/// <summary>The war's talk with its emote tab open: the input bar and the lines rise above the emotes.</summary>
sealed class ClanWarChatEmotesShot : ClanWarChatShot
{
    public override void Pose(HeadlessHost host)
    {
        base.Pose(host);
        TrialSamples.Tap(host, "toggle_emote");
        host.Wait(1f);
    }
}
