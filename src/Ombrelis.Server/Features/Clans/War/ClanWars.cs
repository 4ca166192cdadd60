/*
 * Serves a clan member's war requests from two places: the war on the stored clan, which holds
 * towers, defenders and tickets, and the clan's side from ClanWarRounds, which holds chat, logs,
 * results and attack records. Assign, Switch and Withdraw share one order: refuse during battle,
 * fetch the bases through Base, check holder or rank, change a base's member and heroes together,
 * then push the war to both clans. The checks come before the writes, so a refused request leaves
 * the defenders as they were. The remaining handlers read that same state, except Chat, which adds
 * to the side's history.
 */
using static Ombrelis.Server.Features.ClanBook;
using static Ombrelis.Server.Features.ClanWarTowers;

namespace Ombrelis.Server.Features;

/// <summary>
/// The clan war's requests: both sides' towers, placing, moving and taking back defence teams while the war prepares,
/// the boards, logs and results, and the war's own chat.
/// </summary>
[Handlers]
static class ClanWars
{
    const int BoardSize = 50;

    /// <summary>
    /// Reading also writes: Ensure fills in missing bases and CountTickets rewrites the joined list
    /// and ticket total on the stored war before it is sent. Describe does the same filling for the
    /// opponent's towers. Without an opponent today, opponentData is null.
    /// </summary>
    static ClanWarGetDataResponse Data(Player player, ClanWarGetDataRequest request)
    {
        var (stored, _) = Mine(player);
        Ensure(stored.War);
        CountTickets(stored);
        return new(request)
        {
            playerData = stored.War,
            opponentData = OpponentOf(player.Realm, stored) is { } other ? Describe(other) : null,
            chatHistory = ClanWarRounds.SideOf(player.Realm, stored.clan.sharedInfo.id!).chat,
        };
    }

    /// <summary>
    /// A member holds at most one base. Someone on tower 1 base 2 may send a new team for that same
    /// base, but is refused on tower 3 base 1 and has to use Switch or Withdraw instead.
    /// </summary>
    static ClanWarAssignDefenseBaseResponse Assign(Player player, ClanWarAssignDefenseBaseRequest request)
    {
        var (stored, _) = Mine(player);
        RequirePreparing();
        var war = stored.War;
        var defence = Base(war, request.tower, request.defenseBase);
        Refuse.Unless(defence.memberAssigned is null || defence.IsHeldBy(player.Id), CLAN_WAR_MEMBER_HAD_ASSIGNED);
        Refuse.If(
            war.GetOwnTowerDefenseBaseByMemberId(player.Id) is { } held && held != defence,
            CLAN_WAR_MEMBER_HAD_ASSIGNED
        );
        Place(player, defence, SlotsOf(request.listHeroes));
        PushWar(player.Realm, stored);
        return new(request);
    }

    /// <summary>Puts the player's team on a base, as the server knows the heroes; the team attacks too if none does yet.</summary>
    public static void Place(Player player, ClanTowerDefenseBasePlayer defence, Dictionary<int, string> slots)
    {
        var team = FormationHandlers.CheckedTeam(player, slots, GameShareUtils.GetMaxHeroBattle(GameMode.CLAN_WAR));
        var served = DefendingTeams.TeamDataOf(player, team);
        // One map is asked for, so the defence is a single team keyed by slot.
        var heroes = TeamSets.SlotMaps(served, 1)[0];
        // Tested on the heroes the server resolved, not on the slots requested, and before the
        // base is touched, so a refusal keeps the team already standing there.
        Refuse.If(heroes.Count == 0, CLAN_WAR_FORMATION_EMPTY);
        // With what they wear, so that an attacker sees the base's team as it stands.
        TeamSets.Dress(heroes, served);
        defence.memberAssigned = Portrait(player, new ClanPlayer());
        defence.listHeroes = [.. heroes.Values];
        // An attack team already saved stays as it is when the defence is changed later.
        var own = player.Blocks.Clan.clanWar;
        if (own.listHeroes.Count == 0)
            ClanWarBattles.SaveTeam(player, team);
    }

