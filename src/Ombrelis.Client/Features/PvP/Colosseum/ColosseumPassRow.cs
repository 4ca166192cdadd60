/*
 * Fills both tracks of a pass level, shows the claims that are due and stores their callbacks for
 * the buttons.
 */
using System.Globalization;

namespace Ombrelis.Features.PvP;

/// <summary>One level of the colosseum's pass: its free and paid rewards and their claims.</summary>
public sealed partial class ColosseumPassRow : View
{
    Action? claimFree;
    Action? claimPaid;

    public void Load(
        ConfigColosseumBattlePassRecord level,
        bool reached,
        bool freeClaimed,
        bool paidClaimed,
        bool bought,
        Action onClaimFree,
        Action onClaimPaid
    )
    {
        // A null conversion becomes an empty pack, so the grid still drops what it showed before.
        gridFree.giftPack = GameShareUtils.ConvertCustomItemToGiftPack(level.ListRewardFree) ?? new();
        gridPaid.giftPack = GameShareUtils.ConvertCustomItemToGiftPack(level.ListRewardPaid) ?? new();
        txtLevel.Value = level.level.ToString(CultureInfo.InvariantCulture);
        SceneObject.Name = "pass_level_" + level.level.ToString(CultureInfo.InvariantCulture);
        btnFree.SetActive(reached && !freeClaimed);
        // The paid claim also needs the pass bought: a reached, unclaimed level without it offers
        // only the free one.
        btnPaid.SetActive(reached && !paidClaimed && bought);
        (claimFree, claimPaid) = (onClaimFree, onClaimPaid);
        // The callbacks are stored before this return, so an unreached row holds its own and not
        // those of an earlier Load.
        if (!reached)
            return;
        // A reached level's taken rewards are marked on their own cells.
        gridFree.ForEach(cell => cell.isSelected = freeClaimed);
        gridPaid.ForEach(cell => cell.isSelected = paidClaimed);
    }

    void OnClickedFree() => claimFree?.Invoke();

    void OnClickedPaid() => claimPaid?.Invoke();
}
