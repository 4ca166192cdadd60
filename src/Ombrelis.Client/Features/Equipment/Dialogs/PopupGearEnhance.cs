/*
 * Previews what a piece gains from chosen materials and sends the enhancement to the server. Setup
 * reads star and points from the gear, draws them and builds the material cells. Each tap on a
 * cell returns through OnSelectMaterialChange, which recomputes points, gold, star and bar. The
 * server fields hold the gear's real state, while the cur fields hold the preview. After a
 * successful request OnEnhanceCompleted fetches the items again from the inventory and runs Setup,
 * which makes the new state the base for the next preview.
 */
namespace Ombrelis.Features.Equipment;

/// <summary>Raises the star of a worn piece by feeding it spare gear and tokens, with the star, bar and stats it would reach.</summary>
public sealed partial class PopupGearEnhance : UIDialog
{
    /// <summary>
    /// From this stone tier on, Render treats the piece as being at its last star, and its stats
    /// also depend on the wearer.
    /// </summary>
    public const int GEAR_TIER_3 = 3;
    const int TopStar = 20;
    const int MostSlots = 20;
    const string GoldShort = "#f2433f";
    const string GoldEnough = "#fff2c5";

    public sealed class Param
    {
        public ItemInstance? gear;
        public ItemInstance? heroOwner;
        public List<ItemInstance> listMaterial = [];
    }

    Param _param = new();
    int _serverStar;
    int _serverExp;
    /// <summary>
    /// Set only by the initial Render, so it tells whether the gear itself is at its last star.
    /// _isMaxStar follows the preview instead, which is why units can still be given back after the
    /// preview reaches the top.
    /// </summary>
    bool _serverMaxStar;
    int _curStar;
    int _nextStar;
    /// <summary>
    /// Points gained towards the next star, not a total since star 0; _maxEPoint is what that star
    /// needs, or 0 at the last one.
    /// </summary>
    int _curEPoint;
    int _maxEPoint;
    bool _isMaxStar;
    int _gainEnhancePoint;
    int _goldRequire;
    int _numOfAttribute;
    List<EnhanceMaterialComp> _materialComps = [];
    ConfigGearRecord? _gearConfig;

    public bool ServerMaxStar => _serverMaxStar;
    public bool IsMaxStar => _isMaxStar;
    public ClientDataPlayer Player => GameManager.PlayerMe;

    public override void Init()
    {
        base.Init();
        _materialComps = [];
    }

    public override void Shown()
    {
        base.Shown();
        // A missing Parameter, or one of another type, gives an empty Param, so the methods below
        // must cope with a null gear.
        _param = useMockupData ? Sample() : Parameter as Param ?? new();
        MessageBus.Send(MessageType.OnShowHideHeroModel, this, false);
        Setup();
    }

    public override void Hidden()
    {
        base.Hidden();
        MessageBus.Send(MessageType.OnShowHideHeroModel, null, true);
    }

    /// <summary>What the preview shows: a made-up weapon on a made-up hero, with no materials.</summary>
    static Param Sample() =>
        new()
        {
            gear = new() { ItemId = "Com_Weapon_A_R", ItemClass = PFConstants.CLASS_GEAR },
            heroOwner = new() { ItemId = "hero_Pigrider", ItemClass = PFConstants.CLASS_HERO },
        };

    void Setup()
    {
        _gainEnhancePoint = 0;
        var gear = _param.gear;
        (_serverExp, _serverStar) = (PFGear.GetEnhancementPoint(gear), PFGear.GetStar(gear));
        // Must be set before Render, because the star rows and the stats are looked up through its
        // rarity.
        _gearConfig = gear is null ? null : GameConfigManager.configGear.GetGearByCatalogId(gear.ItemId);
        curGear.Show(gear);
        Render(_serverStar, _serverExp, initial: true);
        BuildMaterials();
        _goldRequire = 0;
        ShowGold();
    }

    void BuildMaterials()
    {
        // The callback adds each cell again, so without this the cells of an earlier build would
        // be counted too.
        _materialComps.Clear();
        materialContainer.Show(
            _param.listMaterial,
            (cell, item) =>
            {
                cell.Refresh(item, this);
                _materialComps.Add(cell);
            }
        );
    }

    void ShowGold() =>
        txtRequireGold.Value = GameUtils.MakeOweAndRequireText(_goldRequire, Player.Currency.Gold, reverse: true);

    int Rarity => _gearConfig?.rarity ?? 0;

    ConfigGearEnhanceRecord? StarRow(int star) =>
        GameConfigManager.ConfigGearEnhance.GetConfigByRarityAndStar(Rarity, star);

