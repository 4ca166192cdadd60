using static Share.PlayFabShare.Models.PFConstants;

namespace Ombrelis.Server.Features;

/// <summary>
/// The holiday login tracks: while a holiday's calendar runs, one day a UTC day, in order, each day's reward once. Each
/// running of a holiday (they come back every year) begins its track afresh.
/// </summary>
[Handlers]
static class HolidayLogins
{
    static ClaimEventLoginReponse Claim(Player player, ClaimEventLoginRequest request)
    {
        Refuse.Unless(Enum.IsDefined((EventLoginType)request.type), PARAM_INVALID);
        var row =
            ConfigTables.ConfigEventLogin.GetConfigByEventType((EventLoginType)request.type)
            ?? throw new Refusal(PARAM_INVALID);
        Refuse.Unless(row.IsActive, END_EVENT);
        var pack = row.GetGiftPack(request.day) ?? throw new Refusal(PARAM_INVALID);
        switch (Current(player, row))
        {
            case LoginAutoClaimModel track:
                Refuse.If(UtcTime.Now < track.CanClaimAt, ALREADY_CLAIMED_REWARD);
                Refuse.Unless(request.day == track.CurrentDayIndex + 1, PARAM_INVALID);
                (track.CurrentDayIndex, track.CanClaimAt) = (request.day, UtcTime.Tomorrow);
                break;
            case LoginManualClaimModel track:
                Refuse.If(track.IsClaimed(request.day), ALREADY_CLAIMED_REWARD);
                Refuse.Unless(track.IsClaimable(request.day), NOT_CLAIMABLE_REWARD);
                track.SetClaimed(request.day, true);
                break;
            default:
                throw new Refusal(PARAM_INVALID);
        }
        return new(request) { reward = player.Grant(pack) };
    }

    /// <summary>For staging: the daily track and the running holidays' tracks offer nothing more until tomorrow.</summary>
    public static void TakenToday(Player player)
    {
        player.Blocks.Reward.DailyLoginReward.CanClaimAt = UtcTime.Tomorrow;
        foreach (var row in ConfigTables.ConfigEventLogin.Records.Where(row => row.IsActive))
            if (Current(player, row) is LoginAutoClaimModel track)
                track.CanClaimAt = UtcTime.Tomorrow;
    }

    /// <summary>A player signing in finds the tracks of the holidays running now begun for this running.</summary>
    [On(Moment.Login)]
    static void BeginRunning(Player player)
    {
        foreach (var row in ConfigTables.ConfigEventLogin.Records.Where(row => row.IsActive))
            Current(player, row);
    }

    /// <summary>
    /// The player's track of the holiday for its running now, begun afresh if it was kept from another. A track taken by
    /// hand opens one more day at each UTC midnight of the running, to be taken in any order while it runs.
    /// </summary>
    static IEventLoginModel? Current(Player player, ConfigEventLoginRecord row)
    {
        var track = player.Blocks.Reward.GetLoginModelByType(row.EventLoginType);
        var begun = player.Private.Get<HolidayRunnings>().Begun;
        var key = row.EventLoginType.ToString();
        var fresh = begun.GetValueOrDefault(key) != row.ActiveAt || track is null || track.IsAtdefault();
        begun[key] = row.ActiveAt;
        switch (track)
        {
            case LoginAutoClaimModel daily when fresh:
                daily.Init();
                break;
            case LoginManualClaimModel byHand:
                if (fresh)
                    byHand.Init(row.Rewards.Count);
                var opened = (int)(UtcTime.ToDay - row.ActiveAt.Date).TotalDays;
                foreach (var day in byHand.Rewards)
                    day.IsClaimable = day.RewardIdx <= opened;
                byHand.nextClaimable = UtcTime.Tomorrow;
                break;
        }
        return track;
    }
}

/// <summary>The running of each holiday that the player's track was begun for.</summary>
sealed class HolidayRunnings
{
    public Dictionary<string, DateTime> Begun = [];
}
