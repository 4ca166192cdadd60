namespace Ombrelis.UI;

/// <summary>Counts whole seconds of game time down in a label, and makes up for the time that it spends hidden.</summary>
public abstract class CountdownLabel : Widget
{
    // Game time, so a paused game holds the count and a faster one hurries it.
    long ticksIntoSecond;
    long? hiddenAtTick;

    /// <summary>The first text on or below its object, unless another is given.</summary>
    public Text txtTime
    {
        get =>
            field ??=
                GetComponentInChildren<Text>(includeInactive: true)
                ?? throw new InvalidOperationException($"{this} has no label.");
        set;
    }

    public int timeLeft { get; private set; }

    public bool running { get; private set; }

    protected Action? timeOutCallback { get; set; }

    protected string? localizeId { get; set; }

    protected abstract string Wording();

    protected void Restart(int seconds, bool run = true)
    {
        (timeLeft, running, ticksIntoSecond) = (seconds, run, 0);
        hiddenAtTick = IsActiveAndEnabled ? null : Time.Ticks;
        txtTime.Value = Wording();
    }

    // It stops before calling back, so that the callback can start the next count.
    protected void TimeOut()
    {
        running = false;
        timeOutCallback?.Invoke();
    }

    protected override void OnUpdate()
    {
        if (!running)
            return;
        ticksIntoSecond += (long)MathF.Round(Time.Delta * Time.StepsPerSecond);
        if (ticksIntoSecond < Time.StepsPerSecond)
            return;
        ticksIntoSecond -= Time.StepsPerSecond;
        if (--timeLeft > 0)
            txtTime.Value = Wording();
        else
            TimeOut();
    }

    protected override void OnDisable() => hiddenAtTick = Time.Ticks;

    protected override void OnEnable()
    {
        if (running && (Time.Ticks - hiddenAtTick) / Time.StepsPerSecond is > 0 and var missed)
            (timeLeft, ticksIntoSecond) = (timeLeft - (int)missed, 0);
    }
}
