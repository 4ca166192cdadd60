namespace Ombrelis.Features.PvE;

/// <summary>
/// The daily challenges: three bosses to beat, with the time until they change. The challenges have no rows of their
/// own yet, so each slot shows a sample boss, and neither the refresh nor the difficulty changes anything.
/// </summary>
public sealed partial class PopupDailyChallenge : UIDialog
{
    public const int Slots = 3;

    public override void Shown()
    {
        base.Shown();
        timerRefresh.Init(UtcTime.Now, UtcTime.Now.AddDays(1), null, "UI_CHALLENGE_REFRESH_IN");
        Fill();
    }

    void Fill() => pnlContent.Show(Enumerable.Range(0, Slots), (slot, _) => slot.LoadSample());

    /// <summary>There are no challenges to fetch yet, so a refresh has nothing to bring.</summary>
    public void OnClickedRefresh() { }

    public void OnDifficultyClicked(int chosen) { }
}
