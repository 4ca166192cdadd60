using System.Globalization;

namespace Ombrelis.Features.Campaign;

/// <summary>
/// What the formation screen does for one kind of battle. Every action of the screen reaches its current state; this
/// base gives each the behaviour that most modes use as it is.
/// </summary>
public abstract partial class STBaseState
{
    protected const string PlayerTag = "Player";
    protected const string EnemyTag = "Enemy";

    public PopupSetupTeam popup = null!;

    /// <summary>Guards the save of the board as a new spare team against a second tap.</summary>
    public PreventSendMultiRequests _preventer = new();

    public bool usingSubforamtion;

    public ClientDataPlayer? player => GameManager.PlayerMe;

    /// <summary>The screen's parameters, as the screen was opened with them.</summary>
    public PopupSetupTeamParam param => PopupSetupTeam.param ?? new();

    public Animator? animator => popup.animator;

    protected static GameManager? Battle => GameManager.instance.OrNull();

    protected static ChessManager? Units => Battle?.heroesManager;

    public virtual void EnterState(PopupSetupTeam popup)
    {
        this.popup = popup;
        _preventer = new();
    }

    /// <summary>A hero of the board as the battle fields it: in its slot, at the level, tier and division given.</summary>
    protected static BattleHeroInfo Fielded(int slot, HeroBoardInfo hero, int level, int tier, int division) =>
        new()
        {
            idx = slot,
            id = hero.id,
            instanceId = hero.instanceId,
            level = level,
            tier = tier,
            division = division,
        };

    /// <summary>Lights only the chosen team's toggle; a team past the toggles lights none.</summary>
    protected void LightTeamToggle(int team)
    {
        foreach (var toggle in popup.teamToggles)
            toggle.SetWithoutNotify(false);
        if (team >= 0 && team < popup.teamToggles.Count)
            popup.teamToggles[team].SetWithoutNotify(true);
    }

    /// <summary>The chosen team stands on the board, its toggle lit, without the pet the last team brought.</summary>
    protected void StandTeam(GameManager battle, int team)
    {
        battle.heroesManager.removePet();
        LightTeamToggle(team);
        battle.LoadPlayerHeroes(true);
    }

    /// <summary>The player's team against one boss, which the enemies on the board make way for; the caption names it.</summary>
    protected void FaceBoss(GameManager battle, Func<string> placeBoss)
    {
        battle.LoadPlayerHeroes(true);
        battle.heroesManager.DestroyUnitsByGameTag(EnemyTag);
        var caption = placeBoss();
        popup.txtEnemyPowerRating.Value = battle.heroesManager.GetStringEnemyPowerRating();
        popup.txtStage.Value = Localization.Get(caption);
        popup.txtStage.SetActive(true);
    }

    /// <summary>An event's boss in place of the enemies on the board, against the player's own team.</summary>
    protected void FaceEventBoss(int bossId, string captionTerm)
    {
        if (Battle is not { } battle)
            return;
        FaceBoss(
            battle,
            () =>
            {
                battle.LoadBoss(bossId);
                return captionTerm;
            }
        );
    }

    public virtual void UpdatePlayerPowerRating() =>
        popup.txtPlayerPowerRating.Value = Units?.GetStringPlayerPowerRating() ?? "0";

    public virtual void SetupChessBoard() => popup.uISetupHero.Shown(popup.ChessBoard);

    public virtual void UpdateEnemyPowerRating() => RebuildEnemySynergyRows();

    /// <summary>The enemy's race and class rows, as the board now stands.</summary>
    protected void RebuildEnemySynergyRows()
    {
        popup.uISetupHero.LoadRaceActiveUI(popup.enemyRaceContent, EnemyTag);
        popup.uISetupHero.LoadClassActiveUI(popup.enemyClassContent, EnemyTag);
    }

    public virtual void UpdateHudPos()
    {
        foreach (var unit in Units?.listHeroOnBoard ?? [])
            ShowBar(unit);
    }

