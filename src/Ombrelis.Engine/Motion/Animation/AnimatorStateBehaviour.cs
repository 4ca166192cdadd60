namespace Ombrelis.Engine;

/// <summary>Code that an animator runs as its states are entered and played, for whatever a state's timing drives.</summary>
public abstract class AnimatorStateBehaviour
{
    /// <param name="fullPathHash">The <see cref="Animator.Hash"/> of the state's name.</param>
    public virtual void OnStateEnter(Animator animator, int fullPathHash) { }

    /// <summary>After each update of the animator that leaves it in the state.</summary>
    public virtual void OnStateUpdate(Animator animator, int fullPathHash, float normalizedTime) { }
}
