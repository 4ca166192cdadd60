using System.IO.Compression;
using Microsoft.Extensions.Logging;
using SkiaSharp;

namespace Ombrelis.Client.Tests.Assets;

public sealed class AssetPackTests : AssetTest
{
    readonly GameAssetManager packs;
    readonly LocalAssetPackStore store;
    readonly List<string> outcomes = [];

    public AssetPackTests()
    {
        packs = GameResourceManager.Instance.gameAssetDelivery;
        packs.Store = store = new(Folder);
        packs.OnLoadAllAssetsCompleted += () => outcomes.Add("completed");
        foreach (var name in (string[])["art", "dependencies"])
            File.WriteAllBytes(Path.Combine(Folder, $"{name}.zip"), Zip($"Sprites/{name}.svg", Svg));
    }

    [Theory]
    [InlineData("fastfollowAssetPackNameList: []", false, 0)]
    [InlineData("fastfollowAssetPackNameList: [art, '', dependencies]", true, 0)]
    [InlineData("fastfollowAssetPackNameList: [art, lost]", true, 1)]
    [InlineData("installtimeAssetPackNameList: [lost, art]", true, 0)]
    [InlineData("ondemandAssetPackNameList: [art, lost]", true, 1)]
    public void LoadingAlwaysCompletesOnce(string lists, bool hasArt, int failures)
    {
        Load(lists);

        Assert.Equal(["completed"], outcomes);
        // The packs' look-up files the picture it finds, and the next request takes it from the cache.
        _ = SpriteResource.Instance.GetSprite("art");
        Assert.Equal(hasArt, SpriteResource.Instance.GetSprite("art") is not null);
        Assert.Null(SpriteResource.Instance.GetSprite("dependencies"));
        Assert.Equal(failures, Host.TakeErrors().Count);
    }

    // Every refusal hands over to the server download with its answer, whether or not the store answers for the other
    // packs: a refused bundle also stops the packs not yet asked for, a refused size only keeps the packs from loading.
    [Theory]
    [InlineData("fastfollowAssetPackNameList: [art, dependencies]", AssetPackError.AccessDenied, false, null, 2, true)]
    [InlineData("fastfollowAssetPackNameList: [art, lost]", AssetPackError.AppNotOwned, false, null, 0, false)]
    [InlineData("ondemandAssetPackNameList: [art, lost]", AssetPackError.AppNotOwned, false, null, 1, false)]
    [InlineData("ondemandAssetPackNameList: [art, lost]", AssetPackError.AccessDenied, true, null, 2, false)]
    [InlineData("ondemandAssetPackNameList: [art, lost]", AssetPackError.AppUnavailable, true, "lost", 1, false)]
    public void EveryRefusalOfTheStoreHandsOver(
        string lists,
        AssetPackError refusal,
        bool artUndelivered,
        string? unanswered,
        int handOvers,
        bool bundleRefused
    )
    {
        store.Refusal = refusal;
        if (artUndelivered)
            store.Undelivered.Add("art");
        if (unanswered is not null)
            packs.Store = new SizeUnanswered(store, unanswered);
        var handedOver = 0;
        packs.HandOverToServerDownload = () => handedOver++;

        Load(lists);

        Assert.Equal(handOvers, handedOver);
        // A bundle the store fails for any other reason is only logged, and loading goes on to its end.
        Assert.Equal(handOvers == 0 ? ["completed"] : [], outcomes);
        Assert.Equal(bundleRefused, packs.HasAccessDenied);
        Host.TakeErrors();
    }

    // The pack named "ondemand" is asked for once its size is known and it is not on the device, and filed once in;
    // one the device holds gets no request, and one whose size the store cannot give is never asked for.
    [Theory]
    [InlineData(true, true, null)]
    [InlineData(false, false, null)]
    [InlineData(true, false, "Error getting download size for ondemand: AccessDenied")]
    public void TheOnDemandPackIsFetchedOnlyWhenItsSizeIsKnownAndTheDeviceLacksIt(
        bool undelivered,
        bool fetched,
        string? error
    )
    {
        File.WriteAllBytes(Path.Combine(Folder, "ondemand.zip"), Zip("Sprites/late.svg", Svg));
        if (undelivered)
            store.Undelivered.Add("ondemand");
        Content("Settings/Deployment.yaml", "!Deployment { ondemandAssetPackNameList: [ondemand] }");
        packs.DownloadOnDemandPack();
        store.Refusal = error is null ? AssetPackError.NoError : AssetPackError.AccessDenied;

        var askedFor = false;
        for (var frame = 0; frame < 60; frame++)
        {
            Host.Step();
            askedFor |= packs.IsDownloadingOnDemand;
            store.Refusal = AssetPackError.NoError;
        }

        Assert.Equal((fetched, fetched), (askedFor, SpriteResource.Instance.GetSprite("late") is not null));
        Assert.False(packs.IsDownloadingOnDemand);
        Assert.Equal(error is null ? [] : [error], Host.TakeErrors());
    }

