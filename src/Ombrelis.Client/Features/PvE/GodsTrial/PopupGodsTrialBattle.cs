namespace Ombrelis.Features.PvE;

/// <summary>
/// A floor's preview: its five enemies and the running trial's runes. Opening it also turns the chosen runes into the
/// two lists that the battle reads.
/// </summary>
[Dialog(HideAction = UIDialogController.HideAction.Destroy)]
public sealed partial class PopupGodsTrialBattle : PopupAdvanceBattle
{
    /// <summary>
    /// The floor to preview and the step that leads on to the team. The mode and the step are its own, beside the
    /// base's; of the base only the enemies of the battle are filled.
    /// </summary>
    public sealed class GodsTrialChallenge : Param
    {
        public new GameMode gameMode;
        public ConfigGodsTrialRecord? currentConfigGodsTrialRecord;
        public ConfigGodsTrialChallenge? currentConfigGodsTrialChallenge;
        public bool canAdvance;
        public List<EnemyFormation> listEnemy = [];
        public new Action? OnClickedButtonAdvance;
    }

    const int PreviewStrength = 5;
    const float BuffRowsRelayoutSeconds = 0.05f;

    GodsTrialChallenge? GTParam;
    bool isEnable;

    public override void Shown()
    {
        LoadParameter();
        LoadListBuff();
        LoadEnemyFormation();
        isEnable = true;
        btnAdvance.Interactable = GTParam?.canAdvance == true;
        canvas.Enabled = true;
    }

    protected override void LoadParameter()
    {
        base.LoadParameter();
        GTParam = Parameter as GodsTrialChallenge;
    }

    void LoadListBuff()
    {
        PopupGodsTrial.listRunesPlayer = [];
        PopupGodsTrial.listRunesEnemy = [];
        List<ConfigRuneRecord> rows = [];
        var selected = GameManager.PlayerMe?.Data.KeyGameMode.GodsTrial.CurrentTrial.ListSkillSelected ?? [];
        foreach (var (team, names) in selected)
        foreach (var name in names)
        {
            if (GameConfigManager.configRune.GetConfigByName(name) is not { } rune)
            {
                Log.Error($"Cannot found rune {name}");
                continue;
            }
            rows.Add(rune);
            if (team == GodsTrialTeams.Player)
                PopupGodsTrial.listRunesPlayer.Add(new() { id = rune.id, currentStack = 1 });
            else if (team == GodsTrialTeams.Enemy)
                PopupGodsTrial.listRunesEnemy.Add(new() { id = rune.id, currentStack = 1 });
        }
        buffNode.Show(rows, (icon, rune) => icon.Show(rune, OnClickedBuff));
        pnlBuffs.Show(rows, (row, rune) => row.LoadUI(rune, 0));
        // The text rows wrap once their widths are known, so their column is laid out again a moment later.
        After(BuffRowsRelayoutSeconds, () => pnlBuffs.RectTransform.RebuildLayout());
    }

    protected override void LoadEnemyFormation()
    {
        var enemies = GTParam?.listEnemy ?? [];
        for (var slot = 0; slot < enemyContent.Count; slot++)
        {
            var card = enemyContent[slot];
            if (enemies.Find(enemy => enemy.idx == slot) is not { } enemy)
            {
                card.Empty = true;
                continue;
            }
            BattleHeroInfo hero = new()
            {
                idx = slot,
                id = enemy.id,
                tier = PreviewStrength,
                division = PreviewStrength,
                level = ConfigGodsTrial.LEVEL_ENEMY_CAP,
                hpPercent = 1f,
                status = HeroStatus.ALIVE,
            };
            if (GameConfigManager.configHero.GetConfigRecordById(hero.id) is not { } row)
                continue;
            card.Empty = false;
            card.LoadUI(row, hero.level, hero.tier, hero.division, 0, true, -1, 0, false, null);
            card.EnableStatusBar = true;
            card.SetHeroStatus(hero.status, hero.hpPercent, hero.mana);
        }
    }

    public new void OnClickedAdvance() => GTParam?.OnClickedButtonAdvance?.Invoke();

    public void OnClickedBuff(ConfigRuneRecord rune)
    {
        RuneCardOverlay.Show(popRune, popRuneHolder, rune);
    }

    public override void Hidden()
    {
        base.Hidden();
        if (isEnable)
            GTParam = null;
    }
}
