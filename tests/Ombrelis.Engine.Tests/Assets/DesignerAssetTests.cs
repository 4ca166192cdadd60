/*
 * Checks how content files become objects: levels, references, path lookup, sharing, cloning,
 * recipes and error messages. The constructor registers the test asset types and mounts two YAML
 * files held in memory, each test mounts what else it needs, and Dispose takes all of it away
 * again. Loading goes through the static Resources, so a mount left behind would be visible to
 * later tests. The nested classes at the end are the types that the YAML tags name.
 */
namespace Ombrelis.Engine.Tests;

public sealed class DesignerAssetTests : IDisposable
{
    /// <summary>
    /// Blessing has three levels and the Haste it refers to only two, so the tests can see what a
    /// level does when a reference runs out of them.
    /// </summary>
    const string Abilities = """
        Blessing: !TestSkill
          power: !levels [40, 50, 60]
          finder: !use Finders/Allies
          buffs:
            - !use Haste
            - !TestBuff { name: Calm, seconds: 2 }
        Haste: !TestBuff
          seconds: !levels [1, 3]
        """;

    /// <summary>
    /// Each mount is kept so that Dispose can undo it.
    /// </summary>
    readonly List<IDisposable> mounts = [];

    public DesignerAssetTests()
    {
        // Registered before anything is loaded, since a tag such as !TestSkill must match a known
        // type.
        AssetTypes.Add(typeof(DesignerAssetTests).Assembly);
        Mount("Heroes/Ava/abilities.yaml", Abilities);
        Mount("Abilities/Finders.yaml", "Allies: !TestBuff { seconds: 9 }");
    }

    public void Dispose() => mounts.ForEach(mount => mount.Dispose());

    [Fact]
    public void LevelsReachThroughReferencesAndAPathIsOneObject()
    {
        // The path is in another case than the mounted file, and leaves out the file's own name,
        // abilities.
        var third = Resources.Load<TestSkill>("heroes/ava/Blessing_Lv3")!;

        Assert.Equal(("Blessing_Lv3", 60), (third.Name, third.power));
        // At level 3 Haste has no third value, so its last one holds: Haste_Lv2 with 3 seconds.
        // Calm has no levels and keeps its plain name.
        Assert.Equal([("Haste_Lv2", 3f), ("Calm", 2f)], third.buffs.Select(buff => (buff.Name, buff.seconds)));
        Assert.Same(third, Resources.Load<DesignerAsset>("Heroes/Ava/abilities/Blessing_Lv3"));
        // Allies has no levels, so all levels of Blessing point at the same object.
        Assert.Same(third.finder, Resources.Load<TestSkill>("Heroes/Ava/Blessing_Lv1")!.finder);
        Assert.Null(Resources.Load<TestSkill>("Heroes/Ava/Blessing_Lv4"));
        // Haste exists but is a TestBuff, and asking for it as another type gives null rather than
        // an error.
        Assert.Null(Resources.Load<TestSkill>("Heroes/Ava/Haste"));
    }

    // A reference is looked for in its own file, then in each folder from its file's upward, then in the search folders.
    [Theory]
    [InlineData("Heroes/Ava/Kit/kit.yaml", 3f)]
    [InlineData("Heroes/Bo/kit.yaml", 5f)]
    [InlineData("Pets/kit.yaml", 7f)]
    public void AReferenceTakesTheNearestAssetOfItsName(string file, float seconds)
    {
        // Three assets answer to Rest. A kit in Heroes/Ava/Kit meets this one first on the way up,
        // one in Heroes/Bo meets the entry in Shared.yaml, and one in Pets finds none above it and
        // falls back on Abilities.
        Mount("Heroes/Ava/Rest.yaml", "!TestBuff { seconds: 3 }");
        Mount("Heroes/Shared.yaml", "Rest: !TestBuff { seconds: 5 }");
        Mount("Abilities/Rest.yaml", "!TestBuff { seconds: 7 }");
        // The reference is written in lower case, so names match whatever their case.
        Mount(file, "Nap: !TestSkill { buffs: [!use rest] }");

        var nap = Resources.Load<TestSkill>($"{file[..^".yaml".Length]}/Nap")!;

        Assert.Equal([seconds], nap.buffs.Select(buff => buff.seconds));
        // Left out, a field that may be null stays so, and one that may not is filled blank.
        Assert.Equal((null, 0), (nap.finder, nap.reach.cells));
    }

