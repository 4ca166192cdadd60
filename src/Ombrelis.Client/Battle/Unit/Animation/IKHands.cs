/*
 * Pulls a model's hands onto attach points from inside the animator's inverse-kinematics pass,
 * which OnCreate hooks and OnDestroy unhooks. Enabling the component zeroes the weights and starts
 * FadeIn, which raises smoothIK frame by frame. On each pass OnAnimatorIK scales smoothIK by what
 * the animator's reduction parameters leave over, and Pin passes the result on.
 */
namespace Ombrelis.Battle;

/// <summary>Pins a model's hands to two attach points, easing them on over a fifth of a second each time it is shown.</summary>
[Authored]
public sealed class IKHands : Component
{
    const float FadePerSecond = 5f;

    public bool isUsingIKHands;

    /// <summary>Each hand is driven only while its object is set.</summary>
    public SceneObject? leftHandObj;
    public SceneObject? rightHandObj;
    public Transform? attachLeft;
    public Transform? attachRight;

    public float leftHandPositionWeight;
    public float leftHandRotationWeight;
    public float rightHandPositionWeight;
    public float rightHandRotationWeight;

    public Animator? animator;

    public readonly int LeftHandIKReductionHash = Animator.Hash("LHIKReduction");
    public readonly int RightHandIKReductionHash = Animator.Hash("RHIKReduction");
    /// <summary>
    /// Read from the animator on each pass: 0 leaves the hand fully pinned, 1 frees it for the
    /// animation.
    /// </summary>
    public float LeftHandIKReduction;
    public float RightHandIKReduction;

    /// <summary>From 0 to 1.</summary>
    public float smoothIK;

    Routine? fade;

    protected override void OnCreate()
    {
        animator = GetComponent<Animator>();
        animator?.IKPass.Add(OnAnimatorIK);
    }

    protected override void OnEnable()
    {
        (leftHandPositionWeight, leftHandRotationWeight, rightHandPositionWeight, rightHandRotationWeight) = (
            0f,
            0f,
            0f,
            0f
        );
        fade = StartRoutine(FadeIn());
    }

    /// <summary>
    /// Stopping the routine keeps an unfinished fade from running beside the one that the next
    /// enable starts.
    /// </summary>
    protected override void OnDisable() => fade?.Stop();

    protected override void OnDestroy() => animator?.IKPass.Remove(OnAnimatorIK);

    IEnumerable<Wait> FadeIn()
    {
        smoothIK = 0f;
        while (smoothIK < 1f)
        {
            // A frame of 0.03 seconds adds 0.15, so the seventh step reaches 1.05; the line after
            // the loop brings it back to exactly 1.
            smoothIK += Time.Delta * FadePerSecond;
            yield return Wait.Frame;
        }
        smoothIK = 1f;
    }

    /// <summary>The animator's inverse-kinematics pass, as the model works out its pose.</summary>
    public void OnAnimatorIK(int layerIndex)
    {
        if (!isUsingIKHands || animator is not { } machine)
            return;
        // The hand object only acts as a switch; the target comes from the attach point. If either
        // is gone the hand is skipped, whatever the other hand does.
        if (leftHandObj.IsAlive() && attachLeft.IsAlive())
        {
            // An animator without this parameter counts as having no reduction.
            LeftHandIKReduction = machine.HasParameter(LeftHandIKReductionHash)
                ? machine.GetFloat(LeftHandIKReductionHash)
                : 0f;
            // A reduction of 0.25 with the fade at 0.8 gives a weight of 0.6.
            leftHandPositionWeight = leftHandRotationWeight = (1f - LeftHandIKReduction) * smoothIK;
            Pin(machine, AvatarIKGoal.LeftHand, leftHandPositionWeight, leftHandRotationWeight, attachLeft!);
        }
        if (rightHandObj.IsAlive() && attachRight.IsAlive())
        {
            RightHandIKReduction = machine.HasParameter(RightHandIKReductionHash)
                ? machine.GetFloat(RightHandIKReductionHash)
                : 0f;
            rightHandPositionWeight = rightHandRotationWeight = (1f - RightHandIKReduction) * smoothIK;
            Pin(machine, AvatarIKGoal.RightHand, rightHandPositionWeight, rightHandRotationWeight, attachRight!);
        }
    }

    static void Pin(Animator machine, AvatarIKGoal goal, float positionWeight, float rotationWeight, Transform to)
    {
        machine.SetIKPositionWeight(goal, positionWeight);
        machine.SetIKRotationWeight(goal, rotationWeight);
        machine.SetIKPosition(goal, to.Position);
        machine.SetIKRotation(goal, to.Rotation);
    }
}
