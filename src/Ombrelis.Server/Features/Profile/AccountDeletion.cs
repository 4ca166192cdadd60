using static Share.PlayFabShare.Models.PFConstants;

namespace Ombrelis.Server.Features;

/// <summary>
/// A player may ask for their account to be deleted and change their mind for fourteen days. After that the account
/// is closed for good: it signs in no more and no card shows it. Its rows stay, so that nothing that names it breaks.
/// </summary>
[Handlers]
static class AccountDeletion
{
    public static readonly TimeSpan Grace = TimeSpan.FromDays(14);

    public static bool IsGone(Player player) =>
        player.Statistics[STAT_TIME_DELETE_ACCOUNT] is > 0 and var deadline && deadline <= UtcTime.CurrentSeconds;

    static DeleteAccountResponse Delete(Player player, DeleteAccountRequest request)
    {
        Refuse.If(player.Statistics[STAT_TIME_DELETE_ACCOUNT] > 0, PARAM_INVALID);
        player.Statistics[STAT_TIME_DELETE_ACCOUNT] = (int)(UtcTime.CurrentSeconds + (long)Grace.TotalSeconds);
        return new(request);
    }

    static RemoveDeleteAccountResponse KeepAccount(Player player, RemoveDeleteAccountRequest request)
    {
        Refuse.Unless(player.Statistics[STAT_TIME_DELETE_ACCOUNT] > 0, PARAM_INVALID);
        player.Statistics[STAT_TIME_DELETE_ACCOUNT] = 0;
        return new(request);
    }

    [On(Moment.Login, Order = -1000)]
    static void TurnAwayDeleted(Player player) => Refuse.If(IsGone(player), ACCOUNT_BEEN_DELETED);
}
