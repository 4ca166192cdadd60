using System.Diagnostics;
using Channels = System.Threading.Channels;

namespace Ombrelis.UI;

/// <summary>
/// Does behind the first screens, a piece each frame, what would otherwise stall the first opening of a dialog:
/// compiling its code, reading its pictures, synthesising its sounds, and baking the skin at the window's size.
/// </summary>
public sealed class DialogWarmUp : Component
{
    const int BehindEveryScene = -1000;

    /// <summary>Small, so that its puppet's parts bake into a small sheet.</summary>
    const float SampleZoom = 40f;

    /// <summary>
    /// The sizes at which lists of heroes show a portrait, the smallest that of the formations in a battle's record;
    /// each is baked at a few steps of sizes that all lists share.
    /// </summary>
    static readonly float[] portraitSizes = [88f, 112f, 138f, 156f, 176f];

    /// <summary>The larger sizes at which dialogs show the turning light; the prize's is baked with the prize.</summary>
    static readonly float[] raySizes = [1250f, 1500f, 1700f];

    /// <summary>
    /// How long a frame may spend baking the samples' pictures: one bake starts within it and is finished. The menu's
    /// own frame takes 10 to 14 ms on a busy machine that draws without the graphics card.
    /// </summary>
    static readonly TimeSpan bakeBudget = TimeSpan.FromMilliseconds(4);

    /// <summary>How long a frame may spend on the warm-up; a piece that starts within it is finished.</summary>
    static readonly TimeSpan budget = TimeSpan.FromMilliseconds(4);

    /// <summary>
    /// The same while the drawings are read on a thread of the pool: what that thread allocates brings collections of
    /// 5 to 10 ms that fall in any frame, within the share or the painting after it, and a shorter share leaves a frame
    /// room for one. The pieces beside the drawings only find pictures, and mostly wait for the reading.
    /// </summary>
    static readonly TimeSpan besideDrawings = TimeSpan.FromMilliseconds(3);

    /// <summary>
    /// Less time than this from one step of the world to the next means that both belong to one painted frame: a frame
    /// that paints takes longer.
    /// </summary>
    static readonly TimeSpan sameFrame = TimeSpan.FromMilliseconds(3);

    /// <summary>The frames that the menu is left to itself once it has loaded.</summary>
    const int MenuSettles = 30;

    /// <summary>A piece that takes longer is logged by name, as one that puts its frame over 16 ms.</summary>
    static readonly TimeSpan longPiece = TimeSpan.FromMilliseconds(10);

    /// <summary>The folders of the pictures that almost any dialog may show.</summary>
    static readonly string[] commonPictures =
    [
        "UI",
        "Frames",
        "Currencies",
        "Items",
        "Gear",
        "Chests",
        "Emblems",
        "Kit",
        "Summon",
        "Campaign",
        "Skills",
    ];

    /// <summary>The backdrops that fill the whole screen behind the menu's tabs and some dialogs.</summary>
    static readonly string[] screenBackdrops =
    [
        "Sprites/Menu/Backdrops/menu_fortress_town",
        "Sprites/Menu/Backdrops/menu_wilds_valley",
        "Sprites/Menu/Backdrops/menu_heroes_hall",
    ];

    /// <summary>Where the catalogs look for content by a bare name; listing it parses every YAML file there.</summary>
    static readonly string[] catalogued = ["Sprites", "Sounds", "Models", "Heroes", "Maps", "Effects", "Pet"];

    /// <summary>How long this frame has spent baking the samples' pictures.</summary>
    readonly Stopwatch baking = new();

    protected override Pace Pace => Pace.Frame;

    /// <summary>It destroys itself when it is done.</summary>
    public static DialogWarmUp Begin()
    {
        var holder = new SceneObject(nameof(DialogWarmUp));
        holder.KeepAcrossScenes();
        return holder.AddComponent<DialogWarmUp>();
    }

    protected override void OnStart() => StartRoutine(WarmUp());

