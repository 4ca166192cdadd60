using static Ombrelis.Server.Features.ClanBook;

namespace Ombrelis.Server.Features;

/// <summary>
/// The legion war's requests: the whole war in one packed answer, a member's defence team, the master's registration
/// of ten members and the master's arrangement of them over the three towers.
/// </summary>
[Handlers]
static class LegionWars
{
    public const int Registered = 10;

    /// <summary>Clans a season takes at most: eight groups of eight.</summary>
    public const int MostClans = 64;

    public static LegionSeason Season(Realm realm)
    {
        var season = realm.Shared.Get<LegionSeason>();
        season.KeyByWord();
        return season;
    }

    public static LegionSide SideOf(Realm realm, string clanId) => realm.Shared.Get<LegionSide>(clanId);

    public static ClanLegionWarSessionData Now() => LegionCalendar.At(UtcTime.Now);

    static PlayerGetDataLegionWarResponse Data(Player player, PlayerGetDataLegionWarRequest request)
    {
        var (stored, _) = Mine(player);
        var realm = player.Realm;
        var id = stored.clan.sharedInfo.id!;
        if (Now().phase!.currentPhase == ClanLegionWarPhase.Register)
            LegionResidents.Enlist(realm, stored, SideOf(realm, id));
        var season = Season(realm);
        DataFetchLegionWar data = new()
        {
            groupBoardData = Boards(realm, season),
            legionWarLog = season.matches,
            playOffBoardData = season.playOff,
            legionWar = View(realm, id),
            matchingListGroup = season.pairings,
        };
        return new(request) { dataBytes = data.CompressData() };
    }

    static MemberSyncDataMatchLegionWarResponse Sync(Player player, MemberSyncDataMatchLegionWarRequest request)
    {
        var (stored, _) = Mine(player);
        var view = View(player.Realm, stored.clan.sharedInfo.id!);
        return new(request) { myLegionWarData = view, opponentData = view.clanOpponent };
    }

    /// <summary>Each group's clans with the points they took this season, in the group's seeding order.</summary>
    public static Dictionary<int, List<ClanLeaderboard>> Boards(Realm realm, LegionSeason season) =>
        season.groups.ToDictionary(
            entry => entry.Key,
            entry => entry.Value.Select(id => Card(realm, id)).OfType<ClanLeaderboard>().ToList()
        );

    /// <summary>A clan's card with the points its side took this season.</summary>
    public static ClanLeaderboard? Card(Realm realm, string clanId)
    {
        if (Find(realm, clanId) is not { } stored)
            return null;
        var card = stored.clan.ToClanLeaderboard();
        var war = SideOf(realm, clanId).war;
        card.conquestPoint = war.point + war.matchPoint;
        return card;
    }

    /// <summary>The clan's side as its members see it: the phase of now, and the opponent's towers and defenders.</summary>
    public static ClanLegionWar View(Realm realm, string clanId)
    {
        var war = SideOf(realm, clanId).war;
        ClanLegionWar view = new()
        {
            legionSession = Now(),
            point = war.point,
            listTowerDefenseStatus = war.listTowerDefenseStatus,
            listPlayer = war.listPlayer,
            listPlayerSetup = war.listPlayerSetup,
            isJoin = war.isJoin,
            totalPower = war.totalPower,
            matchPoint = war.matchPoint,
            baseOnBattling = LegionBattles.UnderAttack(realm, clanId),
        };
        if (OpponentIdOf(realm, clanId) is { } otherId && Find(realm, otherId) is { } other)
        {
            var theirs = SideOf(realm, otherId).war;
            view.clanOpponent = new()
            {
                id = otherId,
                name = other.clan.sharedInfo.name,
                level = other.clan.sharedInfo.level,
                badge = other.clan.sharedInfo.badge,
                listTowerDefenseStatus = theirs.listTowerDefenseStatus,
                listPlayer = theirs.listPlayer,
                totalPower = theirs.totalPower,
                matchPoint = theirs.matchPoint,
                baseOnBattling = LegionBattles.UnderAttack(realm, otherId),
            };
        }
        return view;
    }

    /// <summary>The clan's opponent in the stage or round the realm has reached; null without one.</summary>
    public static string? OpponentIdOf(Realm realm, string clanId)
    {
        var season = Season(realm);
        if (LegionCalendar.StageWord(season.phase) == "")
            return null;
        var match = season.MatchOf(clanId, season.phase);
        var other = match?.clanA?.id == clanId ? match.clanB?.id : match?.clanA?.id;
        return string.IsNullOrEmpty(other) ? null : other;
    }

    /// <summary>Tells each online member of the clan how its side stands, with its match.</summary>
    public static void Push(Realm realm, string clanId)
    {
        if (Find(realm, clanId) is not { } stored)
            return;
        var season = Season(realm);
        var match = season.MatchOf(clanId, season.phase);
        LegionWarUpdateMessageServer message = new(View(realm, clanId), match);
        foreach (var member in stored.clan.members)
        {
            if (realm.Server.Api.Find(member.playFabId ?? "") is not null)
                realm.FindPlayer(member.playFabId)?.Push(message);
        }
    }

