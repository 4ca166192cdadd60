/*
 * Previews and requests the next stone tier of a piece. Shown takes the piece and its wearer from
 * the parameter, and SetupInfoStrengthen then works out the tier, the stats before and after, the
 * stone needed and whether the button is live. A click checks the tier 3 conditions and the hero's
 * level before RequestEnhanceStone goes to the server. On success OnEnhanceSuccess opens
 * PopupGearStrengthenUp with the previewed stats and refreshes this dialog for the following tier.
 * While it is open it also listens for other dialogs, to hide and restore the race effects of the
 * gear tab.
 */
namespace Ombrelis.Features.Equipment;

/// <summary>Raises an Ultimate piece one stone tier, with the stats before and after and the level it will ask.</summary>
public sealed partial class PopupGearStrengthen : UIDialog
{
    public const int ENHANCE_STONE_REQUIRED = 1;
    public const int GEAR_TIER_1 = 1;
    public const int GEAR_TIER_2 = 2;
    public const int GEAR_TIER_3 = 3;
    public const int GEAR_TIER_4 = 4;
    public const int GEAR_TIER_MAX = 4;
    /// <summary>
    /// Rich-text colours for MakeText: with 0 stones held and 1 needed, the 0 takes Short and the 1
    /// takes Enough.
    /// </summary>
    const string Short = "#ff696a";
    const string Enough = "#fff5ce";

    /// <summary>The star a piece must reach before it goes from tier 2 to tier 3.</summary>
    public int MAX_CAP_STAR_GEAR_ULTIMATE = 5;

    public sealed class Param
    {
        public ItemInstance? curGear;
        public ItemInstance? curHero;
        public GearType GearType;
    }

    Param inputParams = new();
    ItemInstance? _currentGear;
    ConfigGearRecord? _currentConfigGear;
    ItemInstance? _curHero;
    int _curGearTier;
    int _serverStar;
    /// <summary>
    /// The stats last previewed. OnEnhanceSuccess hands them to the result dialog, so they must
    /// still describe the tier step just made at that moment.
    /// </summary>
    BaseAttribute _curStat = new();
    BaseAttribute _nextStat = new();
    int _numOfAttribute;
    ItemRewardType stoneType = ItemRewardType.NONE;
    /// <summary>
    /// These two flags record which dialog events are hooked, so that Hidden removes just those and
    /// the close handler is not added twice.
    /// </summary>
    bool _isSubscribeShowOtherDlg;
    bool _isSubscribeHideOtherDlg;

    static UIDialogManager? Dialogs => UIManager.Instance.OrNull()?.uiDialogManager;

    public override void Shown()
    {
        base.Shown();
        inputParams = Parameter as Param ?? new();
        _currentGear = inputParams.curGear;
        _currentConfigGear = GameConfigManager.configGear.GetGearByCatalogId(_currentGear?.ItemId);
        _curHero = inputParams.curHero;
        // The hero model is hidden while the dialog is open, and Hidden sends the opposite
        // message.
        MessageBus.Send(MessageType.OnShowHideHeroModel, this, false);
        (_isSubscribeShowOtherDlg, _isSubscribeHideOtherDlg) = (true, false);
        Dialogs?.OnShowDialog += OnOtherDialogShown;
        SetupInfoStrengthen();
    }

    /// <summary>
    /// Puts the widgets back to their state below the top tier, shows the hero model again and
    /// drops the event handlers, so the next showing starts clean. It also hides PopupGearInfo.
    /// </summary>
    public override void Hidden()
    {
        base.Hidden();
        txt_max_tier.SetActive(false);
        tf_gearMaxStat.SetActive(false);
        btn_strengthen.SceneObject.SetActive(true);
        go_material_slot.SetActive(true);
        tf_curGearStat.SetActive(true);
        MessageBus.Send(MessageType.OnShowHideHeroModel, null, true);
        if (_isSubscribeShowOtherDlg)
            Dialogs?.OnShowDialog -= OnOtherDialogShown;
        if (_isSubscribeHideOtherDlg)
            Dialogs?.OnCloseDialog -= OnOtherDialogClosed;
        (_isSubscribeShowOtherDlg, _isSubscribeHideOtherDlg) = (false, false);
        UIManager.HideDialog(UIDialogName.PopupGearInfo);
    }

