/*
 * Runs the elder tree dialog around one piece of state, the chosen branch, where EClass.None
 * stands for the general tree. Showing the dialog subscribes to currency and tree changes, then
 * fills the branch buttons; pressing a button changes the choice and reloads the panels that
 * depend on it. Rank-up and reset check their conditions locally, send a request, and refill the
 * dialog from player data after a successful reply. Config tables supply costs, stat bonuses and
 * skill levels, and a rank's gain is found by comparing its row with the next one.
 */
using System.Globalization;
using KSkill;

namespace Ombrelis.Features.HeroManagement;

/// <summary>
/// The elder tree: the general tree's rank and each class branch's, the stats of this rank and the next, the class's
/// best heroes and its three passives; ranks go up on holy droplets or twisted essence, and a branch can be reset.
/// </summary>
public sealed partial class PopupElderTree : UIDialog
{
    /// <summary>The general tree's rank from which the class branches open.</summary>
    public const int ClassUnlockTreeLevel = 15;

    /// <summary>
    /// Tested when a class rank-up is clicked, not when the branch is selected, so a player below
    /// this stage can still open a branch and read its stats.
    /// </summary>
    const int ClassUnlockStage = 1300;
    /// <summary>
    /// A class rank may go up only while it is below the general rank minus this number. At general
    /// rank 15 a class can climb from 4 to 5, but at 5 it is refused until the general tree reaches
    /// 16.
    /// </summary>
    const int ClassBelowTree = 10;
    /// <summary>
    /// At this level the skill panel drops its second line, since that line previews the next
    /// level. Levels 1 to 8 show both lines.
    /// </summary>
    const int LastSkillLevel = 9;
    const string UnlockNote = " <color=red>(Skill unlock at {0}).</color>";

    /// <summary>
    /// Decides what counts as a class throughout the dialog: a value not listed here is handled as
    /// the general tree. A further class also needs its arm in GetConfigStatByClass and
    /// UpdateBonusAttrNameByClass, and its abilities in GetLocalizeElderTreeAbility.
    /// </summary>
    static readonly (EClass Class, ElderTreeLevelType Type)[] branches =
    [
        (EClass.Assassin, ElderTreeLevelType.LEVEL_ASSASSIN),
        (EClass.Ranger, ElderTreeLevelType.LEVEL_RANGER),
        (EClass.Knight, ElderTreeLevelType.LEVEL_KNIGHT),
        (EClass.Mage, ElderTreeLevelType.LEVEL_MAGE),
        (EClass.Supporter, ElderTreeLevelType.LEVEL_SUPPORTER),
        (EClass.Warrior, ElderTreeLevelType.LEVEL_WARRIOR),
    ];

    /// <summary>
    /// Handlers and delayed callbacks read this when they run, not when they were queued, so a
    /// callback may find a different branch from the one that was clicked.
    /// </summary>
    public EClass eClassChosen;

    static ClientDataPlayer Player => GameManager.PlayerMe;

    static KeyElderTree DataElderTree => Player.Data.KeyElderTree;

    static bool IsClass(EClass value) => Array.Exists(branches, branch => branch.Class == value);

    /// <summary>
    /// On a miss Array.Find returns a default tuple rather than null, so the pattern on Class tells
    /// a hit from a miss. This relies on EClass.None being the enum's zero value.
    /// </summary>
    static ElderTreeLevelType TypeOf(EClass value) =>
        Array.Find(branches, branch => branch.Class == value) is { Class: not EClass.None } found
            ? found.Type
            : ElderTreeLevelType.LEVEL_TREE;

    /// <summary>
    /// Gives null for EClass.None and for a value without a table; LoadStatClass then leaves its
    /// texts as they are.
    /// </summary>
    public static ConfigElderTreeStat? GetConfigStatByClass(EClass value) =>
        value switch
        {
            EClass.Assassin => GameConfigManager.ConfigElderTreeAssassinStat,
            EClass.Ranger => GameConfigManager.ConfigElderTreeRangerStat,
            EClass.Knight => GameConfigManager.ConfigElderTreeKnightStat,
            EClass.Mage => GameConfigManager.ConfigElderTreeMageStat,
            EClass.Supporter => GameConfigManager.ConfigElderTreeSupporterStat,
            EClass.Warrior => GameConfigManager.ConfigElderTreeWarriorStat,
            _ => null,
        };

