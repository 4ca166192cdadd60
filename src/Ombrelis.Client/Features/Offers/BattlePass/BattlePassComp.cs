namespace Ombrelis.Features.Offers;

/// <summary>One level of a pass: its free and its paid reward, each locked, claimable or received.</summary>
public sealed partial class BattlePassComp : View
{
    int _level;
    Action<int, bool>? _claim;

    public int Level => _level;

    public void LoadData(ConfigBattlePassRecord row, BattlePass model, Action<int, bool> claim)
    {
        (_level, _claim) = (row.level, claim);
        txt_level.Value = $"{row.level}";
        gridFree.giftPack = row.GetFreeGiftPack(model.itemSelect);
        gridPaid.giftPack = row.GetPaidGiftPack(model.itemSelect);
        var reached = row.level <= model.TotalLevel;
        var freeTaken = model.freeClaimed.Contains(row.level);
        var paidTaken = model.paidClaimed.Contains(row.level);
        pnl_claim_free.SetActive(reached && !freeTaken);
        pnl_claim_hero.SetActive(reached && model.isPaid && !paidTaken);
        freeDone.SetActive(freeTaken);
        paidDone.SetActive(paidTaken);
        paidLock.SetActive(!model.isPaid || !reached);
        freeLock.SetActive(!reached);
    }

    public void OnClaimFreeGiftClicked() => _claim?.Invoke(_level, false);

    public void OnClaimPaidGiftClicked() => _claim?.Invoke(_level, true);
}
