/*
 * Carries clan news that reaches members without a request of their own: chat lines, an opened
 * hunt, check-ins, experience, applicants and gifts. Each record is marked as a server message and
 * has no answer type. Its primary constructor is the one MessagePack calls when reading, with
 * entries passed by position, so parameter order must follow the key numbers. The empty
 * constructors chain to the primary one and then replace the declared header with a fresh
 * RequestHeader.
 */
using MessagePack;

namespace Share.APIServer.Request;

/// <summary>New lines and notices in the clan's chat.</summary>
[MessagePackObject, Command(NetAPICommand.CLAN_MSG_NOTICE)]
[method: SerializationConstructor]
public sealed class ClanCommonMessageServer(List<ClanCommonMessage>? contents)
    : INetData(DeclaredHeader<ClanCommonMessageServer>(ENetType.MESSAGE)),
        INetServerMessage
{
    /// <summary>
    /// The primary constructor runs first, so this assignment is what remains: an instance made
    /// this way does not keep the header declared for its command.
    /// </summary>
    public ClanCommonMessageServer()
        : this(null) => Header = new RequestHeader();

    [Key(0)]
    public List<ClanCommonMessage>? contents = contents;
}

/// <summary>The hunt for a clan boss opened.</summary>
[MessagePackObject, Command(NetAPICommand.CLAN_MSG_START_HUNTING)]
[method: SerializationConstructor]
public sealed class ClanStartHuntingBossMessageServer(ClanBossType bossType, DateTime timeSession, int newHuntingPoint)
    : INetData(DeclaredHeader<ClanStartHuntingBossMessageServer>(ENetType.MESSAGE)),
        INetServerMessage
{
    /// <summary>
    /// Starts with the enum's zero value and DateTime.MinValue, so neither should be taken for a
    /// real hunt until assigned.
    /// </summary>
    public ClanStartHuntingBossMessageServer()
        : this(default, default, 0) => Header = new RequestHeader();

    [Key(0)]
    public ClanBossType bossType = bossType;

    [Key(1)]
    public DateTime timeSession = timeSession;

    /// <summary>
    /// Gives the resulting points, so the client replaces its figure and does not add to it.
    /// </summary>
    [Key(2)]
    public int newHuntingPoint = newHuntingPoint;
}

/// <summary>Another member checked in.</summary>
[MessagePackObject, Command(NetAPICommand.CLAN_MSG_CHECKED_IN)]
[method: SerializationConstructor]
public sealed class ClanMemberCheckedInMessageServer(int totalCheckedIn)
    : INetData(DeclaredHeader<ClanMemberCheckedInMessageServer>(ENetType.MESSAGE)),
        INetServerMessage
{
    public ClanMemberCheckedInMessageServer()
        : this(0) => Header = new RequestHeader();

    /// <summary>
    /// A total, not an increase, so a client that missed an earlier message is right again after
    /// the next one.
    /// </summary>
    [Key(0)]
    public int totalCheckedIn = totalCheckedIn;
}

/// <summary>The clan's experience, hunting points or level changed.</summary>
[MessagePackObject, Command(NetAPICommand.CLAN_MSG_EXP_POINT)]
[method: SerializationConstructor]
public sealed class ClanExpPointMessageServer(int exp, int pointHunting, int level, bool levelUp)
    : INetData(DeclaredHeader<ClanExpPointMessageServer>(ENetType.MESSAGE)),
        INetServerMessage
{
    public ClanExpPointMessageServer()
        : this(0, 0, 0, false) => Header = new RequestHeader();

    [Key(0)]
    public int exp = exp;

    [Key(1)]
    public int pointHunting = pointHunting;

    /// <summary>
    /// Travels with every such message, whether or not levelUp is set, so it can be applied without
    /// knowing the previous level.
    /// </summary>
    [Key(2)]
    public int level = level;

    [Key(3)]
    public bool levelUp = levelUp;
}

/// <summary>Someone applied to the clan.</summary>
[MessagePackObject, Command(NetAPICommand.CLAN_MSG_NEW_APPLICANT)]
[method: SerializationConstructor]
public sealed class ClanNewApplicantMessageServer(ClanApplication? applicant)
    : INetData(DeclaredHeader<ClanNewApplicantMessageServer>(ENetType.MESSAGE)),
        INetServerMessage
{
    public ClanNewApplicantMessageServer()
        : this(null) => Header = new RequestHeader();

    /// <summary>
    /// Declared nullable, and null after the empty constructor, so a reader has to check it before
    /// use.
    /// </summary>
    [Key(0)]
    public ClanApplication? applicant = applicant;
}

/// <summary>The clan received a gift.</summary>
[MessagePackObject, Command(NetAPICommand.CLAN_MSG_NEW_GIFT)]
[method: SerializationConstructor]
public sealed class ClanNewGiftMessageServer(ClanGift? gift)
    : INetData(DeclaredHeader<ClanNewGiftMessageServer>(ENetType.MESSAGE)),
        INetServerMessage
{
    public ClanNewGiftMessageServer()
        : this(null) => Header = new RequestHeader();

    [Key(0)]
    public ClanGift? gift = gift;
}

/// <summary>A member took a share of a clan gift.</summary>
[MessagePackObject, Command(NetAPICommand.CLAN_MSG_CLAIMED_GIFT)]
[method: SerializationConstructor]
public sealed class ClanClaimedGiftMessageServer(int id, int numClaimed, bool maxClaimed)
    : INetData(DeclaredHeader<ClanClaimedGiftMessageServer>(ENetType.MESSAGE)),
        INetServerMessage
{
    public ClanClaimedGiftMessageServer()
        : this(0, 0, false) => Header = new RequestHeader();

    /// <summary>
    /// Identifies the gift whose count changed; it is an int like giftId in ClaimClanGiftRequest.
    /// </summary>
    [Key(0)]
    public int id = id;

    [Key(1)]
    public int numClaimed = numClaimed;

    [Key(2)]
    public bool maxClaimed = maxClaimed;
}
