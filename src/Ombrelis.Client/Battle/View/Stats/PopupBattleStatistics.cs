/*
 * Fills the statistics dialog from the battle log in its parameter. Shown stores the parameter and
 * calls Setup, which first sets general defaults for the button, names and banners and then lets
 * special modes override them, so the order of its steps matters. LoadHeroesStatistics turns each
 * side's hero list into rows, reusing those already there, and SkinOf looks up each hero's skin
 * among the units on the board. In a clan war LoadClanWar may swap the two sides of the log.
 */
using System.Globalization;

namespace Ombrelis.Battle;

/// <summary>
/// One battle summed up from its log: both sides, each hero's damage dealt, damage taken and healing against the
/// largest, a score, each side's most valuable hero, and a way to watch the battle again.
/// </summary>
public sealed partial class PopupBattleStatistics : UIDialog
{
    const int RowsPerSide = 5;
    const int SuperMechId = 65;
    /// <summary>
    /// Used by ShownScore with the two factors below: a winner's 27 becomes 32 and is cut to 30,
    /// while a loser's 20 becomes 16.
    /// </summary>
    const float WinBonus = 5f;
    const float TopScore = 30f;
    const float LossFactor = 0.8f;

    static readonly StatType[] statTypes = [StatType.DAMAGE, StatType.DEFENSE, StatType.HEAL];

    /// <summary>The classes of the elder tree, in the order their badges stand.</summary>
    static readonly EClass[] TreeClasses =
    [
        EClass.Assassin,
        EClass.Ranger,
        EClass.Knight,
        EClass.Mage,
        EClass.Supporter,
        EClass.Warrior,
    ];

    /// <summary>
    /// Modes listed here are replayed from history through PlayStoredFromHistory. For a mode left
    /// out, such as CAMPAIGN, PlaysFromMemory decides by the stage instead.
    /// </summary>
    static readonly GameMode[] storedReplayModes =
    [
        GameMode.ARENA,
        GameMode.TOURNAMENT,
        GameMode.CLAN_BOSS_KOL,
        GameMode.CLAN_BOSS_QOD,
        GameMode.GRAND_TOURNAMENT,
        GameMode.TRAIL_ASCENSION,
        GameMode.LUNAR_BOSS,
        GameMode.CLAN_WAR,
        GameMode.WORLD_BOSS,
        GameMode.CLAN_BOSS_REALM,
        GameMode.COLOSSEUM,
        GameMode.MAGICIAN_TRICK,
        GameMode.ARENA_SEVEN_HEROES,
    ];

    /// <summary>The log's point results while the dialog is open, for other widgets to read.</summary>
    public static PointResult pointResult = new();

    public Param param;
    public Color colorWin = Palette.Good;
    public Color colorLose = Palette.Bad;

    public override void Shown()
    {
        base.Shown();
        // A missing parameter, or one of another type, gives a default Param; its battleLog is
        // null, so Setup stops at its first check.
        param = Parameter is Param given ? given : default;
        Setup();
    }

    public void OnClicked() => CloseDialog();

    public static long GetValueStatByType(StatType type, BattleStatisticsHeroData hero) =>
        type switch
        {
            StatType.DAMAGE => hero.dealDamage,
            StatType.DEFENSE => hero.takeDamage,
            StatType.HEAL => hero.heal,
            _ => 0,
        };

    /// <summary>
    /// A type outside the three, or a sprite that was not found, leaves the image's present sprite
    /// in place.
    /// </summary>
    public void SetImageColorByType(StatType type, Image image)
    {
        var sprite = type switch
        {
            StatType.DAMAGE => sprFillRed,
            StatType.DEFENSE => sprFillYellow,
            StatType.HEAL => sprFillGreen,
            _ => null,
        };
        if (sprite is not null)
            image.Sprite = sprite;
    }

    /// <summary>How much of its bar a value fills; nothing while the largest value is below one.</summary>
    public static float BarRatio(long value, long max) => max < 1 ? 0f : value / (float)max;

