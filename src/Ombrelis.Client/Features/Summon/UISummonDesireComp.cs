/*
 * Builds a summon card that shows either the offer or a lock notice, and handles the choice of the
 * hero to be summoned. Layout creates the widgets and fills the fields, so it must run before the
 * other instance methods touch them. OnEnable wires the portrait tap and picks the visible side
 * through CheckLock, while LoadUI separately fills in the hero, the monthly allowance, the
 * countdown and the prices. A tap on the portrait opens the hero dialog, whose result goes through
 * OnHeroSaved to the server and then into shopDesireSummon, which LoadUI and OnClickedSummon read.
 */
using System.Globalization;

namespace Ombrelis.Features.Summon;

/// <summary>The desire summon: gems call heroes as usual, but each epic is the one the player chose, a few a month.</summary>
public sealed class UISummonDesireComp : SummonOfferCard
{
    public SceneObject pnlDesireSummon = null!;
    public SceneObject pnlLockFeature = null!;
    public Text txtLockFeature = null!;
    /// <summary>
    /// Bound to the banner, which sits beside pnlDesireSummon and not inside it, so the loop in
    /// CheckLock does not hide it with the offer.
    /// </summary>
    public SceneObject background = null!;
    /// <summary>
    /// BindInto adds the rays here during Layout, and LoadUI shows them while the month's count is
    /// below the limit.
    /// </summary>
    public List<SceneObject> listFxHeroUltimate = [];
    public CountTimerComp txtRefreshDesireSummon = null!;
    public HeroTierComp desireHeroEpicSelected = null!;
    public Text txtChanceGetDesireSummon = null!;
    public Text txtAmountGemDesire = null!;
    public Text txtAmountGemDesire10 = null!;
    Image imgButton1 = null!;
    Image imgButton10 = null!;

    /// <summary>
    /// The offer column and the lock row share one card; the lock row starts hidden until CheckLock
    /// decides. The button handlers pass the summon type as an int, which OnClickedSummon casts
    /// back to the enum.
    /// </summary>
    protected override Node Layout() =>
        Card(
            Banner("Sprites/Menu/Backdrops/menu_fortress_town", out _).Bind(out background),
            Ui.Column(
                    Ui.Row(
                            Ui.Stack(
                                    Skin.Rays().Size(260f).Alpha(0.6f).BindInto(listFxHeroUltimate).PassThrough(),
                                    Ui.View(out desireHeroEpicSelected).Name("btn_desire_hero")
                                )
                                .Size(170f),
                            Ui.Column(
                                    Skin.Label(out txtChanceGetDesireSummon).FontSize(34f),
                                    Skin.Countdown(out txtRefreshDesireSummon)
                                )
                                .Gap(8f)
                                .Grow()
                        )
                        .Gap(20f),
                    Ui.Row(
                            SummonButton(
                                "btn_summon_desire_1",
                                Plates.Blue,
                                "UI_SUMMON_X1",
                                () => OnClickedSummon((int)SummonHeroType.SUMMON_DESIRE),
                                out imgButton1,
                                out txtAmountGemDesire,
                                out _
                            ),
                            SummonButton(
                                "btn_summon_desire_10",
                                Plates.Violet,
                                "UI_SUMMON_X10",
                                () => OnClickedSummon((int)SummonHeroType.SUMMON_DESIRE_PACK_10),
                                out imgButton10,
                                out txtAmountGemDesire10,
                                out _
                            )
                        )
                        .Gap(Skin.Gap)
                )
                .Gap(18f)
                .Bind(out pnlDesireSummon),
            Ui.Row(Skin.Icon("lock", 72f), Skin.Label(out txtLockFeature).FontSize(36f).Grow())
                .Gap(16f)
                .Padding(20f)
                .Background(Plates.Well)
                .Bind(out pnlLockFeature)
                .Hidden()
        );

