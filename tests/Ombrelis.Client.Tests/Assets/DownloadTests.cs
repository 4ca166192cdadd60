/*
 * Runs the bundle, table and picture downloads, and the file storage, against a web host on the
 * loopback address. Most bundle tests fill the host with Publish, which writes the zips and the
 * two lists that describe them, and then call Download, which starts the bundle manager and steps
 * frames until it reports success or failure. The picture and storage tests put bytes in
 * server.Files or upload them, and step frames until the callback has answered. What the host was
 * asked for is read back from server.Asked, which is how the tests tell a kept file from a fetched
 * one. Real sockets are used, so waiting goes through PlayUntil, not through a fixed stretch of
 * virtual time.
 */
using System.Text;
using SkiaSharp;

namespace Ombrelis.Client.Tests.Assets;

public sealed class DownloadTests : AssetTest
{
    /// <summary>
    /// A field initializer runs before the base constructor, so the host is already up when the
    /// constructor body writes its address into the settings.
    /// </summary>
    readonly LoopbackFileHost server = new();

    /// <summary>
    /// Mounted after the base constructor has installed the services, so only reads of the
    /// deployment made from then on see these addresses.
    /// </summary>
    public DownloadTests() =>
        Content(
            "Settings/Deployment.yaml",
            $"!Deployment {{ url: '{server.Address}', urlDownloadConfigOnly: '{server.Address}', bucket: '{server.Address}' }}"
        );

    static GameAssetBundleManager Bundles => GameAssetBundleManager.Instance;