    static MemberSetupFormationLegionWarResponse Formation(Player player, MemberSetupFormationLegionWarRequest request)
    {
        var (stored, _) = Mine(player);
        var step = Now().phase!;
        Refuse.Unless(
            step.currentPhase == ClanLegionWarPhase.Register || step.battlePhase == ClanLegionWarBattlePhase.Setup,
            CLAN_LEGION_WAR_OUT_OF_TIME_SETUP
        );
        Dictionary<int, string> slots = [];
        foreach (var hero in request.listHeroes ?? [])
        {
            Refuse.If(hero is null || slots.ContainsKey(hero.idx), FORMATION_INVALID);
            slots[hero!.idx] = hero.instanceId ?? "";
        }
        var side = SideOf(player.Realm, stored.clan.sharedInfo.id!);
        Enter(player, side.war, slots);
        Push(player.Realm, stored.clan.sharedInfo.id!);
        return new(request);
    }

    /// <summary>
    /// Puts the player's team among the clan's candidates, as the server knows the heroes and their power; a
    /// registered member's base takes the new team too.
    /// </summary>
    public static void Enter(Player player, ClanLegionWar war, Dictionary<int, string> slots) =>
        Enter(player, war, Candidate(player, slots));

    /// <summary>The player's candidacy with a team: its heroes as they stand and their power; refused for no heroes.</summary>
    public static ClanTowerLegionBasePlayerDef Candidate(Player player, Dictionary<int, string> slots)
    {
        var team = FormationHandlers.CheckedTeam(player, slots, GameShareUtils.GetMaxHeroBattle(GameMode.LEGION_WAR));
        var served = DefendingTeams.TeamDataOf(player, team);
        var heroes = TeamSets.SlotMaps(served, 1)[0];
        Refuse.If(heroes.Count == 0, CLAN_WAR_FORMATION_EMPTY);
        var power = HeroHelper.GetFormationPowerRating(heroes);
        // With what they wear once the power is reckoned, so that an attacker sees the base's team as it stands.
        TeamSets.Dress(heroes, served);
        return new()
        {
            memberAssigned = Portrait(player, new ClanPlayer()),
            listHeroes = [.. heroes.Values],
            power = power,
        };
    }

    /// <summary>Puts a candidacy in the side, over the member's earlier one, and into their registered base if any.</summary>
    public static void Enter(Player player, ClanLegionWar war, ClanTowerLegionBasePlayerDef made)
    {
        var candidate = war.listPlayerSetup.Find(entry => entry.IsHeldBy(player.Id));
        if (candidate is null)
            war.listPlayerSetup.Add(candidate = new());
        (candidate.memberAssigned, candidate.listHeroes, candidate.power) = (
            made.memberAssigned,
            made.listHeroes,
            made.power
        );
        if (war.listPlayer?.Find(entry => entry.IsHeldBy(player.Id)) is { } registered)
        {
            (registered.listHeroes, registered.power) = ([.. made.listHeroes ?? []], made.power);
            war.totalPower = war.listPlayer.Sum(entry => entry.power);
        }
    }

    static ClanLegionWarRegisterResponse Register(Player player, ClanLegionWarRegisterRequest request)
    {
        var (stored, me) = Mine(player);
        Refuse.Unless(me.role == ClanRoleType.MASTER, CLAN_NOT_ENOUGH_PERMISSION);
        Refuse.Unless(Now().phase!.currentPhase == ClanLegionWarPhase.Register, CLAN_LEGION_WAR_OUT_OF_TIME_REGISTER);
        var id = stored.clan.sharedInfo.id!;
        var side = SideOf(player.Realm, id);
        Refuse.If(side.war.isJoin, CLAN_LEGION_WAR_REGISTERED);
        Refuse.Unless(Qualifies(stored), CLAN_LEGION_WAR_REGISTER_NOT_VALID);
        // The residents' candidacies made on the clock's turns count as those fetched with the data.
        LegionResidents.Enlist(player.Realm, stored, side);
        Refuse.If(RegisteredClans(player.Realm).Count() >= MostClans, CLAN_LEGION_WAR_REGISTER_FULL);
        var ids = request.playerIds ?? [];
        Refuse.Unless(
            ids.Count == Registered
                && ids.Distinct().Count() == Registered
                && ids.TrueForAll(memberId =>
                    stored.clan.FindMemberById(memberId) is not null
                    && side.war.listPlayerSetup.Exists(entry => entry.IsHeldBy(memberId) && entry.listHeroes is [_, ..])
                ),
            CLAN_LEGION_WAR_REGISTER_NOT_VALID
        );
        Enrol(side.war, ids);
        Push(player.Realm, id);
        return new(request);
    }

