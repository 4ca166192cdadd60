using System.Globalization;

namespace Ombrelis.Features.PvE;

/// <summary>
/// One tower's floors: the current floor with its rewards, its enemy and its battle button, up to three locked floors
/// above it and three passed ones below (four once the tower is finished).
/// </summary>
public sealed partial class UITower : View
{
    const int Above = 3;

    public TowerRace TowerRace;
    public TowerRace LastTowerActive;
    public bool firstInit = true;
    public float endScroll;
    public bool flagPlayAnimChallengeCurrentTower;
    public readonly Dictionary<TowerRace, int> cachedCurrentLevel = [];
    public List<UITowerLevelComp> towerComps = [];

    /// <summary>Row widgets the list has made so far, shown or not: rows are hidden and reused, never destroyed.</summary>
    int rowsMade;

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
        towerContent.Clear();
        var idx = 0;
        for (var i = 0; i <= Above; i++)
            if (cur + i > 0 && LoadTowerUI(cur + i, cur, ref idx) is { } upper)
                upper.SceneObject.SetAsFirstSibling();
        var below = idx == 0 ? Above + 1 : Above;
        for (var floor = cur - 1; floor > cur - 1 - below; floor--)
            if (floor > 0 && LoadTowerUI(floor, cur, ref idx) is { } lower)
                lower.SceneObject.SetAsLastSibling();
        towerComps =
        [
            .. towerContent
                .SceneObject.Children.Where(child => child.ActiveSelf)
                .Select(child => child.GetComponent<UITowerLevelComp>())
                .OfType<UITowerLevelComp>(),
        ];
        if (firstInit || cachedCurrentLevel[TowerRace] == cur)
            StartRoutine(ScrollToMid(cur));
        else
            After(0f, () => ScrollToNewFloor(cur));
        scroll.SceneObject.Transform.LocalScale = Vector3.One;
        StartRoutine(SetupTowerCompAnim());
    }

    /// <summary>Shows the row of a floor at the next place in the list; a floor without a row logs and shows none.</summary>
    public UITowerLevelComp? LoadTowerUI(int floor, int cur, ref int idx)
    {
        if (TowerFloors.TableOf(TowerRace).GetConfigByLevel(floor) is not { } row)
        {
            // A list near the tower's top asks for the floors above it, which the tower does not have.
            var line = "Cannot load or max tower level " + floor.ToString(CultureInfo.InvariantCulture);
            Log.AllowOnOrdinaryPaths(line);
            Log.Error(line);
            return null;
        }
        var comp = towerContent.Add();
        rowsMade = Math.Max(rowsMade, towerContent.Count);
        var shown =
            floor == cur ? UITowerLevelComp.Status.Current
            : floor > cur ? UITowerLevelComp.Status.Locked
            : UITowerLevelComp.Status.Passed;
        comp.SetupByConfig(row, TowerRace, shown);
        idx++;
        return comp;
    }

    IEnumerable<Wait> ScrollToMid(int cur)
    {
        yield return Wait.EndOfFrame;
        scroll.VerticalPosition = cur == 1 ? 0f : 0.5f;
        scroll.SceneObject.SetActive(false);
        yield return Wait.EndOfFrame;
        scroll.SceneObject.SetActive(true);
        firstInit = false;
    }

    void ScrollToNewFloor(int cur)
    {
        var top = TowerFloors.TableOf(TowerRace).Records.Count;
        var (start, target) =
            rowsMade == Above + 1 ? (cur == top ? (0.66f, 1f) : (0f, 0.33f))
            : cur + 1 == top ? (0.75f, 1f)
            : (0.25f, 0.5f);
        scroll.VerticalPosition = start;
        endScroll = target;
        After(
            1f,
            () =>
            {
                if (SceneObject.ActiveInHierarchy)
                    StartRoutine(Scroll());
            }
        );
        cachedCurrentLevel[TowerRace] = cur;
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

    /// <summary>
    /// Plays each row's state once the list has settled; when a floor was won since the list was last shown, the new
    /// current floor's rewards and battle fade in once the scroll has brought it up.
    /// </summary>
    IEnumerable<Wait> SetupTowerCompAnim()
    {
        yield return Wait.Seconds(0.3f);
        var cur = Player?.Statistic.GetTowerLevelByRace(TowerRace) ?? 1;
        if (cachedCurrentLevel.TryGetValue(TowerRace, out var cached) && cached == cur)
        {
            foreach (var comp in towerComps)
            {
                if (comp.status == UITowerLevelComp.Status.Current)
                    comp.SetChallengeAlpha(1f);
                comp.ShowAnim(comp.status);
            }
            yield break;
        }
        if (towerComps.Find(comp => comp.status == UITowerLevelComp.Status.Current) is not { } current)
            yield break;
        current.SetChallengeAlpha(0f);
        while (!flagPlayAnimChallengeCurrentTower)
            yield return Wait.EndOfFrame;
        yield return Wait.Seconds(0.5f);
        current.FadeInChallenge(0.5f);
        flagPlayAnimChallengeCurrentTower = false;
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

    public void OnInforclick() => UIManager.ShowDialog(UIDialogName.PopupInformation, useMockup: true);
}
