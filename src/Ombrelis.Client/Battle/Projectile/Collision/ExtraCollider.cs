namespace Ombrelis.Battle;

/// <summary>One more hit circle of a large unit, standing on another cell, that projectiles treat as the unit.</summary>
public partial class ExtraCollider : Component, IEntityWorld
{
    public float _Radius;

    public ExtraCollider() { }

    public ExtraCollider(float radius) => _Radius = radius;

    public float radius
    {
        get => _Radius;
        set => _Radius = value;
    }

    public int IdTeam { get; set; }

    public Vector3 Position => IsDestroyed ? Vector3.Zero : Transform.Position;

    public float Speed => 0f;

    public Transform? _Transform
    {
        get => IsDestroyed ? null : Transform;
        set { }
    }
}
