/*
 * Exercises how model templates are found, cached, copied, pooled and let go by
 * GameResourceManager, Modeling and ZKPoolManager, and how asset bundles add templates to them.
 * The constructor ships one template, Wren, with the list of paths through which its short name is
 * found; other templates are built in the test that needs them. A load takes a copy from the pool
 * or makes one, and PushToPool or a delayed return gives it back. Background loads, delayed
 * returns and scene changes take effect as Host.Step and Host.Wait move the frames on, so the
 * steps before and after a scene load matter.
 */
using Microsoft.Extensions.Logging;
using ZK_Modeling;

namespace Ombrelis.Client.Tests.Assets;

public sealed class ModelTests : AssetTest
{
    /// <summary>
    /// The template's scale of 3 is one that no test asks for, so a copy that reads 1 or 2 has had
    /// its scale replaced. The list of paths leaves out the file extension.
    /// </summary>
    public ModelTests()
        : base(
            ("Heroes/Wren/Wren.yaml", "!ObjectTemplate { scale: 3 }"),
            ("Text/resources.json", """["Heroes/Wren/Wren"]""")
        ) { }

    [Fact]
    public void AUnitsRootCarriesThePlacementAndItsModelComesBackFromThePool()
    {
        var root = Modeling.LoadPrefab<BoxCollider, IOnInit>(
            "Wren",
            Vector3.One * 2f,
            Quaternion.Identity,
            Vector3.Up,
            "Enemy"
        )!;
        // This overload returns a root that carries the name and tag, with the pooled model as its
        // first child. It is the model, not the root, that goes back to the pool.
        var model = root.Children[0];
        Assert.Equal(("Wren", "Enemy", Vector3.One), (root.Name, root.Tag, model.Transform.LocalScale));
        Assert.Equal(Vector3.Up, model.Transform.Position);

        // The second push must change nothing. Were the model filed twice, the load into root
        // would take it once and the last load below would be handed it again while root still
        // uses it.
        ZKPoolManager.instance.PushToPool(model);
        ZKPoolManager.instance.PushToPool(model);

        Assert.False(model.ActiveSelf);
        Assert.Same(model, Modeling.LoadPrefab<BoxCollider, IOnInit>("Wren", Vector3.One, "Player", root)!.Children[0]);
        // The second load is given the root of the first, which already has its collider, so the
        // collider must be reused and not added again.
        Assert.Single(root.GetComponents<BoxCollider>());
        Assert.NotSame(model, Modeling.LoadPrefab("Wren"));
    }

    [Theory]
    [InlineData("M24_DungeonTrial", true, true)]
    [InlineData("m24_dungeontrial", false, false)]
    public void AFiledTemplateIsFoundByItsExactNameAndByTheBundleLoaderOnlyInLowerCase(
        string asked,
        bool foundExactly,
        bool cachedExactly
    )
    {
        var resources = GameResourceManager.Instance;
        SceneObject map = new("M24_DungeonTrial");
        resources.UpdateCache("M24_DungeonTrial", map);
        // This stays null both when the callback is not called and when it is called with null.
        // The two cases are told apart in
        // TheBundleLoaderAnswersFromItsCacheAndThePacksButNotFromTheShippedContent.
        SceneObject? loaded = null;
        GameResourceManager.LoadBundlePrefab(asked, template => loaded = template);

        Assert.Equal(foundExactly, GameResourceManager.GetPrefab(asked) == map);
        Assert.Equal(cachedExactly, GameResourceManager.IsCachePrefab(asked));
        // The bundle loader looks for the lower-cased name, which is not the one filed.
        Assert.Null(loaded);

        resources.ClearCaches();
        Assert.False(GameResourceManager.IsCachePrefab("M24_DungeonTrial"));
    }

    [Fact]
    public void TheFirstOfTwoModelsOfOneNameStaysAndTheSecondIsWarnedOf()
    {
        var resources = GameResourceManager.Instance;
        SceneObject first = new("Twin");
        resources.modelPrefabs = [first, new("Twin")];
        // The logger is swapped for the one call and put back in the finally block, so that an
        // exception from CachePrefab does not leave later lines going to this list.
        var before = Log.Logger;
        WrittenLines lines = new();
        Log.Logger = lines;
        try
        {
            resources.CachePrefab();
        }
        finally
        {
            Log.Logger = before;
        }

        Assert.Same(first, GameResourceManager.GetPrefab("Twin"));
        Assert.Equal([(LogLevel.Warning, "Model Twin had existed")], lines.Leveled);
    }

