/*
 * Decides which levels a hero may take and shows their price. RenderViewLevelUpRequirements stores
 * the hero in _currentHero, checks resonance, the price table and the ascension cap, and sets the
 * buttons to match; the press handlers then work on that stored hero, so a render must come first.
 * GetNumQuickLevel sizes a step and CanLevelUp checks it against cap and wallet, sometimes passing
 * the decision to a confirmation dialog. A separate quick offer, kept in maxQuicklevelUp, jumps
 * many levels at once.
 */
using static Share.PlayFabShare.Models.PFConstants;

namespace Ombrelis.Features.HeroScreens;

/// <summary>
/// The level-up panel of the hero details. A tap levels once (or up to five levels while no essence is near); a hold
/// keeps levelling on the client, spending the local currency at once, and the gathered levels go to the server in
/// one request when the hold ends. The server's answer replaces the preview; what the preview spent stays off the local
/// wallet until the server next sends the player's state.
/// </summary>
public sealed partial class LevelUpHeroComp : View
{
    public const int TopLevel = 240;
    const int StepLevels = 5;
    /// <summary>
    /// Serves as the lead a quick offer must give, the interval at which the resonance rule is
    /// checked, and the largest gap that rule allows.
    /// </summary>
    const int QuickLevelLead = 20;
    const int ResonanceLevel = 80;

    /// <summary>The levels that cost hero essence: no hold steps past them, and they ask before they are taken.</summary>
    static readonly HashSet<int> essenceLevels = [10, 20, 40, 60, 80, 100, 120, 140, 160, 180, 200, 220, 240];

    public ItemInstance? _currentHero;
    public int heroId;
    /// <summary>
    /// Written by OfferQuickLevel during a render and read later by QuickLevelOffer on a press; it
    /// stays 0 until the first render that gets that far.
    /// </summary>
    public int minLevelResonate;
    /// <summary>
    /// A target level and not a number of levels; 0 means there is nothing to offer.
    /// </summary>
    public int maxQuicklevelUp;
    public bool _flagShowQuickLvlup;
    public float _holdTime = 0.2f;
    public float _acumTime;
    /// <summary>
    /// Counts the levels gathered above the real one, so the level on show during a hold is
    /// CurrentLevel plus this.
    /// </summary>
    public int _fakeLevelUp;
    public bool _isHoldLevelUpButton;
    public readonly PreventSendMultiRequests _lockSendReq = new();

    /// <summary>The dialog's hero model, which the panel takes away while ascension or resonance covers it.</summary>
    public SceneObject? heroModel;

    static ConfigLevelUpHeroRequire Costs => GameConfigManager.ConfigLevelUpHeroRequire;

    static ClientDataPlayer? Player => ServerAPINetwork.GetPlayerMe();

    public static bool IsLevelRequireHeroEssence(int level) => essenceLevels.Contains(level);

    /// <summary>
    /// Set maxQuicklevelUp before this: the setter reads it once, and a later change does not reach
    /// the pill until the flag is set again.
    /// </summary>
    public bool flagShowQuickLvlUp
    {
        get => _flagShowQuickLvlup;
        set
        {
            _flagShowQuickLvlup = value;
            pnlQuickLevel.SetActive(value && maxQuicklevelUp > 0);
            if (value && maxQuicklevelUp > 0)
                txtQuickLevel.Value = "lv." + maxQuicklevelUp;
        }
    }

    public void Show(bool show) => requireContainer.SetActive(show);

    int CurrentLevel => Player?.GetLevelHero(_currentHero) ?? 0;

    int LevelCap
    {
        get
        {
            if (_currentHero is null)
                return 0;
            var cap = GameConfigManager.ConfigHeroLevelCap.GetConfigByHeroTierAndDivision(
                PFHero.GetTier(_currentHero),
                PFHero.GetDivision(_currentHero)
            );
            // With no cap row the cap is 0, which makes CanLevelUp refuse any level above it.
            return cap?.levelCap ?? 0;
        }
    }

