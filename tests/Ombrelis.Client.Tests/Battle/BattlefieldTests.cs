/*
 * Checks the arena table against the assets and the battle camera. One test walks the table's rows
 * and tests each one's music, board slabs and place on screen; the other goes from the map ids
 * used by the modes back to the table. Both read the loaded configuration, so a new row is covered
 * without a change here, but a new mode's id has to be added to the list.
 */
namespace Ombrelis.Client.Tests;

public sealed class BattlefieldTests : ClientTest
{
    [Fact]
    public void EveryArenaHasItsMusicAndAWholeBoardInViewBetweenTheBars()
    {
        var camera = new SceneObject("Camera").AddComponent<Camera>();
        BattleView.Aim(camera);
        // Keeps the loop below from passing on an empty table.
        Assert.NotEmpty(GameConfigManager.configArena.Records);
        foreach (var arena in GameConfigManager.configArena.Records)
        {
            Assert.NotNull(Catalogs.Sounds.Find(arena.themeMusic));
            var map = GameResourceManager.GetPrefab(arena.pathModel)!.Copy();
            Host.Step();

            var slabs = map.Find("Scenery/Tiles")!.Children.Select(slab => slab.Transform.Position).ToList();
            // 6 columns of 7 rows less the 4 cells that are out of use make 38. Distinct counts
            // slabs that share a cell once, so a misplaced slab shows up as a wrong total.
            Assert.Equal(38, slabs.Select(BoardGeometryHexagon.KGridFromPoint).Distinct().Count());
            foreach (var seen in slabs.Select(camera.WorldToScreenPoint))
            {
                // The range is tested for the slab's position, not for its edges, so the margin
                // has to leave room for those.
                Assert.InRange(seen.X, 90f, 990f);
                Assert.InRange(seen.Y, 440f, 1120f);
            }
        }
    }

    /// <summary>A mode whose map has no row fights on an empty, dark board.</summary>
    [Fact]
    public void EveryModesMapHasAField()
    {
        int[] maps =
        [
            ArenaManager.IDMapColiseum,
            ArenaManager.IDMapDungeon,
            ArenaManager.IDMapTower,
            ArenaManager.IDMapTowerHuman,
            ArenaManager.IDMapTowerUndead,
            ArenaManager.IDMapTowerBeast,
            ArenaManager.IDMapTowerElf,
            ArenaManager.IDMapTowerGoblin,
            ArenaManager.IDMapTowerDemon,
            ArenaManager.IDMapTowerGod,
            ArenaManager.IDMapClanBossKOL,
            ArenaManager.IDMapClanBossQOD,
            ArenaManager.IDMapLunar,
            ArenaManager.IDMapRaidBoss,
            ArenaManager.IDMapWorldBoss,
            ArenaManager.IDMapSevenLords,
        ];
        foreach (var map in maps)
            Assert.True(
                GameConfigManager.configArena.GetConfigById(map) is { } row
                    && GameResourceManager.GetPrefab(row.pathModel) is not null,
                $"map {map}"
            );
    }
}
