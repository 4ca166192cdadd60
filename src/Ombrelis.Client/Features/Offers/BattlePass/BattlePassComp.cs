namespace Ombrelis.Features.Offers;

/// <summary>One level of a pass: its free and its paid reward, each locked, claimable or received.</summary>
public sealed partial class BattlePassComp : View
{
    int _level;
    bool _showEffect;
    bool _receivedFreeGift;
    bool _receivedPaidGift;
    bool _isPaid;
    Action<int, bool>? _claim;

    public int Level => _level;

    /// <summary>A highlighted premium reward that is not received yet.</summary>
    public bool ShowEffect => _showEffect;

    /// <summary>Puts a glow behind each premium cell of a highlighted row, and takes it off any other row's cells.</summary>
    public void MarkHighlights(PassGlows glows) => glows.Mark(gridPaid, ShowEffect);

    public void LoadData(ConfigBattlePassRecord row, BattlePass model, Action<int, bool> claim)
    {
        (_level, _claim) = (row.level, claim);
        txt_level.Value = $"{row.level}";
        gridFree.giftPack = row.GetFreeGiftPack(model.itemSelect);
        gridPaid.giftPack = row.GetPaidGiftPack(model.itemSelect);
        var reached = row.level <= model.TotalLevel;
        _receivedFreeGift = model.freeClaimed.Contains(row.level);
        _receivedPaidGift = model.paidClaimed.Contains(row.level);
        _isPaid = model.isPaid;
        _showEffect = row.showEffect == 1 && !_receivedPaidGift;
        pnl_claim_free.SetActive(reached && !_receivedFreeGift);
        pnl_claim_hero.SetActive(reached && _isPaid && !_receivedPaidGift);
        freeDone.SetActive(_receivedFreeGift);
        paidDone.SetActive(_receivedPaidGift);
        paidLock.SetActive(!_isPaid || !reached);
        freeLock.SetActive(!reached);
    }

    public void OnClaimFreeGiftClicked() => _claim?.Invoke(_level, false);

    public void OnClaimPaidGiftClicked() => _claim?.Invoke(_level, true);
}
