namespace Ombrelis.UI;

/// <summary>Tells a <see cref="UIController"/>'s object when its "Show" or "Hide" state has played to its end.</summary>
public sealed class UIControllerStateMachine : AnimatorStateBehaviour
{
    static readonly int ShowState = Animator.Hash("Show");
    static readonly int HideState = Animator.Hash("Hide");

    /// <summary>The normalised time each state was last seen at, by the hash of its name.</summary>
    readonly Dictionary<int, float> normalizedTimes = [];

    public override void OnStateEnter(Animator animator, int fullPathHash) => normalizedTimes[fullPathHash] = 0f;

    public override void OnStateUpdate(Animator animator, int fullPathHash, float normalizedTime)
    {
        if (normalizedTimes.GetValueOrDefault(fullPathHash) < 1f && normalizedTime >= 1f)
        {
            if (fullPathHash == ShowState)
                animator.SceneObject.SendMessage("OnShow");
            else if (fullPathHash == HideState && !animator.GetBool("Is Show"))
                animator.SceneObject.SendMessage("OnHide");
        }
        normalizedTimes[fullPathHash] = normalizedTime;
    }
}