    [Fact]
    public void ACopyOutOfThePoolComesBackWhenCalledOrAfterItsDelay()
    {
        var pool = ZKPoolManager.instance;
        SceneObject template = new("Spark");
        // Both copies are taken before either goes back; otherwise the second pop could return the
        // first copy, and the count of 2 at the end would not hold.
        var (early, late) = (pool.PopFromPool(template)!, pool.PopFromPool(template)!);
        var answers = 0;
        pool.OnCheckActiveObjInPool += () => answers++;

        pool.InactiveAfterFunc(late, 2f);
        Host.Wait(1.9f);
        Assert.True(late.ActiveSelf);
        Host.Wait(0.2f);
        Assert.False(late.ActiveSelf);

        // This check sends back the copy still in use at once, with no delay, and raises its event
        // one time. The container then still counts both copies, as returned ones stay in it.
        pool.CheckActiveObjInPool();
        Assert.Equal((false, 1), (early.ActiveSelf, answers));
        Assert.Equal(2, pool.FindInContainer(template).Count);
    }

    [Fact]
    public void AnAssetAlreadyLoadedIsCopiedOnlyWhenItIsATemplate()
    {
        SceneObject template = new("Crate");

        // The cast to object picks the overload that takes an asset already loaded. Without it,
        // "just text" would go to the overload that looks a template up by name.
        Assert.Equal("Crate", Modeling.LoadPrefab((object)template)?.Name);
        Assert.NotSame(template, Modeling.LoadPrefab((object)template));
        Assert.Null(Modeling.LoadPrefab((object)"just text"));
        Assert.EndsWith("Cannot load prefab ", Assert.Single(Host.TakeErrors()));
    }

    [Fact]
    public void ABackgroundLoadCanBeWaitedOnAndHeardAfterItEnded()
    {
        var request = ZKModeling.LoadAsync<SceneObject>("Heroes/Wren/Wren");
        Assert.False(request.isDone);

        Host.Step();
        SceneObject? heard = null;
        // The callback is added after the request has ended and no frame follows, so it has to run
        // inside AddCallBack for heard to be set below.
        ZKModeling.AddCallBack<SceneObject>(request, loaded => heard = loaded);

        Assert.True(request.isDone);
        Assert.Equal("Wren", heard?.Name);
    }

    [Fact]
    public void APreloadKeepsOneModelOfTheLoadedTemplateAndCallsBackOnce()
    {
        var loader = new SceneObject("Preloader").AddComponent<ScheduleLoader>();
        var calls = 0;

        loader.Loader("Heroes/Wren/Wren", 1, () => calls++);
        Host.Step();

        var kept = loader.Cache!["Heroes/Wren/Wren"];
        Assert.True(kept.IsAlive());
        Assert.Equal(1, calls);
        // Inactive objects are searched too, so a second copy left hidden in the scene would also
        // fail this.
        Assert.Same(kept, Assert.Single(Scenes.All(includeInactive: true), found => found.Name == "Wren"));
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
        // The extra pooled copy gives the new scene something to take other than spare. With spare
        // alone in the pool the new scene would take it, as the next test shows for its own model,
        // and it would live on.
        ZKPoolManager.instance.AddToPool(GameResourceManager.GetPrefab("Wren"), 1);
        ZKPoolManager.instance.PushToPool(spare);
        SceneObject? taken = null;
        Scenes.Register("next", () => taken = Modeling.LoadPrefab("Wren"));
        // The pool listens for scene changes from its first frame on, so a frame has to pass
        // before the load or the pool would not be emptied by it.
        Host.Step();

        Scenes.Load("next");
        Host.Step(2);

        Assert.Equal((false, false, true), (spare.IsAlive(), onKeptParent.IsAlive(), taken.IsAlive()));
    }

    // A model that has been shown and put back is the one the new scene takes while it is built, and it stays.
    [Fact]
    public void AModelShownBeforeAndTakenByTheNewSceneStays()
    {
        var shown = Modeling.LoadPrefab("Wren")!;
        Host.Step();
        ZKPoolManager.instance.PushToPool(shown);
        SceneObject? taken = null;
        Scenes.Register("next", () => taken = Modeling.LoadPrefab("Wren"));

        Scenes.Load("next");
        Host.Step(2);

        Assert.Same(shown, taken);
        Assert.True(taken.IsAlive());
    }

