/*
 * Shows one hidden challenge stage before its battle and leaves the start to the caller's action.
 * Shown reads the parameter first, because the loaders for targets, runes and enemies all take the
 * stage from HCParam, and enables the canvas last. LoadBuffs also replaces
 * PopupHiddenChallenge.listRunes, static state that outlives this dialog. A missing parameter
 * gives empty lists and a hidden advance button.
 */
namespace Ombrelis.Features.PvE;

/// <summary>
/// A stage's preview: its targets with the stars won, the first-win bonus, the stage's runes and pet, and its five
/// enemies. Opening it makes the stage's runes the ones the battle gives the enemies.
/// </summary>
[Dialog(HideAction = UIDialogController.HideAction.Destroy)]
public sealed partial class PopupHiddenChallengeBattle : PopupAdvanceBattle
{
    /// <summary>
    /// A stage's preview, over the preview's own record: its mode and its start are its own members, which the preview
    /// reads in place of the record's; the record's enemy list holds the enemy team.
    /// </summary>
    public sealed class HiddenChallenge : Param
    {
        /// <summary>
        /// Hides the base record's member of the same name: code that holds this object as a plain
        /// Param reads and writes the base's field, not this one.
        /// </summary>
        public new GameMode gameMode;
        public ConfigFormationHiddenChallenge? stage;
        /// <summary>
        /// Key into the player's dataMaps for the stars won; a map without an entry there counts as
        /// having none.
        /// </summary>
        public int mapId;
        public bool canAdvance;
        /// <summary>
        /// An entry's idx, not its place in the list, decides which card it fills.
        /// </summary>
        public List<EnemyFormation> listEnemy = [];
        public new Action? OnClickedButtonAdvance;
    }

    /// <summary>
    /// Both numbers go to each filled enemy card alike, whatever the enemy's own entry holds.
    /// </summary>
    const int StageLevel = 360;
    const int FullStrength = 5;

    HiddenChallenge? HCParam;
    /// <summary>
    /// Set by Shown, so a Hidden that comes before it leaves HCParam alone.
    /// </summary>
    bool isEnable;

    /// <summary>A target's words, with the numbers that the target fixes.</summary>
    public static string GetKeyText(EnemyStageRequireType target) =>
        target switch
        {
            EnemyStageRequireType.Win => Localization.Get("UI_WIN"),
            EnemyStageRequireType.Least45sAnd2HeroDead => Localization.Format("UI_LEAST_TIME_AND_NUM_HERO_DEAD", 45, 2),
            EnemyStageRequireType.Least30sAnd1HeroDead => Localization.Format("UI_LEAST_TIME_AND_NUM_HERO_DEAD", 30, 1),
            EnemyStageRequireType.Least30sAnd5HeroAlive => Localization.Format("UI_LEAST_TIME_AND_NO_HERO_DEAD", 30),
            EnemyStageRequireType.PowerRateMore10 => Localization.Format("UI_POWER_RATE_MORE", 10),
            EnemyStageRequireType.NoHeroSupport => Localization.Get("UI_NO_SUPPORT"),
            EnemyStageRequireType.NoHeroRanger => Localization.Get("UI_NO_RANGER"),
            EnemyStageRequireType.Different4Race => Localization.Format("UI_DIFFERNT_NUM_RACE", 4),
            EnemyStageRequireType.Different5Race => Localization.Format("UI_DIFFERNT_NUM_RACE", 5),
            EnemyStageRequireType.Least45s => Localization.Format("UI_LEAST_TIME", 45),
            EnemyStageRequireType.NoHeroDead => Localization.Get("UI_NO_HERO_DEAD"),
            EnemyStageRequireType.NoHeroGodAndBeast => Localization.Get("UI_NO_HERO_GOD_AND_BEAST"),
            EnemyStageRequireType.WithHero4GodOrDemonOrHuman => Localization.Format(
                "UI_WITH_HERO_GOD_OR_DEMON_OR_HUMAN",
                4
            ),
            EnemyStageRequireType.WithHero3GodOrDemonOrHuman => Localization.Format(
                "UI_WITH_HERO_GOD_OR_DEMON_OR_HUMAN",
                3
            ),
            EnemyStageRequireType.Least60sAnd5HeroAlive => Localization.Format("UI_LEAST_TIME_AND_NO_HERO_DEAD", 60),
            EnemyStageRequireType.Least45sAnd5HeroAlive => Localization.Format("UI_LEAST_TIME_AND_NO_HERO_DEAD", 45),
            EnemyStageRequireType.HeroKill3 => Localization.Format("UI_HERO_KILL", 3),
            EnemyStageRequireType.HeroKill4 => Localization.Format("UI_HERO_KILL", 4),
            _ => "",
        };

    // Replaces the preview's display: neither its reward strip nor its mode rows are filled.
    public override void Shown()
    {
        LoadParameter();
        LoadTargets();
        LoadBuffs();
        LoadEnemyFormation();
        isEnable = true;
        // Comparing with true also hides the button when there is no parameter.
        btnAdvance.SetActive(HCParam?.canAdvance == true);
        canvas.Enabled = true;
    }