    // The launch lists the catalogs on a thread of the pool while the scenes before the menu may look up the same files.
    [Fact]
    public void FilesListedOnManyThreadsAtOnceAreParsedOnceAndCountTheirLevelsThroughReferences()
    {
        // Forty heroes, which with the Ava mounted by the constructor make the 41 files counted
        // below.
        var many = Enumerable.Range(0, 40).Select(hero => $"Heroes/H{hero}/abilities.yaml").ToList();
        foreach (var path in many)
            Mount(path, Abilities);
        var files = Resources.FilesUnder("Heroes", ".yaml").ToList();

        // Eight readers go through the same files at once, and ToList makes each finish its
        // listing inside the query.
        var listed = Enumerable
            .Range(0, 8)
            .AsParallel()
            .WithDegreeOfParallelism(8)
            .Select(_ => files.Select(file => Resources.AssetPathsIn(file).ToList()).ToList())
            .ToList();

        Assert.All(listed, paths => Assert.Equal(listed[0], paths));
        Assert.Equal(41, listed[0].Count);
        // The unlevelled name comes first, then one path per level. Blessing gets three although
        // its Haste has two.
        Assert.All(
            listed[0],
            paths =>
                Assert.Equal(
                    ["Blessing", "Blessing_Lv1", "Blessing_Lv2", "Blessing_Lv3", "Haste", "Haste_Lv1", "Haste_Lv2"],
                    paths.Select(path => path[(path.LastIndexOf('/') + 1)..])
                )
        );
        Assert.Same(
            Resources.Load<TestSkill>("Heroes/H7/abilities/Blessing_Lv2"),
            Resources.Load<TestSkill>("Heroes/H7/Blessing_Lv2")
        );
    }

    // Content that something still holds stays one object across an unload; what nothing holds is read anew.
    [Fact]
    public void AnUnloadLetsGoOnlyOfWhatNothingUses()
    {
        Mount("Texts/kept.txt", "kept");
        Mount("Texts/dropped.txt", "dropped");
        // This local is used again after the collection, which keeps the text alive through it.
        var kept = Resources.Load<string>("Texts/kept");
        var dropped = LoadedAndLetGo("Texts/dropped");

        Resources.UnloadUnusedAssets();
        GC.Collect();
        GC.WaitForPendingFinalizers();

        Assert.Same(kept, Resources.Load<string>("Texts/kept"));
        var reread = Resources.Load<string>("Texts/dropped");
        Assert.NotNull(reread);
        // Passes when the old text has been collected, and also when it lingers but the new load
        // is another object.
        Assert.False(dropped.TryGetTarget(out var old) && ReferenceEquals(old, reread));
    }

    /// <summary>
    /// Kept out of line so that no strong reference to the text stays in the caller's frame, where
    /// it could survive the collection.
    /// </summary>
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    static WeakReference<string> LoadedAndLetGo(string path) => new(Resources.Load<string>(path)!);

    [Fact]
    public void ACloneTakesWhatIsAuthoredAndNothingElse()
    {
        // Asked for without a level, Blessing takes its first values, hence the power of 40 below.
        var source = Resources.Load<TestSkill>("Heroes/Ava/Blessing")!;
        source.casts = 5;
        source.reach.cells = 3;

        var clone = (TestSkill)source.Clone();
        // The changed casts is not authored, so the clone starts from the initialiser's 1, while
        // the authored reach carries its 3 over.
        Assert.Equal(("Blessing", 40, 1, 3), (clone.Name, clone.power, clone.casts, clone.reach.cells));
        // The clone has a list of its own with equal entries, and a Reach of its own, so changing
        // either leaves the source alone.
        Assert.Equal(source.buffs, clone.buffs);
        Assert.NotSame(source.buffs, clone.buffs);
        Assert.NotSame(source.reach, clone.reach);

        clone.DestroyNow();
        Assert.Equal((false, true), (clone.IsAlive(), source.IsAlive()));
    }

    [Fact]
    public void ClonesStartFromWhatTheirInitialisersSetAndKeepTheirStateApart()
    {
        // Only reach is authored. The clones should take its 4 over the initialiser's 2, but start
        // again from 7 rather than from the source's 3.
        var plain = new PlainSkill
        {
            reach = new() { cells = 4 },
            start = 3,
        };
        var working = new WorkingSkill { reach = new() { cells = 5 } };

        var (first, second) = ((PlainSkill)plain.Clone(), (PlainSkill)plain.Clone());
        var (third, fourth) = ((WorkingSkill)working.Clone(), (WorkingSkill)working.Clone());
        // Written to one clone of each pair, so the other shows whether anything is shared.
        first.reach.cells = 9;
        third.seen.Add(1);

        Assert.Equal((7, 4, 5), (second.start, second.reach.cells, fourth.reach.cells));
        Assert.NotSame(plain.reach, second.reach);
        Assert.Empty(fourth.seen);
    }

    [Theory]
    [InlineData("!TestSkill\npower: 1\npowr: 2", "Bad.yaml:3: TestSkill has no field 'powr'")]
    [InlineData("!TestSkill\ncasts: 2", "Bad.yaml:2: TestSkill has no field 'casts'")]
    [InlineData("!TestSkill\npower: lots", "Bad.yaml:2: 'lots' is not")]
    [InlineData("!TestSkill\nbuffs:\n  - !Curse {}", "Bad.yaml:3: 'Curse' is not a known")]
    [InlineData("!TestSkill\npower: 1\nfinder: !use Nobody", "Bad.yaml:3: there is no TestBuff 'Nobody'")]
    [InlineData("!TestSkill\npower: 1\n\tfinder: 2", "Bad.yaml:2:")]
    [InlineData("!TestSkill\npower: 1\nbuffs: [ {\nfinder: 2\npower: 3", "Bad.yaml:3: this is not well-formed")]
    [InlineData("!TestSkill\npower: 1\npower: 2", "Bad.yaml:3:")]
    public void AMistakeNamesItsFileAndLine(string yaml, string expected)
    {
        // Mounting stands outside the Throws, so the mistake must surface on loading and not
        // before.
        Mount("Bad.yaml", yaml);
        Assert.StartsWith(expected, Assert.Throws<ContentException>(() => Resources.Load<TestSkill>("Bad")).Message);
    }