    // A copy whose template carried its pool mark went out of the pool's hands, yet leaves with its scene all the same.
    [Fact]
    public void ACopyMarkedByItsTemplateLeavesWithItsScene()
    {
        SceneObject copy = new("Lantern");
        // Being kept across scenes would by itself let the copy outlive the load, so its end shows
        // that the SimplePoolItem mark decides.
        copy.KeepAcrossScenes();
        copy.AddComponent<SimplePoolItem>();
        Scenes.Register("next", () => { });
        Host.Step();

        Scenes.Load("next");
        Host.Step(2);

        Assert.False(copy.IsAlive());
    }

    // A pool first made while a scene is being built starts listening for scene changes only at its first frame, so
    // the scene whose build filled it does not empty it.
    [Fact]
    public void APoolMadeByTheNewSceneKeepsWhatThatSceneFilledItWith()
    {
        // Reading the instance makes the pool, so its absence is checked through IsInstanceExist,
        // and the first read is left to the scene's build.
        Assert.False(ZKPoolManager.IsInstanceExist);
        SceneObject template = new("Spark");
        // The template must outlive the change of scene, since it is the key by which the pool's
        // copies are looked up afterwards.
        template.KeepAcrossScenes();
        Scenes.Register("next", () => ZKPoolManager.instance.AddToPool(template, 1));

        Scenes.Load("next");
        Host.Step(2);

        Assert.True(Assert.Single(ZKPoolManager.instance.FindInContainer(template)).IsAlive());
    }

    [Fact]
    public void ADelayedReturnDoesNotTakeTheModelFromItsNextUser()
    {
        var model = Modeling.LoadPrefab("Wren")!;
        ZKPoolManager.instance.InactiveAfterFunc(model, 1f);
        // The model goes back at once, ahead of its 1 s return, and the next load takes it again.
        // That first return must now be dropped: at 1.5 s the model is still active, and at 2.1 s
        // the second return, due at 2 s, has put it away.
        ZKPoolManager.instance.CheckActiveObjInPool();
        Assert.Same(model, Modeling.LoadPrefab("Wren"));

        ZKPoolManager.instance.InactiveAfterFunc(model, 2f);
        Host.Wait(1.5f);
        Assert.True(model.ActiveSelf);
        Host.Wait(0.6f);
        Assert.False(model.ActiveSelf);
    }

    /// <summary>
    /// Knight is the one template that a holder lists. EmptyHolder lists nothing and Loose is named
    /// by no holder, so neither adds an entry, and the holders are not filed themselves.
    /// </summary>
    const string Holders = """
        HeroHolder: !ObjectTemplate
          components:
            - !GameObjectBundleDelivery { listGameObjects: [!use Knight] }
        EmptyHolder: !ObjectTemplate
          components:
            - !GameObjectBundleDelivery { listGameObjects: [] }
        Knight: !ObjectTemplate {}
        Loose: !ObjectTemplate {}
        """;

    /// <summary>
    /// For the ordinary handler the bundle's name decides: heroes_pack and maps_01 have their
    /// templates cached, while fonts_cjk is passed over. The pool handler files whatever bundle it
    /// is given, fonts_cjk included, and fills the pool's own table instead of the cache.
    /// </summary>
    [Theory]
    [InlineData("heroes_pack", false, "Knight", "")]
    [InlineData("maps_01", false, "Knight", "")]
    [InlineData("fonts_cjk", false, "", "")]
    [InlineData("pools_fx", true, "", "Knight")]
    [InlineData("fonts_cjk", true, "", "Knight")]
    public void ABundlesHoldersFileTheTemplatesTheyList(string name, bool pooled, string cached, string pool)
    {
        var resources = GameResourceManager.Instance;
        AssetBundle bundle = new(name, name, [ContentFile.FromText($"Delivered/{name}.yaml", Holders)]);
        if (pooled)
            resources.OnPoolPrefabLoaded(bundle);
        else
            resources.OnBundlePrefabLoaded(bundle);

        string[] names = ["Knight", "Loose", "HeroHolder", "EmptyHolder"];
        Assert.Equal(cached == "" ? [] : [cached], names.Where(GameResourceManager.IsCachePrefab));
        Assert.Equal(pool == "" ? [] : [pool], names.Where(template => resources.GetPoolPrefab(template) is not null));
    }

