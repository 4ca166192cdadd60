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
        packs.OnStoreRefused += () => outcomes.Add("refused");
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
        Assert.Equal(hasArt, SpriteResource.Instance.GetSprite("art") is not null);
        Assert.Null(SpriteResource.Instance.GetSprite("dependencies"));
        Assert.Equal(failures, Host.TakeErrors().Count);
    }

    [Theory]
    [InlineData("fastfollowAssetPackNameList: [art, dependencies]", AssetPackError.AccessDenied)]
    [InlineData("ondemandAssetPackNameList: [art, lost]", AssetPackError.AppNotOwned)]
    public void ARefusingStoreHandsOverOnce(string lists, AssetPackError refusal)
    {
        store.Refusal = refusal;

        Load(lists);

        Assert.Equal(["refused"], outcomes);
        Host.TakeErrors();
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
        Assert.Equal((1f, new FileInfo(Path.Combine(Folder, "art.zip")).Length), shown);
        // The wait for an answer is an ordinary run's, so it is told as warnings, not errors.
        Assert.Empty(Host.TakeErrors());
        Assert.Equal(
            [
                "WaitingForWifi ne",
                "userConfirmationOperation.Error = NoError",
                "userConfirmationOperation.GetResult() = True",
            ],
            lines.Written.Where(line =>
                line.StartsWith("WaitingForWifi", StringComparison.Ordinal)
                || line.StartsWith("userConfirmation", StringComparison.Ordinal)
            )
        );
    }

    void Load(string lists)
    {
        Content("Settings/Deployment.yaml", $"!Deployment {{ {lists} }}");
        packs.StartLoadingAssetBundlesFromAssetPacks();
        Host.Wait(1f);
    }
}
