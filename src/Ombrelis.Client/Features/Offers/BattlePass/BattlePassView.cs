namespace Ombrelis.Features.Offers;

/// <summary>
/// One season pass: its levels with a free and a paid reward each, the player's level and points, the season's
/// countdown, the paid track's unlock through the store, levels bought with gems, and collecting what is claimable.
/// </summary>
public sealed partial class BattlePassView(BattlePassType type) : View
{
    public BattlePassView()
        : this(BattlePassType.HEROIC) { }

    public BattlePassType BPType => type;

    string Alias => type.ToString();

    static ClientDataPlayer? Player => GameManager.PlayerMe;

    BattlePass? Model =>
        type switch
        {
            BattlePassType.HEROIC => Player?.Data.KeyBattlePass.heroic,
            BattlePassType.CRUSADE => Player?.Data.KeyBattlePass.crusade,
            BattlePassType.GLORIUS => Player?.Data.KeyBattlePass.glorius,
            _ => null,
        };

    Dictionary<int, ConfigBattlePassRecord> Levels =>
        type switch
        {
            BattlePassType.HEROIC => ConfigBattlePass.HEROIC,
            BattlePassType.CRUSADE => ConfigBattlePass.CRUSADE,
            BattlePassType.GLORIUS => ConfigBattlePass.GLORIUS,
            _ => [],
        };

    ConfigBattlePassIAPRecord? Purchase => GameConfigManager.ConfigBattlePassIAP.GetConfigByAlias(Alias);

    bool _lockRequest;

    protected override void OnEnable() => Refresh();

    public void Refresh()
    {
        if (Model is not { } model || Purchase is not { } row)
            return;
        TextBattlePassName.Value = Localization.Get($"UI_{Alias}_PASS");
        TxtLevel.Value = $"{model.TotalLevel}";
        TimeCooldown.Init(null, model.endAt, null, "UI_EXPIRE_IN");
        var max = Levels.Count;
        if (
            model.TotalLevel < max
            && Levels.TryGetValue(model.freeLevel, out var low)
            && Levels.TryGetValue(model.freeLevel + 1, out var high)
        )
        {
            var (current, next) = (model.cumQP - low.cumQP, high.cumQP - low.cumQP);
            ProcessBar.Value = next > 0 ? (float)current / next : 1f;
            TextProcessBar.Value = $"{current}/{next}";
        }
        else
            (ProcessBar.Value, TextProcessBar.Value) = (1f, "");
        UnlockLabel.Value = Localization.Get(model.isPaid ? "UI_BUY_LEVEL" : $"UI_UNLOCK_{Alias}_PASS");
        UnlockButton.Interactable = !model.isPaid || model.TotalLevel < max;
        PriceLevel.Value = Localization.Format("UI_GEMS_PER_LEVEL", row.HEPerLevel);
        Rows.Show(Levels.Values.OrderBy(level => level.level), (comp, level) => comp.LoadData(level, model, OnClaim));
        btnCollectAll.SetActive(Claimable(model).Free.Count + Claimable(model).Paid.Count > 0);
    }

    (List<int> Free, List<int> Paid) Claimable(BattlePass model)
    {
        var reached = Levels
            .Keys.Where(level => level >= 1 && level <= model.TotalLevel)
            .OrderBy(level => level)
            .ToList();
        return (
            [.. reached.Where(level => !model.freeClaimed.Contains(level))],
            model.isPaid ? [.. reached.Where(level => !model.paidClaimed.Contains(level))] : []
        );
    }

    public void OnCollectAllClicked()
    {
        if (_lockRequest || Model is not { } model)
            return;
        var (free, paid) = Claimable(model);
        if (free.Count + paid.Count == 0)
        {
            UIManager.Instance.AddFloatingText(Localization.Get("UI_NOTHING_COLLECT"));
            return;
        }
        Claim(free, paid);
    }

    void OnClaim(int level, bool paid)
    {
        if (!_lockRequest)
            Claim(paid ? null : [level], paid ? [level] : null);
    }

    void Claim(List<int>? free, List<int>? paid)
    {
        _lockRequest = true;
        RequestClaimBattlePassRewardRequest(
            Alias,
            free,
            paid,
            (success, _) =>
            {
                _lockRequest = false;
                if (!success || !this.IsAlive())
                    return;
                Refresh();
                MessageBus.Send(MessageType.OnClaimedBattlePassReward);
            }
        );
    }

    public void OnUnlockPassClicked()
    {
        if (Model is not { } model || Purchase is not { } row)
            return;
        if (model.isPaid)
        {
            OnBuyLevelClicked(model, row);
            return;
        }
        GiftPack reached = new();
        foreach (
            var level in Levels.Values.Where(l => l.level <= model.TotalLevel && !model.paidClaimed.Contains(l.level))
        )
            reached.AddGiftPack(level.GetPaidGiftPack(model.itemSelect));
        reached.IncVipExp(row.VipPointReward);
        UIManager.ShowDialog(
            UIDialogName.PopupReviewPurchase,
            new PopupReviewPurchase.Param
            {
                Title = Localization.Get($"UI_{Alias}_PASS"),
                Description = Localization.Get($"UI_{Alias}_PASS_INFO"),
                ProductId = row.product,
                Reward = reached,
                OnBuyAction = (productId, _, _) =>
                    OfferStore.Buy(
                        productId,
                        (product, settle) =>
                            RequestActiveBattlePass(
                                productId,
                                product.TransactionId ?? "",
                                product.Receipt ?? "",
                                (success, _) => settle(success)
                            ),
                        _ =>
                        {
                            if (this.IsAlive())
                                Refresh();
                            MessageBus.Send(MessageType.OnPurchaseBattlePass);
                        }
                    ),
            }
        );
    }

    /// <summary>One level more, for the table's gems.</summary>
    void OnBuyLevelClicked(BattlePass model, ConfigBattlePassIAPRecord row)
    {
        if (model.TotalLevel >= Levels.Count)
            return;
        RequestBuyBattlePassLevel(
            Alias,
            model.TotalLevel + 1,
            row.HEPerLevel,
            (success, _) =>
            {
                if (success && this.IsAlive())
                    Refresh();
            }
        );
    }

    public static void RequestActiveBattlePass(
        string productId,
        string transactionId,
        string receipt,
        Action<bool, ClientDataPlayer?> callback
    ) => OfferStore.Claim(new ActiveBattlePassRequest(productId, transactionId, receipt), r => r.reward, callback);

    public static void RequestClaimBattlePassRewardRequest(
        string alias,
        List<int>? freeList,
        List<int>? paidList,
        Action<bool, ClientDataPlayer?> callback
    ) =>
        ServerAPINetwork.SendRequest(
            new ClaimBattlePassRewardRequest(alias, freeList, paidList),
            (response, player) =>
            {
                Log.Info("NET: RequestClaimBattlePassRewardRequest SUCCESS");
                callback(true, player);
                PopupGem.ShowReward(response.reward);
            },
            (_, error) =>
            {
                Log.Info($"Receive error RequestClaimBattlePassRewardRequest, error={error}");
                callback(false, null);
            }
        );

    public static void RequestBuyBattlePassLevel(
        string alias,
        int uptoLevel,
        int spendHE,
        Action<bool, ClientDataPlayer?> callback
    ) =>
        ServerAPINetwork.SendRequest(
            new BuyBattlePassLevelRequest(alias, uptoLevel, spendHE),
            (_, player) => callback(true, player),
            (_, error) =>
            {
                Log.Info($"Receive error RequestBuyBattlePassLevel, error={error}");
                callback(false, null);
            }
        );
}
