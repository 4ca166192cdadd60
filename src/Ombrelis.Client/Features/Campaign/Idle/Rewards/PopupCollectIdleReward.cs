namespace Ombrelis.Features.Campaign;

/// <summary>What the heroes gathered while the player was away, the rates they gather at, and what the next stage adds.</summary>
public sealed partial class PopupCollectIdleReward : UIDialog
{
    const int RequestGapSeconds = 5;
    const int FirstStage = 101;

    static readonly string[] GearKinds =
    [
        "Gear_Com_Weapon_M_W",
        "Gear_Rare_Weapon_M_W",
        "Gear_Epic_Weapon_M_W",
        "Gear_Legend_Weapon_M_W",
        "Gear_Imm_Weapon_M_W",
        "Gear_Ulti_Weapon_M_W",
    ];

    static long _lastCollectAt;

    Param param = new();
    bool closing;

    /// <summary>Collects the idle rewards; a second ask within five seconds only shows the dialog again, empty.</summary>
    public static void SendCollectRequest(bool isShowPopupIfSuccess)
    {
        var now = UtcTime.CurrentSeconds;
        if (now < _lastCollectAt + RequestGapSeconds)
        {
            UIManager.ShowDialog(
                UIDialogName.PopupCollectIdleReward,
                new Param
                {
                    rewards = new(),
                    lastCollectAt = UtcTime.ConvertFromUnixTimestamp(_lastCollectAt),
                    canAccumulate = true,
                }
            );
            return;
        }
        var spent = now - (ServerAPINetwork.GetPlayerMe()?.Data.KeyReward.IdleTime.lastCollect ?? now);
        _lastCollectAt = now;
        // The bar counts the gold in when the player collects it, not when the server grants it.
        CurrencyController.PauseEffect();
        ServerAPINetwork.SendRequest(
            new CollectIdleRewardRequest(),
            (response, _) =>
            {
                if (isShowPopupIfSuccess)
                    UIManager.ShowDialog(
                        UIDialogName.PopupCollectIdleReward,
                        new Param
                        {
                            rewards = response.reward ?? new(),
                            lastCollectAt = UtcTime.ConvertFromUnixTimestamp(_lastCollectAt),
                            elapseSecond = response.elapseSeconds,
                            canAccumulate = response.canAccumulate,
                        }
                    );
                GameAnalytic.IdleClaim(spent);
            },
            (_, error) =>
            {
                Debugger.Write("Receive error CollectIdleRewardResponse, error={0}", error);
                CurrencyController.PlayPauseEffect(0f);
            },
            showLoadingAfter: 0.1f
        );
    }

    public override void Shown()
    {
        base.Shown();
        param = Parameter as Param ?? new();
        SfxManager.Instance.Play2D("SFX_Menu_AFKChest_Open");
        ShowRates();
        var start = param.lastCollectAt.AddSeconds(-param.elapseSecond);
        TimerComp.FormatTimeFunc = Utils.FormatTimeHHMMSS;
        if (param.canAccumulate)
            TimerComp.Init(start, null);
        else
            TimerComp.Stop(start, null);
        var rewards = param.rewards ?? new();
        if (rewards.Items is { } items)
            for (var i = 0; i < items.Count; i++)
                if (
                    items[i].Contains("ZEUS_", StringComparison.Ordinal)
                    && !items[i].EndsWith("_FRAGMENT", StringComparison.Ordinal)
                )
                    items[i] += "_FRAGMENT";
        itemGrid.giftPack = rewards;
        itemGrid.PlayEffectItemsAppear();
        lblEmptyGift.SetActive(rewards.IsEmpty());
        GameAnalytic.EarnVirtualCurrency(
            rewards.PrimitiveInts,
            "collect_idle_chest",
            GameManager.PlayerMe?.Statistic.Stage ?? 0
        );
        ShowNextRewards(false);
        OnLoadNextRewards();
        clearCampaign.UpdateInfo();
        accountLevel.UpdateInfo();
    }

    public void OnLoadNextRewards()
    {
        var stage = GameManager.GetCurrentStageId();
        LoadItemCfg(GameConfigManager.ConfigIdleReward.GetConfigByStage(stage), currItemGrid);
        var next = GameConfigManager.configCampaignChapter.GetNextStageFromCurrentId(stage);
        LoadItemCfg(next is null ? null : GameConfigManager.ConfigIdleReward.GetConfigByStage(next.id), nextItemGrid);
    }

    /// <summary>The kinds of reward a stage idles for, as icons without amounts.</summary>
    public static void LoadItemCfg(ConfigIdleRewardRecord? row, ItemGrid grid)
    {
        if (row is not null)
            grid.giftPack = KindsOf(row);
    }

