namespace Ombrelis.Client.Tests;

public sealed class BattlefieldTests : ClientTest
{
    [Fact]
    public void EveryArenaHasItsMusicAndAWholeBoardInViewBetweenTheBars()
    {
        var camera = new SceneObject("Camera").AddComponent<Camera>();
        BattleView.Aim(camera);
        Assert.NotEmpty(GameConfigManager.configArena.Records);
        foreach (var arena in GameConfigManager.configArena.Records)
        {
            Assert.NotNull(Catalogs.Sounds.Find(arena.themeMusic));
            var map = GameResourceManager.GetPrefab(arena.pathModel)!.Copy();
            Host.Step();

            var slabs = map.Find("Scenery/Tiles")!.Children.Select(slab => slab.Transform.Position).ToList();
            Assert.Equal(38, slabs.Select(BoardGeometryHexagon.KGridFromPoint).Distinct().Count());
            foreach (var seen in slabs.Select(camera.WorldToScreenPoint))
            {
                Assert.InRange(seen.X, 90f, 990f);
                Assert.InRange(seen.Y, 440f, 1120f);
            }
        }
    }
}