    void Render(int star, int points, bool initial)
    {
        (_curStar, _curEPoint, _nextStar) = (star, points, star + 1);
        txtCurLevel.Value = $"{Localization.Get("UI_LEVEL")} {star}";
        txtCurLevel.Color = star > _serverStar ? new(123f / 256f, 127f / 128f, 109f / 256f, 1f) : Color.White;
        // The last star is reached when the table has no next row, the stone tier is 3 or more, or
        // the next star would pass 20. The null check also covers the StarRow(_nextStar)! below.
        _isMaxStar =
            StarRow(_nextStar) is null || PFGear.GetEnhanceStone(_param.gear) >= GEAR_TIER_3 || _nextStar > TopStar;
        // Skipped for previews, so choosing enough material for the last star does not disable the
        // enhance button.
        if (initial)
        {
            _serverMaxStar = _isMaxStar;
            btnEnhance.Interactable = !_isMaxStar;
        }
        imgDecorNextStar.SetActive(!_isMaxStar);
        txtNextLevel.SetActive(!_isMaxStar);
        _maxEPoint = _isMaxStar ? 0 : StarRow(_nextStar)!.needEPoint;
        if (!_isMaxStar)
            txtNextLevel.Value = $"{Localization.Get("UI_LEVEL")} {_nextStar}";
        RenderSlider();
        btnAutoSelect.SceneObject.SetActive(!_serverMaxStar);
        btnEnhance.SceneObject.SetActive(!_serverMaxStar);
        goldRequirement.SetActive(!_serverMaxStar);
        RenderStats();
    }

    void RenderSlider()
    {
        sliderProcess.Value =
            _isMaxStar ? 1f
            : _maxEPoint == 0 ? 0f
            : (float)_curEPoint / _maxEPoint;
        sliderProcessText.Value = _isMaxStar ? "Max" : $"{_curEPoint} / {_maxEPoint}";
    }

    void RenderStats()
    {
        var current = CheckGearUltimateTier(_serverStar);
        // Without a star gained the next values are left empty, and GearStatLine shows no second
        // number for a value that is not above 0.
        var next = _curStar > _serverStar ? CheckGearUltimateTier(_curStar) : new BaseAttribute();
        _numOfAttribute = 0;
        curGearStats.Show(
            StatLines(current, next).Where(line => line.Current > 0),
            (row, line) => row.Show(line.Term, line.Current, line.Next)
        );
        _numOfAttribute = curGearStats.Count;
    }

    static IEnumerable<(string Term, float Current, float Next)> StatLines(BaseAttribute now, BaseAttribute next) =>
        [
            ("UI_HP", now.maxHP, next.maxHP),
            ("UI_ATTACK_DAMAGE", now.atkDamage, next.atkDamage),
            ("UI_ATTACK_SPEED", now.atkSpeed, next.atkSpeed),
            ("UI_CRITICAL_RATE", now.criticalRate, next.criticalRate),
            ("UI_DEFENSE", now.defense, next.defense),
            ("UI_ACCURACY", now.accuracy, next.accuracy),
            ("UI_EVASION", now.evasion, next.evasion),
            ("UI_RECOVERY", now.recovery, next.recovery),
            ("UI_LIFE_LEECH", now.lifeLeech, next.lifeLeech),
            ("UI_MAGICAL_DAMAGE_R", now.magicResist, next.magicResist),
            ("UI_PHYSICAL_DAMAGE_R", now.physicResist, next.physicResist),
        ];

    /// <summary>
    /// The piece's stats at a star, by its tier's table for an Ultimate piece; stars above the rarity's cap add
    /// nothing more.
    /// </summary>
    BaseAttribute CheckGearUltimateTier(int star)
    {
        if (_gearConfig is not { } row || _param.gear is not { } gear)
            return new();
        var tier = PFGear.GetEnhanceStone(gear);
        // Pieces below Ultimate, without a stone tier or without a row in the tier table take
        // their stats from the plain gear config.
        if (
            row.rarity != (int)ItemRarity.Ultimate
            || tier == 0
            || UltimateGear.Find(tier, gear.ItemId ?? "") is not { } tierRow
        )
            return GameFormula.GetGearStatLevelUp(row.ToBaseAttribute(), star, row.rarity);
        // From the third tier a piece's percent bonuses are shares of its wearer's own stats.
        var stats =
            tier >= GEAR_TIER_3 && tierRow is IBonusGearRecord top
                ? top.ToBaseAttribute(includeBonus: true, OwnerBlock())
                : tierRow.ToBaseAttribute();
        return GameFormula.GetGearStatLevelUp(stats, star, tierRow.rarity);
    }

