/*
 * Opening the panel and choosing a tab both end in ShowUIByToggle, which switches the panels and
 * requests the chosen board again. Answers arrive in callbacks, which fill their rows only while
 * the view is alive and their tab is still the chosen one. A missing answer is shown as an empty
 * list. The chosen tab outlasts Hide, so the panel reopens on it.
 */
namespace Ombrelis.Features.Clans;

/// <summary>The war's boards: the season's clans by points, the clan's own results, and the hall of fame.</summary>
public sealed partial class UIClanWarLeaderboard : View
{
    int tab;

    public void Show()
    {
        SceneObject.Parent?.SetActive(true);
        ShowUIByToggle();
    }

    public void Hide() => SceneObject.Parent?.SetActive(false);

    public void OnChangeToggle(int chosen)
    {
        tab = chosen;
        ShowUIByToggle();
    }

    void ShowUIByToggle()
    {
        pnlLeaderboard.SetActive(tab == 0);
        pnlWarResult.SetActive(tab == 1);
        pnlHallOfFame.SetActive(tab == 2);
        // Hidden for each tab, the first included, until LoadLeaderboard has an answer to fill it
        // with.
        myClanLeaderboard.SetActive(false);
        switch (tab)
        {
            case 0:
                LoadLeaderboard();
                break;
            case 1:
                LoadWarResults();
                break;
            default:
                LoadHallOfFame();
                break;
        }
    }

    void LoadLeaderboard()
    {
        // Set before the request, so the caption is already right while the answer is awaited.
        txtSeasonLeaderboard.Value = $"{Localization.Get("UI_SEASON")} {ClientClanManager.SeasonClanWar}";
        ClientClanManager.RequestGetLeaderboard(response =>
        {
            // The user may have left the tab since the request; without this check a late answer
            // would bring the clan's own row up under another board.
            if (!this.IsAlive() || tab != 0)
                return;
            var rows = response?.data ?? [];
            // Places follow the order of the answer: index 0 is shown as place 1.
            contentLeaderboard.Show(rows, (row, clan, index) => row.LoadDataClanWar(clan, index + 1));
            // On an empty board the clan's own row stays hidden, even when the clan has season
            // points.
            if (rows.Count == 0)
                return;
            var mine = ClientClanManager.myClan?.sharedInfo.id;
            // Gives -1 when the clan is not among the rows; a clan found at index 4 is shown at
            // place 5.
            var place = rows.FindIndex(clan => clan.id == mine);
            // The clan's row as the board has it, or, off the board, its own season points with no place.
            if (place >= 0)
                myClanLeaderboard.LoadDataClanWar(rows[place], place + 1);
            else if (ClientClanManager.myClan?.ToClanLeaderboard() is { } own)
                myClanLeaderboard.LoadDataClanWar(own, "--");
            else
                return;
            myClanLeaderboard.SetActive(true);
        });
    }

    void LoadWarResults()
    {
        txtSeasonWarResult.Value = $"{Localization.Get("UI_SEASON")} {ClientClanManager.SeasonClanWar}";
        ClientClanManager.RequestGetWarResult(response =>
        {
            if (!this.IsAlive() || tab != 1)
                return;
            var results = response?.data ?? [];
            contentWarResult.Show(results, (row, result) => row.LoadUI(result));
        });
    }

    void LoadHallOfFame() =>
        ClientClanManager.RequestGetHallOfFame(response =>
        {
            if (!this.IsAlive() || tab != 2)
                return;
            // Turned into a list with the highest key first, so keys 3, 5, 4 are shown as 5, 4, 3.
            var seasons = (response?.data ?? []).OrderByDescending(entry => entry.Key).ToList();
            contentHallOfFame.Show(seasons, (row, season) => row.LoadUI(season.Value, season.Key));
        });
}