    /// <summary>Shows what the next level of a hero costs, at a level the client previews (−1 for its own).</summary>
    public void RenderViewLevelUpRequirements(ItemInstance hero, int clientSideLevel, bool isTrialHero)
    {
        if (isTrialHero)
        {
            btnLevelUp.SetActive(false);
            return;
        }
        if (Player is not { } player)
            return;
        // The button is shown before the checks because SetActiveLevelButton, called further down,
        // may hide it but never shows it.
        btnLevelUp.SetActive(true);
        btnAscend.SetActive(false);
        _currentHero = hero;
        var level = clientSideLevel < 0 ? player.GetLevelHero(hero) : clientSideLevel;
        heroId = GameConfigManager.configHero.GetConfigRecordByCatalogId(hero.ItemId)?.id ?? 0;
        // An empty reason blocks as well; only null lets the render go on.
        if (Blocked(player, hero, level) is { } reason)
        {
            ShowBlocked(reason);
            if (player.Data.KeyShop.shopResonate.IsOpenedStrengthenBlessing)
                txtLevelUpOtherRequire.SetActive(false);
            return;
        }
        // Rows are keyed by the level reached, so a hero at 30 pays row 31; a missing row means
        // there is no further level.
        if (Costs.GetConfigByLevel(level + 1) is not { } next)
        {
            ShowBlocked(Localization.Get("UI_MAX_LEVEL"));
            return;
        }
        requireContainer.SetActive(true);
        SetActiveLevelButton(true);
        txtLevelUpOtherRequire.SetActive(false);
        ShowCosts(player, next.Gold, next.HeroExp, next.HeroEssence);
        // This has to follow ShowCosts, as it replaces the single level's price with the sum of a
        // quick step when one is affordable.
        UpdateTextLevelUp(level);
        OfferQuickLevel(player, hero, level);
        // The cap is checked last so that it overrides the price and button set above and puts
        // ascension in their place.
        if (level >= LevelCap)
        {
            ShowBlocked(Localization.Get("UI_MAX_ASCEND_REACHED"));
            btnLevelUp.SetActive(false);
            btnAscend.SetActive(true);
        }
    }

    /// <summary>Why resonance forbids levelling here, if it does.</summary>
    static string? Blocked(ClientDataPlayer player, ItemInstance hero, int level)
    {
        var resonate = player.Data.KeyShop.shopResonate;
        if (resonate.IsOpenedStrengthenBlessing)
            return "";
        if (
            !ConfigFeatureUnlock.IsUnlocked(GameFeature.Resonate, player.Statistic.Stage, curVip: 0)
            && level >= ResonanceLevel
        )
            return Localization.Get("UI_UNLOCK_UNION_BLESSING_TO_LEVEL");
        if (resonate.IsHeroResonating(hero.ItemInstanceId))
            return Localization.Get("UI_CANNOT_LEVEL_BLESSING_HERO");
        GameShareUtils.GetHeroesHighestLevel(player.Inventory, GameConfigManager.configHero, 5, out var fifth);
        // At level 120 with a fifth of 95 the gap of 25 blocks and the text asks for level 100;
        // with a fifth of 100 the gap is exactly 20 and levelling goes on.
        if (level >= ResonanceLevel && level % QuickLevelLead == 0 && level - fifth > QuickLevelLead)
            return Localization.Format("UI_HEPTAGON_LEVEL_REQUIRED", level - QuickLevelLead);
        return null;
    }

    void ShowBlocked(string reason)
    {
        requireContainer.SetActive(false);
        SetActiveLevelButton(false);
        txtLevelUpOtherRequire.SetActive(reason.Length > 0);
        txtLevelUpOtherRequire.Value = reason;
    }

    void OfferQuickLevel(ClientDataPlayer player, ItemInstance hero, int level)
    {
        GameShareUtils.GetHeroesHighestLevel(
            player.Inventory,
            GameConfigManager.configHero,
            4,
            out minLevelResonate,
            player.Data.KeyShop.shopResonate
        );
        // The row depends on the level just written to minLevelResonate as well as on the hero's
        // tier and division, so the helper above must run first.
        var row = GameConfigManager.configQuickLevelUp.GetConfigByData(
            minLevelResonate,
            PFHero.GetTier(hero),
            PFHero.GetDivision(hero)
        );
        if (row is not null)
            maxQuicklevelUp = TryGetQuickLevelByResource(hero, row);
        // With an affordable target of 100 the pill appears for a hero at 79 but not at 80.
        if (level < maxQuicklevelUp - QuickLevelLead)
            flagShowQuickLvlUp = true;
    }

    void ShowCosts(ClientDataPlayer player, int gold, int heroExp, int heroEssence)
    {
        ShowCost(goldRow, txtGold, player.Currency.Gold, gold, showsOne: false);
        ShowCost(expRow, txtExp, player.Currency.HeroExp, heroExp, showsOne: false);
        ShowCost(essenceRow, txtEssence, player.Currency.HeroEssence, heroEssence, showsOne: true);
    }

