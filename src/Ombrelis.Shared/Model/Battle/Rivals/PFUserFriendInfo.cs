/*
 * Carries a friend's profile, clan and rank as a MessagePack array; with no JSON names given,
 * Json.NET would write the fields under their own names.
 */
using MessagePack;

/// <summary>A short description of a friend.</summary>
[MessagePackObject]
public sealed class PFUserFriendInfo
{
    [Key(0)]
    public string? pfId;

    [Key(1)]
    public string? userName;

    [Key(2)]
    public int userAvt;

    [Key(3)]
    public int userAvtFrame;

    [Key(4)]
    public int rankPoint;

    [Key(5)]
    public int status;

    [Key(6)]
    public int recentPlayTogether;

    [Key(7)]
    public string? clanId;

    [Key(8)]
    public string? clanName;

    [Key(9)]
    public bool joinedClan;

    [Key(10)]
    public int rank;

    [Key(11)]
    public bool vip;
}
