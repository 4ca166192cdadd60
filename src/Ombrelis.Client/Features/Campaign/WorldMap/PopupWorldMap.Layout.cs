/*
 * Lays out the world map dialog: three difficulty toggles over a scrolling list of chapter rows,
 * with layers for the flare, a friend's progress and a touch blocker stacked on the page. Layout
 * fills the fields through out arguments, so the rest of the class can use them only after it has
 * run. The friend panel and the blocker start hidden.
 */
namespace Ombrelis.Features.Campaign;

public sealed partial class PopupWorldMap
{
    const float ListPadding = 10f;

    RectTransform pnlContent = null!;
    UIWMFriendProgress pnlFriendProgress = null!;
    ScrollView scroll = null!;

    /// <summary>Takes the list's touches; the chapter change lets none through.</summary>
    CanvasGroup scrollImage = null!;
    /// <summary>
    /// A clear plate laid last in the stack, so once shown it covers the page and takes the touches
    /// meant for it.
    /// </summary>
    SceneObject imgBlockRayCast = null!;
    Toggle toggleNormal = null!;
    Toggle toggleHard = null!;
    Toggle toggleExpert = null!;
    /// <summary>
    /// Gets its graph in Layout, loaded from resources by path; moving that asset means changing
    /// the path there.
    /// </summary>
    Animator animFlare = null!;

    /// <summary>
    /// The number of rows is fixed when the layout is made: ten chapters give eleven rows. A
    /// chapter added to the list later gets no row from here.
    /// </summary>
    protected override Node Layout() =>
        Ui.Stack(
            Skin.Page(
                "UI_WORLD_MAP",
                OnExitClicked,
                Ui.Column(
                        Skin.TabRow(
                            Mode("UI_MODE_NORMAL", out toggleNormal, on: true),
                            Mode("UI_MODE_HARD", out toggleHard),
                            Mode("UI_MODE_EXPERT", out toggleExpert)
                        ),
                        // A row for every chapter and the one to come, made with the layout rather than on the first opening.
                        Ui.Scroll(
                                Ui.Column(Ui.Repeat(GetListChapters().Count + 1, _ => Ui.View<UIWorldMapComp>()))
                                    .Gap(UIWorldMapComp.Gap)
                                    .Padding(ListPadding)
                                    .Bind(out pnlContent)
                            )
                            .Bind(out scroll)
                            .With(out scrollImage)
                            .Grow()
                    )
                    .Gap(20f)
            ),
            Ui.Stack(Skin.Rays().Size(1400f).Float())
                .PassThrough()
                .With<CanvasGroup>()
                .With(
                    out animFlare,
                    animator => animator.Graph = Resources.Load<AnimatorGraph>("Interface/WorldMap/WorldMapFlare")
                ),
            Ui.View(out pnlFriendProgress).Hidden(),
            Ui.Plate(Plates.Clear).Name("BlockTouches").Bind(out imgBlockRayCast).Hidden()
        );

    /// <summary>
    /// A width of 0 with Grow lets the three toggles share the row evenly, whatever the length of
    /// their labels. Normal alone passes on, so it is the mode selected at first.
    /// </summary>
    static Node Mode(string term, out Toggle toggle, bool on = false) =>
        Ui.Toggle(
                term,
                Ui.Plate(Plates.Card with { Radius = 22f }),
                Ui.Plate(Plates.Violet with { Radius = 22f, Shadow = default }),
                Skin.Label(term).FontSize(36f).Stretch(12f)
            )
            .Size(0f, 96f)
            .Grow()
            .On(on)
            .Bind(out toggle);
}
