namespace Ombrelis.Features.Offers;

/// <summary>
/// One season pass: its levels with a free and a paid reward each, the player's level and points, the season's
/// countdown, the paid track's unlock through the store, levels bought with gems, and collecting what is claimable.
/// </summary>
public sealed partial class BattlePassView(BattlePassType type) : View
{
    public BattlePassView()
        : this(BattlePassType.HEROIC) { }

    public BattlePassType BPType { get; private set; } = type;

    /// <summary>Passes whose reward-item choice has already opened by itself in this view's life.</summary>
    BattlePassType triggerChangeItem;

    string Alias => BPType.ToString();

    static ClientDataPlayer? Player => GameManager.PlayerMe;

    BattlePass? Model =>
        BPType switch
        {
            BattlePassType.HEROIC => Player?.Data.KeyBattlePass.heroic,
            BattlePassType.CRUSADE => Player?.Data.KeyBattlePass.crusade,
            BattlePassType.GLORIUS => Player?.Data.KeyBattlePass.glorius,
            _ => null,
        };

    Dictionary<int, ConfigBattlePassRecord> Levels =>
        BPType switch
        {
            BattlePassType.HEROIC => ConfigBattlePass.HEROIC,
            BattlePassType.CRUSADE => ConfigBattlePass.CRUSADE,
            BattlePassType.GLORIUS => ConfigBattlePass.GLORIUS,
            _ => [],
        };

    ConfigBattlePassIAPRecord? _configBattlePassIap => GameConfigManager.ConfigBattlePassIAP.GetConfigByAlias(Alias);

    readonly PreventSendMultiRequests _lockRequest = new();

    int maxLevel =>
        BPType switch
        {
            BattlePassType.HEROIC => ConfigBattlePass.HEROIC_MAX_LEVEL,
            BattlePassType.CRUSADE => ConfigBattlePass.CRUSADE_MAX_LEVEL,
            BattlePassType.GLORIUS => ConfigBattlePass.GLORIUS_MAX_LEVEL,
            _ => 0,
        };

    /// <summary>One row of the list: a level's two rewards, or, at level 0, the empty row that closes the list.</summary>
    public sealed class RowData
    {
        public GiftPack freeGift = new();
        public GiftPack paidGift = new();
        public int level;
        public int showEffect;
    }

    /// <summary>The list's rows, rebuilt on every showing.</summary>
    List<RowData> listData = [];

    /// <summary>The pass's whole level at the last load.</summary>
    int currentLevel;

    /// <summary>The glows on the highlighted premium rewards, shown while their rows are in the list's window.</summary>
    readonly PassGlows glows = new(EffectScale);

    bool _isFirstShow = true;

    const float EffectScale = 1.6f;

    protected override void OnEnable()
    {
        MessageBus.Subscribe(MessageType.OnPurchaseBattlePass, Refresh);
        MessageBus.Subscribe(MessageType.OnLevelUPBattlePass, Refresh);
        MessageBus.Subscribe(MessageType.OnSelectItemBattlePassSuccess, ShowAgain);
        MessageBus.Subscribe(MessageType.OnClaimedBattlePassReward, ShowAgain);
        glows.Decorations = vFxs;
        glows.Attach();
    }

    void ShowAgain() => Show(BPType);

    /// <summary>
    /// Shows one pass, as the page that holds the view chooses it. The reward-item choice opens by itself once per pass in the view's life, while its season
    /// has claimed nothing.
    /// </summary>
    public void Show(BattlePassType shown)
    {
        BPType = shown;
        var itemSelect = Model?.itemSelect ?? 0;
        listData =
        [
            .. Levels.Values.Select(row => new RowData
            {
                freeGift = row.GetFreeGiftPack(itemSelect),
                paidGift = row.GetPaidGiftPack(itemSelect),
                level = row.level,
                showEffect = row.showEffect,
            }),
            new RowData(),
        ];
        Refresh();
        if (_isFirstShow)
        {
            _isFirstShow = false;
            After(0.01f, MoveToClaimableItem);
        }
        else
            MoveToClaimableItem();
        if (Model is { } model && model.CanChangeItem() && (triggerChangeItem & BPType) == 0)
        {
            triggerChangeItem |= BPType;
            OnClickedViewChangeReward();
        }
    }