    public override void Dispose()
    {
        // Stopped before the base class, whose Dispose ends by asserting that no errors are left
        // and may throw.
        server.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// Three downloads in a row: the first fetches both bundles, the second only the one whose hash
    /// changed, and the third finds everything kept.
    /// </summary>
    [Fact]
    public void BundlesAreMountedAndOnlyChangedOnesAreFetchedAgain()
    {
        var (first, other) = (Zip("Sprites/a.svg", Svg), Zip("Sprites/b.svg", Svg));
        var shown = 0UL;
        Bundles.OnTotalDownloadedChanged += bytes => shown = bytes;
        Publish("Android", new() { ["sprites_a"] = first, ["fonts"] = other });

        Assert.True(Download());
        Assert.Equal((ulong)(first.Length + other.Length), shown);
        Assert.NotNull(SpriteResource.Instance.GetSprite("a"));
        // The fonts bundle has arrived as well, but its name does not start like a sprite
        // bundle's, so its picture is not filed.
        Assert.Null(SpriteResource.Instance.GetSprite("b"));

        var update = Zip("Sprites/newer.svg", Svg);
        Publish("Android", new() { ["sprites_a"] = update, ["fonts"] = other });
        Assert.True(Download());
        // The total starts again with each download: it is the update's length alone, not added to
        // the first two.
        Assert.Equal(((ulong)update.Length, (ulong)update.Length), (shown, Bundles.TotalSizeDownload));
        // Counts only requests for this path: one over both downloads, although the second list
        // named the bundle again.
        Assert.Single(server.Asked, "Android/fonts.zip");
        // The picture service never lets go of a sprite a bundle gave it; the newer bundle adds its own.
        Assert.NotNull(SpriteResource.Instance.GetSprite("a"));
        Assert.NotNull(SpriteResource.Instance.GetSprite("newer"));

        var allKept = false;
        Bundles.OnCacheDownloadCompleted += () => allKept = true;
        Assert.True(Download() && allKept);
    }

    /// <summary>
    /// The part of the name before the underscore picks the event, and heroes and maps share one. A
    /// bundle with another start, such as dialogs or fonts, raises none of the four, yet the
    /// download still completes.
    /// </summary>
    [Theory]
    [InlineData("sprites_ui", "sprites")]
    [InlineData("heroes_a", "prefabs")]
    [InlineData("maps_forest", "prefabs")]
    [InlineData("audios_battle", "audios")]
    [InlineData("pools_fx", "pools")]
    [InlineData("dialogs_main", "")]
    [InlineData("fonts_cjk", "")]
    public void EachBundleIsHandedOutByTheStartOfItsName(string name, string handedTo)
    {
        List<string> heard = [];
        Bundles.OnSpriteBundleLoaded += _ => heard.Add("sprites");
        Bundles.OnPrefabBundleLoaded += _ => heard.Add("prefabs");
        Bundles.OnAudioBundleLoaded += _ => heard.Add("audios");
        Bundles.OnPrefabPoolLoaded += _ => heard.Add("pools");
        Publish("Android", new() { [name] = Zip("Sprites/a.svg", Svg) });

        Assert.True(Download());
        Assert.Equal(handedTo == "" ? [] : [handedTo], heard);
        // Only a sprite bundle gives its pictures to the picture service.
        Assert.Equal(handedTo == "sprites", SpriteResource.Instance.GetSprite("a") is not null);
    }

    [Fact]
    public void TheFirstCompleteDownloadIsRememberedAfterItIsAnnounced()
    {
        Publish("Android", new() { ["sprites_a"] = Zip("Sprites/a.svg", Svg) });
        // Starts as null, so the 0 expected below proves both that the handler ran and that the
        // flag was not yet set.
        int? rememberedWhenAnnounced = null;
        Bundles.OnCompletedAllDownload += () =>
            rememberedWhenAnnounced = Preferences.GetInt(GameAssetBundleManager.KEY_FIRST_DOWNLOAD_COMPLETED);

        Assert.True(Download());
        Assert.Equal(0, rememberedWhenAnnounced);
        Assert.Equal(1, Preferences.GetInt(GameAssetBundleManager.KEY_FIRST_DOWNLOAD_COMPLETED));
    }

    // Once a download has found every bundle kept, a later download's bundles arrive without reporting the total.
    [Fact]
    public void AfterADownloadThatFoundAllKeptArrivalsNoLongerReportTheTotal()
    {
        var zip = Zip("Sprites/a.svg", Svg);
        Publish("Android", new() { ["sprites_a"] = zip });
        Assert.True(Download());
        Assert.True(Download());
        // The size list now names a bundle that has no hash in the manifest and no zip on the
        // host, so this download cannot complete.
        server.Files["Android/bundlesManifest.json"] = Encoding.UTF8.GetBytes(
            Json.Write(
                new[]
                {
                    new BundleInfo { name = "sprites_a", size = zip.Length },
                    new BundleInfo { name = "ghost", size = 1 },
                }
            )
        );
        var reports = 0;
        Bundles.OnTotalDownloadedChanged += _ => reports++;

        Assert.False(Download());
        // Leaves time for a late report to come in before the count is checked.
        Host.Wait(0.5f);
        Assert.Equal(0, reports);
    }

    // After a complete download, what is left to fetch is counted through single precision.
    [Fact]
    public void WhatAnUpdateLeavesToFetchIsCountedInSinglePrecision()
    {
        Publish("Android", new() { ["sprites_a"] = Zip("Sprites/a.svg", Svg) });
        Assert.True(Download());
        Publish("Android", new() { ["sprites_a"] = Zip("Sprites/newer.svg", Svg) });
        // Publish has already given the bundle a new hash, so it counts as changed; only its
        // listed size is replaced here. The download still succeeds, so the listed size is not
        // held against the zip's real length.
        server.Files["Android/bundlesManifest.json"] = Encoding.UTF8.GetBytes(
            Json.Write(
                new[]
                {
                    new BundleInfo { name = "sprites_a", size = 16_777_217 },
                }
            )
        );

        Assert.True(Download());
        // 16,777,217 is 2^24 + 1, the first whole number that single precision cannot hold; it
        // rounds to 2^24, one less than listed.
        Assert.Equal(16_777_216UL, Bundles.TotalSizeDownload);
    }

    /// <summary>
    /// Each row fails for one reason only: the first serves bytes that do not match the published
    /// hash, the second has a matching hash but a name that climbs out of its folder. Neither may
    /// log an error, since none is taken here and the base Dispose would find it.
    /// </summary>
    [Theory]
    [InlineData("sprites", true)]
    [InlineData("sprites/../../escape", false)]
    public void ATamperedBundleOrAnEscapingNameFailsTheDownload(string name, bool tampered)
    {
        Publish("Android", new() { [name] = Zip("Sprites/a.svg", Svg) });
        // An address with ".." is shortened before it is sent: Android/sprites/../../escape.zip
        // becomes escape.zip. With the zip served there too, a missing file cannot be what fails
        // the second row.
        server.Files["escape.zip"] = server.Files[$"Android/{name}.zip"];
        // One added space leaves a readable zip with a valid picture, so only the hash can give
        // the change away.
        if (tampered)
            server.Files[$"Android/{name}.zip"] = Zip("Sprites/a.svg", Svg + " ");

        Assert.False(Download());
        Assert.False(Bundles.LoadResourceDone);
        Assert.Null(SpriteResource.Instance.GetSprite("a"));
    }

    [Fact]
    public void AHostWithoutAListFailsTheDownload()
    {
        Assert.False(Download());
        // Nothing was published, so the first list asked for is missing. Taking the error here
        // also empties the log for the check in Dispose.
        Assert.Contains("Download bundleManifest failed. HTTP 404", Assert.Single(Host.TakeErrors()));
    }

    [Fact]
    public void TheTableBundleReplacesATable()
    {
        var shipped = GameConfigManager.ConfigSpriteItem;
        // The table is static and outlives this world, so the shipped one is put back for the
        // tests that follow.
        Host.World.Ended += () => GameConfigManager.ConfigSpriteItem = shipped;
        // Tables are published under the program's version, not under the platform folder that the
        // other bundles use.
        Publish(
            AppInfo.Version,
            new() { ["configs"] = Zip("ConfigSpriteItem.tsv", "id\titemId\ticon\n1\tBox\tcrate\n") }
        );

        Bundles.DownloadConfigSilent();

        // The silent download is given no callback, so its end is seen by the table being swapped
        // for another object.
        PlayUntil(() => GameConfigManager.ConfigSpriteItem != shipped);
        Assert.Equal("crate", GameConfigManager.ConfigSpriteItem.Records.Find(row => row.itemId == "Box")?.icon);
    }

    // The login's community banners are fetched afresh each time, kept whole and anchored at their corner, in place
    // of the last one kept under the address.
    [Fact]
    public void ACommunityBannerIsDownloadedAgainAndReplacesTheOneKept()
    {
        var banner = server.Address + "banner.png";
        foreach (var width in (int[])[8, 12])
        {
            using SKBitmap picture = new(width, 4);
            server.Files["banner.png"] = picture.Encode(SKEncodedImageFormat.Png, 100).ToArray();
            DynamicAssetsManager.Instance.StartRoutine(ServerAPINetwork.LoadBanner(banner));
            // Waits for the width and not just for an entry: in the second round the 8-wide
            // picture is still kept under the address until the 12-wide one replaces it.
            PlayUntil(() => SpriteResource.Instance.spriteDownloadDrive.GetValueOrDefault(banner)?.Size.X == width);
        }
        Assert.Equal(Vector2.Zero, SpriteResource.Instance.spriteDownloadDrive[banner].Pivot);
        Assert.Equal(2, server.Asked.Count(asked => asked.EndsWith("banner.png", StringComparison.Ordinal)));
    }

    /// <summary>
    /// A picture one pixel wider than the limit is refused, and then both callers are answered with
    /// null.
    /// </summary>
    [Theory]
    [InlineData(16, true)]
    [InlineData(RawImage.MaxSide + 1, false)]
    public void EveryoneWaitingForAPictureSharesOneDownload(int width, bool isAccepted)
    {
        using SKBitmap picture = new(width, 4);
        server.Files["face.png"] = picture.Encode(SKEncodedImageFormat.Png, 100).ToArray();
        List<Sprite?> answers = [];

        // Both requests are made before a frame is stepped, so the second finds the first still
        // under way and joins it, though one wants a sprite and the other a texture.
        DynamicAssetsManager.Instance.GetSpriteFromUrl(server.Address + "face.png", answers.Add);
        DynamicAssetsManager.Instance.GetTextureUrl(server.Address + "face.png", answers.Add);
        PlayUntil(() => answers.Count == 2);

        Assert.Single(server.Asked);
        Assert.All(answers, answer => Assert.Equal(isAccepted, answer is not null));
        // A sprite by address stands on its lower-left corner.
        Assert.Equal(isAccepted ? Vector2.Zero : null, answers[0]?.Pivot);
        // A picture that does not come is no fault of the run.
        Assert.Empty(Host.TakeErrors());
    }

    // Only a download that fails is written to the log; a body that is no picture gives none, quietly.
    [Theory]
    [InlineData("junk.png", 0)]
    [InlineData("gone.png", 1)]
    public void ATextureThatIsNoPictureIsNoneAndOnlyAFailedDownloadIsLogged(string name, int logged)
    {
        // This body downloads well but does not decode; gone.png is never put on the host, so its
        // request fails.
        server.Files["junk.png"] = Encoding.UTF8.GetBytes("not a picture");
        List<Sprite?> answers = [];

        DynamicAssetsManager.Instance.GetTextureUrl(server.Address + name, answers.Add);
        PlayUntil(() => answers.Count == 1);

        Assert.Null(answers[0]);
        Assert.Equal(logged, Host.TakeErrors().Count(line => line.StartsWith("Load ", StringComparison.Ordinal)));
    }

    // The waiters are answered in turn: one that throws stops the answering, and the picture's own download is over.
    [Fact]
    public void AWaiterThatThrowsEndsTheAnswers()
    {
        using SKBitmap picture = new(8, 8);
        server.Files["face.png"] = picture.Encode(SKEncodedImageFormat.Png, 100).ToArray();
        List<Sprite?> answers = [];

        // This waiter throws when the picture comes, so the second one, queued behind it, is never
        // answered. The third request comes after the download and is answered at once from the
        // kept picture: hence one answer and one request in all.
        DynamicAssetsManager.Instance.GetSpriteFromUrl(
            server.Address + "face.png",
            _ => throw new InvalidOperationException()
        );
        DynamicAssetsManager.Instance.GetSpriteFromUrl(server.Address + "face.png", answers.Add);
        // TakeErrors empties the log at each look, so the exception is used up here and does not
        // reach the check in Dispose.
        PlayUntil(() => Host.TakeErrors().Count > 0);
        // Gives the second waiter time to be answered, which would make two answers below.
        Host.Wait(0.1f);
        DynamicAssetsManager.Instance.GetSpriteFromUrl(server.Address + "face.png", answers.Add);

        Assert.NotNull(Assert.Single(answers));
        Assert.Single(server.Asked);
    }

    [Theory]
    [InlineData(false, false, 1)]
    [InlineData(true, true, 1)]
    [InlineData(false, true, 2)]
    [InlineData(true, false, 2)]
    public void SpritesAndTexturesAreKeptApartAndEachIsFetchedOnce(bool firstIsTexture, bool thenTexture, int fetches)
    {
        using SKBitmap picture = new(8, 8);
        server.Files["flag.png"] = picture.Encode(SKEncodedImageFormat.Png, 100).ToArray();
        List<Sprite?> answers = [];

        Ask(firstIsTexture);
        // The first request must be over before the next is made, or the two would share one
        // download whatever their kinds.
        PlayUntil(() => answers.Count == 1);
        Ask(thenTexture);
        PlayUntil(() => answers.Count == 2);

        Assert.Equal(fetches, server.Asked.Count);
        Assert.All(answers, answer => Assert.NotNull(answer));

        void Ask(bool texture)
        {
            if (texture)
                DynamicAssetsManager.Instance.GetTextureUrl(server.Address + "flag.png", answers.Add);
            else
                DynamicAssetsManager.Instance.GetSpriteFromUrl(server.Address + "flag.png", answers.Add);
        }
    }

    /// <summary>
    /// The country code goes in upper case before a lower-case .png ending; flag.PNG is fetched as
    /// it stands, and so is an address with an empty code. The last column counts the fetches made
    /// by the first two requests.
    /// </summary>
    [Theory]
    [InlineData("flag.png", "fr", "flag_FR.png", 1)]
    [InlineData("flag.png", "", "flag.png", 1)]
    [InlineData("flag.PNG", "fr", "flag.PNG", 1)]
    [InlineData("gone.png", "", "gone.png", 2)]
    public void AnImageByAddressTakesTheLanguagesVersionAndIsFetchedAgainOnlyAfterAFailure(
        string address,
        string countryCode,
        string fetched,
        int fetches
    )
    {
        using SKBitmap picture = new(8, 8);
        // All three are served, so the name in server.Asked shows which was chosen, not which
        // happened to exist.
        foreach (var name in (string[])["flag_FR.png", "flag.png", "flag.PNG"])
            server.Files[name] = picture.Encode(SKEncodedImageFormat.Png, 100).ToArray();
        List<Sprite?> answers = [];

        for (var asked = 1; asked <= 3; asked++)
        {
            // Emptied caches fetch every picture anew.
            if (asked == 3)
                GameResourceManager.Instance.ClearCaches();
            GameResourceManager.Instance.LoadTextureByImageUrl(server.Address + address, answers.Add, countryCode);
            PlayUntil(() => answers.Count == asked);
        }

        // The third request follows the emptied caches and adds one fetch. A good picture gives 1
        // + 1 = 2; a missing one is tried each time, 2 + 1 = 3, with a logged line for each.
        Assert.Equal(Enumerable.Repeat(fetched, fetches + 1), server.Asked);
        Assert.All(answers, answer => Assert.Equal(fetches == 1, answer is not null));
        Assert.Equal(
            fetches == 1 ? 0 : 3,
            Host.TakeErrors().Count(line => line.StartsWith("Load ", StringComparison.Ordinal))
        );
    }

    /// <summary>
    /// A name with a slash, a parent step or percent-encoded dots is turned down before anything is
    /// sent: the upload answers false, the download null, and the host sees no request. A plain
    /// name makes two, one up and one down.
    /// </summary>
    [Theory]
    [InlineData("abc_1.jpg", true)]
    [InlineData("../abc", false)]
    [InlineData("a/b", false)]
    [InlineData("%2e%2e", false)]
    public void FilesGoUpAndComeDownUnderPlainNamesOnly(string name, bool isPlain)
    {
        bool? stored = null;
        List<byte[]?> fetched = [];

        AWSStorageManager.Instance.UploadFile("replay/", name, [1, 2], done => stored = done);
        PlayUntil(() => stored is not null);
        AWSStorageManager.Instance.DownloadFile($"replay/{name}", fetched.Add);
        PlayUntil(() => fetched.Count > 0);

        Assert.Equal(isPlain, stored);
        Assert.Equal(isPlain ? [1, 2] : null, fetched[0]);
        Assert.Equal(isPlain ? 2 : 0, server.Asked.Count);
    }

    /// <summary>
    /// Writes each zip, then a manifest of name to hash and a bundlesManifest of names with sizes.
    /// Both lists are replaced whole, while zips from earlier calls stay. Hashes come from the
    /// bytes given here, so a test that wants a mismatch must change server.Files afterwards.
    /// </summary>
    void Publish(string folder, Dictionary<string, byte[]> zips)
    {
        foreach (var (name, zip) in zips)
            server.Files[$"{folder}/{name}.zip"] = zip;
        Put("manifest", zips.ToDictionary(zip => zip.Key, zip => AssetBundle.HashOf(zip.Value)));
        Put("bundlesManifest", zips.Select(zip => new BundleInfo { name = zip.Key, size = zip.Value.Length }));

        void Put(string name, object value) =>
            server.Files[$"{folder}/{name}.json"] = Encoding.UTF8.GetBytes(Json.Write(value));
    }

    /// <summary>
    /// Handlers are attached before the start, so an outcome reported at once is not missed. They
    /// are not removed, but those of earlier calls write only to their own call's variable. If
    /// neither event comes, PlayUntil fails the test at its time limit.
    /// </summary>
    bool Download()
    {
        bool? completed = null;
        Bundles.OnCompletedAllDownload += () => completed = true;
        Bundles.OnLoadBundleFailed += () => completed = false;
        Bundles.ProcessDownload();
        PlayUntil(() => completed is not null);
        return completed == true;
    }
}