    static void ShowCost(SceneObject row, Text text, long held, long need, bool showsOne)
    {
        // A price below 1 hides the row, so currencies the level does not need take no space.
        row.SetActive(need >= 1);
        if (need < 1)
            return;
        // Holding exactly the price is enough; the red colour starts one below it.
        var short_ = held < need;
        var heldText = GameUtils.MinimizeValue(held, showsOne && short_);
        var heldColour = short_ ? "#f2433f" : "#fff2c5";
        text.Value =
            $"<color={heldColour}>{heldText}</color>/<color=#fff2c5>{GameUtils.MinimizeValue(need, showsOne)}</color>";
    }

    public void SetActiveLevelButton(bool active)
    {
        btnLevelUp.Interactable = active;
        glowLevelUp.SetActive(active);
        if (Player is not { } player)
            return;
        var blessing = player.Data.KeyShop.shopResonate.IsOpenedStrengthenBlessing;
        // The button also goes when the blessing could be opened but has not been yet, since
        // OnEnable then offers the blessing button instead.
        if (blessing || GameShareUtils.CanOpenStrengthenBlessing(player.Inventory, GameConfigManager.configHero, []))
            btnLevelUp.SetActive(false);
    }

    // The button's own words until a render writes the levels it takes.
    protected override void OnCreate() => txtLevelUp.Value = Localization.Get("UI_LEVEL_UP");

    protected override void OnEnable()
    {
        if (Player is not { } player)
            return;
        var blessing = player.Data.KeyShop.shopResonate.IsOpenedStrengthenBlessing;
        btnStrengthenBlessing.SetActive(blessing);
        if (_currentHero is null)
            return;
        // Ascension and resonance hide the model, so coming back to the panel has to show it
        // again.
        heroModel?.SetActive(true);
        if (blessing)
        {
            btnLevelUp.SetActive(false);
            return;
        }
        btnLevelUp.SetActive(CurrentLevel < LevelCap);
        // Runs after the cap test so that an available blessing wins over a hero that could still
        // level.
        if (GameShareUtils.CanOpenStrengthenBlessing(player.Inventory, GameConfigManager.configHero, []))
        {
            btnStrengthenBlessing.SetActive(true);
            btnLevelUp.SetActive(false);
        }
    }

    /// <summary>How many levels one step takes at a level: up to five, never onto a level that costs essence.</summary>
    public static int GetNumQuickLevel(int level)
    {
        var essence = Costs.GetNextLevelRequireHeroEssence(level);
        // One level below an essence level the step is 0, and callers then treat the next level as
        // a single one.
        if (level >= essence - 1)
            return 0;
        // If the next essence level is 20, level 11 steps 5 to 16, while 15 steps 4 and 17 steps
        // 2, both ending at 19.
        return level + StepLevels < essence ? StepLevels : essence - level - 1;
    }

    /// <summary>Whether the wallet covers the levels after <paramref name="curLevel"/> up to <paramref name="uptoLevel"/>.</summary>
    public bool CanLevelUp(int uptoLevel, bool isRunningAutoLevelUp, int curLevel, out bool hasRequireHeroEssence)
    {
        hasRequireHeroEssence = false;
        if (Player is not { } player)
        {
            Log.Error("PlayerMe is NULL");
            return false;
        }
        if (_currentHero is null || uptoLevel > LevelCap || uptoLevel > TopLevel)
            return false;
        // Standing on an essence level always gives false, because the dialog takes over from
        // here. A false result therefore does not prove that the wallet is short, and calling this
        // method can open a dialog.
        if (IsLevelRequireHeroEssence(curLevel))
        {
            if (btnLevelUp.Interactable)
                AskToConfirm(uptoLevel, PopupHeroLvlUpConfirm.Type.Normal);
            return false;
        }
        // A hold is refused without a dialog when the row just below its target costs essence.
        if (isRunningAutoLevelUp && Costs.GetConfigByLevel(uptoLevel - 1) is { HeroEssence: > 0 })
            return false;
        // The level already held is paid for, so 11 to 16 adds up rows 12 to 16.
        var (gold, exp, essence) = CostOf(curLevel + 1, uptoLevel);
        if (!Holds(player, gold, exp, essence))
            return false;
        if (essence < 1)
            return true;
        // Set only once the wallet is known to cover the price, so the flag means affordable but
        // in need of a confirmation.
        hasRequireHeroEssence = true;
        // The button is tested when the delay ends and not now, so a panel blocked in the meantime
        // opens no dialog.
        After(
            0.1f,
            () =>
            {
                if (btnLevelUp.Interactable)
                    AskToConfirm(uptoLevel, PopupHeroLvlUpConfirm.Type.Normal);
            }
        );
        return false;
    }

