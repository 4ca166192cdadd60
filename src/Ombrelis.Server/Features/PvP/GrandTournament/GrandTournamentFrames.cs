/*
 * Turns a met frame condition into an inventory item: Claim checks the frame, then the condition,
 * then ownership, and only then grants it.
 */
namespace Ombrelis.Server.Features;

/// <summary>The gallery's frames that the grand tournament earns are claimed, each once, when their condition is met.</summary>
[Handlers]
static class GrandTournamentFrames
{
    static GrandTournamentClaimFrameResponse Claim(Player player, GrandTournamentClaimFrameRequest request)
    {
        var frame = GameConfigManager.configAvatarFrame.GetConfigById(request.frameId);
        Refuse.Unless(frame is not null && FrameUnlocks.IsClaimed(frame), PARAM_INVALID);
        Refuse.Unless(
            FrameUnlocks.IsReached(frame, player.Level, player.Blocks.GameMode.GrandTournamentWager),
            LOCK_FEATURE
        );
        // Owning the item is what marks a frame as claimed here, so this check must come before
        // the grant.
        Refuse.If(player.Inventory.Count(frame.itemId) > 0, ALREADY_CLAIMED_REWARD);
        var pack = GameShareUtils.ConvertCustomItemToGiftPack(
            new CustomItemReward { itemId = frame.itemId, quantity = 1 }
        )!;
        return new(request) { giftPack = player.Grant(pack) };
    }
}