    // A bundle's materials carry their own builds of the shaders they name; "Standard" is one the program lacks.
    const string Dressed = """
        Look: !Material { shader: toon }
        Odd: !Material { shader: Standard }
        Odder: !Material { shader: Standard }
        Stowed: !Material { shader: toon }
        Sparks: !Material { shader: toon }
        Knight: !ObjectTemplate
          components:
            - !Puppet { material: Look }
          children:
            Cape: { components: [!Puppet { material: Odd }] }
            Shield: { components: [!Puppet { material: Odder }] }
            Pack:
              active: false
              components: [!Puppet { material: Stowed }]
              children:
                Embers: { components: [!ParticleSystem { sharedMaterial: Sparks }] }
        Holder: !ObjectTemplate
          components:
            - !GameObjectBundleDelivery { listGameObjects: [!use Knight] }
        """;

    /// <summary>
    /// Three ways of arrival swap the bundle's shaders for the program's own of the same name: a
    /// pack fetched by the bundle loader, the effect handler and the ordinary bundle handler. The
    /// pool handler leaves the materials as they came.
    /// </summary>
    [Theory]
    [InlineData("packed", true)]
    [InlineData("heroes_pack", true)]
    [InlineData("effects", true)]
    [InlineData("pools_fx", false)]
    public void ABundlesTemplateIsGivenTheProgramsShadersByNameWhereItsHandlerRebindsIt(string arrival, bool rebound)
    {
        var resources = GameResourceManager.Instance;
        AssetBundle bundle = new(arrival, arrival, [ContentFile.FromText($"Delivered/{arrival}.yaml", Dressed)]);
        Material Look(string name) => Resources.Load<Material>($"Delivered/{arrival}/{name}")!;
        List<SceneObject?> answers = [];
        switch (arrival)
        {
            // A packed template needs its bundle added and then its pack entry before
            // LoadBundlePrefab can answer with it. The other arrivals take a single handler call.
            case "packed":
                resources.gameAssetDelivery.AddAssetBundle(arrival, bundle);
                resources.gameAssetDelivery.AddAssetPack(
                    "Knight",
                    Resources.Load<SceneObject>("Delivered/packed/Knight"),
                    ""
                );
                GameResourceManager.LoadBundlePrefab("Knight", answers.Add);
                Assert.Single(answers);
                break;
            case "effects":
                resources.OnPrefabEffectLoaded(bundle);
                break;
            case "heroes_pack":
                resources.OnBundlePrefabLoaded(bundle);
                break;
            default:
                resources.OnPoolPrefabLoaded(bundle);
                break;
        }

        // An unsupported shader is read as null here, so the pools_fx row says that Look still has
        // the build its bundle brought.
        Assert.Equal(rebound ? Shader.Toon : null, Look("Look").Shader.IsSupported ? Look("Look").Shader : null);
        Assert.Equal(rebound, Look("Sparks").Shader == Shader.Toon);
        // A hidden child's figure is left, and a shader the program lacks stays the one first met under its name.
        Assert.Equal((false, "toon"), (Look("Stowed").Shader.IsSupported, Look("Stowed").Shader.Name));
        Assert.False(Look("Odd").Shader.IsSupported);
        // Odd and Odder arrive with separate builds of Standard. Ending up with one shared object
        // is the sign that rebinding reached them, even though the shader stays unsupported.
        Assert.Equal(rebound, ReferenceEquals(Look("Odd").Shader, Look("Odder").Shader));
    }

    /// <summary>
    /// Filing cuts the resources prefix but keeps the case, while asking lowers it. The first file
    /// is filed as "Effects/Fire" and looked for as "effects/fire", so it is missed; the second is
    /// filed in lower case and found. A path without the prefix is filed whole, as "effects/smoke"
    /// shows.
    /// </summary>
    [Theory]
    [InlineData("assets/_appgame/resources/Effects/Fire", "Effects/Fire", false)]
    [InlineData("assets/_appgame/resources/effects/fire", "Effects/Fire", true)]
    [InlineData("effects/smoke", "EFFECTS/Smoke", true)]
    public void AnEffectIsFiledUnderItsPathInsideTheResourcesAndAskedForInLowerCase(
        string file,
        string asked,
        bool found
    )
    {
        AssetBundle bundle = new("effects", "e", [ContentFile.FromText(file + ".yaml", "!ObjectTemplate {}")]);
        GameResourceManager.Instance.OnPrefabEffectLoaded(bundle);

        Assert.Equal(found, GameResourceManager.GetEffectBundlePrefab(asked) is not null);
    }

