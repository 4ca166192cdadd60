namespace KSkill;

/// <summary>Anything in a battle that has a team and a place.</summary>
public interface IEntity
{
    int IdTeam { get; set; }
    Vector3 Position { get; }

    /// <summary>None once it has been destroyed.</summary>
    Transform? _Transform { get; }
}
