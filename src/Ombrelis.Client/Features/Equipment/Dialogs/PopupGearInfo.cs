/*
 * Shows one piece of gear in full and keeps the display in step with changes made elsewhere. Shown
 * stores the parameter, subscribes to the bus and to the dialog manager, and calls Setup; Hidden
 * takes the subscriptions back. Setup chooses the buttons by dialog type and then draws either a
 * trial piece or an owned one. The race bonus in gearRaceBonusAttr must be set before ShowStats,
 * which prints it beside the base stats and lights the glow. Setup may run again while the dialog
 * is open, so list lines are reused and surplus ones hidden.
 */
namespace Ombrelis.Features.Equipment;

/// <summary>Tells what a piece of gear gives, and offers what can be done with it: remove, change, enhance, or buy.</summary>
public sealed partial class PopupGearInfo : UIDialog
{
    public const int GEAR_TIER_3 = 3;
    public const int GEAR_TIER_2 = 2;
    public const int MAX_ENHANCE_ULTIMATE_GEAR = 20;
    /// <summary>
    /// Text colours of the price, used by SetupPrice: this one when the player can pay, the next
    /// when not.
    /// </summary>
    const string Enough = "#fff2c5";
    const string Short = "#f2433f";

    /// <summary>
    /// One lock for both removing and buying, so neither can start while a request of the other
    /// kind is under way.
    /// </summary>
    readonly PreventSendMultiRequests _lockSendReq = new();

    Param _param;
    /// <summary>
    /// How many stat lines are filled so far, which is also the index of the next one. ShowStats
    /// resets it; the counter below does the same for the hero bonus lines.
    /// </summary>
    int _numOfAttribute;
    int _numOfAttributeBonus;
    int _price;
    CurrencyType? _paidIn;
    /// <summary>
    /// Null means the wearer gets no race bonus from the piece. It is kept in a field because
    /// OnCloseOtherDialog needs it later to decide whether the glow returns.
    /// </summary>
    BaseAttribute? gearRaceBonusAttr;

    static SpriteResource Sprites => SpriteResource.Instance;

    /// <summary>
    /// An actual piece wins over configGear, which is used when there is no instance. The result is
    /// null when neither is given or the lookup finds nothing, so callers must allow for that.
    /// </summary>
    ConfigGearRecord? Row =>
        _param.gear is { } gear ? GameConfigManager.configGear.GetGearByCatalogId(gear.ItemId) : _param.configGear;

    /// <summary>
    /// Sets the mark only. The race glow follows gearRaceBonusAttr in ShowStats, unlike the hero
    /// bonus, whose setter switches both.
    /// </summary>
    bool raceBonusActive
    {
        set => img_bonus.Sprite = value ? sprRaceActive : sprRaceInactive;
    }

    bool heroBonusActive
    {
        set
        {
            img_heroBonus.Sprite = value ? sprRaceActive : sprRaceInactive;
            fxHeroBonus.SetActive(value);
        }
    }

    public override void Shown()
    {
        base.Shown();
        // Must come before Setup, which reads it throughout. A parameter of another type gives an
        // empty Param.
        _param = Parameter is Param param ? param : new();
        MessageBus.Send(MessageType.OnShowHideHeroModel, this, false);
        MessageBus.Subscribe(MessageType.OnEquippedGearChange, CloseDialog);
        MessageBus.Subscribe(MessageType.OnRaceGearChanged, CloseDialog);
        MessageBus.Subscribe(MessageType.OnGearBonusStatsChanged, OnGearBonusStatsChanged);
        Setup();
        if (UIDialogManager.Instance.OrNull() is { } dialogs)
        {
            // Removing before adding keeps a single subscription even if Shown runs twice without
            // Hidden in between.
            dialogs.OnShowDialog -= OnShowOtherDialog;
            dialogs.OnShowDialog += OnShowOtherDialog;
        }
    }

    /// <summary>
    /// Dialogs that hide the race glow while they are open. PopupGearStrengthen is not among them;
    /// its closing leads to a full Setup instead.
    /// </summary>
    static readonly UIDialogName[] covering =
    [
        UIDialogName.PopupGearEquip,
        UIDialogName.PopupGearEnhance,
        UIDialogName.PopupGearResetRace,
    ];