    public static GiftPack KindsOf(ConfigIdleRewardRecord row)
    {
        GiftPack kinds = new();
        foreach (
            var (code, rate) in (ReadOnlySpan<(string, int)>)
                [
                    ("GO", row.GoldPerMinute),
                    ("HX", row.HeroExpPerMinute),
                    ("exp", row.AccountExpPerMinute),
                    ("HE", row.HeroEssenceCooldown),
                    ("BE", row.BlessingEssenceCooldown),
                ]
        )
            if (rate > 0)
                kinds.IncPrimitiveInt(code, 0);
        // The chest draws gear of each rarity from the table; the mage's weapon of that rarity stands for them all.
        for (var rarity = ItemRarity.Common; rarity <= ItemRarity.Ultimate; rarity++)
            if (row.GearCooldown(rarity) > 0)
                kinds.AddItem(GearKinds[(int)rarity], 0);
        foreach (var (tier, yields) in (ReadOnlySpan<(int, int)>)[(1, row.StoneT1), (2, row.StoneT2), (3, row.StoneT3)])
            if (yields > 0)
                foreach (var pair in (ReadOnlySpan<string>)["K_W", "M_W", "A_R"])
                    kinds.AddItem($"ENHANCE_STONE_T{tier}_{pair}", 0);
        if (row.Artifact > 0)
            foreach (
                var piece in (ReadOnlySpan<string>)
                    ["AEGIS", "GAUNTLET", "TALARIA", "DRAPE", "MASTER_BOLT", "CROWN", "CHALICE"]
            )
                kinds.AddItem($"ZEUS_{piece}_FRAGMENT", 0);
        foreach (
            var (item, rate) in (ReadOnlySpan<(string, int)>)
                [
                    ("ARTIFACT_CLASS_FRAGMENT", row.ClassArtifactFragment),
                    ("ITEM_EMBLEM", row.emblemRegular),
                    ("EMBLEM_SUPER", row.emblemSuper),
                    ("TWISTED_ESSENCE", row.twistedEssenceCooldown),
                    ("ITEM_BAIT", row.itemBaitCooldown),
                    ("ITEM_RELIC_CORE", row.itemRelicCoreCooldown),
                    ("ITEM_RELIC_SHARD", row.itemRelicShardCooldown),
                    ("OBSIDIAN_ORE", row.ObsidianOre),
                ]
        )
            if (rate > 0)
                kinds.AddItem(item, 0);
        return kinds;
    }

    public void OnClickCollect()
    {
        closing = true;
        // What the chest gathered while the dialog was read is collected too, without a dialog of its own.
        SendCollectRequest(false);
        itemGrid.PlayGetItemsEffect();
        StartRoutine(CloseOnceFlown());
    }

    // Hiding at once would end the routine that closes the dialog and tells the chest.
    public override void OnEscapePress() => OnClickCollect();

    public void OnClickedOpenNextRewards() => ShowNextRewards(true);

    /// <summary>The chest offers no advert of its own.</summary>
    public void OnClickedAds() { }

    public void OnClickedCloseNextRewards() => ShowNextRewards(false);

    void ShowNextRewards(bool shown)
    {
        if (pnlNextRewards.OrNull() is not { } panel)
            return;
        panel.SetActive(shown);
        // The opened comparison comes into sight below what was collected; closed, the chest is back at the top.
        if (shown)
            body.ScrollTo(panel.RectTransform, 1f);
        else
            body.Offset = default;
    }

    public override void Hidden()
    {
        base.Hidden();
        // Closed without the collect button, the bar must not go on holding the gold back.
        if (!closing)
            CurrencyController.PlayPauseEffect(0f);
        closing = false;
    }

    void ShowRates()
    {
        var player = ServerAPINetwork.GetPlayerMe();
        var heroes = player?.Inventory.CountHero() ?? 0;
        var row = GameConfigManager.ConfigIdleReward.GetConfigByStage(player?.Statistic.Stage ?? FirstStage);
        txtGold.Value = Localization.Format("UI_PER_MINUTE", row is null ? 0 : IdleYield.GoldPerMinute(row, heroes));
        txtAccountExp.Value = Localization.Format(
            "UI_PER_MINUTE",
            row is null ? 0 : IdleYield.AccountExpPerMinute(row, heroes)
        );
    }

    IEnumerable<Wait> CloseOnceFlown()
    {
        yield return Wait.Until(() => itemGrid.particleLoaded);
        CurrencyController.PlayPauseEffect(1f);
        MessageBus.Send(MessageType.OnClosePopupCollectIdle);
        SfxManager.Instance.Play2D("SFX_Menu_Reward_Collected");
        CloseDialog();
    }

    public sealed class Param
    {
        public GiftPack? rewards = new();

        /// <summary>When the collection was asked for.</summary>
        public DateTime lastCollectAt;

        /// <summary>The idle seconds that the rewards cover.</summary>
        public long elapseSecond;

        /// <summary>The idle time is still under the cap, so the clock runs on.</summary>
        public bool canAccumulate;
    }
}