    public override void Shown()
    {
        base.Shown();
        Subscribe();
        Setup();
    }

    public override void Hidden()
    {
        base.Hidden();
        Unsubscribe();
    }

    /// <summary>
    /// The handlers are called once by hand because a new subscription hears only later changes,
    /// and the cost texts need the present amounts at once.
    /// </summary>
    void Subscribe()
    {
        var inventory = Player.Inventory;
        inventory.OnChangedItemHolyDropletAmount += OnChangedItemHolyDropletAmount;
        inventory.OnChangedItemTwistedEssenceAmount += OnChangedItemTwistedEssenceAmount;
        Player.Data.OnChangedValueElderTree += OnChangedValueElderTree;
        OnChangedItemHolyDropletAmount(inventory.NumItemHolyDroplet);
        OnChangedItemTwistedEssenceAmount(inventory.NumItemTwistedEssence);
    }

    /// <summary>
    /// Fetches the player through a call that can give null, and gives up quietly then, because the
    /// dialog may be hidden when there is no player left to detach from. Each handler added in
    /// Subscribe must be removed here, or showing the dialog again would attach it twice.
    /// </summary>
    void Unsubscribe()
    {
        if (ServerAPINetwork.GetPlayerMe() is not { } player)
            return;
        player.Inventory.OnChangedItemHolyDropletAmount -= OnChangedItemHolyDropletAmount;
        player.Inventory.OnChangedItemTwistedEssenceAmount -= OnChangedItemTwistedEssenceAmount;
        player.Data.OnChangedValueElderTree -= OnChangedValueElderTree;
    }

    /// <summary>
    /// Rereads player data, so it serves both the first showing and the refresh after a rank-up or
    /// reset. It does not load the chosen class's stats or skills; the request callbacks do that
    /// themselves afterwards.
    /// </summary>
    void Setup()
    {
        var tree = DataElderTree;
        foreach (var comp in listClassComp)
        {
            if (IsClass(comp.eClass))
                comp.LoadUI(tree.GetLevelByClass(comp.eClass));
            else
            {
                // The general tree's button brings its stat texts along even while a class is
                // chosen and their panel is hidden.
                comp.LoadUI(tree.levelTree);
                LoadStatAll();
            }
            comp.btnInteract = OnSelectClass;
        }
        if (eClassChosen == EClass.None)
            ShowLevelUp(GameConfigManager.ConfigElderTreeLevel.IsMaxLevel(tree.levelTree));
        ShowPanels(withReset: false);
    }

    /// <summary>
    /// At the maximum rank the button is disabled as well as relabelled, so the caller must pass
    /// the result from the table that matches the chosen branch: ConfigElderTreeLevel for the
    /// general tree, ConfigElderTreeClassLevel for a class.
    /// </summary>
    void ShowLevelUp(bool atMax)
    {
        btnLevelUpTree.Interactable = !atMax;
        txtButtonLevelUp.Value = Localization.Find(atMax ? "UI_MAX_LEVEL" : "UI_LEVEL_UP") ?? "";
    }

    // Refilling leaves the reset button as the last choice or level-up left it; only choosing a branch sets it.
    void ShowPanels(bool withReset = true)
    {
        var isClass = eClassChosen != EClass.None;
        pnlStatsHeroes.SetActive(isClass);
        pnlStatsAll.SetActive(!isClass);
        if (withReset)
            btnResetClassTree.SetActive(isClass && DataElderTree.GetLevelByClass(eClassChosen) > 0);
        twistedRow.SetActive(isClass);
        dropletRow.SetActive(!isClass);
    }

