/*
 * Defines the messages that save team line-ups: one formation for a game mode, or several teams
 * for the tournaments, the colosseum, campaign stages and the raid boss. A last pair reports a
 * formation's power by itself. A team is a dictionary from slot to hero instance id, and requests
 * for several teams hold a list or a dictionary of these. Requests that look alike still number
 * their keys separately, so check each class before changing one. The answers declare only
 * constructors, which give them a header, and have no keyed members.
 */
using MessagePack;

namespace Share.APIServer.Request;

/// <summary>Saves a mode's formation, as hero instance ids by slot.</summary>
[MessagePackObject, Command(NetAPICommand.SETUP_FORMATION)]
public sealed class SetupFormationRequest(
    GameMode gameMode,
    Dictionary<int, string>? heroes,
    int idxSubFormation,
    long powerRating,
    bool setupDefend,
    TowerRace towerType,
    string? formationName,
    int awakenSkillSelected,
    string? petSelected
) : INetData(DeclaredHeader<SetupFormationRequest>(ENetType.REQUEST)), INetRequest<SetupFormationResponse>
{
    /// <summary>
    /// The nine constructor parameters stand in key order 0 to 8, which MessagePack relies on to
    /// rebuild the request. Add a new value at the end of both, or a sender with the old order
    /// fills the wrong fields.
    /// </summary>
    [Key(0)]
    public GameMode gameMode = gameMode;

    /// <summary>
    /// A slot occurs once at most: {1: "a", 4: "b"} puts hero a in slot 1 and hero b in slot 4.
    /// </summary>
    [Key(1)]
    public Dictionary<int, string>? heroes = heroes;

    [Key(2)]
    public int idxSubFormation = idxSubFormation;

    [Key(3)]
    public long powerRating = powerRating;

    [Key(4)]
    public bool setupDefend = setupDefend;

    [Key(5)]
    public TowerRace towerType = towerType;

    [Key(6)]
    public string? formationName = formationName;

    [Key(7)]
    public int awakenSkillSelected = awakenSkillSelected;

    [Key(8)]
    public string? petSelected = petSelected;
}

[MessagePackObject]
public sealed class SetupFormationResponse : INetData, INetResponse
{
    public SetupFormationResponse()
        : base(new ResponseHeader()) { }

    public SetupFormationResponse(INetData request, int errorCode = 0)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Saves the teams of the tournament or the grand tournament.</summary>
[MessagePackObject, Command(NetAPICommand.SETUP_TOURNAMENT)]
public sealed class SetupTournamentRequest(
    List<Dictionary<int, string>>? team,
    List<string>? pets,
    bool setupDefend,
    bool isGrandTournament,
    List<int>? awk
) : INetData(DeclaredHeader<SetupTournamentRequest>(ENetType.REQUEST)), INetRequest<SetupTournamentResponse>
{
    /// <summary>
    /// Holds one dictionary per team, so two teams of three heroes make a list of two dictionaries
    /// with three entries each.
    /// </summary>
    [Key(0)]
    public List<Dictionary<int, string>>? team = team;

    [Key(1)]
    public List<string>? pets = pets;

    [Key(2)]
    public bool setupDefend = setupDefend;

    /// <summary>
    /// One command serves both tournaments, and this flag tells which of them the teams are for.
    /// </summary>
    [Key(3)]
    public bool isGrandTournament = isGrandTournament;

    [Key(4)]
    public List<int>? awk = awk;
}

[MessagePackObject]
public sealed class SetupTournamentResponse : INetData, INetResponse
{
    public SetupTournamentResponse()
        : base(new ResponseHeader()) { }

    public SetupTournamentResponse(INetData request, int errorCode = 0)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Saves the teams of the colosseum, with a pet for each.</summary>
[MessagePackObject, Command(NetAPICommand.SETUP_COLOSSEUM)]
public sealed class SetupColosseumRequest(List<Dictionary<int, string>>? team, List<string>? pets, bool setupDefend)
    : INetData(DeclaredHeader<SetupColosseumRequest>(ENetType.REQUEST)),
        INetRequest<SetupColosseumResponse>
{
    [Key(0)]
    public List<Dictionary<int, string>>? team = team;

    /// <summary>
    /// A pet carries no team number here, so only its place in the list can tie it to a team;
    /// removing an entry shifts the ones after it.
    /// </summary>
    [Key(1)]
    public List<string>? pets = pets;

    [Key(2)]
    public bool setupDefend = setupDefend;
}

[MessagePackObject]
public sealed class SetupColosseumResponse : INetData, INetResponse
{
    public SetupColosseumResponse()
        : base(new ResponseHeader()) { }