    /// <summary>
    /// With no wearer, or none found in the hero table, the block is empty and the percent bonuses
    /// have no hero stats to build on.
    /// </summary>
    BaseAttribute OwnerBlock() =>
        _param.heroOwner is { } owner && HeroCells.RowOf(owner) is { } hero
            ? HeroHelper.BasicAttribute(
                hero,
                Player.GetLevelHero(owner),
                PFHero.GetTier(owner),
                PFHero.GetDivision(owner),
                0
            )
            : new();

    /// <summary>The points that one unit of a material gives.</summary>
    public static int PointsOf(ItemInstance item)
    {
        // Gear is worth the dividedEPoint of the row for its own rarity and star, a token its
        // EnhancePoint; anything not found gives 0.
        if (item.ItemClass == PFConstants.CLASS_GEAR)
            return GameConfigManager.configGear.GetGearByCatalogId(item.ItemId) is { } row
                ? GameConfigManager
                    .ConfigGearEnhance.GetConfigByRarityAndStar(row.rarity, PFGear.GetStar(item))
                    ?.dividedEPoint
                    ?? 0
                : 0;
        return
            GameConfigManager.ConfigMiscItem.GetConfigByCatalog(item.ItemId ?? "") is { } misc
            && MiscItemHandlerCreator.Create(misc) is ItemEnhancementToken token
            ? token.EnhancePoint
            : 0;
    }

    public int CountSelectedSlot() => _materialComps.Count(cell => cell.SelectQuantity > 0);

    public void OnSelectMaterialChange()
    {
        // Summed afresh from the cells instead of adjusted by a difference, so repeated calls give
        // the same result.
        _gainEnhancePoint = _materialComps
            .Where(cell => cell.SelectQuantity >= 1)
            .Sum(cell => cell.SelectQuantity * PointsOf(cell.Gear!));
        _goldRequire =
            _gainEnhancePoint
            * GameConfigManager.ConfigSingleValue.GetIntValue(ConfigSingleValueName.COST_ENHANCE_GEAR_GOLD, 10);
        ShowGold();

        List<int> cumulative = [];
        var (running, held) = (0, 0);
        // Starting at star 0 makes the list index equal the star, so cumulative[star] is the cost
        // of reaching it from nothing. With needs of 0, 100, 200 and 400 it holds 0, 100, 300 and
        // 700.
        for (var star = 0; star <= TopStar && StarRow(star) is { } row; star++)
        {
            running += row.needEPoint;
            cumulative.Add(running);
            if (star <= _serverStar)
                held += row.needEPoint;
        }
        // The gear stores only points since its last star, so the cost of the stars it has is
        // added. With the needs above, star 1, 50 points and 200 gained: 50 + 100 + 200 = 350. If
        // FindLevel gives star 2, 300 are spent and 50 remain.
        var total = _serverExp + held + _gainEnhancePoint;
        var previewed = GameShareUtils.FindLevel(_serverStar, total, cumulative, 0);
        var spent = cumulative.Count > 0 ? cumulative[Math.Min(previewed, cumulative.Count - 1)] : 0;
        _curEPoint = total - spent;
        // The full Render runs only when the star changes. It also updates _maxEPoint, so it has
        // to come before the slider is drawn.
        if (previewed != _curStar)
            Render(previewed, _curEPoint, initial: false);
        RenderSlider();
    }

    public void OnAutoSelectClick()
    {
        // Counted from the preview, so units already chosen stay and the tap fills up only to the
        // next star. At 30 of 100 points, 70 are missing, and units worth 25 are taken three
        // times, for 75.
        var missing = _maxEPoint - _curEPoint;
        if (_materialComps.Count >= 1 && missing >= 1)
        {
            var added = 0;
            // Goes through the first 20 cells in list order and stops once enough points are
            // added; cells after that keep their count.
            foreach (var cell in _materialComps.Take(MostSlots))
            {
                if (added >= missing)
                    break;
                var each = PointsOf(cell.Gear!);
                var quantity = cell.SelectQuantity;
                while (quantity < cell.TotalQuantity && added < missing)
                {
                    quantity++;
                    added += each;
                }
                cell.SetSelectQuantity(quantity);
            }
        }
        // One call after the loop is enough, since SetSelectQuantity does not notify the dialog.
        OnSelectMaterialChange();
    }

