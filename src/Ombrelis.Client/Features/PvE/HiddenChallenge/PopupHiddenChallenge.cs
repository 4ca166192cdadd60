/*
 * Shows one hidden challenge map and leads from a stage to its battle. Shown calls Display, which
 * looks up the map by the static mapIndex, so that must be set before the dialog opens; it then
 * fills the texts and dots and has LoadStages place the stage nodes. A tapped node comes back
 * through OnClickedStage, which opens the battle preview, and advancing from there opens the team
 * setup with the team from PlayerTeam. Progress is read from the player's data at each use, while
 * record stays fixed until the next Display.
 */
using System.Globalization;
using Share.APIServer.Data.Entities.Event;

namespace Ombrelis.Features.PvE;

/// <summary>
/// One hidden challenge map: a path of stages from the bottom up, the attempts left today, the stars won, the star
/// rewards and, on the map that a pet event names, the event's packs.
/// </summary>
public sealed partial class PopupHiddenChallenge : UIDialog
{
    /// <summary>
    /// Enemies and the player's heroes alike enter at this level, whatever level the heroes have in
    /// the inventory.
    /// </summary>
    const int MapLevel = 360;
    const int FullStrength = 5;

    /// <summary>
    /// The map on screen, or null when mapIndex matches no config; the handlers that need it check
    /// for null and do nothing.
    /// </summary>
    ConfigHiddenChallengeRecord? record;

    static ClientDataPlayer? Player => GameManager.PlayerMe;

    static EventHiddenChallenge Progress => Player?.Data.KeyEvent.eventHiddenChallenge ?? new();

    public override void Shown()
    {
        base.Shown();
        Display();
    }

    void Display()
    {
        record = GameConfigManager.ConfigHiddenChallenge.GetConfigById(mapIndex);
        // Without a hidden challenge event the daily limit shown is 0.
        var limit = ConfigEvent.GetEvent(GameEventType.HiddenChallenge)?.maxDailyActive ?? 0;
        var pet = GameConfigManager.ConfigEventNewPet.GetConfig();
        EventBundle.SetActive(
            record is not null
                && pet is not null
                && ConfigEvent.IsEventActive(GameEventType.NewPet)
                && pet.hiddenMap == record.catalogId
        );
        // A panel left open when the map closed would hold the last map's rewards.
        popupListReward.SetActive(false);
        pnl_reward_bundles.SetActive(false);
        if (record is not { } map)
            return;
        var prefix = PopupHiddenChallengeList.ConfigMapChallenge(map.catalogId);
        txtMapName.Value = Localization.Get(prefix + "_NAME");
        (txtInfoTitle.Value, txtInfoContent.Value) = (
            Localization.Get(prefix + "_TITLE"),
            Localization.Get(prefix + "_CONTENT")
        );
        txtAttempts.Value = Localization.Format("UI_ATTEMPT_REMAINING", Progress.countAttack, limit);
        // Takes the last key as the highest tier, so the tiers must be in rising order; a map
        // without tiers shows 0 as its total.
        var top = map.ListReward.Keys.LastOrDefault();
        var stars = Progress.GetStars(map.id);
        txtStarsGot.Value = stars.ToString(CultureInfo.InvariantCulture);
        txtStars.Value = string.Create(CultureInfo.InvariantCulture, $"{stars}/{top}");
        LoadStages(map);
        UINotificationManager.instance.OrNull()?.CheckShowNotice(NoticeType.HIDDEN_CHALLENGE, NoticeType.COUNTRYSIDE);
        notiReward.SetActive(PopupHiddenChallengeList.IsRewardNotice(map));
        notiEvent.SetActive(PopupHiddenChallengeList.IsEventNotice(map));
        // Runs after the panels were closed above, so a dialog opened for the bundle tab ends with
        // the pet panel open. That direction opens the panel on its rearing tab, as
        // OnClickedEventBundle always does.
        After(
            0.2f,
            () =>
            {
                if (Parameter is UIDirection.HIDDEN_CHALLENGE_TAB_BUNDLE)
                    OnClickedEventBundle();
                Reload(null);
            }
        );
    }

    /// <summary>Where the map with this id is drawn from among the resources.</summary>
    public static string MapTemplateOf(int mapId) =>
        string.Format(
            CultureInfo.InvariantCulture,
            "Models/HiddenChallengeMap/{0}",
            string.Format(CultureInfo.InvariantCulture, "Map{0}", mapId)
        );

    void LoadStages(ConfigHiddenChallengeRecord map)
    {
        // The last map shown goes at once, so that its nodes are not found among this one's.
        foreach (var child in mapContent.SceneObject.Children.ToList())
            child.DestroyNow();
        if (Resources.Load<SceneObject>(MapTemplateOf(map.id)) is not { } template)
            return;
        var placed = template.Copy(mapContent.SceneObject);
        // The content takes the template's height before SnapTo uses that height to place the map.
        mapContent.Height = placed.RectTransform.Height;
        // Stages are numbered from 1, so the stage to play is one past the last cleared; with
        // nothing cleared it is stage 1.
        var current = Progress.GetStageMap(map.id) + 1;
        var stages = map.ListStageEnemies;
        StageChallenge? snapped = null;
        for (var i = 0; i < stages.Count; i++)
        {
            // Child i of the template must be the node of stage i. A missing or wrong child is
            // logged and skipped, so the other stages still work.
            if (i >= placed.Children.Count || placed.Children[i].GetComponent<StageChallenge>() is not { } node)
            {
                Log.Error(
                    string.Format(CultureInfo.InvariantCulture, "Map {0} has no stage node at child {1}", map.id, i)
                );
                continue;
            }
            var n = i + 1;
            node.Setup(stages[i], n, current, Progress.GetStarMapStage(map.id, n), marker, OnClickedStage);
            // Picks the stage to scroll to. With 10 stages and 4 cleared it is stage 5; with all
            // 10 cleared, current is 11 and matches no node, so the last stage is taken instead.
            if (n == current || (current >= stages.Count && n == stages.Count))
                snapped = node;
        }
        if (snapped is not null)
            SnapTo(snapped, placed.RectTransform);
    }

