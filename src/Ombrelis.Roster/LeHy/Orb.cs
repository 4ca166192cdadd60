namespace Ombrelis.Roster;

/// <summary>One of LeHy's orbs on a board cell; its kind picks the stat it changes, 0 being the rare orb of six.</summary>
public class Orb(Vector2Int grid, SceneObject? vfx, BaseCharacter? owner, int id) : SpawnObject(grid, vfx, owner)
{
    public int ID = id;

    public void Update(float dt) => TimeExists += dt;
}
