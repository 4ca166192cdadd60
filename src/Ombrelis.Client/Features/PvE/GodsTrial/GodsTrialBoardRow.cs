namespace Ombrelis.Features.PvE;

/// <summary>A place on a trial's board, which opens that player's record of the trial.</summary>
public sealed class GodsTrialBoardRow : View
{
    UILeaderboardComp row = null!;
    int place;
    Action<int>? onTap;

    public void Show(CacheLeaderboardEntry entry, int place, Action<int> onTap)
    {
        (this.place, this.onTap) = (place, onTap);
        row.LoadGodsTrialLeaderBoard(entry, place);
    }

    void OnTap() => onTap?.Invoke(place);

    protected override Node Layout() =>
        Ui.Stack(Ui.View(row = new UILeaderboardComp { look = RowLook.Plain })).OnClick(OnTap);
}