    /// <summary>The score shown: the winners get a bonus up to the top score, the losers lose a fifth.</summary>
    public static float ShownScore(float score, bool won) =>
        won ? Math.Clamp(score + WinBonus, 0f, TopScore) : score * LossFactor;

    /// <summary>
    /// Later steps overrule earlier ones: ShowStage resets the Watch button, LoadClanWar rewrites
    /// names and banners, and the mode checks at the end hide what does not apply.
    /// </summary>
    void Setup()
    {
        if (param.battleLog is not { } log)
        {
            Log.Info("Battle Log Empty");
            return;
        }
        // Other widgets read this static, so a log without point results gives them an empty
        // object and not null.
        pointResult = log.pointResult ?? new();
        scroll.NormalizedPosition = new(0f, 1f);
        var stages = GameConfigManager.configCampaignChapter;
        var current = stages.GetConfigById(GameManager.GetCurrentStageId());
        // Previous can be found only when current was, which is why current! below cannot be null.
        var previous = current is null ? null : stages.GetPrevStageFromCurrentId(current.id);

        btnWatch.SetActive(
            !param.hideReplay && param.gameMode is not (GameMode.FRIENDLY_BATTLE or GameMode.FRIENDLY_CLAN_BATTLE)
        );
        txtStage.SetActive(param.gameMode == GameMode.CAMPAIGN);
        // Switched on again before anything else, because an earlier showing in a mode without a
        // named opponent may have hidden both.
        txtEnemyName.SetActive(true);
        oppAvatarComp.SceneObject.SetActive(true);
        if (param.gameMode == GameMode.CAMPAIGN && previous is not null)
            ShowStage(log, current!, previous);

        // An empty friend name counts as none, but the player's own name gives way to "New Player"
        // only when it is null.
        txtPlayerName.Value = !string.IsNullOrEmpty(log.friendDisplayName)
            ? log.friendDisplayName
            : Player?.Profile.DisplayName ?? "New Player";
        txtEnemyName.Value = log.opponentName ?? "";
        ShowResults(log.isPlayerWin);
        if (param.gameMode == GameMode.CLAN_WAR)
            LoadClanWar(log);
        else
        {
            LoadHeroesStatistics(player_content, log.playerStatistics, isPlayerTeam: true);
            LoadHeroesStatistics(opp_content, log.opponentStatistics, isPlayerTeam: false);
        }
        ReloadHeroesStat(log);
        ShowElderTrees(log);
        ShowAvatars(log);
        ShowPets(log);
        if (param.gameMode is GameMode.TRAIL_ASCENSION or GameMode.ARENA_TRIAL or GameMode.HIDDEN_CHALLENGE)
        {
            txtEnemyName.SetActive(false);
            oppAvatarComp.SceneObject.SetActive(false);
        }
        if (param.gameMode == GameMode.LEGION_WAR)
            btnWatch.SetActive(false);
        HideWatchWithoutRecording();
    }

    static ClientDataPlayer? Player => ServerAPINetwork.GetPlayerMe();

    /// <summary>
    /// Replaces Setup's choice for the Watch button: a special stage on either side of the player's
    /// progress hides it.
    /// </summary>
    void ShowStage(PFBattleLogInfo log, ConfigCampaignChapterRecord current, ConfigCampaignChapterRecord previous)
    {
        btnWatch.SetActive(!param.hideReplay && !previous.IsSpecialStage && !current.IsSpecialStage);
        // The current stage is where the player stands now, so a win has already moved it on.
        // Winning stage 12 makes 13 current and shows 12, the previous one; losing at 12 leaves 12
        // current and shows it. The first three cases go before that rule: a friend's log, a
        // special stage that is still the one fought, and a special stage just left for an
        // ordinary one.
        var shown =
            !string.IsNullOrEmpty(log.friendDisplayName) ? current
            : current.IsSpecialStage && current.id == param.oldStage ? current
            : previous.IsSpecialStage && !current.IsSpecialStage ? previous
            : log.isPlayerWin ? previous
            : current;
        txtStage.Value = Localization.Get("UI_STAGE") + " " + GameUtils.GetStageName(shown.id);
    }

