namespace Ombrelis.Features.Offers;

/// <summary>One level of a pass: its free and its paid reward, each locked, claimable or received.</summary>
public sealed partial class BattlePassComp : View
{
    int _level;
    int _playerLevel;
    bool _showEffect;
    bool _receivedFreeGift;
    bool _receivedPaidGift;
    bool _isPaid;

    /// <summary>Sends the claim of this level's free (false) or paid (true) reward, and hears whether it went through.</summary>
    Action<int, bool, Action<bool>>? _claim;

    readonly PreventSendMultiRequests _lockRequest = new();

    public int Level => _level;

    /// <summary>A highlighted premium reward that is not received yet.</summary>
    public bool ShowEffect => _showEffect;

    protected override void OnEnable() => MessageBus.Subscribe(MessageType.OnPurchaseBattlePass, OnPurchased);

    protected override void OnDisable() => MessageBus.Unsubscribe(MessageType.OnPurchaseBattlePass, OnPurchased);

    protected override void OnDestroy() => MessageBus.Unsubscribe(MessageType.OnPurchaseBattlePass, OnPurchased);

    /// <summary>Puts a glow behind each premium cell of a highlighted row, and takes it off any other row's cells.</summary>
    public void MarkHighlights(PassGlows glows) => glows.Mark(gridPaid, ShowEffect);

    /// <summary>Shows a level, or, for a level below one, an empty row that closes the list.</summary>
    public void LoadData(ConfigBattlePassRecord row, BattlePass model, Action<int, bool, Action<bool>> claim)
    {
        (_level, _claim, _playerLevel, _isPaid) = (row.level, claim, model.TotalLevel, model.isPaid);
        _receivedFreeGift = model.freeClaimed.Contains(row.level);
        _receivedPaidGift = model.paidClaimed.Contains(row.level);
        _showEffect = row.showEffect == 1 && !_receivedPaidGift;
        var spacer = row.level < 1;
        foreach (var part in (SceneObject[])[txt_level.SceneObject, gridFree.SceneObject, gridPaid.SceneObject])
            part.SetActive(!spacer);
        levelBackground.SetActive(!spacer);
        background.SetActive(!spacer);
        if (spacer)
        {
            pnl_claim_free.SetActive(false);
            pnl_claim_hero.SetActive(false);
            return;
        }
        txt_level.Value = $"{row.level}";
        gridPaid.giftPack = row.GetPaidGiftPack(model.itemSelect);
        gridFree.giftPack = row.GetFreeGiftPack(model.itemSelect);
        LookFree();
        LookPaid();
    }

    bool Reached => _playerLevel >= _level;

    void LookFree()
    {
        gridFree.ForEach(cell => Look(cell, !Reached, _receivedFreeGift));
        pnl_claim_free.SetActive(Claimable(gridFree));
    }

    void LookPaid()
    {
        gridPaid.ForEach(cell => Look(cell, !Reached || !_isPaid, _receivedPaidGift));
        pnl_claim_hero.SetActive(Claimable(gridPaid) && _isPaid);
    }

    static void Look(ItemDetailsComp cell, bool locked, bool received)
    {
        if (locked)
            cell.SetLocked();
        else if (received)
            cell.SetSelected();
        else
            cell.SetFree();
    }

    // The first cell of a track decides its claim button.
    static bool Claimable(ItemGrid grid) =>
        grid.listComps.FirstOrDefault() is { } first && !first.isLocked && !first.isSelected;

    void OnPurchased()
    {
        _isPaid = true;
        if (_level >= 1)
            LookPaid();
    }

    public void OnClaimFreeGiftClicked()
    {
        if (_receivedFreeGift || !Reached || _lockRequest.IsLocked())
            return;
        Claim(false);
    }

    public void OnClaimPaidGiftClicked()
    {
        if (_receivedPaidGift || !Reached || _lockRequest.IsLocked() || !_isPaid)
            return;
        Claim(true);
    }

    void Claim(bool paid)
    {
        if (_claim is null)
            return;
        _lockRequest.Lock();
        _claim(
            _level,
            paid,
            success =>
            {
                _lockRequest.Unlock();
                if (!success || !this.IsAlive())
                    return;
                if (paid)
                {
                    _receivedPaidGift = true;
                    gridPaid.ForEach(cell => cell.SetSelected());
                    pnl_claim_hero.SetActive(false);
                }
                else
                {
                    _receivedFreeGift = true;
                    gridFree.ForEach(cell => cell.SetSelected());
                    pnl_claim_free.SetActive(false);
                }
            }
        );
    }
}
