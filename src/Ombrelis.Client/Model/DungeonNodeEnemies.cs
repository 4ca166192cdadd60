using Ombrelis.Battle;

namespace Ombrelis.Model;

/// <summary>The dungeon step's enemies as the logged-in player meets them.</summary>
public static class DungeonNodeEnemies
{
    extension(PFDungeonNode node)
    {
        /// <summary>A path without a team of its own borrows that of the player's campaign stage.</summary>
        public List<BattleHeroInfo>? GetListEnemies() => node.GetListEnemies(GameManager.GetCurrentStageId());
    }
}
