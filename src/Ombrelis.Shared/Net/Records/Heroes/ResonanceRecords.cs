using MessagePack;

namespace Share.APIServer.Request;

/// <summary>Puts a hero in a resonance slot.</summary>
[MessagePackObject, Command(NetAPICommand.HERO_RESONATE)]
public sealed class HeroResonateRequest(string? heroInstanceId, int slot) : NetRequest<HeroResonateResponse>
{
    [Key(0)]
    public string? heroInstanceId = heroInstanceId;

    [Key(1)]
    public int slot = slot;
}

[MessagePackObject]
public sealed class HeroResonateResponse : NetResponse
{
    [Key(0)]
    public int level;

    public HeroResonateResponse() { }

    public HeroResonateResponse(INetData request)
        : base(request) { }
}

/// <summary>Frees a resonance slot.</summary>
[MessagePackObject, Command(NetAPICommand.HERO_REMOVE_RESONATED)]
public sealed class HeroRemoveResonatedRequest(int slot) : NetRequest<HeroRemoveResonatedResponse>
{
    [Key(0)]
    public int slot = slot;
}

[MessagePackObject]
public sealed class HeroRemoveResonatedResponse : NetResponse
{
    public HeroRemoveResonatedResponse() { }

    public HeroRemoveResonatedResponse(INetData request)
        : base(request) { }
}

/// <summary>Buys the next resonance slot.</summary>
[MessagePackObject, Command(NetAPICommand.BUY_SLOT_RESONATE)]
public sealed class BuySlotResonateRequest(ResonateBuyType buyType) : NetRequest<BuySlotResonateResponse>
{
    [Key(0)]
    public ResonateBuyType buyType = buyType;
}

[MessagePackObject]
public sealed class BuySlotResonateResponse : NetResponse
{
    [Key(0)]
    public int slotUnlocked;

    public BuySlotResonateResponse() { }

    public BuySlotResonateResponse(INetData request, int errorCode = 0)
        : base(request) { }
}

/// <summary>Ends a resonance slot's cooldown.</summary>
[MessagePackObject, Command(NetAPICommand.REFRESH_SLOT_RESONATE)]
public sealed class RefreshSlotResonateRequest(int idx) : NetRequest<RefreshSlotResonateResponse>
{
    [Key(0)]
    public int idx = idx;

    public override bool IsValid() => idx is >= 0 and <= 99;
}

[MessagePackObject]
public sealed class RefreshSlotResonateResponse : NetResponse
{
    public RefreshSlotResonateResponse() { }

    public RefreshSlotResonateResponse(INetData request, int errorCode = 0)
        : base(request) { }
}

/// <summary>Opens the strengthen blessing.</summary>
[MessagePackObject, Command(NetAPICommand.OPEN_STRENGTHEN)]
public sealed class OpenStrengthenBlessingRequest : NetRequest<OpenStrengthenBlessingResponse>;

[MessagePackObject]
public sealed class OpenStrengthenBlessingResponse : NetResponse
{
    public OpenStrengthenBlessingResponse() { }

    public OpenStrengthenBlessingResponse(INetData request, int errorCode = 0)
        : base(request) { }
}

/// <summary>Raises the strengthen blessing to a level.</summary>
[MessagePackObject, Command(NetAPICommand.STRENGTHEN_BLESSING)]
public sealed class StrengthenBlessingRequest(int currentLevel, int uptoLevel) : NetRequest<StrengthenBlessingResponse>
{
    [Key(0)]
    public int currentLevel = currentLevel;

    [Key(1)]
    public int uptoLevel = uptoLevel;
}

[MessagePackObject]
public sealed class StrengthenBlessingResponse : NetResponse
{
    public StrengthenBlessingResponse() { }

    public StrengthenBlessingResponse(INetData request, int errorCode = 0)
        : base(request) { }
}
