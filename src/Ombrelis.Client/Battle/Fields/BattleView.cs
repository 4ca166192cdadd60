namespace Ombrelis.Battle;

/// <summary>The camera for which battlefields are composed: the whole board, clear of the bars above and below it.</summary>
public static class BattleView
{
    public const float FieldOfView = 40f;

    public static Vector3 Position { get; } = new(5.85f, 48.4f, -33.06f);
    public static Quaternion Rotation { get; } = Quaternion.Euler(45f, 0f, 0f);

    public static void Aim(Camera camera)
    {
        (camera.Transform.Position, camera.Transform.Rotation) = (Position, Rotation);
        camera.FieldOfView = FieldOfView;
    }
}
