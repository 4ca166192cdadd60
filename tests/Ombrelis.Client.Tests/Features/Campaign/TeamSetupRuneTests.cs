/*
 * Checks the three rarity counters of the team setup screen against runes put into the player's
 * run data, for the dungeon and matrix modes. The runes are stored before the screen opens, and
 * the counters are read right after.
 */
namespace Ombrelis.Client.Tests.Features.Campaign;

public sealed class TeamSetupRuneTests : TeamSetupTest
{
    // Runes 21 and 22 are rare, 25 and 26 epic, 28 legendary; a run counts what it holds by rarity.
    [Theory]
    [InlineData(GameMode.DUNGEON, new[] { 21, 25, 26, 28 }, "1", "2", "1")]
    [InlineData(GameMode.MATRIX, new[] { 21, 25, 26, 28 }, "1", "2", "1")]
    [InlineData(GameMode.MATRIX, new[] { 22, 21 }, "0", "0", "2")]
    [InlineData(GameMode.DUNGEON, new int[0], "0", "0", "0")]
    public void ARunsRunesAreCountedByRarity(GameMode mode, int[] runes, string legend, string epic, string rare)
    {
        List<PFItemRune> held = [.. runes.Select(id => new PFItemRune { id = id, currentStack = 1 })];
        // Each mode keeps its runes in its own store, so the list goes where the opened mode
        // looks.
        if (mode == GameMode.MATRIX)
            Player.Data.KeyMatrix.matrix.listRunes = held;
        else
            Player.Data.KeyGameMode.DungeonMode.listRunes = held;

        var screen = Open(new PopupSetupTeamParam { gameMode = mode });

        Assert.Equal(
            (legend, epic, rare),
            (screen.txt_buff_legend.Value, screen.txt_buff_epic.Value, screen.txt_buff_rare.Value)
        );
    }
}
