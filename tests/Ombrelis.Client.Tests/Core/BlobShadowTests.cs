namespace Ombrelis.Client.Tests;

public sealed class BlobShadowTests : IDisposable
{
    readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    // Read each time the shadow comes on: the lower levels show it, the top one hides it, any other keeps it as it was.
    [Theory]
    [InlineData(0, false, true)]
    [InlineData(2, false, true)]
    [InlineData(3, true, false)]
    [InlineData(5, true, true)]
    [InlineData(5, false, false)]
    public void TheGraphicsLevelSwitchesTheShadowsProjector(int level, bool before, bool after)
    {
        var hero = new SceneObject("hero");
        hero.SetActive(false);
        var projector = hero.AddComponent<Projector>();
        hero.AddComponent<BlobShadow>();
        projector.Enabled = before;
        GraphicsQuality.Level = level;

        hero.SetActive(true);

        Assert.Equal(after, projector.Enabled);
    }
}
