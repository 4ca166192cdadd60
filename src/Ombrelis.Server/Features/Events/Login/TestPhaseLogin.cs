using static Share.PlayFabShare.Models.PFConstants;

namespace Ombrelis.Server.Features;

/// <summary>The test phase's login days: day n opens at the (n − 1)th UTC midnight after the account began, each taken once.</summary>
[Handlers]
static class TestPhaseLogin
{
    static ClaimAlphaTestLoginResponse Claim(Player player, ClaimAlphaTestLoginRequest request)
    {
        var row =
            ConfigTables.ConfigAlphaTestLogin.GetConfigRecordById(request.day) ?? throw new Refusal(PARAM_INVALID);
        var reward = player.Blocks.Reward;
        Refuse.If(reward.AlphaTestLoginReward.IsClaimed(request.day), ALREADY_CLAIMED_REWARD);
        var daysPlayed = (UtcTime.Now.Date - reward.CreatePlayerAt.Date).Days + 1;
        Refuse.If(daysPlayed < request.day, LOCK_FEATURE);
        reward.AlphaTestLoginReward.AddClaimed(request.day);
        return new(request) { reward = player.Grant(row.ToGiftPack()) };
    }
}
