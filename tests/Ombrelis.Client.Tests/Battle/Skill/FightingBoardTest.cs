namespace Ombrelis.Client.Tests.Battle;

/// <summary>A board whose battle is the scene's own and under way, so that hits land as they do in a fight.</summary>
public abstract class FightingBoardTest : HeroActionTest
{
    protected FightingBoardTest()
    {
        new SceneObject("runes").AddComponent<PlayerRuneManager>();
        Battle.chessBoard = Board;
        Battle.SceneObject.SetParent(null);
        Host.Step();
        Battle.gamePhase = GamePhase.BATTLE;
    }

    /// <summary>A fighter of one side, named, on a cell.</summary>
    protected BaseCharacter Named(string name, string cell, int team = 0)
    {
        var unit = Hero(cell, team);
        unit.SceneObject.Name = name;
        return unit;
    }

    protected static string Names(IEnumerable<ICharacter> units) =>
        string.Join(' ', units.Select(unit => ((Component)unit).SceneObject.Name));
}
