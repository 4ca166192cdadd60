namespace Ombrelis.Battle;

/// <summary>Lets a prop's clip start a state of another model: the event's text names the state.</summary>
public sealed class PropAnimationEvent : Component
{
    // The layer of the commanded model that a prop's clips play on.
    const int PlayedLayer = 3;

    public Animator? animator;

    /// <summary>The model that the prop's events command; none unless a feature supplies one.</summary>
    public Func<Animator?>? GetAnimator;

    protected override void OnCreate()
    {
        animator = GetComponent<Animator>();
        animator?.EventRaised.Add(OnClipEvent);
    }

    void OnClipEvent(AnimationEvent moment)
    {
        if (moment.Name == nameof(RaiseEvent))
            RaiseEvent(moment);
    }

    public void RaiseEvent(AnimationEvent moment)
    {
        if (GetAnimator?.Invoke() is { } target && target.SceneObject.ActiveInHierarchy)
            target.Play(moment.Text, PlayedLayer);
    }
}