    /// <summary>
    /// The choice is stored before anything is loaded, because the loaders take no argument and
    /// read eClassChosen.
    /// </summary>
    public void OnSelectClass(UIElderTreeClassComp comp)
    {
        // The general tree's button passes this test at any rank, since EClass.None is not in
        // branches. A refusal returns before the choice changes, so the panels stay on the former
        // branch.
        if (IsClass(comp.eClass) && DataElderTree.levelTree < ClassUnlockTreeLevel)
        {
            UIManager.Instance.AddFloatingText(Localization.Get("UI_LOCK_ELDER_TREE_CLASS"));
            return;
        }
        eClassChosen = comp.eClass;
        ShowPanels();
        if (eClassChosen == EClass.None)
        {
            LoadStatAll();
            ShowLevelUp(GameConfigManager.ConfigElderTreeLevel.IsMaxLevel(DataElderTree.levelTree));
            return;
        }
        // The comparison is strict, so Rare heroes themselves are left out.
        var best = GameConfigManager
            .configHero.GetListByClass(eClassChosen)
            .Where(hero => hero.GetHeroRarity > ItemRarity.Rare)
            .ToList();
        if (best.Count > 0)
            contentListHeroes.Show(best, (card, hero) => card.LoadUI(hero, 1, 0, 0, 0, true, -1, 0, false, null));
        // The essence text shows the cost at this class's rank, so it must be redone on a change
        // of branch even though the amount owned is the same. While the general tree was chosen,
        // the handler returned without writing it.
        OnChangedItemTwistedEssenceAmount(Player.Inventory.NumItemTwistedEssence);
        LoadStatClass();
        LoadClassSkill();
        var level = DataElderTree.GetLevelByClass(eClassChosen);
        btnResetClassTree.SetActive(level > 0);
        ShowLevelUp(GameConfigManager.ConfigElderTreeClassLevel.IsMaxLevel(level));
    }

    /// <summary>"current(+gain)" while the next rank adds something, else the bare current value.</summary>
    internal static string StatText(int current, int next) =>
        next > current
            ? string.Format(CultureInfo.InvariantCulture, "{0}<color=green>(+{1})", current, next - current)
            : string.Format(CultureInfo.InvariantCulture, "{0}", current);

    /// <inheritdoc cref="StatText(int, int)"/>
    /// A rate is written as a float's own seven digits, so that 0.6 - 0.4 reads 0.2 and not its last-bit remainder.
    internal static string StatText(float current, float next) =>
        next > current ? $"{Rate(current)}<color=green>(+{Rate(next - current)})" : Rate(current);

    /// <summary>
    /// G7 changes to exponent form once a number needs more than seven integer digits: 12345678
    /// reads 1.234568E+07. The invariant culture keeps the decimal point the same in every locale.
    /// </summary>
    static string Rate(float value) => value.ToString("G7", CultureInfo.InvariantCulture);

    /// <summary>
    /// A rank without a row, such as one past the table's end, yields a fresh BonusAttribute
    /// instead of null. StatText then shows the bare current value as long as the fresh one is not
    /// higher.
    /// </summary>
    static BonusAttribute BonusAt(ConfigElderTreeStat table, int level) =>
        table.GetStatBonusByLevel(level) ?? new BonusAttribute();

    /// <summary>
    /// Compares the row of the present rank with that of the next. With HP 100 now and 120 next,
    /// the text is 100 followed by a green (+20).
    /// </summary>
    public void LoadStatAll()
    {
        var table = GameConfigManager.ConfigElderTreeStat;
        var level = DataElderTree.levelTree;
        var (current, next) = (BonusAt(table, level), BonusAt(table, level + 1));
        txtHP.Value = StatText(current.bonusMaxHP, next.bonusMaxHP);
        txtAtk.Value = StatText(current.bonusAtkDamage, next.bonusAtkDamage);
        txtDef.Value = StatText(current.bonusDefense, next.bonusDefense);
    }

    /// <summary>
    /// Fills the six stats that the classes share, then hands the same two rows on for the two that
    /// differ by class, so both sets describe the same rank.
    /// </summary>
    public void LoadStatClass()
    {
        if (eClassChosen == EClass.None || GetConfigStatByClass(eClassChosen) is not { } table)
            return;
        var level = DataElderTree.GetLevelByClass(eClassChosen);
        var (current, next) = (BonusAt(table, level), BonusAt(table, level + 1));
        txtHPAttr.Value = StatText(current.bonusMaxHP, next.bonusMaxHP);
        txtHPPercentAttr.Value = StatText(current.bonusMaxHPPercent, next.bonusMaxHPPercent);
        txtAtkAttr.Value = StatText(current.bonusAtkDamage, next.bonusAtkDamage);
        txtAtkPercentAttr.Value = StatText(current.bonusAtkDamagePercent, next.bonusAtkDamagePercent);
        txtDefAttr.Value = StatText(current.bonusDefense, next.bonusDefense);
        txtDefPercentAttr.Value = StatText(current.bonusDefensePercent, next.bonusDefensePercent);
        UpdateBonusAttrNameByClass(eClassChosen, current, next);
    }

