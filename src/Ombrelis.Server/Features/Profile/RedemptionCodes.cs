/*
 * Redeems gift codes from a table loaded on first use and then kept for the life of the process.
 * The codes a player has used are stored in the Activity block.
 */
namespace Ombrelis.Server.Features;

/// <summary>Gift codes. Each player can redeem each code once.</summary>
[Handlers]
static class RedemptionCodes
{
    /// <summary>It has no slot, because clients have no business reading it.</summary>
    static ConfigRedemptionCode Table => field ??= Load();

    static ClaimRedemptionCodeResponse Redeem(Player player, ClaimRedemptionCodeRequest request)
    {
        var row = Table.GetConfigByCode(request.code ?? "") ?? throw new Refusal(REDEMPTION_CODE_INVALID);
        var claimed = player.Blocks.Activity.claimedRedemptionCodes ??= [];
        // The table's own spelling of the code is compared and stored, not the text the player
        // sent.
        Refuse.If(claimed.Contains(row.code), REDEMPTION_CODE_CLAIMED);
        // A start or end date that does not parse sets no limit. The start moment is inside the
        // window and the end moment is outside it.
        Refuse.If(UtcTime.TryParse(row.activeAt, out var opens) && UtcTime.Now < opens, REDEMPTION_CODE_NOT_ACTIVE);
        Refuse.If(UtcTime.TryParse(row.expiredAt, out var closes) && UtcTime.Now >= closes, REDEMPTION_CODE_EXPIRED);

        claimed.Add(row.code);
        return new(request) { reward = player.Grant(row.ToGiftPack()) };
    }

    static ConfigRedemptionCode Load()
    {
        ConfigRedemptionCode table = new();
        table.LoadFromAssetPath("Configs/ServerOnly/ConfigRedemptionCode", useAppDataPath: false);
        return table;
    }
}