    /// <summary>A gear dialog opened over this one hides the race glow until it closes.</summary>
    public void OnShowOtherDialog(UIDialogName name)
    {
        if (!covering.Contains(name) || UIDialogManager.Instance.OrNull() is not { } dialogs)
            return;
        fxRaceBonus.SetActive(false);
        // The same remove-then-add step, so opening several of these dialogs in turn leaves one
        // handler. Hidden removes it.
        dialogs.OnCloseDialog -= OnCloseOtherDialog;
        dialogs.OnCloseDialog += OnCloseOtherDialog;
    }

    /// <summary>
    /// After a covering dialog the glow returns only if there is a race bonus to show. After
    /// strengthening, the stats themselves may differ, so everything is drawn again.
    /// </summary>
    public void OnCloseOtherDialog(UIDialogName name)
    {
        if (covering.Contains(name))
            fxRaceBonus.SetActive(gearRaceBonusAttr is not null);
        else if (name == UIDialogName.PopupGearStrengthen)
            Setup();
    }

    /// <summary>
    /// Undoes what Shown did: the hero model is brought back and each handler is removed, so a
    /// hidden dialog no longer reacts to gear messages.
    /// </summary>
    public override void Hidden()
    {
        base.Hidden();
        gearRaceClassInfo.SceneObject.SetActive(false);
        MessageBus.Send(MessageType.OnShowHideHeroModel, null, true);
        MessageBus.Unsubscribe(MessageType.OnEquippedGearChange, CloseDialog);
        MessageBus.Unsubscribe(MessageType.OnRaceGearChanged, CloseDialog);
        MessageBus.Unsubscribe(MessageType.OnGearBonusStatsChanged, OnGearBonusStatsChanged);
        if (UIDialogManager.Instance.OrNull() is { } dialogs)
        {
            dialogs.OnShowDialog -= OnShowOtherDialog;
            dialogs.OnCloseDialog -= OnCloseOtherDialog;
        }
    }

    public override void CloseDialog()
    {
        imgNotifySuggestionHeroes.SetActive(false);
        base.CloseDialog();
    }

    /// <summary>
    /// Ignores a message without a filled dictionary, and also a dialog that has no actual piece.
    /// The new values are written to the piece first, because Setup reads them back from it.
    /// </summary>
    void OnGearBonusStatsChanged(BusMessage message)
    {
        if (message.Data is not Dictionary<string, float> { Count: > 0 } bonus || _param.gear is null)
            return;
        PFGear.SetGearAttrsBonus(_param.gear, bonus);
        Setup();
    }

    /// <summary>
    /// The labels are handed to gearView before it draws. The race mark is reset here because
    /// ShowTrial does not touch it and ShowRace returns early for a piece without a race. The trial
    /// view is taken for a trial hero, and also when both an owner and a config row are given.
    /// </summary>
    void Setup()
    {
        SetupButtons();
        (gearView.txtName, gearView.txtRarity, gearView.txtPower) = (txtName, txtRarity, txtPower);
        raceBonusActive = false;
        ShowClasses();
        if (
            _param.heroOwner?.ItemClass == PFConstants.CLASS_HERO_TRIAL
            || _param is { heroOwner: not null, configGear: not null }
        )
            ShowTrial();
        else
            ShowGear();
    }

