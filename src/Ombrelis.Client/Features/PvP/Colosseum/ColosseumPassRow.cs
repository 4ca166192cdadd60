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
        gridFree.giftPack = GameShareUtils.ConvertCustomItemToGiftPack(level.ListRewardFree) ?? new();
        gridPaid.giftPack = GameShareUtils.ConvertCustomItemToGiftPack(level.ListRewardPaid) ?? new();
        txtLevel.Value = level.level.ToString(CultureInfo.InvariantCulture);
        btnFree.SetActive(reached && !freeClaimed);
        btnPaid.SetActive(reached && !paidClaimed && bought);
        freeTaken.SetActive(reached && freeClaimed);
        paidTaken.SetActive(reached && paidClaimed);
        (claimFree, claimPaid) = (onClaimFree, onClaimPaid);
        SceneObject.Name = "pass_level_" + level.level.ToString(CultureInfo.InvariantCulture);
    }

    void OnClickedFree() => claimFree?.Invoke();

    void OnClickedPaid() => claimPaid?.Invoke();
}
