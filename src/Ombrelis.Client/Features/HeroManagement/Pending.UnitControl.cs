namespace Ombrelis.Features.HeroManagement;

// What a trial enemy asks of the practice battle when it dies.
public sealed partial class TestHeroManager
{
    /// <summary>A free cell of a corner group other than the last one used, else a random empty enemy cell.</summary>
    [Unbuilt]
    public Vector2Int NextEnemySpawnCell() => Ombrelis.Battle.BoardGeometryHexagon.EMPTY_GRID;

    /// <summary>A fresh copy of the same hero, with its level, tier, division, strengthening, signature and gear.</summary>
    [Unbuilt]
    public void SpawnEnemyCopy(Ombrelis.Battle.TestHeroCharacter dead, Vector2Int cell) { }
}
