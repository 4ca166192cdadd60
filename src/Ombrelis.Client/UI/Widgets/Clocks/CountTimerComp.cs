namespace Ombrelis.UI;

/// <summary>The countdown of every offer, event and refresh. It can also count up from a moment.</summary>
public sealed class CountTimerComp : CountdownLabel
{
    public DIRECTION Direction;
    public Func<int, string>? FormatTimeFunc;

    public enum DIRECTION
    {
        DOWN,
        UP,
    }

    public DateTime initTime { get; private set; }

    public DateTime targetTime { get; private set; }

    /// <param name="pInitTime">Now, when absent.</param>
    /// <param name="pTargetTime">Without one it never ends.</param>
    /// <param name="pLocalizeId">The words round the time, which takes the place of their "{0}" or else follows them.</param>
    public void Init(
        DateTime? pInitTime,
        DateTime? pTargetTime,
        Action? pTimeOutCallback = null,
        string? pLocalizeId = null
    )
    {
        timeOutCallback = pTimeOutCallback;
        Aim(pInitTime, pTargetTime, pLocalizeId);
        var seconds = pTargetTime is null
            ? int.MaxValue
            : MathF.Round((float)(targetTime - initTime).TotalSeconds) + 1d;
        if (seconds > 0)
        {
            // A moment further off than a count can hold is counted from the largest one.
            Restart((int)Math.Min(seconds, int.MaxValue), run: true);
            return;
        }
        TimeOut();
        if (!running)
            Stop(pInitTime, pTargetTime, pLocalizeId);
    }

    public void Stop(DateTime? pInitTime = null, DateTime? pTargetTime = null, string? pLocalizeId = null)
    {
        Aim(pInitTime, pTargetTime, pLocalizeId);
        Restart(0, run: false);
    }

    public string FormatTime(int showSeconds) => (FormatTimeFunc ?? GameUtils.GetStringTimeByTotalSeconds)(showSeconds);

    protected override string Wording()
    {
        var time = FormatTime(
            Direction == DIRECTION.UP ? Utils.GetTimeSpanByTotalSeconds(initTime, UtcTime.Now) : timeLeft
        );
        if (string.IsNullOrEmpty(localizeId))
            return time;
        var words = Localization.Get(localizeId);
        return words.Contains("{0}") ? words.Replace("{0}", time) : $"{words} <color=green>{time}</color>";
    }

    void Aim(DateTime? from, DateTime? to, string? term) =>
        (initTime, targetTime, localizeId) = (from ?? UtcTime.Now, to ?? default, term);
}