    public void OnInfoClicked()
    {
        pnl_pass_info.Closed = ShowEffects;
        pnl_pass_info.Show(Localization.Get($"UI_{Alias}_PASS"), Localization.Get($"UI_{Alias}_PASS_INFO"));
        HideEffects();
    }

    public void CloseInfo()
    {
        pnl_pass_info.SceneObject.SetActive(false);
        ShowEffects();
    }

    protected override void OnDisable()
    {
        MessageBus.Unsubscribe(MessageType.OnPurchaseBattlePass, Refresh);
        MessageBus.Unsubscribe(MessageType.OnLevelUPBattlePass, Refresh);
        MessageBus.Unsubscribe(MessageType.OnSelectItemBattlePassSuccess, ShowAgain);
        MessageBus.Unsubscribe(MessageType.OnClaimedBattlePassReward, ShowAgain);
        glows.Detach();
    }

    protected override void OnDestroy() => glows.Detach();

    /// <summary>The pass's own message, on which the tabs and the menu look at their dots again.</summary>
    public static void UpdateNotifies(BattlePassType type)
    {
        if (ClaimMessageOf(type) is { } message)
            MessageBus.Send(message);
    }

    public static string? ClaimMessageOf(BattlePassType type) =>
        type switch
        {
            BattlePassType.HEROIC => BattlePassMessageType.OnClaimHeroic,
            BattlePassType.CRUSADE => BattlePassMessageType.OnClaimCrusade,
            BattlePassType.GLORIUS => BattlePassMessageType.OnClaimGlorious,
            _ => null,
        };

    public void Refresh()
    {
        if (Model is not { } model || _configBattlePassIap is not { } row)
            return;
        TextBattlePassName.Value = Localization.Get($"UI_{Alias}_PASS");
        txtTooltip.localizeKey = $"UI_TOOLTIP_{Alias}_POINT";
        TxtLevel.Value = $"{model.TotalLevel}";
        TimeCooldown.Init(null, model.endAt, null, "UI_EXPIRE_IN");
        var max = maxLevel;
        if (
            model.TotalLevel < max
            && Levels.TryGetValue(model.freeLevel, out var low)
            && Levels.TryGetValue(model.freeLevel + 1, out var high)
        )
        {
            var (currentPoint, nextPoint) = (model.cumQP - low.cumQP, high.cumQP - low.cumQP);
            ProcessBar.Value = nextPoint > 0 ? (float)currentPoint / nextPoint : 1f;
            TextProcessBar.Value = $"{currentPoint}/{nextPoint}";
        }
        else
            (ProcessBar.Value, TextProcessBar.Value) = (1f, "");
        UnlockLabel.Value = Localization.Get(model.isPaid ? "UI_BUY_LEVEL" : $"UI_UNLOCK_{Alias}_PASS");
        UnlockButton.Interactable = !model.isPaid || model.TotalLevel < max;
        btnChangeReward.SetActive(model.CanChangeItem());
        var sprites = SpriteResource.Instance.OrNull();
        var passIcon = sprites?.GetSprite(row.icon);
        ImageDecor.Sprite = sprites?.GetSprite(DecorOf(BPType));
        currentLevel = model.TotalLevel;
        btnCollectAll.SetActive(
            model.freeClaimed.Count < currentLevel || model.isPaid && model.paidClaimed.Count < currentLevel
        );
        (ImageBattlePassTypeIcon.Sprite, ImageBattlePassTypeIconMini.Sprite) = (passIcon, passIcon);
        ImageBattlePassTypeIconInScroll.Sprite = passIcon;
        TextBattlePassNameInScroll.Value = TextBattlePassName.Value;
        // A locked premium track shows its pass in grey.
        ImageBattlePassTypeIcon.Grey = !model.isPaid;
        LoadRows(model);
    }