    void OnOtherDialogShown(UIDialogName name)
    {
        Log.Info($"DialogName {name}");
        Log.Info($"RaceEffect length {UIGearTab.raceEffect.Count}");
        // Effects are switched off only for the two strengthening dialogs. The stored flags in
        // raceEffect are left alone, since OnOtherDialogClosed restores from them.
        if (name is UIDialogName.PopupGearStrengthen or UIDialogName.PopupGearStrengthenUp)
            foreach (var effect in UIGearTab.raceEffect.Keys)
                effect.SetActive(false);
        // This runs for each dialog shown in the meantime, but the close handler may be hooked
        // only once.
        if (_isSubscribeHideOtherDlg)
            return;
        Dialogs?.OnCloseDialog += OnOtherDialogClosed;
        _isSubscribeHideOtherDlg = true;
    }

    /// <summary>
    /// Gives each effect its recorded state back instead of switching them all on, and only when
    /// the strengthening dialog itself closes.
    /// </summary>
    void OnOtherDialogClosed(UIDialogName name)
    {
        if (name != UIDialogName.PopupGearStrengthen)
            return;
        foreach (var (effect, active) in UIGearTab.raceEffect)
            effect.SetActive(active);
    }

    void SetupInfoStrengthen()
    {
        // Tier and star are read first because SetUpGearAttribute builds the preview from them.
        _curGearTier = PFGear.GetEnhanceStone(_currentGear);
        _serverStar = PFGear.GetStar(_currentGear);
        curGearView.Show(_currentGear, ERace.None, 0);
        SetUpGearAttribute();
        stoneType = ItemRewardType.NONE;
        var atTop = _curGearTier >= GEAR_TIER_MAX;
        txt_max_tier.SetActive(atTop);
        btn_strengthen.SceneObject.SetActive(!atTop);
        go_material_slot.SetActive(!atTop);
        // At the top tier, without a config row or without a stone rule, the type stays NONE. The
        // held count is then 0 and the button is disabled.
        if (!atTop && _currentConfigGear is { } row)
            stoneType = GearStoneRules.EnhanceStoneFor(row, _curGearTier) ?? ItemRewardType.NONE;
        var held = stoneType == ItemRewardType.NONE ? 0 : StoneCount(stoneType);
        txt_stone_remaining.Value = MakeText(held, ENHANCE_STONE_REQUIRED);
        img_stone.Sprite = SpriteResource.Instance.GetItemReward(stoneType, "");
        CheckButtonStrengthen(held);
    }

    /// <summary>
    /// Stones are looked up in the inventory by the name of the enum value. No entry, or an entry
    /// without a use count, counts as 0.
    /// </summary>
    static int StoneCount(ItemRewardType stone) =>
        GameManager.PlayerMe.Inventory.FindFirst(stone.ToString())?.RemainingUses ?? 0;

    /// <summary>
    /// The test matches ENHANCE_STONE_REQUIRED being 1; if that number changes, this condition has
    /// to change with it.
    /// </summary>
    void CheckButtonStrengthen(int held) => btn_strengthen.Interactable = held > 0;

    ConfigHeroRecord? WearerRow => HeroCells.RowOf(_curHero);

    public void SetUpGearAttribute()
    {
        _numOfAttribute = 0;
        tf_fxRaceBonus.SetActive(
            WearerRow is { } wearer && _currentGear is { } gear && HeroHelper.GetGearRaceBonus(wearer, gear) is not null
        );
        // There is no next tier to preview, so the method stops here and leaves _curStat and
        // _nextStat as they were.
        if (_curGearTier >= GEAR_TIER_4)
        {
            tf_curGearStat.SetActive(false);
            tf_gearMaxStat.SetActive(true);
            return;
        }
        tf_curGearStat.SetActive(true);
        tf_gearMaxStat.SetActive(false);
        bonusTitle.SetActive(false);
        var id = _currentGear?.ItemId ?? "";
        (_curStat, _nextStat) = Preview(id);
        var rarity = ItemRarity.Ultimate;
        var nowLevel = GameShareUtils.GetLevelRequireGear(rarity, PFGear.GetEnhanceStone(inputParams.curGear));
        var nextLevel = GameShareUtils.GetLevelRequireGear(rarity, _curGearTier + 1);
        Fill(statRows, StatLines(_curStat, _nextStat));
        // The tier 3 bonus is shown for a piece at tier 2, which is about to gain it, and at tier
        // 3. Below that the list is empty, and Fill then clears rows left from an earlier piece.
        var tier3 = _curGearTier >= GEAR_TIER_2 ? UltimateGear.Find(GEAR_TIER_3, id) as IBonusGearRecord : null;
        Fill(bonusRows, tier3 is null ? [] : BonusLines(tier3));
        if (tier3 is not null)
        {
            bonusTitle.SetActive(true);
            bonusHero.Sprite = _curHero is null ? null : SpriteResource.Instance.GetHeroSprite(_curHero.ItemId);
            bonusHero.SceneObject.SetActive(_curHero is not null);
            _numOfAttribute++;
        }
        // The level goes through the same row type as the stats. At tier 1 it compares the level
        // asked at tier 1 with the one asked at tier 2.
        Fill(levelRow, [("UI_LEVEL_REQUIREMENT", nowLevel, nextLevel, "")]);
    }