    /// <summary>
    /// Switches everything off first, so a second run leaves no button from the former state. A
    /// type without a case, or Enhance without a piece or row, ends with no buttons.
    /// </summary>
    void SetupButtons()
    {
        foreach (
            var button in (SceneObject[])
                [btn_i, btn_remove, btn_enhance, btn_change, btn_purchase, btn_reset, btn_strengthen]
        )
            button.SetActive(false);
        strengthenDot.SetActive(false);
        imgNotifySuggestionHeroes.SetActive(false);
        pnlPrice.SetActive(false);
        var row = Row;
        switch (_param.type)
        {
            case Type.Enhance when _param.gear is { } gear && row is not null:
                btn_remove.SetActive(true);
                btn_change.SetActive(true);
                // A rarity without an enhance config for star 1 cannot be enhanced at all, so it
                // gets no button.
                btn_enhance.SetActive(
                    GameConfigManager.ConfigGearEnhance.GetConfigByRarityAndStar(row.rarity, 1) is not null
                );
                btn_strengthen.SetActive(row.rarity == (int)ItemRarity.Ultimate);
                // Offered only when the bonus is for one particular race; None and All are both
                // left out.
                btn_reset.SetActive(PFGear.GetRaceBonus(gear) is not ERace.None and not ERace.All);
                // The dot needs an ultimate piece and a fitting stone in the inventory with uses
                // left. A missing stone fails the pattern in the same way as one with 0 uses.
                strengthenDot.SetActive(
                    row.rarity == (int)ItemRarity.Ultimate
                        && HeroInfoGearComp.GetStoneEnhanceInventory(row, PFGear.GetEnhanceStone(gear))
                            is { RemainingUses: > 0 }
                );
                break;
            case Type.Info:
                btn_i.SetActive(_param.fromShop);
                break;
            case Type.Purchase:
                btn_i.SetActive(true);
                btn_purchase.SetActive(true);
                SetupPrice();
                // Marks the button when at least one suggested hero is found for this item;
                // without an item id the search is skipped.
                imgNotifySuggestionHeroes.SetActive(
                    _param.gear?.ItemId is { } itemId
                        && GameUtils.FindSuggestionHeroesWithGear(GameManager.PlayerMe, itemId).Count > 0
                );
                break;
        }
        ShowLevelRequire(_param.type != Type.Enhance);
    }

    /// <summary>
    /// The requirement is shown only for an ultimate piece on a hero that is not a trial one. This
    /// sets visibility alone; ShowGear writes the number.
    /// </summary>
    public void ShowLevelRequire(bool show)
    {
        var shows =
            show
            && _param.heroOwner is { } owner
            && owner.ItemClass != PFConstants.CLASS_HERO_TRIAL
            && Row?.rarity == (int)ItemRarity.Ultimate;
        pnlLevelRequire.SetActive(shows);
        txt_LevelRequire.SetActive(shows);
    }

    /// <summary>
    /// Reuses the icons already there and copies the first when they run out. With one holder and
    /// three classes, index 0 is reused and 1 and 2 are copied; a later piece with one class hides
    /// those two. With no row the loop just hides them all.
    /// </summary>
    void ShowClasses()
    {
        var classes = Row?.HeroClazzes ?? [];
        var holders = HeroClazzes.Children;
        for (var index = 0; index < Math.Max(classes.Length, holders.Count); index++)
        {
            if (index >= classes.Length)
            {
                holders[index].SetActive(false);
                continue;
            }
            var holder = index < holders.Count ? holders[index] : holders[0].Copy(HeroClazzes);
            // Needed for copies as well as reused holders, since the first one may have been
            // hidden by an earlier piece.
            holder.SetActive(true);
            var name = classes[index].ToString();
            holder
                .GetComponent<GearClassRaceComp>()!
                .Setup(
                    Sprites.GetHeroClassSprite(name),
                    Localization.Get($"BuffDescription/TITLE_BUFF_CLASS_{name.ToUpperInvariant()}"),
                    gearRaceClassInfo
                );
        }
    }

    void ShowTrial()
    {
        // A trial hero's gear has no instance to read, so tier and level come from the hero. If
        // none are found, both count as 0.
        var (tier, level) = PFHeroTrial.GetGear(_param.heroOwner) is { } worn ? (worn.tier, worn.level) : (0, 0);
        // A trial piece has no race bonus, whatever piece this dialog showed before.
        gearRaceBonusAttr = null;
        if (_param.configGear is { } row)
        {
            gearView.Show(row, tier, level);
            ShowStats(HeroHelper.FindTrialGearAttributes(row.unstackCatalogId, tier, level));
        }
        pnlRace.SetActive(false);
        pnlRaceBonusHeader.SetActive(false);
        pnlRaceBonusInfo.SetActive(false);
        if (_param.heroOwner?.ItemClass != PFConstants.CLASS_HERO_TRIAL)
        {
            pnlHero.SetActive(false);
            // SetupButtons may already have switched the requirement on for this owner, so it is
            // switched off again.
            ShowLevelRequire(false);
        }
    }