    /// <summary>
    /// Builds and fills a row for every level, reusing the rows already under the list and copying the first for any
    /// more; rows left over are hidden.
    /// </summary>
    void LoadRows(BattlePass model)
    {
        glows.Clear();
        var content = Heroic_Content.Children;
        var template = content[1];
        for (var i = 0; i < listData.Count; i++)
        {
            var data = listData[i];
            var row = i + 1 < content.Count ? content[i + 1] : template.Copy(Heroic_Content);
            row.SetActive(true);
            var comp = row.GetComponent<BattlePassComp>()!;
            comp.LoadData(
                model.isPaid,
                data,
                currentLevel,
                model.freeClaimed.Contains(data.level),
                model.paidClaimed.Contains(data.level),
                BPType
            );
            comp.MarkHighlights(glows);
        }
        for (var i = listData.Count + 1; i < content.Count; i++)
            content[i].SetActive(false);
        glows.Resume();
    }

    static string DecorOf(BattlePassType type) =>
        type switch
        {
            BattlePassType.CRUSADE => "img_decor_rune_epic",
            BattlePassType.GLORIUS => "img_decor_rune_immortal",
            _ => "img_decor_rune_legendary",
        };

    // Only the glows of the rows in the list's window show, and none while something stands over the list.
    protected override void OnUpdate() => glows.Follow(ScrollRect.RectTransform.ScreenRect);

    public void HideEffects() => glows.Hide();

    public void ShowEffects() => glows.Show();

    /// <summary>
    /// Brings into view the first level with a reward to collect, or else the next level to reach: at the top for the
    /// first level, centred otherwise (the list's ends stop it at them).
    /// </summary>
    const int Margin = 4;
    const int TallMargin = 7;

    // Where a tall screen centres the row: 200 above the middle of the list.
    const float TallCentreLift = 200f;

    void MoveToClaimableItem()
    {
        if (Model is not { } model)
            return;
        bool Waits(int level) =>
            level >= 1
            && level <= model.TotalLevel
            && (!model.freeClaimed.Contains(level) || model.isPaid && !model.paidClaimed.Contains(level));
        var target = listData.Select(row => row.level).FirstOrDefault(Waits, model.TotalLevel + 1);
        // A tall screen shows more rows below the centre, so the end comes into sight sooner.
        var tall = (int)Canvases.Size.Y / (int)Canvases.Size.X >= 1.9f;
        var margin = tall ? TallMargin : Margin;
        center.RectTransform.AnchoredPosition = new(0f, tall ? TallCentreLift : 0f);
        centring._MaskTransform = center.RectTransform;
        Heroic_Content.RectTransform.RebuildLayout();
        AlignCentre();
        var content = Heroic_Content.Children;
        if (target <= 1)
            ScrollRect.VerticalPosition = 1f;
        else if (maxLevel - target <= margin || target >= content.Count)
            ScrollRect.VerticalPosition = 0f;
        else
            centring.CenterOnItem(content[target].RectTransform);
        Heroic_Content.RectTransform.RebuildLayout();
    }

    (List<int> Free, List<int> Paid) Claimable(BattlePass model)
    {
        var reached = listData
            .Select(row => row.level)
            .Where(level => level >= 1 && level <= model.TotalLevel)
            .ToList();
        return (
            [.. reached.Where(level => !model.freeClaimed.Contains(level))],
            model.isPaid ? [.. reached.Where(level => !model.paidClaimed.Contains(level))] : []
        );
    }

    public void OnCollectAllClicked()
    {
        if (_lockRequest.IsLocked() || Model is not { } model)
            return;
        var (free, paid) = Claimable(model);
        if (free.Count + paid.Count == 0)
        {
            UIManager.Instance.AddFloatingText(Localization.Get("UI_NOTHING_COLLECT"));
            return;
        }
        _lockRequest.Lock();
        RequestClaimBattlePassRewardRequest(
            Alias,
            free,
            paid,
            (success, _) =>
            {
                _lockRequest.Unlock();
                if (!success || !this.IsAlive())
                    return;
                Refresh();
                UpdateNotifies(BPType);
            }
        );
    }

