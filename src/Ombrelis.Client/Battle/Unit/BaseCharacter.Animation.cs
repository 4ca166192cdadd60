namespace Ombrelis.Battle;

// What the battle flow asks of a unit's controller and model: standing down, shedding its effects, the death pose and
// the speed of its animation. Each reaches through the controller, and does nothing when the unit has lost it.
public partial class BaseCharacter
{
    /// <summary>Stops the unit's swing.</summary>
    public void ForceIdle() => Controller.OrNull()?.ForceIdle();

    /// <summary>Removes the effects that hang on the unit.</summary>
    public void RemoveVFXOnObject() => Controller.OrNull()?.RemoveVFXOnObject();

    public void SetAnimatorSpeed(float speed) => ModelAnimator()?.targetAnimator.OrNull()?.Speed = speed;

    /// <summary>Lays the model in its death pose at once.</summary>
    public void ForceDeadAnimation() => ModelAnimator()?.ForceAnimDead();

    /// <summary>Plays the dying animation unless the model already shows the unit dead.</summary>
    public void PlayDeadAnimationIfNotYet()
    {
        if (ModelAnimator() is { IsPlayingDiedState: false } animator)
            animator.OnDead(this);
    }

    CharacterAnimatorController? ModelAnimator() => Controller.OrNull()?.CharAnimator.OrNull();
}
