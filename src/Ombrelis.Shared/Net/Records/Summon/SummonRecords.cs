using MessagePack;

namespace Share.APIServer.Request;

/// <summary>Summons heroes.</summary>
[MessagePackObject, Command(NetAPICommand.SUMMON_HERO)]
public sealed class SummonHeroRequest(SummonHeroType summonType) : NetRequest<SummonHeroResponse>
{
    [Key(0)]
    public SummonHeroType summonType = summonType;
}

[MessagePackObject]
public sealed class SummonHeroResponse : NetResponse
{
    [Key(0)]
    public List<int>? listHeroId;

    [Key(1)]
    public GiftPack? giftPackBonus;

    [Key(2)]
    public List<int>? slotEpic;

    public SummonHeroResponse() { }

    public SummonHeroResponse(INetData request, int errorCode = 0)
        : base(request) { }
}

/// <summary>Picks the hero that the desire summon aims at.</summary>
[MessagePackObject, Command(NetAPICommand.DESIRE_SUMMON_SELECT_HERO)]
public sealed class DesireSummonSelectHeroRequest(int heroEpicId) : NetRequest<DesireSummonSelectHeroResponse>
{
    [Key(0)]
    public int heroEpicId = heroEpicId;
}

[MessagePackObject]
public sealed class DesireSummonSelectHeroResponse : NetResponse
{
    public DesireSummonSelectHeroResponse() { }

    public DesireSummonSelectHeroResponse(INetData request, int errorCode = 0)
        : base(request) { }
}

/// <summary>Saves the wish list of each race.</summary>
[MessagePackObject, Command(NetAPICommand.UPDATE_WISHLIST_SUMMON)]
public sealed class UpdateWishlistRequest(
    List<string>? listRaceBeast,
    List<string>? listRaceElf,
    List<string>? listRaceHuman,
    List<string>? listRaceGoblin,
    List<string>? listRaceUndead
) : NetRequest<UpdateWishlistResponse>
{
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
public sealed class UpdateWishlistResponse : NetResponse
{
    public UpdateWishlistResponse() { }

    public UpdateWishlistResponse(INetData request, int errorCode = 0)
        : base(request) { }
}

/// <summary>Picks the race of the special summon.</summary>
[MessagePackObject, Command(NetAPICommand.SWITCH_RACE)]
public sealed class SwitchRaceRequest(int race) : NetRequest<SwitchRaceResponse>
{
    [Key(0)]
    public int race = race;
}

[MessagePackObject]
public sealed class SwitchRaceResponse : NetResponse
{
    public SwitchRaceResponse() { }

    public SwitchRaceResponse(INetData request, int errorCode = 0)
        : base(request) { }
}
