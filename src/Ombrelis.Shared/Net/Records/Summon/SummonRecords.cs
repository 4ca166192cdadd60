/*
 * Declares the messages for summoning heroes and for the choices that steer a summon, as four
 * pairs of a request and its response. A request names its response type through INetRequest, its
 * command through the attribute, and passes its own type to DeclaredHeader for the header. A
 * response is made either from the request it answers or with a fresh header. Only
 * SummonHeroResponse adds data; the other three answer with what their base class carries.
 * MessagePack places fields by key number, so both ends must agree on the numbers, not on the
 * names.
 */
using MessagePack;

namespace Share.APIServer.Request;

/// <summary>Summons heroes.</summary>
[MessagePackObject, Command(NetAPICommand.SUMMON_HERO)]
public sealed class SummonHeroRequest(SummonHeroType summonType)
    : INetData(DeclaredHeader<SummonHeroRequest>(ENetType.REQUEST)),
        INetRequest<SummonHeroResponse>
{
    /// <summary>
    /// The initializer copies the constructor parameter of the same name; the field is what gets
    /// encoded.
    /// </summary>
    [Key(0)]
    public SummonHeroType summonType = summonType;
}

[MessagePackObject]
public sealed class SummonHeroResponse : INetData, INetResponse
{
    /// <summary>
    /// No constructor fills the three keyed fields, so they stay null until the answering code sets
    /// them.
    /// </summary>
    [Key(0)]
    public List<int>? listHeroId;

    [Key(1)]
    public GiftPack? giftPackBonus;

    [Key(2)]
    public List<int>? slotEpic;

    // Counts the answer carries for whoever wants them, never on the wire: a decoded answer has them at 0.
    [IgnoreMember]
    public int numOfSummon;

    /// <summary>
    /// MessagePack refuses a public field that has neither a Key nor this attribute.
    /// </summary>
    [IgnoreMember]
    public int incrHeroCoin;

    [IgnoreMember]
    public int incrHeroEssence;

    public SummonHeroResponse()
        : base(new ResponseHeader()) { }

    /// <summary>
    /// Derives the header from the request's own, which the parameterless constructor cannot do.
    /// </summary>
    public SummonHeroResponse(INetData request, int errorCode = 0)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Picks the hero that the desire summon aims at.</summary>
[MessagePackObject, Command(NetAPICommand.DESIRE_SUMMON_SELECT_HERO)]
public sealed class DesireSummonSelectHeroRequest(int heroEpicId)
    : INetData(DeclaredHeader<DesireSummonSelectHeroRequest>(ENetType.REQUEST)),
        INetRequest<DesireSummonSelectHeroResponse>
{
    [Key(0)]
    public int heroEpicId = heroEpicId;
}

[MessagePackObject]
public sealed class DesireSummonSelectHeroResponse : INetData, INetResponse
{
    public DesireSummonSelectHeroResponse()
        : base(new ResponseHeader()) { }

    public DesireSummonSelectHeroResponse(INetData request, int errorCode = 0)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Saves the wish list of each race.</summary>
[MessagePackObject, Command(NetAPICommand.UPDATE_WISHLIST_SUMMON)]
public sealed class UpdateWishlistRequest(
    List<string>? listRaceBeast,
    List<string>? listRaceElf,
    List<string>? listRaceHuman,
    List<string>? listRaceGoblin,
    List<string>? listRaceUndead
) : INetData(DeclaredHeader<UpdateWishlistRequest>(ENetType.REQUEST)), INetRequest<UpdateWishlistResponse>
{
    /// <summary>
    /// All five lists have the same type, so swapping two keys would still decode, but would file
    /// one race's wishes under another.
    /// </summary>
    [Key(0)]
    public List<string>? listRaceBeast = listRaceBeast;

    [Key(1)]
    public List<string>? listRaceElf = listRaceElf;

    [Key(2)]
    public List<string>? listRaceHuman = listRaceHuman;

    [Key(3)]
    public List<string>? listRaceGoblin = listRaceGoblin;

    [Key(4)]
    public List<string>? listRaceUndead = listRaceUndead;
}

[MessagePackObject]
public sealed class UpdateWishlistResponse : INetData, INetResponse
{
    public UpdateWishlistResponse()
        : base(new ResponseHeader()) { }

    public UpdateWishlistResponse(INetData request, int errorCode = 0)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Picks the race of the special summon.</summary>
[MessagePackObject, Command(NetAPICommand.SWITCH_RACE)]
public sealed class SwitchRaceRequest(int race)
    : INetData(DeclaredHeader<SwitchRaceRequest>(ENetType.REQUEST)),
        INetRequest<SwitchRaceResponse>
{
    /// <summary>
    /// Sent as given: no range is checked here.
    /// </summary>
    [Key(0)]
    public int race = race;
}

[MessagePackObject]
public sealed class SwitchRaceResponse : INetData, INetResponse
{
    public SwitchRaceResponse()
        : base(new ResponseHeader()) { }

    public SwitchRaceResponse(INetData request, int errorCode = 0)
        : base(new ResponseHeader(request.Header, 0)) { }
}
