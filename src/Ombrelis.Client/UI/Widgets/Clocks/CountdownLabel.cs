namespace Ombrelis.UI;

/// <summary>Counts whole seconds down in a label, and makes up for the time that it spends hidden.</summary>
public abstract class CountdownLabel : Widget
{
    int framesIntoSecond;
    long? hiddenAtFrame;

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
        (timeLeft, running, framesIntoSecond) = (seconds, run, 0);
        hiddenAtFrame = IsActiveAndEnabled ? null : Time.Frames;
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
        if (!running || ++framesIntoSecond < Time.StepsPerSecond)
            return;
        framesIntoSecond = 0;
        if (--timeLeft > 0)
            txtTime.Value = Wording();
        else
            TimeOut();
    }

    protected override void OnDisable() => hiddenAtFrame = Time.Frames;

    protected override void OnEnable()
    {
        if (running && (Time.Frames - hiddenAtFrame) / Time.StepsPerSecond is > 0 and var missed)
            (timeLeft, framesIntoSecond) = (timeLeft - (int)missed, 0);
    }
}