    bool CanLevelUp(int uptoLevel, bool isRunningAutoLevelUp, int curLevel) =>
        CanLevelUp(uptoLevel, isRunningAutoLevelUp, curLevel, out _);

    /// <summary>
    /// Callers pass the first level to be gained as the start, not the level the hero has.
    /// </summary>
    static (int Gold, int HeroExp, int HeroEssence) CostOf(int from, int to) =>
        (
            Costs.GetResourceRequiredFromToLevel(GOLD, from, to),
            Costs.GetResourceRequiredFromToLevel(HERO_EXP, from, to),
            Costs.GetResourceRequiredFromToLevel(HERO_ESSENCE, from, to)
        );

    static bool Holds(ClientDataPlayer player, int gold, int exp, int essence) =>
        (gold < 1 || player.Currency.Gold >= gold)
        && (exp < 1 || player.Currency.HeroExp >= exp)
        && (essence < 1 || player.Currency.HeroEssence >= essence);

    /// <summary>
    /// The level is the target to reach; the dialog also gets this panel, so that it can work with
    /// it once the player has chosen.
    /// </summary>
    void AskToConfirm(int level, PopupHeroLvlUpConfirm.Type type) =>
        UIManager.ShowDialog(
            UIDialogName.PopupHeroLvlUpConfirm,
            new PopupHeroLvlUpConfirm.Param
            {
                heroInstanceId = _currentHero?.ItemInstanceId,
                LvlUpComp = this,
                levelRequest = level,
                type = type,
            }
        );

    public void UpdateTextLevelUp(int level)
    {
        var quick = GetNumQuickLevel(level);
        // A five-level step that is too dear drops straight to one and not to four, the same
        // fallback a release uses.
        if (quick == StepLevels && !CanLevelUp(level + StepLevels, false, level))
            quick = 1;
        if (quick < 2 || !CanLevelUp(level + quick, false, level, out var essence) || essence)
        {
            txtLevelUp.Value = Localization.Get("UI_LEVEL_UP");
            return;
        }
        txtLevelUp.Value = Localization.Format("UI_QUICK_LEVEL_UP", quick);
        if (Player is { } player)
        {
            // The price row must match the button, so a step of 5 from level 11 shows the sum for
            // 12 to 16.
            var (gold, exp, need) = CostOf(level + 1, level + quick);
            ShowCosts(player, gold, exp, need);
        }
    }

    /// <summary>The highest quick level the wallet covers, trying the rows before when it does not; 0 for none.</summary>
    public int TryGetQuickLevelByResource(ItemInstance hero, ConfigQuickLevelUpRecord row)
    {
        if (Player is not { } player)
            return 0;
        var table = GameConfigManager.configQuickLevelUp;
        for (ConfigQuickLevelUpRecord? tried = row; tried is not null; )
        {
            var (gold, exp, essence) = CostOf(PFHero.GetLevel(hero) + 1, tried.quickLevelUp);
            if (Holds(player, gold, exp, essence))
                return tried.quickLevelUp;
            // Reaching the first row's level ends the search, since there is no lower offer left
            // to try.
            if (tried.quickLevelUp == table.GetConfigById(0).quickLevelUp)
                return 0;
            tried = table.GetPrevConfigByCurrentConfig(tried);
        }
        return 0;
    }

    /// <summary>
    /// Run on each accepted press, so the offer follows the wallet and hero at that moment and not
    /// those of the last render.
    /// </summary>
    public void CalculateQuickLevelUp()
    {
        maxQuicklevelUp = QuickLevelOffer();
    }

    int QuickLevelOffer()
    {
        // An empty table is ruled out here because the next steps read its row 0.
        if (_currentHero is not { } hero || GameConfigManager.configQuickLevelUp.Records.Count == 0)
            return 0;
        var (tier, division, own) = (PFHero.GetTier(hero), PFHero.GetDivision(hero), PFHero.GetLevel(hero));
        var first = GameConfigManager.configQuickLevelUp.GetConfigById(0);
        // Heroes of rarity Rare or lower, and those already level with minLevelResonate, get no
        // offer.
        if (tier <= (int)ItemRarity.Rare || minLevelResonate < first.minLevelHeroResonate || own >= minLevelResonate)
            return 0;
        if (GameConfigManager.configQuickLevelUp.GetConfigByData(minLevelResonate, tier, division) is not { } row)
            return 0;
        if (own >= row.quickLevelUp)
            return 0;
        var affordable = TryGetQuickLevelByResource(hero, row);
        // The jump must gain more than 20 levels: from level 60 a target of 80 is dropped and one
        // of 81 is offered.
        return affordable > own + QuickLevelLead ? affordable : 0;
    }
}