    [Fact]
    public void ABrokenDrawingNamesItsFileAndLine()
    {
        Mount("Sprites/bad.svg", "<svg viewBox='0 0 8 8'>\n<g>\n</svg>");
        Assert.StartsWith(
            "Sprites/bad.svg:3:",
            Assert.Throws<ContentException>(() => Resources.Load<Sprite>("Sprites/bad")).Message
        );
    }

    [Fact]
    public void ARecipeRecoloursAndStacksDrawings()
    {
        Mount(
            "Sprites/tile.svg",
            "<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 8 8'><path d='M0 0h8v8H0z' fill='#FF0000'/></svg>"
        );
        // The second layer covers the left half of the 8 by 8 drawing and turns its red to blue.
        // Colours are written without the hash and match in either case.
        Mount(
            "Sprites/tiles.yaml",
            "half: !SpriteRecipe\n  layers:\n    - sprite: tile\n    - { sprite: tile, box: [0, 0, 4, 8], colors: { ff0000: 0000ff } }"
        );

        // At 16 by 16 everything doubles, so the blue box ends at x = 8: pixel 2 lies inside it
        // and pixel 13 in the red beyond.
        using var pixels = SkiaSharp.SKBitmap.FromImage(Resources.Load<Sprite>("Sprites/half")!.Bake(16, 16));

        Assert.Equal(
            (SkiaSharp.SKColors.Blue, SkiaSharp.SKColors.Red),
            (pixels.GetPixel(2, 8), pixels.GetPixel(13, 8))
        );
    }

    [Fact]
    public void ARecipeListsTheDrawingsItWouldReadUntilTheyAreRead()
    {
        Mount(
            "Sprites/tile.svg",
            "<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 8 8'><path d='M0 0h8v8H0z' fill='#FF0000'/></svg>"
        );
        Mount(
            "Sprites/tiles.yaml",
            "half: !SpriteRecipe\n  layers:\n    - sprite: tile\n    - { sprite: tile, colors: { ff0000: 0000ff } }"
        );
        var recipe = Resources.Load<Sprite>("Sprites/half")!;
        var tile = Resources.Load<Sprite>("Sprites/tile")!;

        // Copied to a list before anything is prepared, because the recipe's answer shrinks as its
        // drawings are read.
        var unread = recipe.UnreadDrawings().ToList();
        unread[0].Prepare();

        Assert.Equal(2, unread.Count);
        // The plain layer is the very tile sprite, while the recoloured one is a drawing of its
        // own that must be read separately.
        Assert.Same(tile, unread[0]);
        Assert.Equal([unread[1]], recipe.UnreadDrawings());
        unread[1].Prepare();
        // A crop depends on the same drawings as its recipe, so nothing is left to read.
        Assert.Empty(recipe.Crop("corner", SkiaSharp.SKRect.Create(4, 4)).UnreadDrawings());
    }

    /// <summary>
    /// The file exists in memory only and lasts until Dispose.
    /// </summary>
    void Mount(string path, string text) => mounts.Add(Resources.Mount([ContentFile.FromText(path, text)]));

    /// <summary>
    /// Fields marked Authored can be set from YAML and are carried into clones. When left out,
    /// finder stays null, while buffs and reach, which may not be null, are filled in by the
    /// loader.
    /// </summary>
    public sealed class TestSkill : DesignerAsset
    {
        [Authored]
        public int power;

        [Authored]
        public TestBuff? finder;

        [Authored]
        public List<TestBuff> buffs = null!;

        [Authored]
        public Reach reach = null!;
        /// <summary>
        /// Working state: YAML may not set it, and a clone starts again from 1.
        /// </summary>
        public int casts = 1;
    }

    public sealed class PlainSkill : DesignerAsset
    {
        [Authored]
        public Reach reach = new() { cells = 2 };
        public int start = 7;
    }

    /// <summary>
    /// Its list is made by an initialiser and not authored, so each clone must get a list of its
    /// own.
    /// </summary>
    public sealed class WorkingSkill : DesignerAsset
    {
        [Authored]
        public Reach reach = new() { cells = 2 };
        public readonly List<int> seen = [];
    }

    /// <summary>
    /// The mark on the class covers its fields, so seconds needs none.
    /// </summary>
    [Authored]
    public sealed class TestBuff : DesignerAsset
    {
        public float seconds;
    }

    /// <summary>
    /// Not an asset, only a value inside one, so it has no name or path and is copied along with
    /// its owner.
    /// </summary>
    [Authored]
    public sealed class Reach
    {
        public int cells;
    }
}