    /// <summary>
    /// Chooses the two bonus rows peculiar to a class, each holding a label, a value text and a
    /// tooltip key. The fields picked here must be the ones that the class's stat table fills, or
    /// the row would show no bonus.
    /// </summary>
    public void UpdateBonusAttrNameByClass(EClass value, BonusAttribute current, BonusAttribute next)
    {
        var rows = value switch
        {
            EClass.Assassin => (
                ("CRT", StatText(current.bonusCriticalRate, next.bonusCriticalRate), "UI_CRITICAL_RATE"),
                ("EVA", StatText(current.bonusEvasion, next.bonusEvasion), "UI_EVASION")
            ),
            EClass.Ranger => (
                ("ATK SPD%", StatText(current.bonusAtkSpeedPercent, next.bonusAtkSpeedPercent), "UI_ATTACK_SPEED"),
                ("ACC", StatText(current.bonusAccuracy, next.bonusAccuracy), "UI_ACCURACY")
            ),
            EClass.Knight => (
                ("PR", StatText(current.bonusPhysicResist, next.bonusPhysicResist), "UI_PHYSIC_RESIST"),
                ("HEALING", StatText(current.bonusRecoveryPercent, next.bonusRecoveryPercent), "UI_HEALING")
            ),
            EClass.Mage => (
                ("ATK SPD%", StatText(current.bonusAtkSpeedPercent, next.bonusAtkSpeedPercent), "UI_ATTACK_SPEED"),
                ("MNR", StatText(current.bonusManaRecoveryPercent, next.bonusManaRecoveryPercent), "UI_MANA_RECOVERY")
            ),
            EClass.Supporter => (
                ("MR", StatText(current.bonusMagicResist, next.bonusMagicResist), "UI_MAGIC_RESIST"),
                ("MNR", StatText(current.bonusManaRecoveryPercent, next.bonusManaRecoveryPercent), "UI_MANA_RECOVERY")
            ),
            EClass.Warrior => (
                ("MR", StatText(current.bonusMagicResist, next.bonusMagicResist), "UI_MAGIC_RESIST"),
                ("LIFE LEECH", StatText(current.bonusLifeLeech, next.bonusLifeLeech), "UI_LIFE_LEECH")
            ),
            _ => default,
        };
        // A value without an arm gives a tuple of nulls, which equals default; returning here
        // keeps nulls out of the labels and tooltips.
        if (rows == default)
            return;
        ShowBonusRow(txtBonus1Name, bonus1Tooltip, txtBonus1Attr, rows.Item1);
        ShowBonusRow(txtBonus2Name, bonus2Tooltip, txtBonus2Attr, rows.Item2);
    }

    static void ShowBonusRow(
        Text name,
        UITooltipComponent tooltip,
        Text value,
        (string Name, string Value, string Key) row
    )
    {
        (name.Value, value.Value) = (row.Name, row.Value);
        tooltip.localizeKey = row.Key;
    }

    /// <summary>
    /// Icons depend only on the class, levels on its rank too, so the icons are set even when no
    /// levels are found. Both lists are read by slot, so names and levels must be in the same order
    /// and cover three slots.
    /// </summary>
    public void LoadClassSkill()
    {
        if (eClassChosen == EClass.None)
            return;
        var skills = GameConfigManager.ConfigElderTreeSkill;
        if (skills.GetListSkillByClass(eClassChosen) is not { Count: >= 3 } names)
            return;
        for (var slot = 0; slot < 3; slot++)
            skillIcons[slot].Sprite = SpriteResource.Instance.GetAbilitySprite(names[slot]);
        if (skills.GetCurrentLevelSkills(eClassChosen, DataElderTree.GetLevelByClass(eClassChosen)) is not { } levels)
            return;
        for (var slot = 0; slot < 3; slot++)
        {
            skillLevels[slot].Value = $"{levels[slot]}";
            // Level 0 means the skill is not yet unlocked, so its lock is shown; from level 1 the
            // lock goes.
            skillLocks[slot].SetActive(levels[slot] < 1);
        }
    }

