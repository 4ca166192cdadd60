using System.Globalization;

namespace Ombrelis.Features.PvE;

/// <summary>
/// The week's climb of the Seven Lords: the floors around the player's, the passed ones marked, the current one with its
/// battle, the next ones with what they pay and their first lord, and the time to Monday's reset.
/// </summary>
public sealed partial class PopupSevenLords : UIDialog
{
    /// <summary>A week holds thirty floors; the levels run on in blocks of thirty.</summary>
    public const int FloorsAWeek = 30;

    static ClientDataPlayer? Player => GameManager.PlayerMe;

    public override void Shown()
    {
        base.Shown();
        txtTimeReset.Init(UtcTime.Now, UtcTime.NextMonday, null, "UI_RESET_IN");
        var climb = Player?.Data.KeyGameMode.SevenLords ?? new();
        var ids = climb.ListFloorConfigId ?? [];
        if (ids.Count == 0)
        {
            content.Show<ConfigSevenLordsRecord>([], (_, _) => { });
            return;
        }
        var table = GameConfigManager.ConfigSevenLords;
        if (climb.currentFloor < ids.Count)
        {
            var level = ids[Math.Max(climb.currentFloor, 0)];
            var (below, above) = WindowOf(climb.currentFloor);
            content.Show(table.GetListConfigAtLevel(level, below, above), (row, floor) => row.Show(floor, level, this));
        }
        else
            content.Show(table.GetListConfigAtLevel(ids[^1], 2, 0), (row, floor) => row.ShowPassed(floor));
    }

    /// <summary>How many floors below and above the current one the window shows, within the week's thirty.</summary>
    public static (int Below, int Above) WindowOf(int currentFloor) =>
        (
            currentFloor switch
            {
                0 => 0,
                1 => 1,
                _ => 2,
            },
            currentFloor switch
            {
                FloorsAWeek - 2 => 1,
                FloorsAWeek - 1 => 0,
                _ => 2,
            }
        );

    /// <summary>The floor number a level shows: its place in its week's block, 30 for the last.</summary>
    public static int FloorOf(int level) => level % FloorsAWeek == 0 ? FloorsAWeek : level % FloorsAWeek;

    public static string FloorText(int level) =>
        string.Format(
            CultureInfo.InvariantCulture,
            "{0} {1}",
            Localization.Get("UI_FLOOR"),
            FloorOf(level).ToString(CultureInfo.InvariantCulture)
        );

    public void OnClickedBattle()
    {
        var floor = Player?.Data.KeyGameMode.SevenLords.currentFloor ?? 0;
        UIManager.ShowDialog(
            UIDialogName.PopupSetupTeam,
            new PopupSetupTeamParam
            {
                gameMode = GameMode.SEVEN_LORDS,
                gameModeBattleId = string.Format(CultureInfo.InvariantCulture, "{0}", floor + 1),
            }
        );
        UIManager.HideDialog(UIDialogName.PopupTowerRace);
        CloseDialog();
    }

    public override void CloseDialog()
    {
        base.CloseDialog();
        if (!UIDialogManager.Instance.IsDialogActivating(UIDialogName.PopupSetupTeam))
            UIManager.ShowDialog(UIDialogName.PopupTowerRace);
    }

    const int InterfaceLayer = 5;

    /// <summary>Stands a hero's model afresh in a row's holder, on the interface's layer; a missing hero leaves it empty.</summary>
    public static void LoadModel(ConfigHeroRecord? hero, StageView holder)
    {
        foreach (var child in holder.SceneObject.Children.ToList())
            child.Destroy();
        if (hero?.prefab is not { Length: > 0 } name || GameResourceManager.GetPrefab(name) is not { } template)
            return;
        var model = template.Copy(holder.SceneObject);
        DVGameObjectUtils.SetLayerRecursively(model, InterfaceLayer);
        if (model.GetComponent<ChessPrefabTransformInformation>() is { } placement)
        {
            model.Transform.LocalScale = Vector3.One * placement.LocalScaleInTower * UIArenaTrialFloorComp.TowerScale;
            model.Transform.LocalEulerAngles = placement.LocalRotationInTower;
        }
        else
        {
            var own = template.Transform.LocalScale.X;
            model.Transform.LocalScale = Vector3.One * HeroScreens.DialogLoadModelComponent.ScaleFor(own);
            model.Transform.LocalEulerAngles = new(0f, 180f, 0f);
        }
        model.Transform.LocalPosition = Vector3.Zero;
    }
}
