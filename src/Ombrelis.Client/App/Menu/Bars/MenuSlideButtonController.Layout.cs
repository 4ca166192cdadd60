/*
 * Builds the bottom bar's five tabs and collects their highlight plates, captions and button
 * transforms in three parallel lists. The tabs are built from left to right, so a list index
 * equals the TAB_ constant that Highlight uses: "heroes" is fourth and has index 3. A tap only
 * raises Chosen; the highlight moves when OnChangeTab is called.
 */
namespace Ombrelis.App;

public sealed partial class MenuSlideButtonController
{
    public const float Height = 180f;

    readonly List<Plate> Ons = [];
    readonly List<Text> tabNames = [];

    /// <summary>By tab: where rewards fly to.</summary>
    public List<RectTransform> buttons { get; } = [];

    protected override Node Layout() =>
        Ui.Stack(
                Ui.Plate(Plates.Strip).Stretch(new(-10f, 0f, -10f, -10f)),
                Ui.Row(
                    Tab("fortress", "UI_FORTRESS", NoticeType.FORTRESS, () => Chosen.Raise(TAB_FORTRESS)),
                    Tab("wilds", "UI_COUNTRYSIDE", NoticeType.COUNTRYSIDE, () => Chosen.Raise(TAB_COUNTRYSIDE)),
                    Tab("campaign", "UI_CAMPAIGN", NoticeType.CAMPAIGN, () => Chosen.Raise(TAB_CAMPAIGN)),
                    Tab("heroes", "UI_HEROES", NoticeType.HEROES_TAB, () => Chosen.Raise(TAB_HEROES)),
                    Tab("merchant", "UI_MERCHANT", NoticeType.MERCHANT, () => Chosen.Raise(TAB_MERCHANT))
                )
            )
            .Height(Height);

    /// <summary>
    /// A base width of zero with Grow gives the tabs equal shares, 216 each in a bar 1080 wide. The
    /// object's name comes from the icon, so the countryside tab is "tab_wilds".
    /// </summary>
    Node Tab(string icon, string term, NoticeType notice, Action onClick) =>
        Ui.Plate(
                Plates.Clear,
                Ui.Plate(Plates.Violet with { Shadow = default, Gloss = 0f })
                    .Stretch(new(4f, -34f, 4f, -40f))
                    .BindInto(Ons),
                MenuArt.Symbol(icon, 108f).At(Anchor.Bottom, 0f, 58f),
                Ui.Term(term, Lettering.Small).Height(48f).Dock(Edge.Bottom, 10f).BindInto(tabNames),
                NoticeDot.Of(notice).At(Anchor.TopRight, -28f, -8f)
            )
            .Name($"tab_{icon}")
            .With<TutorialPlaceHolder>()
            .Size(0f, Height)
            .Grow()
            .BindInto(buttons)
            .OnClick(onClick);
}