    static IEnumerable<string> PicturesIn(string folder) =>
        Resources
            .FilesUnder($"Sprites/{folder}", ".svg")
            .Select(file => file.Key)
            .Concat(Resources.AssetPaths($"Sprites/{folder}"));

    static List<string> InterfaceSounds() =>
        PlatformUtils.IsHeadless
            ? []
            : [.. Resources.FilesUnder("Sounds", "Interface.yaml").SelectMany(Resources.AssetPathsIn)];

    static GiftPack SampleRewards()
    {
        GiftPack pack = new();
        pack.IncPrimitiveInt(PFConstants.GOLD, 1000);
        pack.AddItem(nameof(ItemRewardType.GRAND_SCROLL), 1);
        pack.AddItem(nameof(ItemConsumableType.GOLD_24_HOURS), 1);
        if (GameConfigManager.configGear.Records is [var gear, ..])
            pack.AddItem(gear.stackCatalogId, 1);
        return pack;
    }

    static Node SamplePrize(out ItemGrid rewards) =>
        Skin.Prize(
            Ui.Term("UI_REWARD", Lettering.Title),
            Skin.Icon("treasure", 400f),
            static () => { },
            Skin.Paper(Skin.ScrollingItems(out rewards, rows: 1f))
        );

    /// <summary>
    /// Lists the catalogs: the menu's first frame looks up its campaign's pieces by a bare name, which lists them, so
    /// this is done while the scenes before it wait for the sign-in. Parsing the files (up to 30 ms each) runs on a
    /// thread of the pool, which leaves those frames to the sign-in; the catalogs themselves are indexed here.
    /// </summary>
    static IEnumerable<string?> Catalogued()
    {
        List<ContentFile> files = [.. catalogued.SelectMany(folder => Resources.FilesUnder(folder, ".yaml"))];
        var listing = Task.Run(() => files.ForEach(file => _ = Resources.AssetPathsIn(file).Count()));
        while (!listing.IsCompleted)
            yield return null;
        listing.GetAwaiter().GetResult();
        yield return "catalog files";
        Catalogs.Sprites.Index();
        yield return "sprite catalog";
        Catalogs.Sounds.Index();
        yield return "sound catalog";
        Catalogs.Templates.Index();
        Log.Debug("The warm-up has listed the catalogs");
        yield return "template catalog";
    }

