/*
 * Collects shakes through Shake and, late in each frame, writes the camera's resting pose plus
 * their summed swings, so offsets never build up from frame to frame.
 */
namespace Ombrelis.Battle;

/// <summary>Sways the battle camera by the sum of the running shakes. Whatever else moves the camera moves its parent.</summary>
public sealed class CameraShaker : ManualSingletonMono<CameraShaker>
{
    readonly List<CameraShakeInstance> running = [];
    (Vector3 Position, Quaternion Rotation) rest;

    public void Shake(CameraShakeInstance shake)
    {
        // The pose is taken only when nothing is running; later it would include the sway.
        if (running is [])
            rest = (Transform.LocalPosition, Transform.LocalRotation);
        running.Add(shake);
    }

    protected override void OnLateUpdate()
    {
        if (running is [])
            return;
        var (shift, turn) = (Vector3.Zero, Vector3.Zero);
        foreach (var shake in running)
        {
            var swing = shake.Advance(Time.Delta);
            shift += Vector3.Scale(swing, shake.Preset.PositionInfluence);
            turn += Vector3.Scale(swing, shake.Preset.RotationInfluence);
        }
        // A finished shake swings by zero, so the frame that drops the last one also restores the
        // resting pose.
        running.RemoveAll(static shake => shake.IsOver && shake.Preset.DeleteOnInactive);
        (Transform.LocalPosition, Transform.LocalRotation) = (
            rest.Position + shift,
            rest.Rotation * Quaternion.Euler(turn)
        );
    }
}