    void ShowResults(bool playerWon)
    {
        ShowSide(imgBGPlayer, txtPlayerResult, playerWon);
        ShowSide(imgBGOpponent, txtEnemyResult, !playerWon);
    }

    void ShowSide(Image background, Text result, bool won)
    {
        background.Sprite = won ? sprVictory : sprDefeat;
        result.Value = Localization.Get(won ? "UI_VICTORY" : "UI_DEFEATED");
        result.Color = won ? colorWin : colorLose;
    }

    /// <summary>
    /// Puts the player's side on the left. When the player was attacked, the log's opponent
    /// statistics go left, and both results are turned round to match: isPlayerWin then shows a
    /// defeat on the left. The isPlayerTeam flag follows log.playerStatistics to whichever side it
    /// lands on, so that SkinOf searches the right team.
    /// </summary>
    void LoadClanWar(PFBattleLogInfo log)
    {
        var (left, right) = param.isPlayerAtk
            ? (log.playerStatistics, log.opponentStatistics)
            : (log.opponentStatistics, log.playerStatistics);
        LoadHeroesStatistics(player_content, left, isPlayerTeam: param.isPlayerAtk);
        LoadHeroesStatistics(opp_content, right, isPlayerTeam: !param.isPlayerAtk);
        txtPlayerName.Value = param.playerName ?? "";
        txtEnemyName.Value = param.enemyName ?? "";
        ShowSide(imgBGPlayer, txtPlayerResult, param.isPlayerAtk ? log.isPlayerWin : !log.isPlayerWin);
        ShowSide(imgBGOpponent, txtEnemyResult, param.isPlayerAtk ? !log.isPlayerWin : log.isPlayerWin);
    }

    /// <summary>One row for each of the first five different heroes of a side.</summary>
    void LoadHeroesStatistics(SceneObject container, List<BattleStatisticsHeroData>? heroes, bool isPlayerTeam)
    {
        var rows = container.Children;
        if (heroes is not { Count: > 0 })
        {
            // Rows are hidden, not removed, since the first one is the template for later copies.
            foreach (var row in rows)
                row.SetActive(false);
            return;
        }
        HashSet<int> shown = [];
        var next = 0;
        foreach (var hero in heroes)
        {
            if (next >= RowsPerSide)
                break;
            // A repeated hero is skipped without using up a row: ids 3, 3, 7 fill two rows, and
            // the first entry for 3 is the one shown.
            if (!shown.Add(hero.heroId))
                continue;
            // Layout gives each side one row, so a first showing with five heroes makes four
            // copies; later showings reuse them.
            var row = next < rows.Count ? rows[next] : DVGameObjectUtils.LoadGameObject(container, rows[0])!;
            row.GetComponent<BattleStatInfoComp>()!.ShowHero(hero, SkinOf(hero, isPlayerTeam));
            row.SetActive(true);
            next++;
        }
        // Hides rows left from a longer list: with three heroes and five rows, the last two go.
        for (; next < rows.Count; next++)
            rows[next].SetActive(false);
        contentbuilding.GetComponent<RectTransform>()?.RebuildLayout();
    }

    /// <summary>
    /// The log's hero is matched to a unit by id, side and formation slot together, because the id
    /// alone could also fit a unit of the other team. Without a match, as when that battle is no
    /// longer on the board, the skin is 0.
    /// </summary>
    static int SkinOf(BattleStatisticsHeroData hero, bool isPlayerTeam)
    {
        foreach (var unit in GameManager.instance.OrNull()?.heroesManager?.listHeroOnBoard ?? [])
            if (
                unit.OrNull() is { } present
                && present.Id == hero.heroId
                && present.IsPlayer == isPlayerTeam
                && present.idxFormation == hero.idxFormation
            )
                return present.Character?.skinId ?? 0;
        return 0;
    }
}