    [Fact]
    public void APacksOwnCellularRequestWaitsForTheAnswerAndThenForTheStoreToGoOn()
    {
        store.Undelivered.Add("art");
        store.IsOnCellularData = true;
        var pack = new SceneObject("").AddComponent<GameAssetPack>();
        pack.Store = store;
        pack.InitializeAssetPack("art", isSingleBundlePack: true);
        Host.Step();
        pack.StartDownload();
        Assert.Equal((AssetPackStatus.WaitingForWifi, true), (pack.GetStatus(), pack.IsDownloadActive()));

        pack.RequestCellularDataDownload();
        pack.RequestCellularDataDownload();
        Assert.Equal((true, false), (pack.IsCellularConfirmationActive, pack.DidApproveCellularData));
        Host.Step(3);

        Assert.Equal((false, true), (pack.IsCellularConfirmationActive, pack.DidApproveCellularData));
        Assert.Equal((AssetPackStatus.Loaded, true), (pack.GetStatus(), pack.IsDownloaded()));
        Assert.NotNull(pack.FinishBundleDownload());
        Assert.Equal((AssetPackStatus.Pending, false), (pack.GetStatus(), pack.IsDownloadActive()));
    }

    [Fact]
    public void APackHeldForWifiComesOnceCellularDataIsAccepted()
    {
        store.Undelivered.Add("art");
        store.IsOnCellularData = true;
        (float Progress, long Total) shown = default;
        packs.OnUpdateProgressDownload += (_, progress, _, total) => shown = (progress, total);

        var before = Log.Logger;
        WrittenLines lines = new();
        Log.Logger = lines;
        try
        {
            Load("ondemandAssetPackNameList: [art]");
        }
        finally
        {
            Log.Logger = before;
        }

        Assert.Equal(["completed"], outcomes);
        // The frames spent on the player's answer report no progress; the pack came in meanwhile.
        Assert.Equal(default, shown);
        // The wait for an answer is an ordinary run's: its lines are errors that the run allows.
        Assert.Equal(
            [
                (LogLevel.Error, "WaitingForWifi ne"),
                (LogLevel.Error, "userConfirmationOperation.Error = NoError"),
                (LogLevel.Error, "userConfirmationOperation.GetResult() = True"),
            ],
            lines.Leveled.Where(line =>
                line.Line.StartsWith("WaitingForWifi", StringComparison.Ordinal)
                || line.Line.StartsWith("userConfirmation", StringComparison.Ordinal)
            )
        );
    }

    // A name is looked for, in any case, inside the paths of the loaded packs and loaded by itself: a picture comes
    // back as a new sprite, a sprite file is filed but not handed back, and a part of a name finds nothing.
    [Theory]
    [InlineData("Hero_A", true)]
    [InlineData("art", false)]
    [InlineData("ero_", false)]
    [InlineData("", false)]
    public void AnAssetIsFoundByItsNameInTheLoadedPacks(string name, bool isPicture)
    {
        using SKBitmap face = new(4, 4);
        using (var zip = new ZipArchive(File.Create(Path.Combine(Folder, "heroes.zip")), ZipArchiveMode.Create))
        {
            using (var entry = zip.CreateEntry("Sprites/Hero_A.png").Open())
                face.Encode(SKEncodedImageFormat.Png, 100).SaveTo(entry);
            using (var entry = zip.CreateEntry("Sprites/art.svg").Open())
                entry.Write(System.Text.Encoding.UTF8.GetBytes(Svg));
        }
        Assert.Null(packs.LoadAsset("Hero_A"));

        Load("fastfollowAssetPackNameList: [heroes]");

        var found = packs.LoadAsset(name);
        Assert.Equal(isPicture, found is Sprite { Name: "" });
        Assert.Equal(isPicture, found is not null);
        Assert.Equal(["completed"], outcomes);
    }

