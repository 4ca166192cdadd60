/*
 * Checks the registry of game tables: which tables it exposes, which registry object is the live
 * one, which culture it picks and how title data replaces a table. Title data handed to
 * LoadConfigsFromJson is not applied by the call but tried every thirtieth frame, so the tests
 * step the host by exact frame counts. A replaced table shows as a different Records object, which
 * is why references are compared and not contents. The tables are static and stay in place when a
 * registry object is destroyed.
 */
using System.Globalization;
using System.Reflection;

namespace Ombrelis.Client.Tests.Assets;

public sealed class GameConfigLoaderTests : ClientTest
{
    /// <summary>
    /// A list of one entry. Its configEvent is itself JSON held in a string, so applying it gives
    /// the event table a new, empty list of records.
    /// </summary>
    static string TitleData(string version, bool active) =>
        Json.Write(
            new[]
            {
                new
                {
                    version,
                    active,
                    configEvent = "[]",
                },
            }
        );

    [Theory]
    [InlineData(true, true, true)]
    [InlineData(true, false, false)]
    [InlineData(false, true, false)]
    public void TitleDataIsTriedEveryThirtyFramesUntilAnActiveEntryOfThisVersionApplies(
        bool thisVersion,
        bool active,
        bool applies
    )
    {
        var before = GameConfigManager.configEvent.Records;
        GameConfigManager.Instance.LoadConfigsFromJson(TitleData(thisVersion ? AppInfo.Version : "0.0.1", active));

        // Frame 29 is the last before the first try and frame 30 makes it. The 90 frames after
        // that hold three more tries, and an entry that does not apply leaves the observer pending
        // through them all.
        Host.Step(29);
        Assert.Same(before, GameConfigManager.configEvent.Records);
        Host.Step(1);
        Assert.Equal(applies, before != GameConfigManager.configEvent.Records);
        Host.Step(90);
        Assert.Equal(!applies, GameConfigManager.Instance.loadJsonObserver!.IsPending);
    }

    [Fact]
    public void TheRegistryReadsEverySlotOfTheTableSet()
    {
        var slots = typeof(ConfigTables)
            .GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(field => !field.IsLiteral)
            .Select(field => (field.Name, field.FieldType));
        var read = typeof(GameConfigManagerSlots)
            .GetMethods(BindingFlags.Public | BindingFlags.Static)
            .Where(method => method.Name.StartsWith("get_", StringComparison.Ordinal))
            .Select(method => (method.Name[4..], method.ReturnType));

        // A table added or removed must change this number as well as both classes.
        Assert.Equal(209, slots.Count());
        // The pairs sort by name, and names do not repeat within a class, so the types, which have
        // no order, are never compared.
        Assert.Equal(slots.Order(), read.Order());
    }

    [Fact]
    public void ASecondRegistryObjectDestroysItselfAndNoLaterOneReloadsTheTables()
    {
        var (first, heroes) = (GameConfigManager.Instance, GameConfigManager.configHero);
        Assert.NotEmpty(heroes.Records);

        var second = new SceneObject("Second").AddComponent<GameConfigManager>();
        Assert.Equal((false, true), (second.IsAlive(), first.IsAlive()));
        // With the first gone the place is free, so the next registry becomes the instance instead
        // of destroying itself.
        first.DestroyNow();
        Assert.False(GameConfigManager.IsInstanceValid);
        var later = new SceneObject("Later").AddComponent<GameConfigManager>();

        Assert.Same(later, GameConfigManager.Instance);
        Assert.Same(heroes, GameConfigManager.configHero);
        Assert.Same(ConfigTables.configHero, GameConfigManager.configHero);
    }

    [Fact]
    public void TitleDataThatIsNoJsonRaisesAnErrorInTheTickAndChangesNoTable()
    {
        var before = GameConfigManager.configEvent.Records;
        Host.ExpectsErrors = true;
        GameConfigManager.Instance.LoadConfigsFromJson("{not json");
        // The call above returns normally; the bad text only shows as a logged error once the
        // thirtieth frame has tried it.
        Host.Step(30);

        Assert.NotEmpty(Host.TakeErrors());
        Assert.Same(before, GameConfigManager.configEvent.Records);
    }

