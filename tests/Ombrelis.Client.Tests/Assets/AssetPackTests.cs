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

        Load("ondemandAssetPackNameList: [art]");

        Assert.Equal(["completed"], outcomes);
        Assert.Equal((1f, new FileInfo(Path.Combine(Folder, "art.zip")).Length), shown);
        Assert.Equal(["WaitingForWifi ne", "userConfirmationOperation.GetResult() = True"], Host.TakeErrors());
    }

    void Load(string lists)
    {
        Content("Settings/Deployment.yaml", $"!Deployment {{ {lists} }}");
        packs.StartLoadingAssetBundlesFromAssetPacks();
        Host.Wait(1f);
    }
}
