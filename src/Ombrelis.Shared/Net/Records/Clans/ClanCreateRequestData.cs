/*
 * Carries a founder's choices inside ClanCreateRequest as numbered MessagePack entries; unless
 * assigned, levelRequired is 1, lang is "en" and clanName is null.
 */
using MessagePack;

namespace Share.APIServer.Request;

/// <summary>What a founder chooses for a new clan.</summary>
[MessagePackObject]
public sealed class ClanCreateRequestData
{
    [Key(0)]
    public string? clanName;

    [Key(1)]
    public string? clanNotice = "";

    [Key(2)]
    public int clanBadge;

    [Key(3)]
    public int levelRequired = 1;

    [Key(4)]
    public ClanVerificationType clanVerification;

    [Key(5)]
    public string? lang = "en";
}