    /// <summary>
    /// Only the member and the heroes move; conquest points and defence counts stay with their
    /// base. An empty target simply leaves the source empty, since its nulls are swapped back.
    /// </summary>
    static ClanWarSwitchAssignBaseResponse Switch(Player player, ClanWarSwitchAssignBaseRequest request)
    {
        var (stored, me) = Mine(player);
        RequirePreparing();
        var war = stored.War;
        var from = Base(war, request.tower, request.defenseBase);
        var to = Base(war, request.towerTarget, request.defenseBaseTarget);
        Refuse.If(from.memberAssigned is null, CLAN_WAR_DEFENSE_BASE_NOT_ASSIGN);
        // Roles are ordered, so DEPUTY and any higher value may move another member's team, while
        // others may move only their own.
        Refuse.Unless(from.IsHeldBy(player.Id) || me.role >= ClanRoleType.DEPUTY, CLAN_NOT_ENOUGH_PERMISSION);
        // Onto a held base it is a swap of the two teams, which only an officer may make.
        Refuse.If(to.memberAssigned is not null && me.role < ClanRoleType.DEPUTY, CLAN_WAR_MEMBER_HAD_ASSIGNED);
        (to.memberAssigned, to.listHeroes, from.memberAssigned, from.listHeroes) = (
            from.memberAssigned,
            from.listHeroes,
            to.memberAssigned,
            to.listHeroes
        );
        PushWar(player.Realm, stored);
        return new(request);
    }

    static ClanWarWithdrawResponse Withdraw(Player player, ClanWarWithdrawRequest request)
    {
        var (stored, me) = Mine(player);
        RequirePreparing();
        var defence = Base(stored.War, request.tower, request.defenseBase);
        Refuse.If(defence.memberAssigned is null, CLAN_WAR_DEFENSE_BASE_NOT_ASSIGN);
        // Same rule as in Switch: the holder, or DEPUTY and above.
        Refuse.Unless(defence.IsHeldBy(player.Id) || me.role >= ClanRoleType.DEPUTY, CLAN_NOT_ENOUGH_PERMISSION);
        (defence.memberAssigned, defence.listHeroes) = (null, null);
        // The base itself stays in its tower's list, now free for Assign, and both clans are told
        // so.
        PushWar(player.Realm, stored);
        return new(request);
    }

    /// <summary>
    /// Only BATTLE is refused; any other phase lets defences change. The phase is worked out from
    /// the clock on each call.
    /// </summary>
    static void RequirePreparing() =>
        Refuse.If(ClanWarRounds.PhaseOf(UtcTime.Now) == ClanWarPhase.BATTLE, CLAN_WAR_PHASE_INVALID);

    /// <summary>
    /// Turns the client's list into slot to hero instance id. A null list gives an empty map, and a
    /// null instance id becomes an empty string.
    /// </summary>
    static Dictionary<int, string> SlotsOf(List<BattleHeroInfo>? heroes)
    {
        Dictionary<int, string> slots = [];
        foreach (var hero in heroes ?? [])
        {
            // A null entry or a repeated slot refuses the whole team: slots 1, 2, 1 fail at the
            // third hero instead of letting it replace the first.
            Refuse.If(hero is null || slots.ContainsKey(hero.idx), FORMATION_INVALID);
            slots[hero!.idx] = hero.instanceId ?? "";
        }
        return slots;
    }

    /// <summary>
    /// A clan with 0 points is listed only if it joined this week. Sorting comes before the cut to
    /// BoardSize, and ties go by ordinal clan id, so equal clans keep a fixed order.
    /// </summary>
    static ClanWarGetLeaderboardResponse Board(Player player, ClanWarGetLeaderboardRequest request) =>
        new(request)
        {
            data =
            [
                // The points are the clan's own record's; its towers are left unread.
                .. All(player.Realm)
                    .Where(stored =>
                        ClanWarRounds.JoinedThisWeek(player.Realm, stored.clan.sharedInfo.id)
                        || stored.clan.clanWar.seasonPoint > 0
                    )
                    .OrderByDescending(stored => stored.clan.clanWar.seasonPoint)
                    .ThenBy(stored => stored.clan.sharedInfo.id, StringComparer.Ordinal)
                    .Take(BoardSize)
                    .Select(stored => stored.clan.ToClanLeaderboard()),
            ],
        };

