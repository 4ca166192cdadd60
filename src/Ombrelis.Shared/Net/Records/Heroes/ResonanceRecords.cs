/*
 * Covers the resonance slots (filling, freeing, buying and refreshing one) and the strengthen
 * blessing (opening it and raising its level). Every call is a request whose INetRequest argument
 * names the response type, and every response can be built from its request so that its header
 * derives from the request's. Filling a slot answers with a level and buying one with
 * slotUnlocked; the other responses add no fields, so a caller that needs the slot or level later
 * must keep its own request.
 */
using MessagePack;

namespace Share.APIServer.Request;

/// <summary>Puts a hero in a resonance slot.</summary>
[MessagePackObject, Command(NetAPICommand.HERO_RESONATE)]
public sealed class HeroResonateRequest(string? heroInstanceId, int slot)
    : INetData(DeclaredHeader<HeroResonateRequest>(ENetType.REQUEST)),
        INetRequest<HeroResonateResponse>
{
    [Key(0)]
    public string? heroInstanceId = heroInstanceId;

    /// <summary>
    /// Key 1 follows the hero id here, whereas the request that frees a slot has slot at key 0; the
    /// two layouts are not interchangeable.
    /// </summary>
    [Key(1)]
    public int slot = slot;
}

[MessagePackObject]
public sealed class HeroResonateResponse : INetData, INetResponse
{
    /// <summary>
    /// Reads as 0 until the answering code sets it, since an int field has no null to mark it as
    /// missing.
    /// </summary>
    [Key(0)]
    public int level;

    public HeroResonateResponse()
        : base(new ResponseHeader()) { }

    public HeroResonateResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Frees a resonance slot.</summary>
[MessagePackObject, Command(NetAPICommand.HERO_REMOVE_RESONATED)]
public sealed class HeroRemoveResonatedRequest(int slot)
    : INetData(DeclaredHeader<HeroRemoveResonatedRequest>(ENetType.REQUEST)),
        INetRequest<HeroRemoveResonatedResponse>
{
    [Key(0)]
    public int slot = slot;
}

[MessagePackObject]
public sealed class HeroRemoveResonatedResponse : INetData, INetResponse
{
    /// <summary>
    /// Needs no request, so a reader can create the object first and fill it from the wire; the
    /// other constructor is for the side that answers.
    /// </summary>
    public HeroRemoveResonatedResponse()
        : base(new ResponseHeader()) { }

    public HeroRemoveResonatedResponse(INetData request)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Buys the next resonance slot.</summary>
[MessagePackObject, Command(NetAPICommand.BUY_SLOT_RESONATE)]
public sealed class BuySlotResonateRequest(ResonateBuyType buyType)
    : INetData(DeclaredHeader<BuySlotResonateRequest>(ENetType.REQUEST)),
        INetRequest<BuySlotResonateResponse>
{
    /// <summary>
    /// Travels as the enum's number, GEM as 0 and BLESSING_ESSENCE as 1, so new ways to pay belong
    /// at the end of ResonateBuyType.
    /// </summary>
    [Key(0)]
    public ResonateBuyType buyType = buyType;
}

[MessagePackObject]
public sealed class BuySlotResonateResponse : INetData, INetResponse
{
    /// <summary>
    /// The request does not say which slot it buys, so the buyer learns it from this answer.
    /// </summary>
    [Key(0)]
    public int slotUnlocked;

    public BuySlotResonateResponse()
        : base(new ResponseHeader()) { }

    public BuySlotResonateResponse(INetData request, int errorCode = 0)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Ends a resonance slot's cooldown.</summary>
[MessagePackObject, Command(NetAPICommand.REFRESH_SLOT_RESONATE)]
public sealed class RefreshSlotResonateRequest(int idx)
    : INetData(DeclaredHeader<RefreshSlotResonateRequest>(ENetType.REQUEST)),
        INetRequest<RefreshSlotResonateResponse>
{
    [Key(0)]
    public int idx = idx;

    /// <summary>
    /// Both ends are included: 0 and 99 pass, while -1 and 100 fail. That is a range check only and
    /// does not tell whether the slot is owned.
    /// </summary>
    public override bool IsValid() => idx is >= 0 and <= 99;
}

[MessagePackObject]
public sealed class RefreshSlotResonateResponse : INetData, INetResponse
{
    public RefreshSlotResonateResponse()
        : base(new ResponseHeader()) { }

    public RefreshSlotResonateResponse(INetData request, int errorCode = 0)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Opens the strengthen blessing.</summary>
[MessagePackObject, Command(NetAPICommand.OPEN_STRENGTHEN)]
public sealed class OpenStrengthenBlessingRequest()
    : INetData(DeclaredHeader<OpenStrengthenBlessingRequest>(ENetType.REQUEST)),
        INetRequest<OpenStrengthenBlessingResponse>;

[MessagePackObject]
public sealed class OpenStrengthenBlessingResponse : INetData, INetResponse
{
    public OpenStrengthenBlessingResponse()
        : base(new ResponseHeader()) { }

    public OpenStrengthenBlessingResponse(INetData request, int errorCode = 0)
        : base(new ResponseHeader(request.Header, 0)) { }
}

/// <summary>Raises the strengthen blessing to a level.</summary>
[MessagePackObject, Command(NetAPICommand.STRENGTHEN_BLESSING)]
public sealed class StrengthenBlessingRequest(int currentLevel, int uptoLevel)
    : INetData(DeclaredHeader<StrengthenBlessingRequest>(ENetType.REQUEST)),
        INetRequest<StrengthenBlessingResponse>
{
    [Key(0)]
    public int currentLevel = currentLevel;

    /// <summary>
    /// The target level, not the number of steps: going from 10 to 15 sends 10 and 15, never 5.
    /// </summary>
    [Key(1)]
    public int uptoLevel = uptoLevel;
}

[MessagePackObject]
public sealed class StrengthenBlessingResponse : INetData, INetResponse
{
    public StrengthenBlessingResponse()
        : base(new ResponseHeader()) { }

    public StrengthenBlessingResponse(INetData request, int errorCode = 0)
        : base(new ResponseHeader(request.Header, 0)) { }
}
