namespace Ombrelis.Features.Events;

/// <summary>
/// The two clocks of a challenge event's dialog, counting down a second at a time: until the event's shop closes and
/// until its challenges end; and the challenge button, lit while chances are left today and the challenges run.
/// </summary>
public sealed class ChallengeClock(
    IDestroyable owner,
    Text eventText,
    Text challengeText,
    Text buttonText,
    Button button
)
{
    Delay? countdown;

    /// <summary>
    /// Whether a challenge of the event may begin: not once its challenges have ended, nor past the day's chances. An
    /// expired event also closes its dialog through <paramref name="close"/>. A refusal is said in a floating text.
    /// </summary>
    public static bool MayChallenge(GameEventType type, int used, ConfigEventRecord? row, Action close)
    {
        var refusal =
            ConfigEvent.IsEventConcluded(type) ? "UI_EVENT_CONCLUDED"
            : ConfigEvent.IsEventExpired(type) ? "UI_EVENT_EXPIRED"
            : used >= (row?.maxDailyActive ?? 0) ? "UI_MAX_DAILY_CHALLENGE"
            : null;
        if (refusal is null)
            return true;
        UIManager.Instance.AddFloatingText(Localization.Get(refusal));
        if (refusal == "UI_EVENT_EXPIRED")
            close();
        return false;
    }

    public int EventTime { get; private set; }
    public int ChallengeTime { get; private set; }

    /// <summary>Reads the event's row afresh; however often it is asked, the clocks tick once a second.</summary>
    public void Start(ConfigEventRecord? row, int challengesUsed)
    {
        EventTime = SecondsUntil(row?.dtExpiredAt);
        ChallengeTime = SecondsUntil(row?.dtConcludedAt);
        Write();
        if (countdown is null)
        {
            Tick();
            countdown = Delay.Repeat(1f, 1f, Tick, owner, Pace.Frame);
        }
        // The day's chances decide the button's look until the next tick greys it for a challenge phase that is over.
        var chances = challengesUsed < (row?.maxDailyActive ?? 0);
        buttonText.Value = Localization.Get(chances ? "UI_CHALLENGE" : "UI_CHALLENGE_EXHAUSTED");
        button.SetImageMaterial(chances, SpriteResource.Instance.UIGrayScale);
    }

    public void Stop()
    {
        countdown?.Cancel();
        countdown = null;
    }

    public void Tick()
    {
        if (EventTime > 0)
            EventTime--;
        if (ChallengeTime > 0)
            ChallengeTime--;
        Write();
        if (ChallengeTime >= 1)
            return;
        challengeText.Value = Localization.Get("UI_CHALLENGE_HAS_ENDED");
        button.SetImageMaterial(false, SpriteResource.Instance.UIGrayScale);
    }

    static int SecondsUntil(DateTime? at) =>
        at is { } when ? (int)Math.Clamp((when - UtcTime.Now).TotalSeconds, int.MinValue, int.MaxValue) : 0;

    void Write()
    {
        eventText.Value = Localization.Get("UI_ENDS_IN") + ": " + GameUtils.GetStringTimeByTotalSeconds(EventTime);
        challengeText.Value =
            Localization.Get("UI_CHALLENGE_ENDS_IN") + ": " + GameUtils.GetStringTimeByTotalSeconds(ChallengeTime);
    }
}