    /// <summary>Does one piece of the warm-up at each step; each piece takes a few milliseconds at most.</summary>
    static IEnumerable<string?> Pieces(Share share)
    {
        // The dialogs' bookkeeping touches no scene, only collections of its own, and compiling it took 13 to 27 ms of
        // one frame: it is compiled on a thread of the pool while the pictures are read.
        var rehearsal = Task.Run(UIDialogManager.Rehearse);
        // Reading a drawing (parsing its SVG and recording it) is most of a picture's cost and touches nothing else: it
        // runs on a thread of the pool, and here each picture is only found.
        DrawingsBehind drawings = new();
        share.Budget = besideDrawings;
        foreach (var path in commonPictures.SelectMany(PicturesIn).ToList())
        {
            drawings.Read(Resources.Load<Sprite>(path));
            yield return path;
        }

        // The world map shows several of its large drawings at once, and the tavern's offer cards and the summons
        // stand on the menu's backdrops; each is read alone.
        foreach (var path in PicturesIn("WorldMap").Concat(PicturesIn("Menu/Backdrops")).ToList())
        {
            drawings.Read(Resources.Load<Sprite>(path));
            yield return path;
        }

        // Lists of heroes show many portraits at once, and each reads a dozen drawings.
        foreach (var path in PicturesIn("Portraits").ToList())
        {
            drawings.Read(Resources.Load<Sprite>(path));
            yield return path;
        }

        // The banners of the races stand behind heroes in their details, the ascension and the heroes' tab, and each
        // recolours a drawing of its own.
        foreach (var path in PicturesIn("Banners").ToList())
        {
            drawings.Read(Resources.Load<Sprite>(path));
            yield return path;
        }

        // The statistics after a battle show the battle's own banners and bars.
        foreach (var path in PicturesIn("Hud").ToList())
        {
            drawings.Read(Resources.Load<Sprite>(path));
            yield return path;
        }

        // The dialogs built below took up to twice as long while the drawings were read beside them: they wait.
        drawings.Complete();
        while (!drawings.IsDone)
            yield return null;
        drawings.Rethrow();
        share.Budget = budget;
        yield return "drawings";

        // The interface's sounds are short, and synthesised on the spot when first heard: here on the pool, as the
        // menu's frames took up to 30 ms more for each otherwise, and one at a time, so as not to take every core.
        foreach (var path in InterfaceSounds())
        {
            if (Resources.Load<AudioClip>(path)?.PrepareBehind() is not { } made)
                continue;
            while (!made.IsCompleted)
                yield return null;
            yield return path;
        }

        while (!rehearsal.IsCompleted)
            yield return null;
        rehearsal.GetAwaiter().GetResult();
        yield return nameof(UIDialogManager);

        // Outside the scene none of a dialog's hooks run, so the game never learns of these.
        // A dialog that holds many panels, rows or pictures builds each of them first, a piece apiece: its own build then
        // runs code that has already run once, and no frame takes the whole dialog's first run.
        foreach (var name in DialogCatalog.Built.ToList())
        {
            var dialog = DialogCatalog.Create(name)!;
            var part = 0;
            foreach (var panel in (dialog as IBuiltInParts)?.Parts() ?? [])
            {
                panel.BuildDetached();
                yield return $"{name} part {++part}";
            }
            if (part > 0)
            {
                // Its tree is made whole in one piece, of up to 4 MB: a collection that fell within it put its frame
                // over 16 ms. The frame before collects the young generation and does nothing else, so the tree starts
                // a frame of its own with the whole budget.
                yield return null;
                _ = YoungGeneration.CollectNow();
                yield return null;
            }
            var whole = Ui.View(dialog);
            // A dialog built in parts holds thousands of nodes: placing them all in its tree is a piece of its own.
            if (part > 0)
                yield return $"{name} laid out";
            whole.BuildDetached();
            yield return name.ToString();
        }

        // A summon deals out copies of one card: the first copy works out how each of the card's parts is copied.
        var summoned = Ui.View<UICardSummonComponent>().BuildDetached();
        yield return nameof(UICardSummonComponent);
        _ = summoned.CopyDetached();
        yield return $"{nameof(UICardSummonComponent)} copied";

        // A hero shown whole, on a stage or on the board, first reads its model: one hero at a time.
        foreach (var model in GameConfigManager.configHero.Records.Select(row => row.prefab).Distinct().ToList())
        {
            _ = GameResourceManager.GetPrefab(model);
            yield return model;
        }

        // Cards of heroes stand in many lists, which copy a card for each hero: the first card filled and the first
        // copied compile what every card does and how each of its parts is copied.
        if (GameConfigManager.configHero.Records.FirstOrDefault(row => row.unplayable != 1) is { } sample)
        {
            BattleHeroInfo shown = new()
            {
                id = sample.id,
                level = 1,
                tier = 5,
                division = 2,
            };
            var card = Ui.View<HeroTierComp>().BuildDetached().GetComponent<HeroTierComp>()!;
            yield return "hero card";
            card.LoadUI(shown);
            yield return "hero card filled";
            _ = card.SceneObject.CopyDetached();
            yield return "hero card copied";
            var pick = Ui.View<UIHeroComp>().BuildDetached().GetComponent<UIHeroComp>()!;
            pick.LoadUI(sample, shown, 1, 5, 2, false, 0, false);
            _ = pick.SceneObject.CopyDetached();
            yield return "hero pick";
        }

        // The statistics after a battle copy a row for each hero.
        _ = Ui.View<BattleStatInfoComp>().BuildDetached().CopyDetached();
        yield return "statistics row";

        // The formation screen makes the enemy's units and shows their synergies as it opens, and the first unit made
        // and the first synergy shown in a process cost the most. What shows a hero whole shows a copy of its model:
        // the first copy works out how each part of one is copied.
        if (GameConfigManager.configHero.Records.FirstOrDefault(row => row.unplayable != 1) is { } hero)
        {
            // Counting a side's races and classes compiled 3 to 4 ms of the first unit's frame and 2 of the first
            // synergies': it reads only the tables, and is done on a thread of the pool.
            var counted = Task.Run(() => UISetupHero.RehearseCounts(hero.id));
            Modeling.LoadPrefab(hero.prefab)?.DestroyNow();
            yield return hero.prefab;
            // On the menu a unit takes the bar that floats over it from the battle's pool: the first one took 3 ms of
            // the unit's frame, to make the pool's template and copy it.
            if (
                !PlatformUtils.IsHeadless
                && MainGameUI.Instance is not null
                && BattlePool.Current.Template(POOL.POOL_HPBAR) is { } bar
            )
            {
                yield return "unit's bar";
                _ = bar.CopyDetached();
                yield return "unit's bar copied";
            }
            while (!counted.IsCompleted)
                yield return null;
            counted.GetAwaiter().GetResult();
            // The first unit takes about 5 ms and the synergies 2 to 3: each starts a frame's share, not ends one.
            yield return null;
            GameManager.Rehearse(hero.id);
            yield return "unit";
            // A row of synergies copies a badge for each and fills it: the first copy and the first filling took 2 ms
            // of the synergies' frame, and a badge alone, unseen, is filled as the row's are.
            var badge = Ui.View<RaceActiveComp>()
                .Size(96f)
                .BuildDetached()
                .CopyDetached()
                .GetComponent<RaceActiveComp>()!;
            yield return "synergy badge";
            badge.LoadNodeActive(UISetupHero.ActiveRaces(ChessManager.CountRaces([new() { id = hero.id }])), "Enemy");
            yield return "synergy badge filled";
            yield return null;
            // A second unit costs little more than the rows that show its side.
            var (races, classes) = PopupSetupTeam.SynergyRows();
            GameManager.Rehearse(
                hero.id,
                side =>
                {
                    UISetupHero.LoadRaceActiveUI(races, side, "Enemy");
                    UISetupHero.LoadClassActiveUI(classes, side, "Enemy");
                }
            );
            yield return "synergies";
        }

        // The ascension copies a card for each hero and a chip for each race and class: the first copy of each works
        // out how its parts are copied.
        _ = Ui.View<AscendHeroCard>().BuildDetached().CopyDetached();
        yield return "ascension cards";
        _ = Ui.View<FilterChip>().BuildDetached().CopyDetached();
        yield return "ascension chips";
    }

