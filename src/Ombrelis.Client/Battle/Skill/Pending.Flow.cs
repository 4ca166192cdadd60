namespace KSkill;

// What the battle flow needs of the skill framework before it has it.
/// <summary>The skill objects spawned on the board and the cells they hold.</summary>
public partial class SpawnObjectManager
{
    [Unbuilt]
    public void InitGridList() { }
}
