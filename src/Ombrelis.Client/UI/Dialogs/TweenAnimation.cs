namespace Ombrelis.UI;

/// <summary>
/// A tween that an object carries ready-made, aimed at a widget when it is wanted: the widget's group alpha goes from
/// <see cref="alphaFrom"/> to <see cref="alphaTo"/> over the first <see cref="fadeShare"/> of the tween, and, with
/// <see cref="scaleTo"/>, its scale goes from where it stands to that size along <see cref="easeType"/>.
/// </summary>
public sealed class TweenAnimation : Component
{
    public TweenID id;
    public float duration = 0.26f;
    public Ease easeType = Ease.Linear;
    public bool autoKill;
    public float alphaFrom = 1f;
    public float alphaTo = 1f;
    public float fadeShare = 1f;
    public float? scaleTo;

    /// <summary>Whether <see cref="onComplete"/> is called when the tween ends.</summary>
    public bool hasOnComplete;
    public List<Action>? onComplete;

    /// <summary>What the next tween moves.</summary>
    public Widget? target;

    /// <summary>The last tween made; let go at its end when it is to be killed then.</summary>
    public Tween? tween;

    /// <summary>Makes the tween from the target as it stands, held until <see cref="Play"/>.</summary>
    public void CreateTween()
    {
        this.KillTweens();
        if (target is not { } widget)
            return;
        var group = widget.SceneObject.GetOrAddComponent<CanvasGroup>();
        var scaleFrom = widget.Transform.LocalScale;
        group.Alpha = alphaFrom;
        var made = Tween.Progress(this, duration, t => Pose(widget, group, scaleFrom, t)).SetEase(Ease.Linear);
        made.IsPaused = true;
        made.OnComplete(() => Completed(made));
        tween = made;
    }

    public void Play() => tween?.IsPaused = false;

    // A dialog moves as widgets do, once a frame whatever the time scale: over a paused battle a hide held half way
    // would leave the dialog standing, deaf to every close.
    protected override Pace Pace => Pace.Frame;

    void Pose(Widget widget, CanvasGroup group, Vector3 scaleFrom, float t)
    {
        group.Alpha = Maths.LerpUnclamped(alphaFrom, alphaTo, fadeShare > 0f ? Maths.Clamp01(t / fadeShare) : 1f);
        if (scaleTo is { } size)
            widget.Transform.LocalScale = Vector3.LerpUnclamped(scaleFrom, Vector3.One * size, easeType.Apply(t));
    }

    void Completed(Tween made)
    {
        if (autoKill && tween == made)
            tween = null;
        if (!hasOnComplete || onComplete is null)
            return;
        foreach (var callback in onComplete.ToList())
            callback();
    }
}