    /// <summary>
    /// A canvas behind every scene that the window never paints: its pictures are baked, as the window would bake them,
    /// by <see cref="Baked"/>.
    /// </summary>
    SceneObject Unseen(string name, params ReadOnlySpan<Node?> children)
    {
        var canvas = Ui.Canvas(name, BehindEveryScene, children).Build(SceneObject);
        canvas.GetComponent<Canvas>()!.Enabled = false;
        return canvas;
    }

    /// <summary>Bakes the unseen canvas's pictures at the window's size, a few a frame.</summary>
    /// <param name="aside">
    /// Whether the drawings among them are only noted, for a thread of the pool to bake (<see cref="BakedAside"/>).
    /// </param>
    IEnumerable<Wait> Baked(SceneObject canvas, bool aside = false)
    {
        foreach (var _ in Canvases.BakeUnseen(canvas.GetComponent<Canvas>()!, aside))
        {
            if (baking.Elapsed < bakeBudget)
                continue;
            yield return Wait.Frame;
            baking.Restart();
        }
    }

    /// <summary>Bakes the unseen canvas's pictures, drops it, and waits for the pool to bake what it put aside.</summary>
    IEnumerable<Wait> BakedAndGone(SceneObject canvas)
    {
        foreach (var wait in Baked(canvas, aside: true))
            yield return wait;
        canvas.Destroy();
        foreach (var wait in BakedAside())
            yield return wait;
    }

