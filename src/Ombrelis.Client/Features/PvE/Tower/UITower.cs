using System.Globalization;

namespace Ombrelis.Features.PvE;

/// <summary>
/// One tower's floors: the current floor with its rewards, its enemy and its battle button, up to three locked floors
/// above it and three passed ones below (four once the tower is finished).
/// </summary>
public sealed partial class UITower : View
{
    const int Above = 3;
    const float BottomMargin = 90f;
    const int ScrollFrames = 1;

    public TowerRace TowerRace;
    public TowerRace LastTowerActive;
    public bool firstInit = true;
    public float endScroll;
    public bool flagPlayAnimChallengeCurrentTower;
    public readonly Dictionary<TowerRace, int> cachedCurrentLevel = [];
    public List<UITowerLevelComp> towerComps = [];

    static ClientDataPlayer? Player => GameManager.PlayerMe;

    public void Show()
    {
        SceneObject.SetActive(true);
        SetupTower();
    }

    public void Hide() => SceneObject.SetActive(false);

    public void SetupTower()
    {
        var cur = Player?.Statistic.GetTowerLevelByRace(TowerRace) ?? 1;
        if (!cachedCurrentLevel.ContainsKey(TowerRace))
            cachedCurrentLevel[TowerRace] = cur;
        txtTitle.Value = Localization.Get(UITowerRaceComp.NameOf(TowerRace));
        List<(ConfigTowerRecord Row, UITowerLevelComp.Status Status)> shown = [];
        for (var i = Above; i >= 0; i--)
            if (Load(cur + i) is { } row)
                shown.Add((row, i == 0 ? UITowerLevelComp.Status.Current : UITowerLevelComp.Status.Locked));
        var below = shown.Count == 0 ? Above + 1 : Above;
        for (var floor = cur - 1; floor > cur - 1 - below; floor--)
            if (floor > 0 && Load(floor) is { } row)
                shown.Add((row, UITowerLevelComp.Status.Passed));
        floors.Show(shown, (comp, entry) => comp.SetupByConfig(entry.Row, TowerRace, entry.Status));
        towerComps = [.. floors.Shown];
        if (firstInit || cachedCurrentLevel[TowerRace] == cur)
            StartRoutine(ScrollToMid(cur));
        else
            ScrollToNewFloor(cur);
        cachedCurrentLevel[TowerRace] = cur;
        _ = BottomMargin;
    }

    ConfigTowerRecord? Load(int floor)
    {
        if (TowerFloors.TableOf(TowerRace).GetConfigByLevel(floor) is { } row)
            return row;
        Log.Info("Cannot load or max tower level " + floor.ToString(CultureInfo.InvariantCulture));
        return null;
    }

    IEnumerable<Wait> ScrollToMid(int cur)
    {
        for (var frame = 0; frame < ScrollFrames; frame++)
            yield return Wait.EndOfFrame;
        scroll.VerticalPosition = cur == 1 ? 0f : 0.5f;
        firstInit = false;
    }

    void ScrollToNewFloor(int cur)
    {
        var top = TowerFloors.TableOf(TowerRace).Count;
        var (start, target) =
            floors.Count == Above + 1 ? (cur == top ? (0.66f, 1f) : (0f, 0.33f))
            : cur + 1 == top ? (0.75f, 1f)
            : (0.25f, 0.5f);
        scroll.VerticalPosition = start;
        endScroll = target;
        After(1f, () => StartRoutine(Scroll()));
    }

    IEnumerable<Wait> Scroll()
    {
        var t = 0f;
        while (scroll.VerticalPosition < endScroll - 0.01f)
        {
            yield return Wait.EndOfFrame;
            t += Time.Delta;
            scroll.VerticalPosition += (endScroll - scroll.VerticalPosition) * Math.Clamp(t * 0.5f, 0f, 1f);
            if (scroll.VerticalPosition >= endScroll - 0.05f)
                flagPlayAnimChallengeCurrentTower = true;
        }
    }

    public void ShowModels(bool show)
    {
        foreach (var comp in towerComps)
            comp.ShowModel(show);
    }

    public void OnLeaderboardClick() =>
        UIManager.ShowDialog(
            UIDialogName.PopupLeaderboard,
            new PopupLeaderboard.Param(BoardOf(TowerRace), PopupLeaderboard.Source.Others)
        );

    static LeaderboardType BoardOf(TowerRace race) =>
        race switch
        {
            TowerRace.Beast => LeaderboardType.TOWER_BEAST,
            TowerRace.Elf => LeaderboardType.TOWER_ELF,
            TowerRace.Goblin => LeaderboardType.TOWER_GOBLIN,
            TowerRace.Human => LeaderboardType.TOWER_HUMAN,
            TowerRace.Undead => LeaderboardType.TOWER_UNDEAD,
            TowerRace.God => LeaderboardType.TOWER_GOD,
            TowerRace.Demon => LeaderboardType.TOWER_DEMON,
            _ => LeaderboardType.TOWER,
        };

    public void OnInforclick() => UIManager.ShowDialog(UIDialogName.PopupInformation);
}