    public SetupColosseumResponse(INetData request, int errorCode = 0)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Saves the teams of a campaign stage that takes several.</summary>
[MessagePackObject, Command(NetAPICommand.SETUP_TEAM_CAMPAIGN_FORMATION)]
public sealed class SetupTeamCampaignFormationRequest(
    Dictionary<int, string>? heroes,
    long powerRating,
    int team,
    Dictionary<int, Dictionary<int, string>>? teamHeroes,
    Dictionary<int, int>? awakenSkillSelected,
    List<string>? listPet
)
    : INetData(DeclaredHeader<SetupTeamCampaignFormationRequest>(ENetType.REQUEST)),
        INetRequest<SetupTeamCampaignFormationResponse>
{
    /// <summary>
    /// Holds a single slot dictionary, while teamHeroes holds several under an outer integer key:
    /// {1: {2: "a"}} puts hero a in slot 2 of the entry keyed 1.
    /// </summary>
    [Key(0)]
    public Dictionary<int, string>? heroes = heroes;

    [Key(1)]
    public long powerRating = powerRating;

    [Key(2)]
    public int team = team;

    [Key(3)]
    public Dictionary<int, Dictionary<int, string>>? teamHeroes = teamHeroes;

    [Key(4)]
    public Dictionary<int, int>? awakenSkillSelected = awakenSkillSelected;

    [Key(5)]
    public List<string>? listPet = listPet;
}

[MessagePackObject]
public sealed class SetupTeamCampaignFormationResponse : INetData, INetResponse
{
    public SetupTeamCampaignFormationResponse()
        : base(new ResponseHeader()) { }

    public SetupTeamCampaignFormationResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Saves the teams of the raid boss.</summary>
[MessagePackObject, Command(NetAPICommand.SETUP_TEAM_RAIDBOSS_FORMATION)]
public sealed class SetupTeamRaidBossFormationRequest(
    Dictionary<int, string>? heroes,
    Dictionary<int, Dictionary<int, string>>? teamHeroes,
    Dictionary<int, int>? awakenSkillSelected,
    List<string>? listPet
)
    : INetData(DeclaredHeader<SetupTeamRaidBossFormationRequest>(ENetType.REQUEST)),
        INetRequest<SetupTeamRaidBossFormationResponse>
{
    [Key(0)]
    public Dictionary<int, string>? heroes = heroes;

    /// <summary>
    /// Has key 1 here but key 3 in SetupTeamCampaignFormationRequest, where powerRating and team
    /// come in between. The two requests can't share serialized bytes, though their fields look
    /// alike.
    /// </summary>
    [Key(1)]
    public Dictionary<int, Dictionary<int, string>>? teamHeroes = teamHeroes;

    [Key(2)]
    public Dictionary<int, int>? awakenSkillSelected = awakenSkillSelected;

    [Key(3)]
    public List<string>? listPet = listPet;
}

[MessagePackObject]
public sealed class SetupTeamRaidBossFormationResponse : INetData, INetResponse
{
    public SetupTeamRaidBossFormationResponse()
        : base(new ResponseHeader()) { }

    public SetupTeamRaidBossFormationResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Reports the power of a mode's formation.</summary>
[MessagePackObject, Command(NetAPICommand.UPDATE_POWER_RATING)]
public sealed class UpdateFormationPowerRatingRequest(GameMode gameMode, int powerRating)
    : INetData(DeclaredHeader<UpdateFormationPowerRatingRequest>(ENetType.REQUEST)),
        INetRequest<UpdateFormationPowerRatingResponse>
{
    [Key(0)]
    public GameMode gameMode = gameMode;

    /// <summary>
    /// An int, while SetupFormationRequest sends its power as a long, so a caller that converts
    /// must keep the value within 2,147,483,647.
    /// </summary>
    [Key(1)]
    public int powerRating = powerRating;
}

[MessagePackObject]
public sealed class UpdateFormationPowerRatingResponse : INetData, INetResponse
{
    public UpdateFormationPowerRatingResponse()
        : base(new ResponseHeader()) { }

    public UpdateFormationPowerRatingResponse(INetData request, int errorCode = 0)
        : base(new ResponseHeader(request.Header, 0)) { }
}