    protected static void ShowBar(AIController unit)
    {
        if (unit.OrNull() is null)
            return;
        if (unit.hudController.OrNull() is null)
            MainGameUI.Instance.OrNull()?.CreateHPBar(unit);
        if (unit.hudController.OrNull() is not { } bar)
            return;
        bar.ActiveTextLevel = true;
        bar.Show();
        bar.UpdatePosition();
    }

    public virtual void OnToggleSubFormation() { }

    public virtual void HandleOnClickedChooseHero(BusMessage message)
    {
        popup.flagChangedTeam = true;
        popup.OnClickedChooseHero_Awaken();
        popup.currentState?.UpdatePlayerPowerRating();
    }

    public virtual void HandleOnClickedBack()
    {
        popup.CloseDialog();
        if (Battle is { } battle)
        {
            battle.gameMode = param.gameMode;
            battle.ResetGame(false);
        }
        MessageBus.Send(MessageType.OnCancelSetupTeam);
    }

    public virtual void HandleOnHeroDrop(BusMessage message) => popup.flagChangedTeam = true;

    public virtual void HandleOnClearHeroFormationMessage(BusMessage message)
    {
        if (popup.formationTab.SceneObject.ActiveInHierarchy && popup.formationTab.Enabled)
            popup.imgSaveFormationIndicator.SetActive(false);
        popup.pnlConfirmClearHeroes.SetActive(false);
        popup.txtPlayerPowerRating.Value = "0";
    }

    public virtual void OnClickedChooseTeam(int team) { }

    public virtual void OnClickedChooseNextTeam() { }

    public virtual void OnToggleChooseTeam(int team) { }

    public virtual void OnClickPick()
    {
        if (popup.uISetupHero.listSetup.Count == 0)
            Refuse("UI_FORMATION_EMPTY");
    }

    public virtual void OnClickedPanelRune() { }

    public virtual void RevertState() { }

    public virtual void OnUseRevivePotion() { }

    public virtual void OnToggleSubCastleTeam() { }

    public virtual void HandleOnClickedUsePotion() { }

    public virtual void HandleOnClickedInfo() { }

    /// <summary>Called for each player hero just before its unit is made; a state may adjust the record.</summary>
    public virtual void HandleOnSetupHeroPlayer(BattleHeroInfo hero) { }

    /// <summary>Called for each enemy hero just before its unit is made.</summary>
    public virtual void HandleOnSetupHeroEnemy(BattleHeroInfo hero) { }

    public void ResetHPHud(BattleHeroInfo hero, AIController unit)
    {
        if (unit.OrNull()?.hudController.OrNull()?.HealthBarFade.OrNull() is { } fade)
            fade.fillDamage.FillAmount = hero.hpPercent;
    }

    protected static void Refuse(string term) => UIManager.Instance.OrNull()?.AddFloatingText(term);

    /// <summary>
    /// Counts the mode's runes by rarity, keeps their power for the ratings and shows it beside the side they raise,
    /// only while it adds anything.
    /// </summary>
    protected void ShowRuneSummary(IEnumerable<int> runes, float power, Text shownPower, SceneObject mark)
    {
        RuneTally tally = new();
        foreach (var id in runes)
            tally.Add(GameConfigManager.configRune.GetConfigByID(id)?.rarity);
        tally.Show(popup.txt_buff_legend, popup.txt_buff_epic, popup.txt_buff_rare);
        popup.totalRunePower = MathF.Round(power, 2, MidpointRounding.ToEven);
        var shown = popup.totalRunePower > 0f;
        shownPower.Value = string.Create(CultureInfo.InvariantCulture, $"{popup.totalRunePower * 100f:0.##}%");
        shownPower.SceneObject.SetActive(shown);
        mark.SetActive(shown);
    }

    /// <summary>A rating raised by the share the mode's runes add.</summary>
    protected long WithRunePower(long rating) => rating + (long)(popup.totalRunePower * rating);

    protected static Dictionary<int, HeroBoardInfo> Cloned(Dictionary<int, HeroBoardInfo>? formation)
    {
        Dictionary<int, HeroBoardInfo> copy = [];
        foreach (var (slot, entry) in formation ?? [])
            copy[slot] = entry.Clone();
        return copy;
    }
}
