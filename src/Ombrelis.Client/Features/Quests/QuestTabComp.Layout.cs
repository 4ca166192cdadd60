/*
 * Builds a quest tab: a card with the points, the bar and its chests, then a countdown, then the
 * scrolling list of quests. The card and the countdown start hidden, and the render methods in the
 * other half of the class show them when the line calls for it. RenderChests with a line alone
 * goes by the name that RenderQuests stored, so RenderQuests has to run first.
 */
namespace Ombrelis.Features.Quests;

public sealed partial class QuestTabComp
{
    /// <summary>The height of a quest's card.</summary>
    const float QuestRow = 293f;

    /// <summary>
    /// Layout sizes the bar with it and ShowChests places chests by it, so set it before Layout
    /// runs. At 760, a chest needing 20 of 100 points sits at 152 - 380 = -228 from the centre.
    /// </summary>
    public float widthOfSlider = 760f;
    public SceneObject? ImageNotify;

    /// <summary>The dialog's chest tooltip, which a tapped chest fills with its rewards and hangs above itself.</summary>
    public SceneObject? chestRewardTooltip;

    public ItemGrid? chestRewards;

    CountTimerComp timer = null!;
    RowList<QuestComp> questContainer = null!;
    RowList<QuestChestComp> listChess = null!;
    /// <summary>
    /// Used instead of listChess for a line drawn by name; ShowChests shows one and hides the
    /// other.
    /// </summary>
    RowList<QuestChestComp> listChessInRow = null!;
    SceneObject chestsContainer = null!;
    SceneObject timerRow = null!;
    Text txtMyQuestPoint = null!;
    Slider slider = null!;

    protected override Node Layout() =>
        Ui.Column(
                Ui.Row(
                        Ui.Stack(Skin.Icon("star", 120f), Ui.Text(out txtMyQuestPoint, Lettering.Label).FontSize(40f))
                            .Size(130f),
                        Ui.Stack(
                                Skin.Bar(out slider).Height(40f).Width(widthOfSlider).At(Anchor.Center, 0f, -34f),
                                Ui.Stack()
                                    .Rows(out listChess, Ui.View<QuestChestComp>())
                                    .Width(widthOfSlider)
                                    .At(Anchor.Center, 0f, 34f),
                                Ui.Row()
                                    .Rows(out listChessInRow, Ui.View<QuestChestComp>())
                                    .Width(widthOfSlider)
                                    .At(Anchor.Center, 0f, 34f)
                                    .Hidden()
                            )
                            .Height(200f)
                            .Grow()
                    )
                    .Gap(12f)
                    .Padding(new(16f, 10f, 40f, 10f))
                    .Background(Plates.Card)
                    .Bind(out chestsContainer)
                    .Hidden(),
                Ui.Row(Ui.Spacer(), Skin.Countdown(out timer)).Bind(out timerRow).Hidden(),
                Ui.Scroll(
                        Ui.Column()
                            .Gap(14f)
                            .Padding(new(0f, 0f, 0f, 20f))
                            .Rows(out questContainer, Ui.View<QuestComp>())
                    )
                    .Grow()
                    .Peeks(QuestRow + 14f)
            )
            .Gap(14f);
}
