using System.Reflection;
using System.Runtime.Loader;

namespace Ombrelis.Client.Tests;

public sealed class GeometryBeforeBoardTests
{
    // Every test of this process has a board started up by now, so the geometry is read from a fresh copy of the game
    // in a context of its own, where no board ever started.
    [Fact]
    public void BeforeAnyBoardStartsEverySizeIsOneAndNoCellHasAPoint()
    {
        var context = new AssemblyLoadContext(nameof(GeometryBeforeBoardTests), isCollectible: true);
        try
        {
            var game = context.LoadFromAssemblyPath(typeof(BoardGeometryHexagon).Assembly.Location);
            var geometry = game.GetType(typeof(BoardGeometryHexagon).FullName!, throwOnError: true)!;
            object? Read(string name) => geometry.GetProperty(name)!.GetValue(null);
            string[] sizes =
            [
                nameof(BoardGeometryHexagon.sizeWidthOfGrid),
                nameof(BoardGeometryHexagon.sizeHeightOfGrid),
                nameof(BoardGeometryHexagon.spacingWidth),
                nameof(BoardGeometryHexagon.spacingHeight),
                nameof(BoardGeometryHexagon.outerRadius),
                nameof(BoardGeometryHexagon.innerRadius),
                nameof(BoardGeometryHexagon.hexOffset),
            ];

            Assert.All(sizes, size => Assert.Equal(1f, Read(size)));
            Assert.Equal(false, Read(nameof(BoardGeometryHexagon.initialized)));
            var point = geometry.GetMethod(nameof(BoardGeometryHexagon.PointFromGrid), [typeof(int), typeof(int)])!;
            var failure = Assert.Throws<TargetInvocationException>(() => point.Invoke(null, [0, 0]));
            Assert.IsType<NullReferenceException>(failure.InnerException);
        }
        finally
        {
            context.Unload();
        }
    }
}
