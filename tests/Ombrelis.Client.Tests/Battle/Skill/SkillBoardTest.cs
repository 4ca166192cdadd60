namespace Ombrelis.Client.Tests;

/// <summary>A board whose units are registered, so that skills can find them.</summary>
public abstract class SkillBoardTest : BoardTest
{
    protected SkillBoardTest() => Registry = new SceneObject("units").AddComponent<CCharacterManager>();

    protected CCharacterManager Registry { get; }

    /// <summary>A registered unit on a cell, with its HP and facing along +z (team 0) or -z (team 1).</summary>
    protected BaseCharacter Unit(string cell, int team = 0, float hp = 1000f, string name = "")
    {
        var unit = Place(cell, team);
        unit.SceneObject.Name = name == "" ? cell : name;
        unit.MaxHP = 1000;
        unit.CurrentHp = hp;
        unit.Transform.Position = BoardGeometryHexagon.PointFromGrid(Cell(cell));
        unit.Transform.Rotation = team == 0 ? Quaternion.Identity : Quaternion.Euler(0f, 180f, 0f);
        Registry.Add(unit);
        return unit;
    }

    protected static string Names(IEnumerable<ICharacter?> units) =>
        string.Join(' ', units.Select(unit => unit is Component { SceneObject.Name: var name } ? name : "?"));
}
