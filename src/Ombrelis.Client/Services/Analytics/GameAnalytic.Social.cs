/*
 * Reports clan and friend actions, passing the clan's id or name to Report and sending the friend
 * events without parameters.
 */
namespace Ombrelis.Services;

public static partial class GameAnalytic
{
    public static void JoinClan(string? clanId) => Report(Event.join_clan, ("clan_id", clanId));

    /// <summary>
    /// Puts the clan's name under group_id, while JoinClan sends an id under clan_id, so the two
    /// values cannot be matched directly.
    /// </summary>
    public static void JoinGroup(string? clanName, int campaignStage) =>
        Report(Event.join_group, ("group_id", clanName), ("campaign_stage", Digits(campaignStage)));

    public static void ClanCheckIn(string? clanName) => Report(Event.clan_checkin, ("clan_name", clanName));

    public static void AcceptFriendRequest() => Report(Event.accept_friend_request);

    public static void SendFriendRequest() => Report(Event.send_friend_request);

    public static void SearchFriend() => Report(Event.search_friend);

    public static void InviteFriend() => Report(Event.invite_friend);

    public static void InvitedUser() => Report(Event.invited_user);
}