    /// <summary>
    /// Gives the targets already won here, as the numeric values of EnemyStageRequireType. Stages
    /// count from 1 but starGot is keyed from 0, so stage 3 is read at key 2. A missing player, map
    /// or entry gives an empty list.
    /// </summary>
    List<int> WonOnStage()
    {
        if (HCParam?.stage is not { } stage)
            return [];
        var map = GameManager.PlayerMe?.Data.KeyEvent.eventHiddenChallenge.dataMaps.GetValueOrDefault(HCParam.mapId);
        return map?.starGot?.GetValueOrDefault(stage.stage - 1) ?? [];
    }

    /// <summary>
    /// Stars light from the left by count, not by target: if only the third of three targets is
    /// won, the first star lights. Stars beyond the number of targets are hidden.
    /// </summary>
    void LoadTargets()
    {
        var targets = HCParam?.stage?.enemyStageRequires ?? [];
        var won = WonOnStage();
        rewardNode.Show(
            targets,
            (row, target, i) =>
                row.Value = $"{Localization.Format("UI_TARGET_HIDDEN_CHALLENGE", i + 1)}: {GetKeyText(target)}"
        );
        // Counts over the stage's targets rather than the saved list, so a saved id that is not a
        // target here lights nothing.
        var wonCount = targets.Count(target => won.Contains((int)target));
        for (var i = 0; i < stars.Count; i++)
        {
            stars[i].SceneObject.SetActive(i < targets.Count);
            stars[i].Sprite = i < wonCount ? star : starEmpty;
        }
        // An empty list leaves the template's words; only a stage with no list at all clears them.
        if (HCParam?.stage?.rewardFirstWin is not { } firstWin)
        {
            txtFirstWin.Value = "";
            return;
        }
        // One text serves all entries, so the last one's quantity is what stays. The line is blank
        // once Win is among the won targets.
        foreach (var entry in firstWin)
            txtFirstWin.Value = won.Contains((int)EnemyStageRequireType.Win)
                ? ""
                : Localization.Format("UI_FIRST_WIN_BONUS_HIDDEN_CHALLENGE", entry.quantity);
    }

    /// <summary>
    /// Assigns a new shared list before reading the stage, so a stage without runes leaves it empty
    /// and none of the previous stage's runes stay.
    /// </summary>
    void LoadBuffs()
    {
        PopupHiddenChallenge.listRunes = [];
        List<ConfigRuneRecord> runes = [];
        foreach (var id in HCParam?.stage?.buffs ?? [])
        {
            // An id without a config row is left out of both the icons and the shared list, which
            // keeps the two in step.
            if (GameConfigManager.configRune.GetConfigByID(id) is not { } rune)
            {
                Log.Error($"Cannot found rune id = {id}");
                continue;
            }
            runes.Add(rune);
            PopupHiddenChallenge.listRunes.Add(new() { id = rune.id, currentStack = 1 });
        }
        buffNode.Show(runes, (icon, rune) => icon.Show(rune, OnClickedBuff));
    }

    /// <summary>
    /// The cast gives null when the dialog was opened with another kind of record, and the loaders
    /// then treat it as having no stage.
    /// </summary>
    protected override void LoadParameter()
    {
        base.LoadParameter();
        HCParam = Parameter as HiddenChallenge;
    }

    protected override void LoadEnemyFormation()
    {
        // Hidden first, so that a stage without a pet does not keep the picture of the one before.
        petComp.SetActive(false);
        if (HCParam?.stage?.pet is { } pet)
        {
            petComp.SetActive(true);
            var row = GameConfigManager.ConfigPet.GetConfigRecordByCatalogId(pet.id);
            petPicture.Sprite = row is null ? null : SpriteResource.Instance.GetPetSprite(row);
        }
        var enemies = HCParam?.listEnemy ?? [];
        for (var slot = 0; slot < enemyContent.Count; slot++)
        {
            var card = enemyContent[slot];
            // A slot is empty when no enemy has its idx or when the hero's id has no config row.
            // With enemies at 0 and 3 only, cards 1, 2 and 4 are emptied.
            if (
                enemies.Find(enemy => enemy.idx == slot) is not { } enemy
                || GameConfigManager.configHero.GetConfigRecordById(enemy.id) is not { } row
            )
            {
                card.Empty = true;
                continue;
            }
            card.Empty = false;
            card.LoadUI(row, StageLevel, FullStrength, FullStrength, 0, true, -1, 0, false, null);
            card.EnableStatusBar = true;
            card.SetHeroStatus(HeroStatus.ALIVE, 1f, 0);
        }
    }

    /// <summary>Starts the stage through the action its node gave, never the dungeon's choice of a side.</summary>
    public new void OnClickedAdvance() => HCParam?.OnClickedButtonAdvance?.Invoke();

    public void OnClickedBuff(ConfigRuneRecord rune)
    {
        RuneCardOverlay.Show(popRune, popRuneHolder, rune);
    }

    /// <summary>
    /// Lets go of the stage record, and the caller's action with it, after the base has finished. A
    /// later click on advance then finds null and does nothing.
    /// </summary>
    public override void Hidden()
    {
        base.Hidden();
        if (isEnable)
            HCParam = null;
    }
}
