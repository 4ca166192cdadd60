/*
 * Builds the widget tree of a hall of fame card and returns it with the component that fills it.
 * Card makes the component, binds each widget to one of its fields through out arguments and wires
 * the click. The class's loaders write to those fields, so they can only run once Card has
 * returned.
 */
namespace Ombrelis.Features.PvP;

public sealed partial class UIHallOfFameComp
{
    Image imgBG = null!;
    internal AvatarComp avatarComp = null!;
    Text txt_lvl = null!;
    internal Text txt_name = null!;
    Text txt_progress = null!;
    internal Text txt_race_power = null!;
    SceneObject pnl_progress = null!;
    /// <summary>
    /// Starts hidden. Each loader shows either this panel or pnl_progress and hides the other, so a
    /// card carries a single figure.
    /// </summary>
    internal SceneObject pnl_race_power = null!;
    SceneObject notiHolder = null!;

    /// <summary>The card of one honoured board, its red dot the card's own.</summary>
    public static Node Card(LeaderboardType board, out UIHallOfFameComp card)
    {
        var root = Ui.Stack()
            .With(
                out card,
                own =>
                {
                    // Setup, CheckShowNotice and OnClick read this type; without it a card would
                    // load, check and open the board of the enum's default value.
                    own.type = board;
                    own.typeNoti = NoticeType.HALL_OF_FAME;
                }
            );
        var comp = card;
        root.Add(
            Ui.Image(out comp.imgBG).Stretch(10f),
            Ui.Column(
                    Ui.View(out comp.avatarComp).Size(150f).PassThrough(),
                    Ui.Text(out comp.txt_name, Lettering.Small).Verbatim().NoWrap(),
                    Ui.Text(out comp.txt_lvl, Lettering.Small).Tint(Palette.Gold),
                    Ui.Stack(Ui.Text(out comp.txt_progress, Lettering.Small).NoWrap())
                        .Padding(new(18f, 4f, 18f, 4f))
                        .Background(Plates.Groove)
                        .Bind(out comp.pnl_progress),
                    // The race ladder's figure, marked as the power it is.
                    Ui.Row(Skin.Icon("sword", 40f), Ui.Text(out comp.txt_race_power, Lettering.Small).NoWrap())
                        .Gap(6f)
                        .Padding(new(14f, 4f, 18f, 4f))
                        .Background(Plates.Groove)
                        .Bind(out comp.pnl_race_power)
                        .Hidden()
                )
                .Gap(6f)
                .Padding(16f)
                // From the top, so that the board's emblem at the card's foot stands clear of the figure.
                .Align(Anchor.Top),
            Ui.Stack(Skin.RedDot(out var dot)).Bind(out comp.notiHolder).Stretch()
        );
        // CheckShowNotice switches this dot, while Setup gives the notification manager the holder
        // around it.
        comp.ImageNoti = dot;
        return root.Background(Plates.Card).OnClick(comp.OnClick).Size(300f, 430f);
    }
}