    // Bytes make a sprite of the picture's size, and bytes that are no PNG or JPEG a blank one of 2 × 2; neither has
    // a name of its own.
    [Theory]
    [InlineData(SKEncodedImageFormat.Png, 4)]
    [InlineData(SKEncodedImageFormat.Jpeg, 4)]
    [InlineData(SKEncodedImageFormat.Webp, 2)]
    [InlineData(null, 2)]
    public void RawBytesAlwaysMakeASpriteWithNoName(SKEncodedImageFormat? format, int side)
    {
        using SKBitmap picture = new(4, 4);
        var bytes = format is { } kind
            ? picture.Encode(kind, 100).ToArray()
            : System.Text.Encoding.UTF8.GetBytes("no picture");

        var sprite = GameAssetManager.GenerateSpriteFromRawImage(bytes);

        Assert.Equal((side, side, ""), ((int)sprite.Size.X, (int)sprite.Size.Y, sprite.Name));
        Assert.Equal(new(0.5f, 0.5f), sprite.Pivot);
    }

    // Two clips of one name keep the first; two templates or pooled templates keep the last; a holder gives up what
    // it lists and is not kept itself.
    [Fact]
    public void EachTableKeepsTheAssetItsRuleKeeps()
    {
        AudioClip first = new() { Name = "click" };
        packs.AddAssetPack("click", first, "");
        packs.AddAssetPack("click", new AudioClip { Name = "click" }, "");
        SceneObject older = new("Model"),
            newer = new("Model");
        packs.AddAssetPack("model", older, "");
        packs.AddAssetPack("model", newer, "");
        SceneObject holder = new("PoolAssetDelivery_01"),
            pooledFirst = new("Arrow"),
            pooledLast = new("Arrow");
        holder.AddComponent<GameObjectBundleDelivery>().listGameObjects = [pooledFirst, null, pooledLast];
        packs.AddBundle("pool", holder, "");
        packs.AddBundle("", newer, "");
        packs.AddAssetPack("gone", null, "");

        Assert.Same(first, packs.AudioClipAssets["click"]);
        Assert.Same(newer, packs.GameObjectAssets["Model"]);
        Assert.Same(pooledLast, packs.PoolAssets["Arrow"]);
        Assert.Equal(["Model"], packs.GameObjectAssets.Keys);
        Assert.Throws<InvalidCastException>(() => packs.AddAssetPack("words", "text", ""));
        AssetBundle bundle = new("art", "0", []);
        packs.AddAssetBundle("art", bundle);
        Assert.Throws<ArgumentException>(() => packs.AddAssetBundle("art", bundle));
        Assert.Same(bundle, packs.GetAssetBundleForName("art"));
        Assert.Null(packs.GetAssetBundleForName("music"));
        Assert.Equal(["assetName null ne", "gone null asset"], Host.TakeErrors());
    }

    [Theory]
    [InlineData("wren", "Wren", "")]
    [InlineData("lost", null, "Couldn't load bundle lost : ")]
    [InlineData("", null, "")]
    public void APackAskedForOnDemandGivesItsTemplateOnceAndIsRemembered(string pack, string? given, string error)
    {
        File.WriteAllBytes(Path.Combine(Folder, "wren.zip"), Zip("Models/Wren.yaml", "!ObjectTemplate {}"));
        List<string?> answers = [];

        for (var asked = 0; asked < 2; asked++)
        {
            GameResourceManager.Instance.StartRoutine(
                GameResourceManager.LoadAssetOnDemand(pack, template => answers.Add(template?.Name))
            );
            Host.Step(5);
        }

        Assert.Equal([given, given], answers);
        Assert.Equal(given is not null, GameResourceManager.IsCachePrefab(pack));
        Assert.Equal(given is null ? "" : $"[\"{pack}\"]", Preferences.GetString(PlayerPrefKeys.LocalOndemandLoaded));
        var errors = Host.TakeErrors();
        Assert.Equal(error == "" ? 0 : 2, errors.Count);
        Assert.All(errors, line => Assert.StartsWith(error, line));
    }

    /// <summary>A store that never answers for the size of one pack.</summary>
    sealed class SizeUnanswered(IAssetPackStore store, string pack) : IAssetPackStore
    {
        public bool IsDownloaded(string name) => store.IsDownloaded(name);

        public void GetDownloadSize(string name, Action<long, AssetPackError> answer)
        {
            if (name != pack)
                store.GetDownloadSize(name, answer);
        }

        public AssetPackRequest Retrieve(string name) => store.Retrieve(name);

        public void ShowCellularDataConfirmation(Action<AssetPackError, bool> answered) =>
            store.ShowCellularDataConfirmation(answered);
    }

    void Load(string lists)
    {
        Content("Settings/Deployment.yaml", $"!Deployment {{ {lists} }}");
        packs.StartLoadingAssetBundlesFromAssetPacks();
        Host.Wait(1f);
    }
}