    public static bool Qualifies(StoredClan stored) =>
        stored.clan.sharedInfo.level >= ConfigClanLegionWar.ClanLevelRequired
        && stored.clan.members.Count >= ConfigClanLegionWar.ClanMemberRequired;

    /// <summary>The clans registered for the season under way.</summary>
    public static IEnumerable<string> RegisteredClans(Realm realm) =>
        Ids(realm)
            .Where(id =>
                (realm.Shared.IsOpen<LegionSide>(id) || realm.Shared.StoredText<LegionSide>(id) is not null)
                && SideOf(realm, id).war.isJoin
            );

    /// <summary>
    /// Registers the ten candidates: each base worth its tower's place, one attack each, and a first arrangement with
    /// the strongest at the back.
    /// </summary>
    public static void Enrol(ClanLegionWar war, List<string> ids)
    {
        war.listPlayer =
        [
            .. ids.Select(memberId => war.listPlayerSetup.Find(entry => entry.IsHeldBy(memberId))!)
                .Select(candidate => new ClanTowerLegionBasePlayerDef
                {
                    memberAssigned = candidate.memberAssigned,
                    listHeroes = candidate.listHeroes,
                    power = candidate.power,
                    changeBattle = 1,
                }),
        ];
        war.isJoin = true;
        war.totalPower = war.listPlayer.Sum(entry => entry.power);
        var strongest = war
            .listPlayer.OrderByDescending(entry => entry.power)
            .Select(entry => entry.memberAssigned!.playFabId ?? "")
            .ToList();
        war.listTowerDefenseStatus = [];
        foreach (var tower in Towers().OrderByDescending(tower => tower.tower))
        {
            war.listTowerDefenseStatus[tower.tower] = [.. strongest.Take(tower.maxBase)];
            strongest.RemoveRange(0, Math.Min(tower.maxBase, strongest.Count));
        }
        war.listTowerDefenseStatus = war
            .listTowerDefenseStatus.OrderBy(entry => entry.Key)
            .ToDictionary(entry => entry.Key, entry => entry.Value);
        war.ResetDataNextPhase();
    }

    /// <summary>
    /// The three towers, front first, as the war's map numbers them from 0; the table numbers the same towers from 1.
    /// Their bases hold the ten registered members.
    /// </summary>
    public static List<(int tower, int maxBase)> Towers() =>
        ConfigClanLegionWar.ClanTowerConfig is [_, ..] towers
            ? [.. towers.OrderBy(row => row.tower).Select(row => (row.tower - 1, row.maxBase))]
            : [(0, 5), (1, 3), (2, 2)];

    static MasterSetupTowerDefenseLegionWarResponse Arrange(
        Player player,
        MasterSetupTowerDefenseLegionWarRequest request
    )
    {
        var (stored, me) = Mine(player);
        Refuse.Unless(me.role == ClanRoleType.MASTER, CLAN_NOT_ENOUGH_PERMISSION);
        var step = Now().phase!;
        Refuse.Unless(
            LegionCalendar.StageWord(step.currentPhase) != "" && step.battlePhase == ClanLegionWarBattlePhase.Setup,
            CLAN_LEGION_WAR_OUT_OF_TIME_SETUP
        );
        var id = stored.clan.sharedInfo.id!;
        var war = SideOf(player.Realm, id).war;
        Refuse.Unless(war.isJoin, CLAN_LEGION_WAR_REGISTER_NOT_VALID);
        Refuse.Unless(IsArrangement(war, request.listTowerDefenseStatus), CLAN_WAR_TOWER_DEF_BASE_INVALID);
        war.listTowerDefenseStatus = Towers()
            .ToDictionary(
                tower => tower.tower,
                tower => new List<string>(request.listTowerDefenseStatus![tower.tower])
            );
        war.ResetDataNextPhase();
        Push(player.Realm, id);
        return new(request);
    }

    /// <summary>
    /// Whether an arrangement places the ten registered members once each over the towers, each tower full; an empty
    /// id, a stranger, a member twice or a tower of the wrong size is not one.
    /// </summary>
    public static bool IsArrangement(ClanLegionWar war, Dictionary<int, List<string>>? towers)
    {
        var registered = (war.listPlayer ?? []).Select(entry => entry.memberAssigned?.playFabId ?? "").ToHashSet();
        if (towers is null || registered.Count != Registered || registered.Contains(""))
            return false;
        var config = Towers();
        if (towers.Count != config.Count)
            return false;
        List<string> placed = [];
        foreach (var tower in config)
        {
            if (towers.GetValueOrDefault(tower.tower) is not { } ids || ids.Count != tower.maxBase)
                return false;
            placed.AddRange(ids);
        }
        return placed.Count == Registered && placed.Distinct().Count() == Registered && placed.All(registered.Contains);
    }
}