    /// <summary>Waits, frame by frame, for a thread of the pool to bake what the samples put aside.</summary>
    static IEnumerable<Wait> BakedAside()
    {
        var aside = Canvases.BakeAside();
        while (!aside.IsCompleted)
            yield return Wait.Frame;
        // As a picture that fails to paint is logged, and the rest painted.
        foreach (var failed in aside.Exception?.Flatten().InnerExceptions ?? [])
            Log.Error(failed.Message, failed.InnerException ?? failed);
    }

    /// <summary>
    /// Reads drawings on one thread of the pool, in the order given. A drawing is read once: a frame that paints one
    /// still being read waits for it, and one that cannot be read keeps its fault for whoever paints it.
    /// </summary>
    sealed class DrawingsBehind
    {
        readonly Channels.Channel<Sprite> unread = Channels.Channel.CreateUnbounded<Sprite>(
            new() { SingleReader = true, SingleWriter = true }
        );
        readonly Task reading;

        public DrawingsBehind() => reading = Task.Run(ReadAll);

        public bool IsDone => reading.IsCompleted;

        public void Read(Sprite? picture)
        {
            foreach (var drawing in picture?.UnreadDrawings() ?? [])
                unread.Writer.TryWrite(drawing);
        }

        public void Complete() => unread.Writer.TryComplete();

        /// <summary>A fault of the reading itself, not of a drawing, shows as the warm-up's own.</summary>
        public void Rethrow() => reading.GetAwaiter().GetResult();

        async Task ReadAll()
        {
            await foreach (var drawing in unread.Reader.ReadAllAsync())
            {
                try
                {
                    drawing.Prepare();
                }
                catch (ContentException)
                {
                    // Kept by the drawing, and thrown again where the picture is painted.
                }
            }
        }
    }

    /// <summary>One hero on a small stage, its puppet posed and baked unseen, and then gone.</summary>
    IEnumerable<Wait> SampleFigure()
    {
        if (GameConfigManager.configHero.Records.FirstOrDefault() is not { } row)
            yield break;
        if (GameResourceManager.GetPrefab(row.prefab) is not { } template)
            yield break;
        var canvas = Unseen(
            "Sample figure",
            Ui.Stack().With(out StageView stage, view => view.Zoom = SampleZoom).Size(120f)
        );
        template.Copy(stage.SceneObject);
        // Its first frame poses it.
        yield return Wait.Frame;
        baking.Restart();
        foreach (var wait in Baked(canvas))
            yield return wait;
        canvas.Destroy();
    }

    /// <summary>
    /// The light that turns behind a new hero, a summoned rune and a celebration's ribbon, at the sizes those show it:
    /// it is large, and each size is a bake of its own.
    /// </summary>
    IEnumerable<Wait> SampleRays()
    {
        var canvas = Unseen("Sample rays", [.. raySizes.Select(size => Skin.Rays().Size(size).At(Anchor.Center))]);
        foreach (var wait in BakedAndGone(canvas))
            yield return wait;
    }

