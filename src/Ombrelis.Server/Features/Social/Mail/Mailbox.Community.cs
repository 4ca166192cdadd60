namespace Ombrelis.Server.Features;

// Community mails are rows of the shared table: each pays its rewards once to every player while it runs.
static partial class Mailbox
{
    static MailBoxCommunityClaimResponse ClaimCommunity(Player player, MailBoxCommunityClaimRequest request)
    {
        var row =
            ConfigTables.ConfigEventCommunity.GetConfigById(request.idMailCommunity)
            ?? throw new Refusal(PARAM_INVALID);
        Refuse.Unless(row.IsActive, END_EVENT);
        var read = player.Blocks.Reward.MailCommunityReward.mails ??= [];
        Refuse.If(read.Exists(mail => mail.mailId == row.id), ALREADY_CLAIMED_REWARD);

        read.Add(new() { mailId = row.id, readedAt = UtcTime.Now });
        GiftPack reward = new();
        foreach (var each in row.ListReward)
            reward.AddItems(new() { [each.itemId ?? ""] = each.quantity });
        return new(request) { reward = player.Grant(reward) };
    }
}
