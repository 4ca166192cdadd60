/*
 * Tweens an object's scale from one uniform size to another. Both Play forms go through Begin,
 * which calls Stop first so that a new run replaces the old, then jumps to the starting size. They
 * differ in when the callback comes: on the tween's completion, or after a timed wait.
 */
namespace Ombrelis.Core;

/// <summary>Grows or shrinks its object evenly.</summary>
[Authored]
public sealed class MyTweenScale : Component
{
    public float from;
    public float to;
    public float duration;
    public bool isPingPong;
    public Ease ease = Ease.OutQuad;
    public int numLoop;
    public bool playOnAwake;
    public float DelayTime;

    public void Play(Action? callback = null)
    {
        var tween = Begin().OnComplete(() => callback?.Invoke());
        if (isPingPong)
            tween.SetEase(ease);
    }

    /// <summary>Calls back a while after the first pass, however many loops follow.</summary>
    public void Play(float delayAtCallback, Action? callback)
    {
        StartRoutine(Steps());

        IEnumerable<Wait> Steps()
        {
            Begin();
            // A delayAtCallback of 0.2 with a duration of 0.5 calls back after 0.7 seconds.
            yield return Wait.Seconds(delayAtCallback + duration);
            callback?.Invoke();
        }
    }

    /// <summary>
    /// Also resets the scale to 1, whatever it was before the tween.
    /// </summary>
    public void Stop()
    {
        Transform.KillTweens();
        Transform.LocalScale = Vector3.One;
    }

    protected override void OnStart()
    {
        if (playOnAwake)
            Play();
    }

    Tween Begin()
    {
        Stop();
        Transform.LocalScale = Vector3.One * from;
        return Transform
            .TweenScale(to, duration)
            .SetDelay(DelayTime)
            .SetLoops(numLoop, isPingPong ? LoopKind.Yoyo : LoopKind.Restart)
            .OnStart(() => SetActive(true));
    }
}
