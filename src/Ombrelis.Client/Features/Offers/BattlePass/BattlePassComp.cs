namespace Ombrelis.Features.Offers;

/// <summary>One level of a pass: its free and its paid reward, each locked, claimable or received.</summary>
public sealed partial class BattlePassComp : View
{
    BattlePassView.RowData _data = new();
    int _playerLevel;
    bool _receivedFreeGift;
    bool _receivedPaidGift;
    bool _isPaid;
    BattlePassType _type;

    readonly PreventSendMultiRequests _lockRequest = new();

    public int Level => _data.level;

    /// <summary>A highlighted premium reward that is not received yet.</summary>
    public bool ShowEffect => _data.showEffect == 1 && !_receivedPaidGift;

    protected override void OnEnable() => MessageBus.Subscribe(MessageType.OnPurchaseBattlePass, OnPurchased);

    protected override void OnDisable() => MessageBus.Unsubscribe(MessageType.OnPurchaseBattlePass, OnPurchased);

    protected override void OnDestroy() => MessageBus.Unsubscribe(MessageType.OnPurchaseBattlePass, OnPurchased);

    /// <summary>Puts a glow behind each premium cell of a highlighted row, and takes it off any other row's cells.</summary>
    public void MarkHighlights(PassGlows glows) => glows.Mark(gridPaid, ShowEffect);

    /// <summary>Shows a level, or, for a level below one, an empty row that closes the list.</summary>
    public void LoadData(
        bool isPaid,
        BattlePassView.RowData data,
        int playerLevel,
        bool receivedFreeGift,
        bool receivedPaidGift,
        BattlePassType type
    )
    {
        (_isPaid, _data, _playerLevel, _type) = (isPaid, data, playerLevel, type);
        (_receivedFreeGift, _receivedPaidGift) = (receivedFreeGift, receivedPaidGift);
        var spacer = data.level < 1;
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
        txt_level.Value = $"{data.level}";
        gridPaid.giftPack = data.paidGift;
        gridFree.giftPack = data.freeGift;
        LookFree();
        LookPaid();
    }

    bool Reached => _playerLevel >= Level;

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
        if (Level >= 1)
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

    /// <summary>The pass's own message, on which the tabs and the menu look at their dots again.</summary>
    public void UpdateNotifies() => BattlePassView.UpdateNotifies(_type);

    // The claim of this level alone; its answer also makes the page show the pass again.
    void Claim(bool paid)
    {
        var type = _type;
        _lockRequest.Lock();
        BattlePassView.RequestClaimBattlePassRewardRequest(
            type.ToString(),
            paid ? null : [Level],
            paid ? [Level] : null,
            (success, _) =>
            {
                _lockRequest.Unlock();
                if (!success)
                    return;
                if (this.IsAlive())
                    ShowReceived(paid);
                BattlePassView.UpdateNotifies(type);
                MessageBus.Send(MessageType.OnClaimedBattlePassReward);
            }
        );
    }

    void ShowReceived(bool paid)
    {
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
}