    /// <summary>One row a stat, none for a stat that is nothing before and after.</summary>
    void Fill(RowList<GearStatLine> rows, IEnumerable<(string Term, float Current, float Next, string Suffix)> lines)
    {
        // A stat that drops to zero still gets a row, because one side above zero is enough.
        rows.Show(
            lines.Where(line => line.Current > 0 || line.Next > 0),
            (row, line) => row.Show(line.Term, line.Current, line.Next, line.Suffix)
        );
        _numOfAttribute += rows.Count;
    }

    (BaseAttribute Current, BaseAttribute Next) Preview(string id)
    {
        // A missing record gives blank attributes instead of failing, and Fill leaves out the
        // stats that are zero on both sides.
        BaseAttribute At(IGearRecord? row, int star) =>
            row is null ? new() : GameFormula.GetGearStatLevelUp(row.ToBaseAttribute(), star, row.rarity);
        // Used for tiers 3 and 4, whose records must be IBonusGearRecord; any other record gives
        // blank attributes.
        BaseAttribute Bare(int tier, int star) =>
            UltimateGear.Find(tier, id) is IBonusGearRecord row
                ? GameFormula.GetGearStatLevelUp(row.ToBaseAttribute(false, new BaseAttribute()), star, row.rarity)
                : new();
        // Each arm pairs the present tier with the next at the same star, except the step from 2
        // to 3, where the new piece is reckoned at star 0. A tier 2 piece at star 5 is thus
        // compared with tier 3 at star 0, and a stat may go down. The last arm serves tier 3, as
        // tier 4 and above return before the preview.
        return _curGearTier switch
        {
            0 => (At(_currentConfigGear, _serverStar), At(UltimateGear.Find(1, id), _serverStar)),
            1 => (At(UltimateGear.Find(1, id), _serverStar), At(UltimateGear.Find(2, id), _serverStar)),
            2 => (At(UltimateGear.Find(2, id), _serverStar), Bare(3, 0)),
            _ => (Bare(3, _serverStar), Bare(4, _serverStar)),
        };
    }

    /// <summary>
    /// The order here is the order of the rows. PopupGearStrengthenUp uses the same list but
    /// replaces the suffixes.
    /// </summary>
    public static IEnumerable<(string, float, float, string)> StatLines(BaseAttribute now, BaseAttribute next) =>
        [
            ("UI_HP", now.maxHP, next.maxHP, ""),
            ("UI_ATTACK_DAMAGE", now.atkDamage, next.atkDamage, ""),
            ("UI_ATTACK_SPEED", now.atkSpeed, next.atkSpeed, ""),
            ("UI_CRITICAL_RATE", now.criticalRate, next.criticalRate, "%"),
            ("UI_DEFENSE", now.defense, next.defense, ""),
            ("UI_ACCURACY", now.accuracy, next.accuracy, "%"),
            ("UI_EVASION", now.evasion, next.evasion, "%"),
            ("UI_RECOVERY", now.recovery, next.recovery, ""),
            ("UI_LIFE_LEECH", now.lifeLeech, next.lifeLeech, "%"),
            ("UI_MAGICAL_DAMAGE_R", now.magicResist, next.magicResist, "%"),
            ("UI_PHYSICAL_DAMAGE_R", now.physicResist, next.physicResist, "%"),
        ];

    /// <summary>
    /// The current side is fixed at 0, so a bonus reads as a gain from nothing and one of 0 gets no
    /// row.
    /// </summary>
    static IEnumerable<(string, float, float, string)> BonusLines(IBonusGearRecord row) =>
        [
            ("UI_HP_PERCENT", 0f, row.bonusMaxHPPercent, "%"),
            ("UI_ATTACK_DAMAGE_PERCENT", 0f, row.bonusAtkDamagePercent, "%"),
            ("UI_DEFENSE_PERCENT", 0f, row.bonusDefensePercent, "%"),
            ("UI_ATTACK_SPEED", 0f, row.bonusAtkSpeed, "%"),
            ("UI_CRITICAL_RATE", 0f, row.bonusCriticalRate, "%"),
            ("UI_ACCURACY", 0f, row.bonusAccuracy, "%"),
            ("UI_EVASION", 0f, row.bonusEvasion, "%"),
            ("UI_MAGICAL_DAMAGE_R", 0f, row.bonusMagicResist, "%"),
            ("UI_PHYSICAL_DAMAGE_R", 0f, row.bonusPhysicResist, "%"),
        ];

