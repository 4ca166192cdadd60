namespace Ombrelis.Features.Events;

/// <summary>The rise of an empire: milestones of epic heroes gathered before the deadline, each claimed once.</summary>
public sealed partial class PopupEventRiseOfEmpire : UIDialog
{
    public int timeRemaining;
    Delay? ticking;

    static RiseOfEmpire? Track => GameManager.PlayerMe?.Data.KeyActivity.riseOfEmpire;

    public override void Shown()
    {
        base.Shown();
        if (GameManager.PlayerMe is null)
            return;
        timeRemaining = SecondsLeft(Track);
        RegisterSeenTheEvent();
        Setup();
    }

    public override void Hidden()
    {
        base.Hidden();
        ticking?.Cancel();
    }

    public static int SecondsLeft(RiseOfEmpire? track) =>
        track is null ? 0 : (int)Math.Max(0, (track.expireAt - UtcTime.Now).TotalSeconds);

    /// <summary>The server hears once that the player has looked; the record's flag comes back with its answer.</summary>
    public void RegisterSeenTheEvent()
    {
        if (Track is not { seen: false })
            return;
        UIManager.ShowLoading();
        ServerAPINetwork.SendRequest(
            new MarkAsSeenROERequest(),
            (_, _) => UIManager.HideLoading(),
            (_, code) => ServerErrorHandler.HandleError(code)
        );
    }

    public void Setup()
    {
        pnlFindMore.SetActive(false);
        ticking?.Cancel();
        ticking = Delay.Repeat(1f, 1f, UpdateTimeRemaining, this, Pace.Frame);
        pnlContent.Show(GameConfigManager.ConfigRiseOfEmpire.Records, (row, record) => row.LoadUI(record));
    }

    public void UpdateTimeRemaining()
    {
        timeRemaining--;
        txtExpireIn.Value = DeadlineText(timeRemaining);
    }

    /// <summary>Empty once the deadline has passed; the dialog stays for the player to close.</summary>
    public static string DeadlineText(int seconds) =>
        seconds < 1 ? "" : Localization.Format("UI_END_IN", GameUtils.GetStringTimeByTotalSeconds(seconds));

    void OnClickedFindMore() => pnlFindMore.SetActive(true);
}