    protected override void OnEnable()
    {
        base.OnEnable();
        // The portrait's own tap would open the hero's details; here it chooses the desired hero.
        desireHeroEpicSelected.OnClick = _ => OnClickedShowPopupDesireSummon();
        CheckLock();
    }

    /// <summary>
    /// Without a player the stage counts as 0, so the lock test still has a value to work with.
    /// </summary>
    static int Stage => Player?.Statistic.Stage ?? 0;

    /// <summary>
    /// Evaluated on each read, so CheckLock and LoadUI both judge the player's current stage.
    /// </summary>
    static bool Unlocked => ConfigFeatureUnlock.IsUnlocked(GameFeature.DesireSummon, Stage, 0);

    /// <summary>The epics that desire summons may still give this month.</summary>
    public static int MonthlyLimit(int vipLevel) =>
        ConfigSummonHero.GetMaxSummonDesireEpicPerMonth()
        + (GameConfigManager.ConfigVip.GetConfigRecordByLevel(vipLevel)?.bonusDesiredSummon ?? 0);

    /// <summary>
    /// Switches between offer and lock notice, and writes the unlock condition when locked. It runs
    /// from OnEnable, so a stage gained while the card stays enabled shows up at the next enabling.
    /// </summary>
    void CheckLock()
    {
        var unlocked = Unlocked;
        // The children are toggled, not the panel, so pnlDesireSummon keeps its own active state.
        foreach (var child in pnlDesireSummon.Children)
            child.SetActive(unlocked);
        pnlLockFeature.SetActive(!unlocked);
        if (unlocked)
            return;
        // Without a config row the lock notice is still shown, but its text stays as it was.
        var row = GameConfigManager.configFeatureUnlock.GetConfigByFeature(nameof(GameFeature.DesireSummon));
        if (row is null)
            return;
        var stage = row.stage;
        // The stage number holds chapter * 100 + step. A multiple of 100 is shown as the whole
        // chapter before it: 1200 gives 12 - 1 = "11", while 1205 gives "12-5".
        var chapter =
            stage % 100 == 0
                ? (stage / 100 - 1).ToString(CultureInfo.InvariantCulture)
                : string.Create(CultureInfo.InvariantCulture, $"{stage / 100}-{stage % 100}");
        // A vip value below 1 means no VIP condition, so the text names the chapter alone.
        txtLockFeature.Value =
            row.vip < 1
                ? Localization.Format("UI_COMPLETE_CHAPTER_TO_UNLOCK", chapter)
                : Localization.Format("UI_COMPLETE_CHAPTER_TO_UNLOCK_AND_VIP", chapter, row.vip);
        background.SetActive(true);
    }

    /// <summary>
    /// Redraws the offer from the player's data. While the feature is locked or no player is loaded
    /// it returns early and leaves the widgets untouched.
    /// </summary>
    public void LoadUI()
    {
        if (!Unlocked || Player is not { } player)
            return;
        var desire = player.Data.KeyShop.shopDesireSummon;
        var limit = MonthlyLimit(player.Statistic.VipLevel);
        // With a limit of 5 and a count of 7, 5 - 7 = -2 is clamped to 0 and the label ends in
        // (0/5). Math.Clamp throws when its upper bound is below the lower one, so the limit must
        // not be negative.
        var remaining = Math.Clamp(limit - desire.countSummonEpic, 0, limit);
        txtChanceGetDesireSummon.Value =
            Localization.Get("UI_MONTHLY_CHANCE")
            + ": "
            + string.Format(
                CultureInfo.InvariantCulture,
                "{0} ({1}/{2})",
                Localization.Get("UI_EPIC"),
                remaining,
                limit
            );
        // An id that matches no hero record marks the slot as empty.
        if (GameConfigManager.configHero.GetConfigRecordByCatalogId(desire.heroEpicSelected) is { } hero)
        {
            desireHeroEpicSelected.Empty = false;
            desireHeroEpicSelected.LoadUI(hero, 1, 2, 0, 0, false, -1, 0, false, null);
        }
        else
            desireHeroEpicSelected.Empty = true;
        txtRefreshDesireSummon.Init(UtcTime.Now, desire.expiredAt, pLocalizeId: "UI_REFRESH_IN");
        foreach (var effect in listFxHeroUltimate)
            effect.SetActive(desire.countSummonEpic < limit);
        var gems = player.Currency.Gem;
        var icon = SpriteResource.Instance.OrNull()?.GetIconCurrency(CurrencyType.GEM);
        imgButton1.Sprite = imgButton10.Sprite = icon;
        // The labels ask what the server charges for a desire summon, and go red only where it would refuse.
        var (one, ten) = (ConfigSummonHero.GetPriceSummonByGem(), ConfigSummonHero.GetPriceSummonPack10ByGemDesire());
        // Owning exactly the price counts as able to pay.
        Price(txtAmountGemDesire, one, gems >= one);
        Price(txtAmountGemDesire10, ten, gems >= ten);
    }