    public void OnButtonStrengthenClicked()
    {
        if (_currentGear is not { } gear)
            return;
        // Only the step from tier 2 to 3 has these conditions: the piece's race must match the
        // wearer's, and its star must have reached MAX_CAP_STAR_GEAR_ULTIMATE. Without a wearer's
        // record both are skipped.
        if (_curGearTier == GEAR_TIER_2 && WearerRow is { } wearer)
        {
            if (PFGear.GetRaceBonus(gear) != wearer._Race)
            {
                UIManager.Instance.AddFloatingText(Localization.Get("UI_GEAR_RACE_NOT_MATCH"));
                return;
            }
            if (PFGear.GetStar(gear) < MAX_CAP_STAR_GEAR_ULTIMATE)
            {
                UIManager.Instance.AddFloatingText(Localization.Get("UI_GEAR_ENHANCE_NOT_MAX"));
                return;
            }
        }
        var level = GameManager.PlayerMe.GetLevelHero(_curHero);
        // A level too low for the next tier does not forbid the step. The player is warned that
        // the hero could not equip the piece, and a Yes still sends the request. With no hero
        // there is nobody to warn about.
        if (
            _curHero is not null
            && !GameShareUtils.CanEquipGear(level, (ItemRarity)(_currentConfigGear?.rarity ?? 0), _curGearTier + 1)
        )
        {
            UIManager.ShowConfirmMessage(
                Localization.Get("UI_WARNING_LEVEL_GEAR"),
                Localization.Get("UI_WARNING"),
                answer =>
                {
                    if (answer == MessageBox.DialogResult.Yes)
                        RequestEnhanceStone(gear, OnEnhanceSuccess);
                    return true;
                }
            );
            return;
        }
        RequestEnhanceStone(gear, OnEnhanceSuccess);
    }

    /// <summary>
    /// Calls done exactly once per answer, with true on success and false on an error. The error is
    /// only written to the debug log here, so telling the player is up to the caller.
    /// </summary>
    public static void RequestEnhanceStone(ItemInstance gear, Action<bool> done)
    {
        Debugger.Write("NET: RequestEnhanceGear...");
        ServerAPINetwork.SendRequest(
            new EnhanceGearStoneRequest(gear.ItemInstanceId),
            (_, _) => done(true),
            (_, code) =>
            {
                Debugger.Write(
                    "Receive error HeroLevelUpResponse, error=" + Debugger.FindConstName<NetAPIErrorCode>(code)
                );
                done(false);
            }
        );
    }

    void OnEnhanceSuccess(bool isDone)
    {
        if (!isDone)
            return;
        var before = _currentGear;
        // The piece is read again from the inventory by its instance id, and the old one is kept
        // if it is not found there.
        _currentGear = GameManager.PlayerMe.Inventory.FindFromInstanceId(before?.ItemInstanceId) ?? before;
        // SetUpGearAttribute takes the present level requirement from inputParams, so this copy
        // must follow _currentGear.
        inputParams.curGear = _currentGear;
        MessageBus.Send(MessageType.OnGearStrengthenSuccess);
        // This has to come before SetupInfoStrengthen, which overwrites the previewed stats. After
        // a step from 1 to 2 the result dialog gets the stats of tiers 1 and 2, and the refresh
        // then works out those of 2 and 3.
        UIManager.ShowDialog(
            UIDialogName.PopupGearStrengthenUp,
            new PopupGearStrengthenUp.Param
            {
                curHero = _curHero,
                oldGear = before,
                curGear = _currentGear,
                oldStats = _curStat,
                newStats = _nextStat,
            }
        );
        SetupInfoStrengthen();
    }

    /// <summary>Held over needed, the held count in the warning colour while it falls short.</summary>
    public static string MakeText(long own, long require) =>
        $"<color={(own < require ? Short : Enough)}>{GameUtils.MinimizeValue(own, true)}</color>/"
        + $"<color={Enough}>{GameUtils.MinimizeValue(require)}</color>";
}
