using MessagePack;

namespace Share.APIServer.Request;

/// <summary>A clan suggested to a returning player.</summary>
[MessagePackObject]
public sealed class ClanSuggestData
{
    [Key(0)]
    public SharedClanInfo? info;

    [Key(1)]
    public int numMember;
}