    [Fact]
    public void TitleDataWaitsForTheGateWithoutHoldingUpAFrame()
    {
        var before = GameConfigManager.configEvent.Records;
        using System.Threading.ManualResetEventSlim held = new(),
            release = new();
        // The server's loop holds the gate on a thread of its own, until told to let go: a frame that waited for the
        // gate would wait until the holder gave up, however long the machine took over the frames.
        var gaveUp = false;
        // A lock lets its own thread in again, so only a holder on another thread can keep the
        // frames out.
        System.Threading.Thread loader = new(() =>
        {
            lock (ConfigTables.Gate)
            {
                held.Set();
                gaveUp = !release.Wait(TimeSpan.FromMinutes(2));
            }
        });
        loader.Start();
        // Makes sure the gate is taken before the first frame is stepped.
        held.Wait();

        GameConfigManager.Instance.LoadConfigsFromJson(TitleData(AppInfo.Version, active: true));
        // Three tries fall in these frames, and each must pass over the held gate and leave the
        // data pending.
        Host.Step(90);
        Assert.Same(before, GameConfigManager.configEvent.Records);

        release.Set();
        // After the join the gate is free and gaveUp is final, so the next try, within thirty
        // frames, can apply.
        loader.Join();
        Assert.False(gaveUp, "A frame waited for the gate.");
        Host.Step(30);
        Assert.NotSame(before, GameConfigManager.configEvent.Records);
    }

    [Theory]
    [InlineData("en")]
    [InlineData("vi")]
    [InlineData("th")]
    [InlineData("ar")]
    public void TheCultureTakesAPointAndMonthFirstDatesUnlessTheSystemSpeaksThaiOrArabic(string systemLanguage)
    {
        // A culture that writes decimals with a comma, as many do.
        var current = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        current.NumberFormat.NumberDecimalSeparator = ",";
        current.NumberFormat.CurrencySymbol = "#";

        var culture = GameConfigManager.CultureFor(current, systemLanguage);

        if (systemLanguage is "th" or "ar")
        {
            Assert.Null(culture);
            return;
        }
        Assert.NotNull(culture);
        Assert.Equal(("1.5", "#"), (1.5f.ToString(culture), culture.NumberFormat.CurrencySymbol));
        Assert.Equal("01/02/2027", new DateTime(2027, 1, 2).ToString("d", culture));
        // The long date pattern carries the time as well.
        Assert.Equal("01/02/2027 03:04:05", new DateTime(2027, 1, 2, 3, 4, 5).ToString("D", culture));
        // The culture passed in keeps its comma, so the changes went to a copy.
        Assert.Equal(",", current.NumberFormat.NumberDecimalSeparator);
    }

    [Fact]
    public void TheRegistryCarriesTheLinksMailAndCodesThatItsSceneSets()
    {
        Deployment scene = new()
        {
            linkFacebook = "https://page.example",
            linkSupport = "https://help.example",
            linkFeedback = "https://feedback.example/?id=",
            mailSupport = "help@example.org",
            listRedemptionCode = ["FIRST", "SECOND"],
        };
        GameConfigManager registry = new();

        GameConfigManager.TakeSceneSettings(registry, scene);

        Assert.Equal(
            ("https://page.example", "https://help.example", "https://feedback.example/?id=", "help@example.org"),
            (registry.linkFacebook, registry.linkSupport, registry.linkFeedback, registry.mailSupport)
        );
        Assert.Equal(["FIRST", "SECOND"], registry.listRedemptionCode);
        // Ties the live registry to the current deployment; the lines above filled a separate one
        // by hand.
        Assert.Equal(Deployment.Current.mailSupport, GameConfigManager.Instance.mailSupport);
    }
}
