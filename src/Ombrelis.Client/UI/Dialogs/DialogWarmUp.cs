namespace Ombrelis.UI;

/// <summary>
/// Does behind the first screens, a piece each frame, what would otherwise stall the first opening of a dialog:
/// compiling its code, reading its pictures, synthesising its sounds, and baking the skin at the window's size.
/// </summary>
public sealed class DialogWarmUp : Component
{
    const int BehindEveryScene = -1000;
    const float PaintedButUnseen = 0.004f;
    const int PicturesPerFrame = 12;

    /// <summary>The folders of the pictures that almost any dialog may show.</summary>
    static readonly string[] commonPictures = ["UI", "Frames", "Currencies", "Items", "Gear", "Chests", "Emblems"];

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

    IEnumerable<Wait> WarmUp()
    {
        // The first screen comes first.
        yield return Wait.Frame;
        foreach (var recipes in Resources.FilesUnder("Sprites", ".yaml").ToList())
        {
            _ = Resources.AssetPathsIn(recipes).Count();
            yield return Wait.Frame;
        }

        foreach (var paths in commonPictures.SelectMany(PicturesIn).ToList().Chunk(PicturesPerFrame))
        {
            foreach (var path in paths)
                Resources.Load<Sprite>(path)?.Prepare();
            yield return Wait.Frame;
        }

        // The world map shows several of its large drawings at once: one a frame, so that no frame grows long.
        foreach (var path in PicturesIn("WorldMap").ToList())
        {
            Resources.Load<Sprite>(path)?.Prepare();
            yield return Wait.Frame;
        }

        foreach (var path in InterfaceSounds())
        {
            Resources.Load<AudioClip>(path)?.Prepare();
            yield return Wait.Frame;
        }

        // Outside the scene none of a dialog's hooks run, so the game never learns of these.
        foreach (var name in DialogCatalog.Built.ToList())
        {
            Ui.View(DialogCatalog.Create(name)!).BuildDetached();
            yield return Wait.Frame;
        }

        Ui.Canvas("Sample", BehindEveryScene, SamplePrize(out var rewards))
            .With<CanvasGroup>(group => (group.Alpha, group.BlocksPointer) = (PaintedButUnseen, false))
            .Build(SceneObject);
        yield return Wait.Frame;
        rewards.giftPack = SampleRewards();
        yield return Wait.Frame;
        yield return Wait.Frame;
        SceneObject.Destroy();
    }
}