    /// <summary>
    /// The halls in which a hero is presented and shown whole, and the light behind the hero to ascend: their backdrop
    /// and rays are large, and baking them at the sizes shown takes long.
    /// </summary>
    IEnumerable<Wait> SampleHalls()
    {
        var canvas = Unseen(
            "Sample halls",
            Ui.Stack(RaceHall.Hall(out var sky, out var glow)),
            Ui.Stack(PopupHeroInfo.Hall(out _, out _)).Height(PopupHeroInfo.StageHeight),
            PopupAscendHero.Glow()
        );
        // In the colours of a race, as the halls are shown.
        StageColours.Paint(sky, glow, ERace.Elf);
        foreach (var picture in canvas.GetComponentsInChildren<Image>())
        {
            // The halls fade some in as they open: a faint picture would not be painted at all.
            if (picture.GetComponent<CanvasGroup>() is { } faded)
                faded.Alpha = 1f;
        }
        foreach (var wait in BakedAndGone(canvas))
            yield return wait;
    }

    /// <summary>
    /// Every hero's portrait, and every skin's, at the sizes that lists show it: the skins' offers and cards show many
    /// at once.
    /// </summary>
    IEnumerable<Wait> SamplePortraits()
    {
        var portraits = GameConfigManager
            .configHero.Records.Select(row => SpriteResource.Instance.GetHeroSprite(row))
            .Concat(
                GameConfigManager.configHeroSkin.Records.Select(skin => SpriteResource.Instance.GetSprite(skin.avatar))
            )
            .OfType<Sprite>()
            .Where(sprite => sprite.SharesBakes)
            .Distinct()
            .ToList();
        if (portraits.Count == 0)
            yield break;
        var shown = new Image[portraitSizes.Length];
        var canvas = Unseen(
            "Sample portraits",
            Ui.Row([.. portraitSizes.Select((size, index) => Ui.Image(out shown[index]).Size(size))])
        );
        // The portraits' sizes are chosen here, and they are baked on a thread of the pool while the menu goes on.
        foreach (var portrait in portraits)
        {
            foreach (var image in shown)
                image.Sprite = portrait;
            foreach (var wait in Baked(canvas, aside: true))
                yield return wait;
        }
        canvas.Destroy();
        foreach (var wait in BakedAside())
            yield return wait;
    }

    /// <summary>
    /// The drawings of the chapters that the world map shows as it opens, at the size of its rows: each is large and
    /// rich, and only a few are in sight at once.
    /// </summary>
    IEnumerable<Wait> SampleChapters()
    {
        var canvas = Unseen(
            "Sample chapters",
            [
                .. UIWorldMapComp
                    .PicturesInSight()
                    .Select(picture =>
                        Ui.Image(picture).Size(UIWorldMapComp.Wide, UIWorldMapComp.Tall).At(Anchor.Center)
                    ),
            ]
        );
        foreach (var wait in BakedAndGone(canvas))
            yield return wait;
    }

    /// <summary>The screen's backdrops, each baked at the window's size as a tab shows it.</summary>
    IEnumerable<Wait> SampleBackdrops()
    {
        var canvas = Unseen(
            "Sample backdrops",
            [.. screenBackdrops.Select(backdrop => Ui.Image(Resources.Load<Sprite>(backdrop)).Stretch(0f))]
        );
        foreach (var wait in BakedAndGone(canvas))
            yield return wait;
    }

    /// <summary>The prize shown after a fight or a chest, filled with a few rewards.</summary>
    IEnumerable<Wait> SamplePrize()
    {
        var canvas = Unseen("Sample prize", SamplePrize(out var rewards));
        yield return Wait.Frame;
        rewards.giftPack = SampleRewards();
        // The rewards fill their grid in the frames after.
        yield return Wait.Frame;
        yield return Wait.Frame;
        baking.Restart();
        foreach (var wait in BakedAndGone(canvas))
            yield return wait;
    }

