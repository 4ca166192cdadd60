namespace Ombrelis.Features.PvE;

/// <summary>The running trial's floors, highest first, each behind a door; the boss models are made once a set-up.</summary>
public sealed class PopupGodsTrialFloorComp : View
{
    /// <summary>The trial's floors by stage, highest first.</summary>
    public static List<ConfigGodsTrialChallenge> listFloor = [];

    /// <summary>Each floor's boss model, by the floor's place in the list.</summary>
    public static Dictionary<int, SceneObject> cachedModels = [];

    const string Notification = "godstrialfloor";

    Text txtTitle = null!;
    MVCSriaScroll floorList = null!;
    SceneObject floorContent = null!;

    public int indexItem = -1;
    public ConfigGodsTrialRecord? currentConfigGodsTrialRecord;
    Action? onShowSetup;
    Action? onStory;
    Action? onLeave;

    public void Bind(Action showSetup, Action story, Action leave) =>
        (onShowSetup, onStory, onLeave) = (showSetup, story, leave);

    public void Setup(ConfigGodsTrialRecord? trial)
    {
        currentConfigGodsTrialRecord = trial;
        if (trial is not { ListChallenger: [_, ..] })
        {
            floorList.SceneObject.SetActive(false);
            return;
        }
        floorList.SceneObject.SetActive(true);
        floorList.OnNotificationSriaScrollView -= OnNotification;
        floorList.OnNotificationSriaScrollView += OnNotification;
        listFloor = [.. trial.ListChallenger.OrderByDescending(floor => floor.stage)];
        var cleared = GameManager.PlayerMe?.Data.KeyGameMode.GodsTrial.CurrentTrial.ListChallengeCompleted.Count ?? 0;
        indexItem = listFloor.Count - 1 - cleared;
        LoadBossModels();
        // With every floor cleared there is no current floor, and the list rests at its top.
        if (floorList.SceneObject.ActiveInHierarchy)
            floorList.UpdateCellData(listFloor.Count, Math.Max(indexItem, 0));
        txtTitle.Value = Localization.Get(trial.title);
    }

    /// <summary>The list fills each row as it comes into sight, and a reused row takes the model of its new place.</summary>
    void OnNotification(string name, object[] data)
    {
        if (
            name == floorList.UpdateContentEvent
            && data is [_, MVCSriaHolder cell, int index]
            && cell.root.OrNull()?.GetComponent<UIGodsTrialFloorComp>() is { } row
            && currentConfigGodsTrialRecord is { } trial
            && index >= 0
            && index < listFloor.Count
        )
            row.LoadUI(index, trial, listFloor[index]);
    }

    void LoadBossModels()
    {
        List<int> bosses =
        [
            .. listFloor.Where(floor => floor.formation.Count > 0).Select(floor => floor.formation[0].id),
        ];
        foreach (var model in cachedModels.Values)
            model.OrNull()?.Destroy();
        cachedModels.Clear();
        for (var k = 0; k < bosses.Count; k++)
        {
            if (GameConfigManager.configHero.GetConfigRecordById(bosses[k]) is not { } row)
                continue;
            if (GameResourceManager.GetPrefab(row.prefab) is not { } template)
                break;
            var model = template.Copy(floorContent);
            model.SetActive(false);
            cachedModels[k] = model;
        }
    }

    void OnShowSetup() => onShowSetup?.Invoke();

    void OnStory() => onStory?.Invoke();

    void OnLeave() => onLeave?.Invoke();

    protected override Node Layout() =>
        Ui.Column(
                // The page's back button stands at the top left, so the trial's name keeps clear of it on both sides.
                Ui.Row(Ui.Text(out txtTitle, Lettering.Heading).Grow()).Padding(96f, 0f).Height(120f),
                Ui.Stack(
                        Skin.RecyclingList(out floorList, Notification, Ui.View<UIGodsTrialFloorComp>()),
                        Ui.Stack().Bind(out floorContent).Hidden()
                    )
                    .Grow(),
                Ui.Row(
                        Skin.SecondaryButton("btn_trial_runes", "UI_GODS_TRIAL_RUNES", OnShowSetup),
                        Skin.SecondaryButton("btn_trial_story", "UI_GODS_TRIAL_STORY", OnStory),
                        Skin.DangerButton("btn_trial_leave", "UI_GODS_TRIAL_LEAVE", OnLeave)
                    )
                    .Gap(20f)
            )
            .Gap(20f);
}