    void ShowGear()
    {
        if (_param.gear is not { } gear)
            return;
        gearView.Show(gear, ShopRace(), _param.viewGearStone);
        // The requested stone count stands in only for a piece with none of its own. With
        // viewGearStone 3, a piece with 0 stones is shown at 3, while one with 2 stays at 2.
        var tier =
            PFGear.GetEnhanceStone(gear) is 0 && _param.viewGearStone > 0
                ? _param.viewGearStone
                : PFGear.GetEnhanceStone(gear);
        var ownerRow = HeroCells.RowOf(_param.heroOwner);
        // Set before ShowStats, which reads the field. Without a wearer's row there is no race to
        // match, so there is no bonus.
        gearRaceBonusAttr = ownerRow is null ? null : HeroHelper.GetGearRaceBonus(ownerRow, gear);
        ShowRace(gear, ownerRow);
        ShowHeroBonus(gear);
        ShowStats(GearStats.Of(gear, tier, bonusIncluded: false));
        txt_LevelRequire.Value = $"{GameShareUtils.GetLevelRequireGear((ItemRarity)(Row?.rarity ?? 0), tier)}";
    }

    /// <summary>
    /// The race to show on a piece that is still for sale. A clan item names it by index, where 0
    /// is valid and a negative index means none. A daily deal with GuaranteeRaceBonus 1 gives All,
    /// and every other case gives None.
    /// </summary>
    ERace ShopRace() =>
        _param.type != Type.Purchase ? ERace.None
        : _param.storeType == StoreType.CLAN && _param.itemData?.gearRaceBonus is { raceBonus: >= 0 } bonus
            ? GameShareUtils.GetRaceByIndex(bonus.raceBonus)
        : _param.storeType == StoreType.DAILY_DEAL && _param.itemData?.GuaranteeRaceBonus == 1 ? ERace.All
        : ERace.None;

    void ShowRace(ItemInstance gear, ConfigHeroRecord? ownerRow)
    {
        var race = PFGear.GetRaceBonus(gear);
        var has = race != ERace.None;
        pnlRace.SetActive(has);
        pnlRaceBonusHeader.SetActive(has);
        pnlRaceBonusInfo.SetActive(has);
        if (!has)
            return;
        var name = race.ToString();
        raceIcon.Setup(
            Sprites.GetHeroRaceSprite(name),
            Localization.Get($"BuffDescription/TITLE_BUFF_RACE_{name.ToUpperInvariant()}"),
            gearRaceClassInfo
        );
        // The mark shows whether the bonus works for this wearer, not whether the piece has one.
        // Without a wearer it is the cross.
        raceBonusActive = ownerRow is not null && ownerRow._Race == race;
        txt_bonus.Value = Localization.Format(
            "UI_GEAR_RACE_BONUS_DESC",
            Localization.Get($"UI_{name.ToUpperInvariant()}")
        );
        ((RectTransform)pnlGearAttributes.Transform).ForceRebuild();
    }

    /// <summary>
    /// Shows the percent bonuses of a piece made for one hero. The panels are closed first, so the
    /// early return for a piece without such a hero leaves them closed.
    /// </summary>
    void ShowHeroBonus(ItemInstance gear)
    {
        var hero = PFGear.GetHeroBonus(gear);
        pnlHero.SetActive(hero.Length > 0);
        pnlHeroBonusHeader.SetActive(false);
        pnlHeroBonusAttributes.SetActive(false);
        pnlBonusAttributes.Parent?.SetActive(false);
        if (hero.Length == 0)
            return;
        heroBonusImage.Sprite = Sprites.GetHeroSprite(hero);
        pnlHeroBonusHeader.SetActive(true);
        pnlHeroBonusAttributes.SetActive(true);
        // Compares catalog ids, not instance ids, so any copy of that hero counts as the right
        // wearer.
        var bound = hero == _param.heroOwner?.ItemId;
        heroBonusActive = bound;
        var id = gear.ItemId ?? "";
        if (
            UltimateGear.Find(3, id) is not ConfigGearUltimateTier3Record tier3
            || UltimateGear.Find(4, id) is not ConfigGearUltimateTier4Record tier4
        )
        {
            Log.Error("Cannot get gear " + id + " config!");
            return;
        }
        var owner = bound ? StatsWithoutGear(_param.heroOwner!) : new BaseAttribute();
        foreach (var child in pnlBonusAttributes.Children)
            child.SetActive(false);
        BonusAttribute bonus = new();
        // The two records are alternatives: 4 stones take only the tier 4 record, not both. Below
        // 3 nothing is reached, so no line is written and HideFrom clears those left from before.
        IBonusGearRecord? reached = PFGear.GetEnhanceStone(gear) switch
        {
            4 => tier4,
            3 => tier3,
            _ => null,
        };
        if (reached is not null)
        {
            bonus.AddBonusAttribute(new BonusAttribute(BonusOf(reached)));
            // The piece's own stats join the hero's before the percentages are taken. With 1000
            // health on the hero, 200 on the piece and a bonus of 5 percent, the line adds 1200 *
            // 5 / 100 = 60.
            owner.AddAttribute(reached.ToBaseAttribute(includeBonus: false, heroOwner: null));
        }
        _numOfAttributeBonus = 0;
        foreach (var (term, value, share) in BonusLines(bonus, owner))
        {
            if (value <= 0)
                continue;
            var text = $"{Localization.Get(term)}: {GearStats.Number(value)}%";
            // Only lines with a base to take a share of get an amount, and it is rounded down: 5
            // percent of 1234 is 61.7 and prints as 61.
            if (share is { } of)
                text += $" <color=#00ff00>+ {(long)Math.Floor(value * of / 100)}";
            Line(heroBonusAttributes, ref _numOfAttributeBonus, text);
        }
        HideFrom(heroBonusAttributes, _numOfAttributeBonus);
    }