    /// <summary>
    /// Checks payment first and the chosen hero second, so a player lacking both sees the resource
    /// message.
    /// </summary>
    public void OnClickedSummon(int summonType)
    {
        var type = (SummonHeroType)summonType;
        if (Player is not { } player || !GameUtils.IsValidResourceSummonHero(type, player.Currency, player.Inventory))
        {
            GameUtils.ShowResourceNotEnough();
            return;
        }
        if (string.IsNullOrEmpty(player.Data.KeyShop.shopDesireSummon.heroEpicSelected))
        {
            UIManager.Instance.AddFloatingText("UI_DESIRE_HERO_EMPTY");
            return;
        }
        Send(type, onDone: null);
    }

    public void OnClickedShowPopupDesireSummon()
    {
        if (Player is not { } player)
            return;
        var desire = player.Data.KeyShop.shopDesireSummon;
        // The choice stays open while epics remain this month; at 5 of 5, for example, a notice
        // replaces the dialog.
        if (desire.countSummonEpic >= MonthlyLimit(player.Statistic.VipLevel))
        {
            UIManager.Instance.AddFloatingText("UI_ALREADY_COLLECTED");
            return;
        }
        UIManager.ShowDialog(
            UIDialogName.PopupHeroChoice,
            new PopupHeroChoice.Param
            {
                lastHeroEpicSelected = desire.heroEpicSelected,
                ignoreSpecialRace = true,
                OnHeroSaved = OnHeroSaved,
            }
        );
    }

    /// <summary>
    /// Takes the dialog's result, previews it and sends it to the server. If several ids qualify,
    /// the last one wins, both in the portrait and in the request; a null or empty list ends here
    /// without a request.
    /// </summary>
    void OnHeroSaved(List<string>? chosen)
    {
        if (chosen is not { Count: > 0 })
            return;
        ConfigHeroRecord? last = null;
        foreach (var catalogId in chosen)
        {
            // The pattern fails for an unknown id as well as for a hero of another rarity, so both
            // are skipped.
            if (
                GameConfigManager.configHero.GetConfigRecordByCatalogId(catalogId)
                is not { GetHeroRarity: ItemRarity.Epic } hero
            )
                continue;
            desireHeroEpicSelected.LoadUI(hero, 1, 0, 0, 0, false, -1, 0, false, null);
            desireHeroEpicSelected.Empty = false;
            last = hero;
        }
        ServerAPINetwork.SendRequest(
            new DesireSummonSelectHeroRequest(last?.id ?? 0),
            (_, player) =>
            {
                if (last is null)
                    return;
                // The stored choice changes only after the server accepts it; until then
                // OnClickedSummon still tests the previous one.
                player.Data.KeyShop.shopDesireSummon.heroEpicSelected = last.catalogId;
                GameAnalytic.HeroChoiceSummon(last.catalogId);
            },
            (_, code) => ServerErrorHandler.HandleError(code)
        );
    }
}