    /// <summary>
    /// There are three outcomes. Wren is shipped but neither cached nor packed, so the callback is
    /// not called at all. An empty name is answered once, with null. "M24" is lowered to "m24",
    /// found in the cache and answered with the template.
    /// </summary>
    [Theory]
    [InlineData("Wren", false, false)]
    [InlineData("", true, false)]
    [InlineData("M24", true, true)]
    public void TheBundleLoaderAnswersFromItsCacheAndThePacksButNotFromTheShippedContent(
        string name,
        bool answered,
        bool withTemplate
    )
    {
        SceneObject filed = new("M24");
        GameResourceManager.Instance.UpdateCache("m24", filed);
        List<SceneObject?> answers = [];

        GameResourceManager.LoadBundlePrefab(name, answers.Add);

        Assert.Equal(answered ? [withTemplate ? filed : null] : [], answers);
    }

    /// <summary>
    /// Unlisted exists as a file but not in the list, and "wren" differs from its entry in case.
    /// M_Goblin is in the game's own list, which the list given in the constructor replaces here.
    /// </summary>
    [Theory]
    [InlineData("Wren", true)]
    [InlineData("Unlisted", false)]
    [InlineData("wren", false)]
    [InlineData("M_Goblin", false)]
    public void APackedTemplateIsFoundOnlyThroughTheListOfPathsAndIsThenCached(string name, bool found)
    {
        Content("Models/Unlisted.yaml", "!ObjectTemplate {}");
        Assert.False(GameResourceManager.IsCachePrefab(name));

        var template = GameResourceManager.GetPrefab(name);

        Assert.Equal(found, template is not null);
        Assert.Equal(found, GameResourceManager.IsCachePrefab(name));
        // Asking again must give the same answer, whether that is the cached template or null.
        Assert.Same(template, GameResourceManager.GetPrefab(name));
    }

    [Fact]
    public void AResourceLoadedForABattleSetsUpTheGivenControllerWithNoHeroData()
    {
        var given = new SceneObject("Controller").AddComponent<Readied>();

        var copy = Modeling.LoadObjectOnInit("Heroes/Wren/Wren", given, Vector3.One * 2f, null, "Player", null)!;

        Assert.Equal(("Player", Vector3.One * 2f), (copy.Tag, copy.Transform.LocalScale));
        Assert.NotSame(given, copy.GetComponent<Readied>());
        // The controller passed in serves two ends: the copy gets a component of its type, a
        // separate instance, while Init runs on the given one, with null for both the manager and
        // the hero's data.
        Assert.Equal([(null, null)], given.Calls);
        Assert.Empty(copy.GetComponent<Readied>()!.Calls);
    }

    [Fact]
    public void AResourceCopyIsPlacedUnderItsParentActiveAndOutsideThePool()
    {
        var parent = new SceneObject("Board");
        // The parent is moved and scaled so that local and world placement differ. Placed in world
        // terms, the copy would read (1 - 5) / 4 = -1 up and a scale of 2 / 4 = 0.5, not the 1 and
        // 2 expected below.
        parent.Transform.Position = Vector3.Up * 5f;
        parent.Transform.LocalScale = Vector3.One * 4f;

        var copy = Modeling.LoadObject<BoxCollider>(
            "Heroes/Wren/Wren",
            Vector3.One * 2f,
            Quaternion.Identity,
            Vector3.Up,
            parent,
            "Enemy"
        )!;

        Assert.Same(parent, copy.Parent);
        Assert.Equal(
            (Vector3.Up, Vector3.One * 2f, "Enemy", true),
            (copy.Transform.LocalPosition, copy.Transform.LocalScale, copy.Tag, copy.ActiveSelf)
        );
        Assert.Single(copy.GetComponents<BoxCollider>());
        Assert.NotSame(
            copy,
            Modeling.LoadObject<BoxCollider>(
                "Heroes/Wren/Wren",
                Vector3.One,
                Quaternion.Identity,
                Vector3.Zero,
                parent,
                "Enemy"
            )
        );
    }

    /// <summary>
    /// Notes the arguments of each Init call, so a test can tell which instance was set up and with
    /// what.
    /// </summary>
    sealed class Readied : Component, IOnInit
    {
        public List<(GameManager?, CharacterData?)> Calls { get; } = [];

        public void Init(GameManager? manager, CharacterData? data) => Calls.Add((manager, data));
    }
}
