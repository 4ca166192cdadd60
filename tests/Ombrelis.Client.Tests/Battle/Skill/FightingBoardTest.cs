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

    /// <summary>A fighter of one side, named, on a cell, and counted in its side, so that its death may end the battle.</summary>
    protected BaseCharacter Named(string name, string cell, int team = 0)
    {
        var unit = Fighter(cell, team);
        unit.SceneObject.Name = name;
        Battle.heroesManager.listHeroOnBoard.Add(unit);
        return unit.LiveCharacter;
    }

    protected static string Names(IEnumerable<ICharacter> units) =>
        string.Join(' ', units.Select(unit => ((Component)unit).SceneObject.Name));
}