    public void OnEnhanceClick()
    {
        if (_gainEnhancePoint == 0)
        {
            UIManager.Instance.AddFloatingText(Localization.Get("UI_PLS_SELECT_GEAR"));
            return;
        }
        // Using up gear of Epic rarity or higher needs a confirmation. Tokens never ask, and gear
        // without a config row compares as null and does not either.
        var precious = _materialComps.Any(cell =>
            cell is { SelectQuantity: > 0, IsGear: true }
            && GameConfigManager.configGear.GetGearByCatalogId(cell.Gear!.ItemId)?.rarity >= (int)ItemRarity.Epic
        );
        if (!precious)
        {
            EnhanceGear();
            return;
        }
        UIManager.ShowConfirmMessage(
            Localization.Get("UI_WARNING_UPGRADE_GEAR"),
            Localization.Get("UI_WARNING"),
            answer =>
            {
                if (answer == MessageBox.DialogResult.Yes)
                    EnhanceGear();
                return true;
            }
        );
    }

    void EnhanceGear()
    {
        // Ids and counts are parallel lists, so both must be added to together; gear and tokens go
        // into separate pairs because the request takes them apart.
        List<string> gears = [],
            tokens = [];
        List<int> gearCounts = [],
            tokenCounts = [];
        foreach (var cell in _materialComps.Where(cell => cell.SelectQuantity > 0))
        {
            var (ids, counts) = cell.IsGear ? (gears, gearCounts) : (tokens, tokenCounts);
            ids.Add(cell.Gear!.ItemInstanceId);
            counts.Add(cell.SelectQuantity);
        }
        if (!Player.Currency.RequireGold(_goldRequire))
        {
            UIManager.Instance.AddFloatingText(Localization.Get("UI_NOT_ENOUGH_GOLD"));
            return;
        }
        RequestEnhanceGear(
            _param.heroOwner,
            _param.gear,
            gears,
            gearCounts,
            tokens,
            tokenCounts,
            _gainEnhancePoint,
            OnEnhanceCompleted
        );
    }

    /// <summary>
    /// Static and fed only by its arguments, so it needs no open dialog; done receives true or
    /// false once the server has answered.
    /// </summary>
    public static void RequestEnhanceGear(
        ItemInstance? hero,
        ItemInstance? gear,
        List<string> gearMaterials,
        List<int> gearQuantities,
        List<string> tokens,
        List<int> tokenQuantities,
        int gainEP,
        Action<bool> done
    )
    {
        // Read before sending, because the analytics call on success must report the star the
        // piece had before.
        var starBefore = PFGear.GetStar(gear);
        ServerAPINetwork.SendRequest(
            new HeroEnhanceGearRequest(
                hero?.ItemInstanceId,
                gear?.ItemInstanceId,
                gearMaterials,
                gearQuantities,
                tokens,
                tokenQuantities,
                gainEP
            ),
            (_, _) =>
            {
                GameAnalytic.WeaponEnhance(gear?.ItemId ?? "", starBefore);
                MessageBus.Send(MessageType.OnEquippedGearChange);
                done(true);
            },
            (_, code) =>
            {
                Debugger.Write(Debugger.FindConstName<NetAPIErrorCode>(code));
                done(false);
            }
        );
    }

    void OnEnhanceCompleted(bool done)
    {
        // After a failure nothing is rebuilt, so the chosen materials stay as they were.
        if (!done)
            return;
        var inventory = Player.Inventory;
        // Gear not found in the inventory keeps its old instance, but a material not found is
        // dropped from the list below, so a stack that is gone loses its cell.
        _param.gear = inventory.FindFromInstanceId(_param.gear?.ItemInstanceId) ?? _param.gear;
        _param.listMaterial =
        [
            .. _param
                .listMaterial.Select(item => inventory.FindFromInstanceId(item.ItemInstanceId))
                .OfType<ItemInstance>(),
        ];
        // Comes after both lookups, since it reads star and points from the gear, and before the
        // celebration, since it shows the stat lines anew.
        Setup();
        SfxManager.Instance.Play2D("SFX_Menu_EnhanceGear");
        // Switching off first makes the effect start again when it is still on from an earlier
        // enhancement.
        particlePlayer.SetActive(false);
        particlePlayer.SetActive(true);
        foreach (var line in curGearStats.Shown)
            line.Celebrate();
        MessageBus.Send(MessageType.OnEnhanceGearSuccess);
    }

    public void OnExitClick()
    {
        // Lines may still be celebrating when the player leaves, so they are stopped before the
        // dialog closes.
        foreach (var line in curGearStats.Shown)
            line.StopCelebrating();
        CloseDialog();
    }
}
