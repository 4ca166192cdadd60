using static Ombrelis.App.UINotificationManager;

namespace Ombrelis.Features.Events;

/// <summary>
/// One event's tile in the events list: it shows itself while its event runs, counts down to the event's end and
/// carries a red dot while something waits there.
/// </summary>
public sealed partial class PopupEventsComp : BaseNotificationComponent
{
    public EventID EventId;
    public EventMatrixMode EventMatrixMode;
    public SceneObject? ImageNotify;
    public Plate? imgBackground;
    public CountTimerComp? ExpiredTime;
    public CountTimerComp? ChallangeEnd;
    public Text? TxtEventName;
    TrialHeroInfo? _trialHeroInfo;

    /// <summary>Set by an evaluation that hides the tile without touching its red dot.</summary>
    bool keepDot;

    const int RiseOfEmpireStage = 201;
    const int EventMatrixStage = 605;

    /// <summary>The day of the month from which the events list shows the month's trail.</summary>
    public const int TrailAscensionFirstDay = 6;

    public override bool IsNoticeable() => true;

    public override bool CheckShowNotice()
    {
        if (IsDestroyed || !SceneObject.IsAlive())
            return false;
        if (ServerAPINetwork.GetPlayerMe() is not { Data: not null } me)
        {
            HideMe();
            return false;
        }
        keepDot = false;
        var on = Evaluate(me, UtcTime.Now, me.Statistic.Stage);
        if (!keepDot)
            ImageNotify?.SetActive(on);
        return on;
    }

    public void HideMe() => SceneObject.SetActive(false);

    public void SetInteractComponent(bool isActive)
    {
        if (imgBackground is not null)
            imgBackground.Alpha = isActive ? 1f : 0.35f;
        if (GetComponent<Button>() is { } button)
            button.Interactable = isActive;
    }

    public void CheckEventTrialHero(TrialHeroInfo heroInfo)
    {
        if (EventId != EventID.TrialHero)
            return;
        _trialHeroInfo = heroInfo;
        ExpiredTime?.SceneObject.SetActive(true);
        ExpiredTime?.Init(UtcTime.Now, heroInfo.endAt, null, "UI_EXPIRE_IN");
        var stamps = PFDataManager.notices?.tickTrialHero;
        ImageNotify?.SetActive(stamps is null || !stamps.TryGetValue(heroInfo.heroId, out var stamp) || Passed(stamp));
    }

    /// <summary>A seen stamp is passed once the second it names is behind us.</summary>
    static bool Passed(long stamp) => stamp < UtcTime.CurrentSeconds;

    /// <summary>Without a notice record nothing has been seen to pass.</summary>
    static bool Passed(Func<PlayerNotice, long> stamp) =>
        PFDataManager.notices is { } notices && Passed(stamp(notices));

    void Show() => SceneObject.SetActive(true);

    bool Hidden()
    {
        HideMe();
        return false;
    }

    /// <summary>Counts down to the end and hides the tile then; an end already reached hides it at once.</summary>
    void CountDown(DateTime end, string term = "UI_EXPIRE_IN")
    {
        ExpiredTime?.SceneObject.SetActive(true);
        ExpiredTime?.Init(UtcTime.Now, end, HideMe, term);
    }

    bool WhileEvent(
        ClientDataPlayer me,
        GameEventType type,
        Func<bool> dot,
        bool stays = false,
        string term = "UI_EXPIRE_IN"
    )
    {
        if (!ConfigEvent.IsEventPlayerActive(type, me.Statistic.Stage, 0) || ConfigEvent.GetEvent(type) is not { } row)
            return Hidden();
        if (!stays)
            Show();
        CountDown(row.dtExpiredAt, term);
        return dot();
    }
}