    /// <summary>What the bound hero is worth on its own, which the piece's percent bonuses are shares of.</summary>
    static BaseAttribute StatsWithoutGear(ItemInstance owner)
    {
        // Without a config row or a player the stats cannot be worked out, so an empty set is
        // returned and the shares have no hero stats behind them.
        if (HeroCells.RowOf(owner) is not { } row || GameManager.PlayerMe is not { } player)
            return new();
        return HeroHelper.FindHeroStatsWithGearInfos(
            row,
            player.GetLevelHero(owner),
            PFHero.GetTier(owner),
            PFHero.GetDivision(owner),
            player.GetLevelStrengthen(owner),
            null,
            -1,
            0
        );
    }

    /// <summary>
    /// Copies the bonus fields shared by both tiers, then the four that only tier 4 has. For tier 3
    /// those four keep their default of zero, which ShowHeroBonus skips. The cast on accuracy drops
    /// any fraction.
    /// </summary>
    static BonusAttrJson BonusOf(IBonusGearRecord row)
    {
        BonusAttrJson bonus = new()
        {
            bonusMaxHPPercent = row.bonusMaxHPPercent,
            bonusAtkDamagePercent = row.bonusAtkDamagePercent,
            bonusAtkSpeedPercent = row.bonusAtkSpeedPercent,
            bonusCriticalRate = row.bonusCriticalRate,
            bonusAccuracy = (int)row.bonusAccuracy,
            bonusEvasion = row.bonusEvasion,
            bonusDefensePercent = row.bonusDefensePercent,
            bonusMagicResist = row.bonusMagicResist,
            bonusPhysicResist = row.bonusPhysicResist,
        };
        if (row is ConfigGearUltimateTier4Record top)
        {
            bonus.bonusCriticalBlockRate = top.bonusCriticalBlockRate;
            bonus.bonusCriticalDamageResist = top.bonusCriticalDamageResist;
            bonus.bonusPhysicPierce = top.bonusPhysicPierce;
            bonus.bonusMagicPierce = top.bonusMagicPierce;
        }
        return bonus;
    }

    // The three percent lines also say what they come to on the bound hero.
    static IEnumerable<(string, float, float?)> BonusLines(BonusAttribute bonus, BaseAttribute owner) =>
        [
            ("UI_HP_PERCENT", bonus.bonusMaxHPPercent, owner.maxHP),
            ("UI_ATTACK_DAMAGE_PERCENT", bonus.bonusAtkDamagePercent, owner.atkDamage),
            ("UI_CRITICAL_RATE", bonus.bonusCriticalRate, null),
            ("UI_ATTACK_SPEED", bonus.bonusAtkSpeedPercent, null),
            ("UI_ACCURACY", bonus.bonusAccuracy, null),
            ("UI_EVASION", bonus.bonusEvasion, null),
            ("UI_DEFENSE_PERCENT", bonus.bonusDefensePercent, owner.defense),
            ("UI_MAGICAL_DAMAGE_R", bonus.bonusMagicResist, null),
            ("UI_PHYSICAL_DAMAGE_R", bonus.bonusPhysicResist, null),
            ("UI_CRITICAL_BLOCK_RATE", bonus.bonusCriticalBlockRate, null),
            ("UI_CRITICAL_DAMAGE_RESIST", bonus.bonusCriticalDamageResist, null),
            ("UI_PHYSIC_PIERCE", bonus.bonusPhysicPierce, null),
            ("UI_MAGIC_PIERCE", bonus.bonusMagicPierce, null),
        ];

