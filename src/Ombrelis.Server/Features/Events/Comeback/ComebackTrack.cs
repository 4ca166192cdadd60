using static Share.PlayFabShare.Models.PFConstants;

namespace Ombrelis.Server.Features;

/// <summary>
/// A player back after the table's days of absence, at its stage or beyond, gets the comeback track: a personal window
/// of its own, a day's reward a UTC day, in order. The track closes with the window.
/// </summary>
[Handlers]
static class ComebackTrack
{
    const string Kind = "Comeback";

    static ConfigComebackLoginRecord? Rules => ConfigTables.ConfigComebackLogin.Records.FirstOrDefault();

    [On(Moment.Login)]
    static void Welcome(Player player)
    {
        var (track, now) = (player.Blocks.Reward.ComebackLoginReward, UtcTime.Now);
        if (track.activeAt > DateTime.MinValue && now >= track.EventConcludeAt)
            track.activeAt = DateTime.MinValue;
        var away = track.LastLoginAt > DateTime.MinValue ? now - track.LastLoginAt : TimeSpan.Zero;
        if (
            Rules is { enable: true } rules
            && track.activeAt == DateTime.MinValue
            && away >= TimeSpan.FromDays(rules.absentRequire)
            && player.Stage >= rules.stage
        )
            Begin(player, track);
        track.LastLoginAt = now;
    }

    /// <summary>Absence is counted from the last moment the player was seen.</summary>
    [On(Moment.Logout)]
    static void Leave(Player player) => player.Blocks.Reward.ComebackLoginReward.LastLoginAt = UtcTime.Now;

    static void Begin(Player player, ComebackLoginReward track)
    {
        var window = EventStates.OpenPersonal(player, Kind);
        (track.activeAt, track.canClaimAt, track.currentDayIdx) = (UtcTime.Now, UtcTime.ToDay, -1);
        track.EventConcludeAt = window.ExpiresAt;
        (track.viewedListFriendInactive, track.joinedNewClan, track.seenRecommend) = (false, false, false);
    }

    static ClaimComebackLoginResponse Claim(Player player, ClaimComebackLoginRequest request)
    {
        var track = Running(player);
        var rules = Rules!;
        Refuse.If(UtcTime.Now < track.canClaimAt, ALREADY_CLAIMED_REWARD);
        Refuse.Unless(request.day == track.currentDayIdx + 1, PARAM_INVALID);
        var pack = rules.GetGiftPack(request.day) ?? throw new Refusal(PARAM_INVALID);
        (track.currentDayIdx, track.canClaimAt) = (request.day, UtcTime.Tomorrow);
        return new(request) { reward = player.Grant(pack) };
    }

    static MarkAsSeenRecommendResponse SeenRecommend(Player player, MarkAsSeenRecommendRequest request)
    {
        Running(player).seenRecommend = true;
        return new(request);
    }

    static MarkAsSeenListInactiveFriendReponse SeenFriends(Player player, MarkAsSeenListInactiveFriendRequest request)
    {
        Running(player).viewedListFriendInactive = true;
        return new(request);
    }

    /// <summary>The flag follows the server's own record of the player's clan, never the client's word.</summary>
    static MarkAsJoinedNewClanResponse JoinedClan(Player player, MarkAsJoinedNewClanRequest request)
    {
        var track = Running(player);
        Refuse.If(string.IsNullOrEmpty(player.Blocks.Clan.info.id), PARAM_INVALID);
        track.joinedNewClan = true;
        return new(request);
    }

    static ComebackLoginReward Running(Player player)
    {
        var (track, now) = (player.Blocks.Reward.ComebackLoginReward, UtcTime.Now);
        Refuse.Unless(
            Rules is { enable: true } && track.activeAt > DateTime.MinValue && track.activeAt <= now,
            END_EVENT
        );
        Refuse.If(now >= track.EventConcludeAt, END_EVENT);
        return track;
    }
}
