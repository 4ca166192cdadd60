namespace Ombrelis.Features.Campaign;

public sealed partial class UIWorldMapComp
{
    /// <summary>The shape of the chapters' art, which keeps it.</summary>
    public const float Wide = 902f;

    public const float Tall = 376f;

    /// <summary>
    /// Between two rows. With three rows and most of a fourth in the map's window, wherever the current chapter scrolls
    /// it, a row at one edge or the other shows a good part of itself.
    /// </summary>
    public const float Gap = 12f;

    SceneObject pnlFriend = null!;
    Text txtChapterName = null!;
    Image imgOcean = null!;
    Image imgCurrentIcon = null!;
    SceneObject imgMark = null!;
    CanvasGroup markGroup = null!;
    SceneObject pnlComingSoon = null!;
    SceneObject fxChapter = null!;
    SceneObject nodeFinished = null!;
    Image imgMapChapterLock = null!;
    Image imgMapChapterUnlock = null!;
    CanvasGroup lockGroup = null!;
    Animator animMapChapter = null!;
    Animator animNode = null!;
    Animator animMark = null!;

    static Action<Animator> Graph(string name) =>
        animator => animator.Graph = Resources.Load<AnimatorGraph>("Interface/WorldMap/" + name);

    protected override Node Layout() =>
        Ui.Stack(
                Ui.Image(out imgOcean),
                Ui.Image(out imgMapChapterUnlock),
                Ui.Stack(Ui.Image(out imgMapChapterLock).Set<Image>(image => image.Grey = true), Ui.Plate(Plates.Shade))
                    .With(out lockGroup)
                    .With(out animMapChapter, Graph("WorldMapChapter")),
                Skin.Rays().Size(700f).Float().Alpha(0.5f).Bind(out fxChapter).Hidden(),
                Skin.Ribbon(Ui.Text(out txtChapterName, Lettering.Label)).Width(620f).At(Anchor.Bottom, 0f, 10f),
                Ui.Image(out imgCurrentIcon, Resources.Load<Sprite>("Sprites/Campaign/campaign_chapter_reward"))
                    .Size(120f)
                    .At(Anchor.Center, 0f, 40f),
                Ui.Stack(
                        Ui.Image("Sprites/Menu/Icons/menu_campaign")
                            .Size(130f)
                            .With<Twinkle>(bob => (bob.Smallest, bob.Seconds) = (0.92f, 1.4f))
                    )
                    .Size(130f)
                    .At(Anchor.Center, -125f, 85f)
                    .With(out markGroup)
                    .With(out animMark, Graph("WorldMapMark"))
                    .Bind(out imgMark),
                Skin.Icon("check", 96f)
                    .At(Anchor.TopRight, -70f, -70f)
                    .With(out animNode, Graph("WorldMapNode"))
                    .Bind(out nodeFinished)
                    .Hidden(),
                Ui.Row()
                    .Gap(-20f)
                    .At(Anchor.TopRight, -30f, -30f)
                    .Bind(out pnlFriend)
                    .OnClick(OnClickedFriendProgress)
                    .Add(Ui.View<UIWMFriendComp>().Hidden()),
                // Over the whole row, so that the row under it, copied from a chapter's, shows nothing through it
                // and takes none of its taps.
                Skin.Bubble(Skin.Label("UI_COMING_SOON"))
                    .Background(Plates.Bubble with { Fill = Palette.PanelDeep })
                    .Bind(out pnlComingSoon)
                    .Hidden()
                    .OnClick(OnClickedComingSoon)
            )
            .Size(Wide, Tall)
            .Clip()
            .Background(Plates.Clear)
            .OnClick(OnClickedChapterInfo);
}
