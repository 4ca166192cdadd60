namespace Ombrelis.Battle;

/// <summary>A side's pet: it casts abilities and owns projectiles, but is not a unit.</summary>
[Unbuilt]
public partial class PetController : Component, IAbilityExecuter
{
    public int IdTeam { get; set; }

    public Vector3 Position => IsDestroyed ? Vector3.Zero : Transform.Position;

    public Transform? _Transform => IsDestroyed ? null : Transform;
}