    /// <summary>
    /// Brings a stage to half the screen's height above the window's bottom: the map hangs from the window's bottom
    /// middle by its top left corner, so the stage's height on the map alone places it.
    /// </summary>
    void SnapTo(StageChallenge node, RectTransform template) =>
        mapContent.AnchoredPosition = new(
            -0.5f * template.Rect.Width,
            mapContent.SizeDelta.Y - MathF.Abs(node.RectTransform.AnchoredPosition.Y) + (int)Canvases.Size.Y / 2
        );

    void OnClickedStage(StageChallenge node)
    {
        // A node that has not been given a stage is ignored. A stage that cannot be fought yet
        // still opens its preview; canAttack is passed on as canAdvance for the preview to act on.
        if (record is not { } map || node.loadStage is not { } stage)
            return;
        List<BattleHeroInfo> enemies =
        [
            .. stage.formation.Select(enemy => new BattleHeroInfo
            {
                idx = enemy.idx,
                id = enemy.id,
                level = MapLevel,
                tier = FullStrength,
                division = FullStrength,
            }),
        ];
        UIManager.ShowDialog(
            UIDialogName.PopupHiddenChallengeBattle,
            new PopupHiddenChallengeBattle.HiddenChallenge
            {
                stage = stage,
                gameMode = GameMode.HIDDEN_CHALLENGE,
                mapId = mapIndex,
                listEnemy = stage.formation,
                listEnemies = enemies,
                canAdvance = node.canAttack,
                OnClickedButtonAdvance = () =>
                {
                    // The team is read when the player advances, not when the preview opens, and
                    // the enemy list built above is reused so both dialogs show the same
                    // opponents.
                    UIManager.ShowDialog(
                        UIDialogName.PopupSetupTeam,
                        new PopupSetupTeamParam
                        {
                            gameMode = GameMode.HIDDEN_CHALLENGE,
                            listEnemies = enemies,
                            listPlayers = PlayerTeam(),
                            mapStage = stage.stage,
                            mapCatalog = map.catalogId,
                        }
                    );
                    UIManager.HideDialog(UIDialogName.PopupHiddenChallengeBattle);
                },
            }
        );
    }

    /// <summary>The saved hidden challenge team, one hero of a kind, or else the campaign team; all at full strength.</summary>
    internal static List<BattleHeroInfo> PlayerTeam()
    {
        if (GameManager.instance.OrNull() is not { } battle || Player is not { } player)
            return [];
        Dictionary<int, HeroBoardInfo> team = [];
        // The battle manager gets this same dictionary before it is filled, so every entry added
        // below, the campaign fallback included, is seen there too.
        battle.listPlayerTeamHiddenChallenge = team;
        var saved = player.Data.KeyFormation.hiddenChallengeFormation.formation ?? [];
        var cells = ChessBoardHexagon.PLAYER_FORMATION;
        foreach (var (slot, instanceId) in saved)
        {
            // Empty slots and slots outside the board are skipped; the upper bound also protects
            // the cells[slot] lookup below.
            if (string.IsNullOrEmpty(instanceId) || slot < 0 || slot >= cells.Count)
                continue;
            if (MercenaryManager.IsMercenary(instanceId))
                continue;
            if (player.Inventory.FindFromInstanceId(instanceId) is not { } hero)
                continue;
            if (GameConfigManager.configHero.GetConfigRecordByCatalogId(hero.ItemId) is not { } row)
                continue;
            // Only one hero of a kind may stand in the team. A second one keeps the first one's
            // slot but replaces its instance: if slots 0 and 4, read in that order, hold the same
            // hero, slot 0 ends up with the instance from slot 4.
            if (team.Values.FirstOrDefault(entry => entry.id == row.id) is { } same)
            {
                same.instanceId = instanceId;
                continue;
            }
            team[slot] = new()
            {
                id = row.id,
                instanceId = instanceId,
                gridPoint = cells[slot],
            };
        }
        // Used when nothing was saved or no saved hero passed the checks. The entries are cloned
        // so that the campaign team does not share them.
        if (team.Count == 0)
            foreach (var (slot, hero) in battle.listPlayerCampaignMode)
                team[slot] = hero.Clone();
        return
        [
            .. team.Select(pair => new BattleHeroInfo
            {
                idx = pair.Key,
                id = pair.Value.id,
                instanceId = pair.Value.instanceId,
                level = MapLevel,
                tier = FullStrength,
                division = FullStrength,
            }),
        ];
    }

    public void OnClickedInfo() => pnlInfo.SetActive(!pnlInfo.ActiveSelf);

    /// <summary>
    /// Leaving a map always leads back to the map list, which is opened before this dialog closes.
    /// </summary>
    public override void CloseDialog()
    {
        UIManager.ShowDialog(UIDialogName.PopupHiddenChallengeList);
        base.CloseDialog();
    }
}