    public void OnUnlockPassClicked()
    {
        if (Model is not { } model || _configBattlePassIap is not { } row)
            return;
        if (model.isPaid)
        {
            OnBuyLevelClicked(model, row);
            return;
        }
        GiftPack all = new();
        GiftPack now = new();
        Levels
            .Values.Where(l => l.level > 0)
            .Foreach(level =>
            {
                var paid = level.GetPaidGiftPack(model.itemSelect);
                all.AddGiftPack(paid);
                if (level.level <= model.TotalLevel && !model.paidClaimed.Contains(level.level))
                    now.AddGiftPack(paid);
            });
        now.IncVipExp(row.VipPointReward);
        UIManager.ShowDialog(
            UIDialogName.PopupPurchaseHeroicPass,
            new PopupPurchaseHeroicPass.Param
            {
                giftUnlock = all,
                giftReceive = now,
                productId = row.product,
                priceInDollars = row.price,
                BPType = BPType,
            }
        );
        HideEffects();
        UpdateNotifies(BPType);
    }

    void OnBuyLevelClicked(BattlePass model, ConfigBattlePassIAPRecord row)
    {
        if (model.TotalLevel >= maxLevel)
            return;
        pnl_buy_pass_level.Closed = ShowEffects;
        pnl_buy_pass_level.Show(BPType, model, maxLevel);
        HideEffects();
    }

    public void CloseBuyLevelPanel() => pnl_buy_pass_level.OnCloseClicked();

    /// <summary>The season's reward item can be changed until its first reward is claimed.</summary>
    public void OnClickedViewChangeReward() =>
        UIManager.ShowDialog(
            UIDialogName.PopupBattlePassChangeReward,
            new PopupBattlePassChangeReward.Param { battlePassType = BPType }
        );

    /// <summary>
    /// Activates a bought pass; the callback hears whether it was activated, and <paramref name="refused"/>, before it,
    /// the code of a refusal.
    /// </summary>
    public static void RequestActiveBattlePass(
        string productId,
        string transactionId,
        string receipt,
        Action<bool, ClientDataPlayer?> callback,
        Action<int>? refused = null
    ) =>
        ServerAPINetwork.SendRequest(
            new ActiveBattlePassRequest(productId, transactionId, receipt),
            (response, player) =>
            {
                callback(true, player);
                PopupGem.ShowReward(response.reward);
            },
            (_, error) =>
            {
                Log.Error(
                    "Receive error RequestActiveBattlePass, error=" + Debugger.FindConstName<NetAPIErrorCode>(error)
                );
                refused?.Invoke(error);
                callback(false, null);
            }
        );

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
                Debugger.Write("NET: RequestClaimBattlePassRewardRequest SUCCESS");
                callback(true, player);
                UIManager.ShowDialog(UIDialogName.PopupReward, new PopupReward.Param { rewards = response.reward });
            },
            (_, error) =>
            {
                Debugger.Write(
                    "Receive error RequestClaimBattlePassRewardRequest, error="
                        + Debugger.FindConstName<NetAPIErrorCode>(error)
                );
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
            (_, player) =>
            {
                Debugger.Write("NET: RequestBuyBattlePassLevel SUCCESS");
                callback(true, player);
            },
            (_, error) =>
            {
                Debugger.Write(
                    "Receive error RequestBuyBattlePassLevel, error=" + Debugger.FindConstName<NetAPIErrorCode>(error)
                );
                callback(false, null);
            }
        );

    public static void RequestSelectItemPassRequest(
        string alias,
        int itemIndex,
        Action<bool, ClientDataPlayer?> callback
    ) =>
        ServerAPINetwork.SendRequest(
            new SelectItemBattlePassRequest(alias, itemIndex),
            (_, player) =>
            {
                Debugger.Write("NET: RequestSelectItemPassRequest SUCCESS");
                callback(true, player);
            },
            (_, error) =>
            {
                Debugger.Write(
                    "Receive error RequestSelectItemPassRequest, error="
                        + Debugger.FindConstName<NetAPIErrorCode>(error)
                );
                callback(false, null);
            }
        );
}