    /// <summary>
    /// The maximum is tested first, so the top rank reads 0/0 without a row being looked up. Below
    /// it, a missing row is logged and the text keeps its last value.
    /// </summary>
    public void OnChangedItemHolyDropletAmount(int count)
    {
        var table = GameConfigManager.ConfigElderTreeLevel;
        var level = DataElderTree.levelTree;
        if (table.IsMaxLevel(level))
            txtDropletRequire.Value = "0/0";
        else if (table.GetConfigByLevel(level) is { } row)
            txtDropletRequire.Value = $"{count}/{row.expRequired}";
        else
            Log.Error(string.Format(CultureInfo.InvariantCulture, "ConfigElderTree level {0} not found", level));
    }

    /// <summary>
    /// Class costs depend on the chosen branch, so with the general tree chosen there is nothing to
    /// compute; OnSelectClass calls this again once a class is picked.
    /// </summary>
    public void OnChangedItemTwistedEssenceAmount(int count)
    {
        if (eClassChosen == EClass.None)
            return;
        var level = DataElderTree.GetLevelByClass(eClassChosen);
        if (GameConfigManager.ConfigElderTreeClassLevel.GetConfigByLevel(level) is { } row)
            txtTwistedRequire.Value = $"{count}/{row.expRequired}";
        else
            Log.Error(
                string.Format(CultureInfo.InvariantCulture, "ConfigElderTreeClassLevel level {0} not found", level)
            );
    }

    /// <summary>
    /// The argument is ignored. A new rank changes the price while the amounts owned may not
    /// change, so both cost texts are rebuilt here from the current inventory.
    /// </summary>
    public void OnChangedValueElderTree(string _)
    {
        OnChangedItemHolyDropletAmount(Player.Inventory.NumItemHolyDroplet);
        OnChangedItemTwistedEssenceAmount(Player.Inventory.NumItemTwistedEssence);
    }

    /// <summary>
    /// Conditions are tested in order, and the first that fails shows its message or logs and
    /// stops: for a class the stage, then the gap to the general rank, then the cost row; lastly,
    /// for either kind, the amount owned. No amount or rank is altered here; the request is sent
    /// and the player's data is read again after the reply.
    /// </summary>
    public void OnClickedLevelUp()
    {
        var tree = DataElderTree;
        var level = tree.GetLevelByClass(eClassChosen);
        // Kept in a local so that the request and its delayed callback agree on which kind of
        // branch was clicked, even if the player selects another meanwhile.
        var levelType = TypeOf(eClassChosen);
        btnResetClassTree.SetActive(levelType != ElderTreeLevelType.LEVEL_TREE);
        int owned;
        ConfigElderTreeLevelRecord? cost;
        if (levelType != ElderTreeLevelType.LEVEL_TREE)
        {
            if (Player.Statistic.Stage < ClassUnlockStage)
            {
                UIManager.Instance.AddFloatingText(Localization.Get("UI_UNLOCK_TREE_CLASS_AT_STAGE"));
                return;
            }
            // With the general tree at 20, ranks 0 to 9 may go up and rank 10 is refused, so a
            // class ends at most 10 below the general tree.
            if (level >= tree.levelTree - ClassBelowTree)
            {
                UIManager.Instance.AddFloatingText(Localization.Get("UI_REQUIRE_UP_LEVEL_TREE"));
                return;
            }
            owned = Player.Inventory.NumItemTwistedEssence;
            // The row of the present rank holds the price of leaving it, so the lookup uses level
            // and not level + 1.
            cost = GameConfigManager.ConfigElderTreeClassLevel.GetConfigByLevel(level);
            if (cost is null)
            {
                Log.Error(
                    string.Format(CultureInfo.InvariantCulture, "ConfigElderTreeClassLevel level {0} not found", level)
                );
                return;
            }
        }
        else
        {
            owned = Player.Inventory.NumItemHolyDroplet;
            cost = GameConfigManager.ConfigElderTreeLevel.GetConfigByLevel(level);
            if (cost is null)
            {
                Log.Error(
                    string.Format(CultureInfo.InvariantCulture, "ConfigElderTree level {0} not found", tree.levelTree)
                );
                return;
            }
        }
        // Owning exactly the required amount is enough.
        if (owned < cost.expRequired)
        {
            GameUtils.ShowResourceNotEnough();
            return;
        }
        // A failed request runs an empty callback, so the dialog stays as it was. On success the
        // refill goes through a short delay, and OnElderTreeRankUp is sent only after it, so the
        // dialog is already refilled when listeners run.
        ServerAPINetwork.SendRequest(
            new ElderTreeRankUpRequest(levelType),
            (_, _) =>
                After(
                    0.2f,
                    () =>
                    {
                        Setup();
                        // Setup leaves the class stats and skills alone, so they are reloaded
                        // here. Both loaders return early if the general tree has been chosen in
                        // the meantime.
                        if (levelType != ElderTreeLevelType.LEVEL_TREE)
                        {
                            LoadStatClass();
                            LoadClassSkill();
                        }
                        MessageBus.Send(MessageType.OnElderTreeRankUp);
                    }
                ),
            (_, _) => { }
        );
    }

