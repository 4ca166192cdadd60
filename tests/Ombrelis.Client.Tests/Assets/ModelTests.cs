namespace Ombrelis.Client.Tests.Assets;

public sealed class ModelTests : AssetTest
{
    public ModelTests() => Content("Heroes/Wren/Wren.yaml", "!ObjectTemplate { scale: 3 }");

    [Fact]
    public void AUnitsRootCarriesThePlacementAndItsModelComesBackFromThePool()
    {
        var root = Modeling.LoadPrefab<BoxCollider>(
            "Wren",
            Vector3.One * 2f,
            Quaternion.Identity,
            Vector3.Up,
            "Enemy"
        )!;
        var model = root.Children[0];
        Assert.Equal(("Wren", "Enemy", Vector3.One), (root.Name, root.Tag, model.Transform.LocalScale));
        Assert.Equal(Vector3.Up, model.Transform.Position);

        ZKPoolManager.instance.PushToPool(model);
        ZKPoolManager.instance.PushToPool(model);

        Assert.False(model.ActiveSelf);
        Assert.Same(model, Modeling.LoadPrefab<BoxCollider>("Wren", Vector3.One, "Player", root)!.Children[0]);
        Assert.Single(root.GetComponents<BoxCollider>());
        Assert.NotSame(model, Modeling.LoadPrefab("Wren"));
    }

    [Fact]
    public void AMissingModelIsLogged()
    {
        Assert.Null(Modeling.LoadPrefab("Nobody", "Player", null));
        Assert.Contains("No prefab at path Nobody", Assert.Single(Host.TakeErrors()));
    }

    [Fact]
    public void OnlyWhatTheNewSceneTookOutlivesASceneChange()
    {
        var (spare, onKeptParent) = (
            Modeling.LoadPrefab("Wren"),
            Modeling.LoadPrefab("Wren", "", SpriteResource.Instance.SceneObject)
        );
        ZKPoolManager.instance.AddToPool(GameResourceManager.GetPrefab("Wren"), 1);
        ZKPoolManager.instance.PushToPool(spare);
        SceneObject? taken = null;
        Scenes.Register("next", () => taken = Modeling.LoadPrefab("Wren"));
        Host.Step();

        Scenes.Load("next");
        Host.Step(2);

        Assert.Equal((false, false, true), (spare.IsAlive(), onKeptParent.IsAlive(), taken.IsAlive()));
    }

    [Fact]
    public void ADelayedReturnDoesNotTakeTheModelFromItsNextUser()
    {
        var model = Modeling.LoadPrefab("Wren")!;
        ZKPoolManager.instance.InactiveAfterFunc(model, 1f);
        ZKPoolManager.instance.CheckActiveObjInPool();
        Assert.Same(model, Modeling.LoadPrefab("Wren"));

        ZKPoolManager.instance.InactiveAfterFunc(model, 2f);
        Host.Wait(1.5f);
        Assert.True(model.ActiveSelf);
        Host.Wait(0.6f);
        Assert.False(model.ActiveSelf);
    }
}
