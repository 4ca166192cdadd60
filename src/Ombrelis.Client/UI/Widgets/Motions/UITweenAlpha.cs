namespace Ombrelis.UI;

/// <summary>Fades or pulses a graphic.</summary>
public sealed class UITweenAlpha : Widget
{
    public float from;
    public float to = 1f;
    public float duration = 1f;

    /// <summary><see cref="Tween.Forever"/> goes on until it is hidden.</summary>
    public int loops = 1;

    public bool isPingPong;
    public bool playOnAwake;
    public bool playOnEnable;

    /// <summary>Its own, unless another is given.</summary>
    public Graphic? img;

    public void Play()
    {
        Stop();
        img?.Alpha = from;
        img?.TweenAlpha(to, duration).SetLoops(loops, isPingPong ? LoopKind.Yoyo : LoopKind.Restart);
    }

    public void Stop() => img?.KillTweens();

    protected override void OnStart()
    {
        if (playOnAwake)
            Play();
    }

    protected override void OnEnable()
    {
        img ??= GetComponent<Graphic>();
        if (playOnEnable)
            Play();
    }

    protected override void OnDisable() => Stop();
}