    /// <summary>
    /// Only displays the price and the refund; paying happens through OnClickedResetElderTree. A
    /// reset item is preferred, and the gem price appears only when none is owned.
    /// </summary>
    public void OnClickedShowResetElderTreeInfo()
    {
        // The pattern both rejects ranks below 1 and binds level for the refund lookup further
        // down.
        if (eClassChosen == EClass.None || DataElderTree.GetLevelByClass(eClassChosen) is not (>= 1 and var level))
            return;
        if (Player.Inventory.NumResetElderTree < 1)
        {
            imgIconItemReq.Sprite = SpriteResource.Instance.GetIconCurrency(CurrencyType.GEM);
            txtNumReq.Value = $"{GameFormula.GemCostResetElderTree}";
        }
        else
        {
            imgIconItemReq.Sprite = SpriteResource.Instance.GetItemReward(ItemRewardType.RESET_ELDER_TREE);
            txtNumReq.Value = "1";
        }
        txtNumRefund.Value = $"{GameConfigManager.ConfigElderTreeClassLevel.GetTotalCostRequireByLevel(level)}";
        pnlResetGO.SetActive(true);
    }

    /// <summary>
    /// Repeats the rank test because the rank may have changed while the panel was open. Gems are
    /// checked only when no reset item is owned, and having exactly the gem price passes.
    /// </summary>
    public void OnClickedResetElderTree()
    {
        if (eClassChosen == EClass.None || DataElderTree.GetLevelByClass(eClassChosen) < 1)
            return;
        if (Player.Inventory.NumResetElderTree < 1 && Player.Currency.Gem < GameFormula.GemCostResetElderTree)
        {
            GameUtils.ShowResourceNotEnough();
            return;
        }
        // The request names only the branch, not the means of payment. The confirmation panel
        // closes on success alone; after a failure it stays open.
        ServerAPINetwork.SendRequest(
            new ElderTreeResetRankRequest(TypeOf(eClassChosen)),
            (response, _) =>
            {
                UIManager.ShowDialog(UIDialogName.PopupReward, new PopupReward.Param { rewards = response.giftPack });
                pnlResetGO.SetActive(false);
                After(
                    0.1f,
                    () =>
                    {
                        Setup();
                        LoadStatClass();
                        LoadClassSkill();
                    }
                );
            },
            (_, _) => { }
        );
    }

    /// <summary>
    /// The skill is looked up after the delay, so it belongs to whichever branch is chosen by then.
    /// </summary>
    public void OnClickedSkillInfo(int skillSelected) => After(0.1f, () => ShowSkillInfo(skillSelected));

