namespace Share.APIServer.Data.Entities;

/// <summary>A member's rank in the clan.</summary>
public enum ClanRoleType
{
    MEMBER = 0,
    ELDER = 1,
    DEPUTY = 2,
    MASTER = 3,
}

/// <summary>How players get into a clan.</summary>
public enum ClanVerificationType
{
    OPEN = 0,
    CLOSED = 1,
    INVITE_ONLY = 2,
}

/// <summary>What a list of clans is ranked by.</summary>
public enum ClanSortOptions
{
    ExpPoint = 0,
    PointHunting = 1,
}

/// <summary>An officer's answer to applicants.</summary>
[Flags]
public enum ClanApplicationAct
{
    ACCEPT = 0,
    ACCEPT_ALL = 1,
    REFUSE = 2,
    REFUSE_ALL = 4,
}

/// <summary>The bosses that a clan hunts.</summary>
[Flags]
public enum ClanBossType
{
    KING_OF_LIGHT = 57,
    QUEEN_OF_DARKNESS = 27,
    REALM = 84,
}
