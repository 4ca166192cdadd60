namespace Ombrelis.UI;

/// <summary>A plain countdown to a moment of the server's clock.</summary>
public sealed class CooldownComp : Widget
{
    /// <summary>The first text on or below its object, unless another is given.</summary>
    public Text txtTime
    {
        get =>
            field ??=
                GetComponentInChildren<Text>(includeInactive: true)
                ?? throw new InvalidOperationException($"{this} has no label.");
        set;
    }

    // Game time, so a paused game holds the count and a faster one hurries it.
    float elapseTime;

    public DateTime cooldownTo { get; private set; }

    public int timeLeft { get; private set; }

    Action? timeOutCallback;
    string? localizeId;
    float lastDisable;

    public bool running { get; private set; }

    public void Init(DateTime cooldownTo, Action? timeOutCallback = null, string? localizeId = null)
    {
        (this.cooldownTo, this.timeOutCallback, this.localizeId) = (cooldownTo, timeOutCallback, localizeId);
        // Started while hidden, it counts the hidden time from now on.
        lastDisable = IsActiveAndEnabled ? 0f : Time.Scaled;
        (timeLeft, elapseTime, running) = (
            Utils.GetTimeSpanByTotalSeconds(GlobalTimer.timeServer, cooldownTo),
            0f,
            true
        );
        Render();
    }

    protected override void OnUpdate()
    {
        if (!running)
            return;
        elapseTime += Time.Delta;
        if (elapseTime < 1f)
            return;
        elapseTime -= 1f;
        if (--timeLeft > 0)
        {
            Render();
            return;
        }
        // It stops before calling back, so that the callback can start the next count.
        running = false;
        timeOutCallback?.Invoke();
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

    void Render()
    {
        var time = GameUtils.GetStringTimeByTotalSeconds(timeLeft);
        txtTime.Value = string.IsNullOrEmpty(localizeId) ? time : $"{Localization.Get(localizeId)} {time}";
    }
}
