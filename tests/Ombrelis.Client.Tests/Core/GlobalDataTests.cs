/*
 * Pins how the GlobalData component holds the main camera and keeps a single object per name.
 * Adding it takes the camera then in the scene into a static field, which later tests of the same
 * field compare by reference. A second object of a known name is destroyed, but its arrival can
 * still refresh the camera.
 */
namespace Ombrelis.Client.Tests;

public sealed class GlobalDataTests : IDisposable
{
    readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    // The kept camera goes; a new one is made in the scene, by a load, or before a scene's own copy of the object.
    [Theory]
    [InlineData("made", false)]
    [InlineData("loaded", true)]
    [InlineData("copied", true)]
    public void TheMainCameraIsTakenAgainOnlyByALoadOrANewCopy(string how, bool followsNewCamera)
    {
        var first = new SceneObject("first eye").AddComponent<Camera>();
        new SceneObject("global").AddComponent<GlobalData>();
        Assert.Same(first, GlobalData.mainCamera);
        // From here the static field refers to a destroyed camera, so following the new one needs
        // a fresh lookup.
        first.SceneObject.DestroyNow();

        Camera? next = null;
        if (how == "loaded")
        {
            Scenes.Register("next", () => next = new SceneObject("next eye").AddComponent<Camera>());
            Scenes.Load("next");
        }
        else
            next = new SceneObject("next eye").AddComponent<Camera>();
        SceneObject? copy = how == "copied" ? new("global") : null;
        copy?.AddComponent<GlobalData>();
        host.Step();

        Assert.Equal(followsNewCamera, ReferenceEquals(next, GlobalData.mainCamera));
        Assert.Equal(followsNewCamera, GlobalData.mainCamera.IsAlive());
        // Two of the three cases make no copy, so IsAlive must also answer false for null.
        Assert.False(copy.IsAlive());
    }

    [Fact]
    public void ANameIsKeptOnceForTheRunEvenAfterItsObjectIsGone()
    {
        var kept = new SceneObject("global");
        kept.AddComponent<GlobalData>();
        kept.DestroyNow();

        var later = new SceneObject("global");
        later.AddComponent<GlobalData>();

        Assert.False(later.IsAlive());
    }
}