    static ClanWarGetHallOfFameResponse HallOfFame(Player player, ClanWarGetHallOfFameRequest request) =>
        new(request) { data = ClanWarRounds.Calendar(player.Realm).hallOfFame };

    /// <summary>
    /// Attack counts come from the side's record of the member, while conquest points and defence
    /// counts come from the base held now. A member without a base therefore shows 0 for those,
    /// whatever their attacks.
    /// </summary>
    static ClanWarGetLogMemberStatusResponse Members(Player player, ClanWarGetLogMemberStatusRequest request)
    {
        var (stored, _) = Mine(player);
        var war = stored.War;
        var side = ClanWarRounds.SideOf(player.Realm, stored.clan.sharedInfo.id!);
        List<ClanWarMemberStatus> rows = [];
        foreach (var member in stored.clan.members)
        {
            var id = member.playFabId ?? "";
            var (tower, defenseBase) = war.GetOwnTowerDefenseIdByMemberId(id);
            // A member with no record yet gets a blank one for this answer only; it is not stored.
            var record = side.members.GetValueOrDefault(id) ?? new();
            var held = war.GetOwnTowerDefenseBaseByMemberId(id);
            var other = player.Realm.FindPlayer(id);
            // Has to run before warTicker is read below, so the row shows tickets after the
            // catch-up. An id with no player gives 0 tickets.
            other?.CatchUp();
            rows.Add(
                new()
                {
                    tower = tower,
                    defBase = defenseBase,
                    memberAssigned = member,
                    conquestPoint = held?.conquestPoint ?? 0,
                    maxConquestPoint = held?.maxConquestPoint ?? 0,
                    numWinAtk = record.numWinAtk,
                    numLoseAtk = record.numLoseAtk,
                    numWinDef = held?.numDefSuccess ?? 0,
                    numLoseDef = held?.numDefFailed ?? 0,
                    warTicketPlayer = (short)(other?.Blocks.Clan.clanWar.warTicker ?? 0),
                }
            );
        }
        return new(request) { data = rows };
    }

    static ClanWarGetWarLogResponse Log(Player player, ClanWarGetWarLogRequest request)
    {
        var (stored, _) = Mine(player);
        // An entry without a battleLog sorts as time 0.
        var side = ClanWarRounds.SideOf(player.Realm, stored.clan.sharedInfo.id!);
        // Tower 0 asks for the attacks on every tower; the latest comes first, as a log reads.
        return new(request)
        {
            data =
            [
                .. side
                    .logs.Where(log => request.towerId == 0 || log.towerId == request.towerId)
                    .OrderByDescending(log => log.battleLog?.time ?? 0),
            ],
        };
    }

    static ClanWarGetWarResultResponse Results(Player player, ClanWarGetWarResultRequest request)
    {
        var (stored, _) = Mine(player);
        return new(request) { data = ClanWarRounds.SideOf(player.Realm, stored.clan.sharedInfo.id!).results };
    }

    /// <summary>The realm clock decides each round at midnight, so there is nothing left to bring up to date.</summary>
    static ClanWarUpdateWarResultResponse UpdateResult(Player player, ClanWarUpdateWarResultRequest request)
    {
        Mine(player);
        return new(request);
    }

    static ClanWarSendChatResponse Chat(Player player, ClanWarSendChatRequest request)
    {
        var (stored, _) = Mine(player);
        var entry = ClanQueries.ChatLine(player, request.textMessage, request.emote);
        var chat = ClanWarRounds.SideOf(player.Realm, stored.clan.sharedInfo.id!).chat;
        // The new line goes in before the trim, which removes from the front: at one over
        // KeptChat, index 0 is dropped.
        chat.AddMessage(entry);
        if (chat.messageHistory is { Count: > ClanWarSide.KeptChat } lines)
            lines.RemoveRange(0, lines.Count - ClanWarSide.KeptChat);
        // Online members receive just the new line; the kept history is sent by Data.
        PushAll(player.Realm, stored, new ClanWarChatMessageServer([entry]));
        return new(request);
    }
}
