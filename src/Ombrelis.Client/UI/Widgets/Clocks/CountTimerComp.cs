namespace Ombrelis.UI;

/// <summary>The countdown of every offer, event and refresh. It can also count up from a moment.</summary>
public sealed class CountTimerComp : Widget
{
    public DIRECTION Direction;

    /// <summary>The first text on or below its object, unless another is given.</summary>
    public Text txtTime
    {
        get =>
            field ??=
                GetComponentInChildren<Text>(includeInactive: true)
                ?? throw new InvalidOperationException($"{this} has no label.");
        set;
    }

    public Func<int, string>? FormatTimeFunc;

    // Game time, so a paused game holds the count and a faster one hurries it.
    float elapseTime;

    public DateTime targetTime { get; private set; }

    public DateTime initTime { get; private set; }

    public int timeLeft { get; private set; }

    Action? timeOutCallback;
    string? localizeId;
    float lastDisable;

    public bool running { get; private set; }

    public enum DIRECTION
    {
        DOWN,
        UP,
    }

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
        // Started while hidden, it counts the hidden time from now on.
        lastDisable = IsActiveAndEnabled ? 0f : Time.Scaled;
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

    protected override void OnUpdate()
    {
        if (!running)
            return;
        elapseTime += Time.Delta;
        if (elapseTime < 1f)
            return;
        elapseTime -= 1f;
        if (--timeLeft > 0)
            Render();
        else
            TimeOut();
    }

    protected override void OnDisable()
    {
        if (running)
            lastDisable = Time.Scaled;
    }

    protected override void OnEnable()
    {
        if (running && lastDisable > 0f && (int)(Time.Scaled - lastDisable) is >= 1 and var missed)
            (timeLeft, elapseTime) = (timeLeft - missed, 0f);
    }

    void Restart(int seconds, bool run)
    {
        (timeLeft, running, elapseTime) = (seconds, run, 0f);
        Render();
    }

    // It stops before calling back, so that the callback can start the next count.
    void TimeOut()
    {
        running = false;
        timeOutCallback?.Invoke();
    }

    void Render()
    {
        var time = FormatTime(
            Direction == DIRECTION.UP ? Utils.GetTimeSpanByTotalSeconds(initTime, UtcTime.Now) : timeLeft
        );
        if (string.IsNullOrEmpty(localizeId))
            txtTime.Value = time;
        else if (Localization.Get(localizeId) is var words && words.Contains("{0}"))
            txtTime.Value = words.Replace("{0}", time);
        else
            txtTime.Value = $"{words} <color=green>{time}</color>";
    }

    void Aim(DateTime? from, DateTime? to, string? term) =>
        (initTime, targetTime, localizeId) = (from ?? UtcTime.Now, to ?? default, term);
}