    /// <summary>
    /// Prints the base stats with the race bonus behind them. A stat at zero or below is skipped
    /// together with its bonus. Attack speed is scaled by a hundred: 0.15 with a bonus of 0.05
    /// prints as 15 and 5 percent.
    /// </summary>
    void ShowStats(BaseAttribute stats)
    {
        _numOfAttribute = 0;
        var bonus = gearRaceBonusAttr;
        foreach (var (term, value, extra, suffix, hundred) in StatLines(stats, bonus))
        {
            if (value <= 0)
                continue;
            var shown = hundred ? value * 100f : value;
            var text = $"{Localization.Get(term)}: {GearStats.Number(shown)}{suffix}";
            if (extra > 0)
                text += $" <color=#00ff00>+ {GearStats.Number(hundred ? extra * 100f : extra)}{suffix}";
            Line(Attributes, ref _numOfAttribute, text);
        }
        HideFrom(Attributes, _numOfAttribute);
        fxRaceBonus.SetActive(bonus is not null);
        ((RectTransform)pnlGearAttributes.Transform).RebuildTransform();
    }

    /// <summary>
    /// Each entry holds the text key, the base value, the race bonus, the unit and whether to
    /// multiply by 100. The order here is the order on screen. A null bonus gives 0, which
    /// ShowStats leaves out.
    /// </summary>
    static IEnumerable<(string, float, float, string, bool)> StatLines(BaseAttribute stats, BaseAttribute? bonus) =>
        [
            ("UI_HP", stats.maxHP, bonus?.maxHP ?? 0, "", false),
            ("UI_ATTACK_DAMAGE", stats.atkDamage, bonus?.atkDamage ?? 0, "", false),
            ("UI_ATTACK_SPEED_BONUS", stats.atkSpeed, bonus?.atkSpeed ?? 0, "%", true),
            ("UI_CRITICAL_RATE", stats.criticalRate, bonus?.criticalRate ?? 0, "%", false),
            ("UI_DEFENSE", stats.defense, bonus?.defense ?? 0, "", false),
            ("UI_ACCURACY", stats.accuracy, bonus?.accuracy ?? 0, "%", false),
            ("UI_EVASION", stats.evasion, bonus?.evasion ?? 0, "%", false),
            ("UI_RECOVERY", stats.recovery, bonus?.recovery ?? 0, "HP/s", false),
            ("UI_LIFE_LEECH", stats.lifeLeech, bonus?.lifeLeech ?? 0, "%", false),
            ("UI_MAGICAL_DAMAGE_R", stats.magicResist, bonus?.magicResist ?? 0, "%", false),
            ("UI_PHYSICAL_DAMAGE_R", stats.physicResist, bonus?.physicResist ?? 0, "%", false),
        ];

    /// <summary>
    /// Fills the next line of a list and moves the count on. A list with one child that gets three
    /// texts reuses child 0 and copies it twice; on the next run all three are reused. The caller
    /// must reset the count first and call HideFrom afterwards.
    /// </summary>
    static void Line(SceneObject list, ref int count, string text)
    {
        var children = list.Children;
        var line = count < children.Count ? children[count] : children[0].Copy(list);
        line.SetActive(true);
        line.GetComponentInChildren<Text>()!.Value = text;
        count++;
    }

    /// <summary>
    /// Hides the lines past the count instead of destroying them, so the next run can use them
    /// again. A count of 0 hides the pattern line too, which Line switches back on when it is
    /// needed.
    /// </summary>
    static void HideFrom(SceneObject list, int count)
    {
        var children = list.Children;
        for (var index = count; index < children.Count; index++)
            children[index].SetActive(false);
    }
}