    /// <summary>
    /// Does pieces until the frame's budget is spent, then waits for the next frame; a piece named null has nothing to
    /// do until then. A frame that comes late steps the world more than once to catch up, without painting between:
    /// the steps after the first leave the warm-up out, or each would add a share to a frame already long. A frame
    /// that starts with the young generation nearly spent collects it then and leaves its share: the collection
    /// (5 to 10 ms behind the menu) would otherwise fall within a share, or within the painting after one.
    /// </summary>
    static IEnumerable<Wait> Budgeted(IEnumerable<string?> pieces, Share share)
    {
        var frame = Stopwatch.StartNew();
        var piece = Stopwatch.StartNew();
        var sinceShare = Stopwatch.StartNew();
        foreach (var name in pieces)
        {
            if (piece.Elapsed > longPiece)
                Log.Debug($"The warm-up's piece {name ?? "waiting"} took {piece.Elapsed.TotalMilliseconds:0.0} ms");
            piece.Restart();
            if (name is not null && frame.Elapsed < share.Budget)
                continue;
            foreach (var wait in NextPainted(sinceShare))
                yield return wait;
            if (YoungGeneration.CollectIfDue())
            {
                foreach (var wait in NextPainted(sinceShare))
                    yield return wait;
            }
            frame.Restart();
            piece.Restart();
        }
    }

    /// <summary>How long a frame may spend on the pieces at the moment.</summary>
    sealed class Share
    {
        public TimeSpan Budget { get; set; } = budget;
    }

    /// <summary>Waits for the world's first step in the next frame that paints.</summary>
    static IEnumerable<Wait> NextPainted(Stopwatch sinceShare)
    {
        sinceShare.Restart();
        do yield return Wait.Frame;
        while (sinceShare.Elapsed < sameFrame);
    }

    /// <summary>Marks in the log which of the warm-up's steps the long frames behind the menu come from.</summary>
    static void Stage(string name) => Log.Debug($"The warm-up turns to {name}");

    IEnumerable<Wait> WarmUp()
    {
        // The first screen comes first.
        yield return Wait.Frame;
        foreach (var wait in Budgeted(Catalogued(), new()))
            yield return wait;
        // The rest is for the dialogs, which open from the menu: before it, each frame that waits for the sign-in
        // would answer it later for the piece that it did.
        while (Scenes.ActiveName is SceneName.Policy or SceneName.Startup or SceneName.Login)
            yield return Wait.Frame;
        // The menu's first frames lay it out, paint it whole and start its campaign, and run long without the
        // warm-up's share on top of them.
        for (var frame = 0; frame < MenuSettles; frame++)
            yield return Wait.Frame;
        Stage("the dialogs' pieces");
        Share share = new();
        foreach (var wait in Budgeted(Pieces(share), share))
            yield return wait;
        yield return Wait.Frame;

        // What follows is baked at the window's size without being painted: a few pictures a frame, and the drawings
        // on a thread of the pool.
        baking.Restart();

        // The menu's tabs, and the summons over the town, show these whole behind them.
        Stage("the backdrops");
        foreach (var wait in SampleBackdrops())
            yield return wait;

        Stage("the prize");
        foreach (var wait in SamplePrize())
            yield return wait;

        // A hero shown whole copies its model and poses and paints its puppet: the first of those compiles much.
        Stage("a figure");
        foreach (var wait in SampleFigure())
            yield return wait;

        Stage("the halls");
        foreach (var wait in SampleHalls())
            yield return wait;

        Stage("the rays");
        foreach (var wait in SampleRays())
            yield return wait;

        Stage("the chapters");
        foreach (var wait in SampleChapters())
            yield return wait;

        Stage("the portraits");
        foreach (var wait in SamplePortraits())
            yield return wait;
        Log.Debug("The dialogs are warmed up");
        SceneObject.Destroy();
    }
}

/// <summary>
/// A dialog too large to build unseen within a frame: the warm-up builds these parts of it first, each a piece of its
/// own, and then the dialog.
/// </summary>
public interface IBuiltInParts
{
    /// <summary>
    /// Each part's layout, made as it is asked for, as the dialog's own layout makes it: a panel that the dialog shows,
    /// one of the rows that it lists where those differ from each other, or the pictures that one of its panels holds
    /// ready for every case.
    /// </summary>
    IEnumerable<Node> Parts();
}
