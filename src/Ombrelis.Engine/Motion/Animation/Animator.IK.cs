namespace Ombrelis.Engine;

/// <summary>A limb end that an inverse-kinematics pass can pull toward a point of the world.</summary>
public enum AvatarIKGoal
{
    LeftHand,
    RightHand,
}

// Goals are looks: a puppet asks for them as it works out its pose, so they never reach the rules.
public sealed partial class Animator
{
    readonly IKGoal[] goals = new IKGoal[2];

    /// <summary>Raised as a puppet works out its pose from the clips, with the layer's index; listeners set the goals for that pose.</summary>
    public Signal<int> IKPass { get; } = new();

    public float GetIKPositionWeight(AvatarIKGoal goal) => goals[(int)goal].PositionWeight;

    public float GetIKRotationWeight(AvatarIKGoal goal) => goals[(int)goal].RotationWeight;

    /// <summary>0 leaves the limb where the clips put it, 1 puts its end on the goal's position.</summary>
    public void SetIKPositionWeight(AvatarIKGoal goal, float weight) =>
        goals[(int)goal] = goals[(int)goal] with { PositionWeight = Maths.Clamp01(weight) };

    /// <summary>0 leaves the limb end turned as the clips turn it, 1 turns it as the goal's rotation.</summary>
    public void SetIKRotationWeight(AvatarIKGoal goal, float weight) =>
        goals[(int)goal] = goals[(int)goal] with { RotationWeight = Maths.Clamp01(weight) };

    public void SetIKPosition(AvatarIKGoal goal, Vector3 position) =>
        goals[(int)goal] = goals[(int)goal] with { Position = position };

    public void SetIKRotation(AvatarIKGoal goal, Quaternion rotation) =>
        goals[(int)goal] = goals[(int)goal] with { Rotation = rotation };

    public Vector3 GetIKPosition(AvatarIKGoal goal) => goals[(int)goal].Position;

    public Quaternion GetIKRotation(AvatarIKGoal goal) => goals[(int)goal].Rotation;

    /// <summary>The goals for the pose being worked out; none when nobody listens, so a plain figure pays nothing.</summary>
    internal ReadOnlySpan<IKGoal> RunIKPass()
    {
        if (!IKPass.HasListeners)
            return [];
        IKPass.Raise(0);
        return goals;
    }

    internal readonly record struct IKGoal(
        float PositionWeight,
        float RotationWeight,
        Vector3 Position,
        Quaternion Rotation
    );
}