    /// <summary>
    /// skillSelected counts from zero, and an index past the class's list is ignored. At level 0
    /// there is one grey line with the unlock note; at level 3, a plain line for level 3 and a grey
    /// one for level 4 with the note; at level 9, one plain line.
    /// </summary>
    void ShowSkillInfo(int skillSelected)
    {
        var skills = GameConfigManager.ConfigElderTreeSkill;
        if (skills.GetListSkillByClass(eClassChosen) is not { } names || skillSelected >= names.Count)
            return;
        var skillName = names[skillSelected];
        txtSkillName.Value = Localization.Get($"UI_{skillName}_NAME");
        var classLevel = DataElderTree.GetLevelByClass(eClassChosen);
        // When no levels are found for the class rank, the skill counts as level 0 and is shown as
        // locked.
        var level = skills.GetCurrentLevelSkills(eClassChosen, classLevel)?[skillSelected] ?? 0;
        var secondLine = level is >= 1 and < LastSkillLevel;
        skillLine2.SetActive(secondLine);
        txtSkillInfo2.SceneObject.SetActive(secondLine);
        var unlock = string.Format(UnlockNote, skills.GetNextLevelUnlock(eClassChosen, classLevel, skillSelected));
        var first = GetLocalizeElderTreeAbility(skillName, level);
        txtSkillInfo1.Value = level < 1 ? $"<color=grey>{first}</color>{unlock}" : first;
        if (secondLine)
            txtSkillInfo2.Value = $"<color=grey>{GetLocalizeElderTreeAbility(skillName, level + 1)}</color>{unlock}";
        pnlSkillInfo.SetActive(true);
    }

    public void CloseSkillInfo() => pnlSkillInfo.SetActive(false);

    public void CloseResetInfo() => pnlResetGO.SetActive(false);

    /// <summary>The ability's description with its values at the level; empty for an ability it cannot read.</summary>
    public static string GetLocalizeElderTreeAbility(string skillName, int level)
    {
        // Level 1 sits at index 0. Level 0 is clamped to the same index, so a locked skill is
        // described with its level 1 values.
        var index = Math.Max(level - 1, 0);
        try
        {
            var format = Localization.Get($"UI_{skillName}_INFO");
            // The values fill the localized text's placeholders by position, so their order must
            // match {0} and {1} there. An ability type without an arm yields null and thus an
            // empty description.
            object?[]? values = AbilityManager.GetAbility(skillName) switch
            {
                AssassinElderTreeAbility1 a => [a.HealPerLevel[index], a.ExtraCritDamagePerLevel[index]],
                AssassinElderTreeAbility2 a => [a.DamagePerLevel[index]],
                AssassinElderTreeAbility3 a => [a.EvasionBuffPerLevel[index], a.AccuracyDebuffPerLevel[index]],
                KnightElderTreeAbility1 a => [a.ExtraDefensePerLevel[index]],
                KnightElderTreeAbility2 a => [a.ShieldDamagePerLevel[index]],
                KnightElderTreeAbility3 a => [a.HealPerLevel[index]],
                MageElderTreeAbility1 a => [a.ExtraDamagePerLevel[index]],
                MageElderTreeAbility2 a => [a.ManaRegenBuffPerLevel[index]],
                MageElderTreeAbility3 a => [a.ManaGainPerLevel[index], a.BonusUltiDamagePerLevel[index]],
                RangerElderTreeAbility1 a => [a.AccuracyBuffPerLevel[index], a.AttackSpeedBuffPerLevel[index]],
                RangerElderTreeAbility2 a => [a.DamagePerLevel[index]],
                RangerElderTreeAbility3 a => [a.HealPerLevel[index], a.AttackSpeedBuffPerLevel[index]],
                SupporterElderTreeAbility1 a => [a.ShieldHealthPerLevel[index]],
                SupporterElderTreeAbility2 a => [a.HealPerLevel[index]],
                SupporterElderTreeAbility3 a => [a.ExtraDamagePerLevel[index]],
                WarriorElderTreeAbility1 a => [a.ExtraDamageGetPerLevel[index], a.DecreaseHealingDebufPerLevel[index]],
                WarriorElderTreeAbility2 a => [a.ShieldHealthPerLevel[index]],
                WarriorElderTreeAbility3 a => [a.ExtraManaRegenPerLevel[index]],
                _ => null,
            };
            return values is null ? "" : string.Format(format, values);
        }
        catch (Exception failure)
        {
            Log.Error(string.Format(CultureInfo.InvariantCulture, "GetLocalizeElderTreeAbility fail: {0}", failure));
            return "";
        }
    }
}
