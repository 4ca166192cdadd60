/*
 * Builds the colosseum page: ticket and countdown, join panel, tab strip, and a stack of tab
 * bodies of which one shows at a time. Setup picks between the join panel and the tabs, and
 * ShowTab switches bodies by their place in tabBodies. The strip and the bodies start hidden, so
 * nothing of the tabs appears before Setup has run.
 */
namespace Ombrelis.Features.PvP;

public sealed partial class PopupInfinityColosseum : IBuiltInParts
{
    /// <summary>
    /// Setup gives it the event's expiry and CloseDialog as its callback.
    /// </summary>
    public CountTimerComp txtTimeEvent = null!;
    /// <summary>
    /// Stays out of tabBodies, because Setup shows it by whether the player has joined and not by
    /// tab.
    /// </summary>
    public UIInfinityColosseumEntry uiEntry = null!;
    public UIInfinityColosseumMain uiMain = null!;
    public SceneObject topUI = null!;
    /// <summary>
    /// Filled in the order of the Body calls, which must match the captions in Skin.Tabs: 0 is the
    /// leagues tab, 4 the board. ShowTab(-1) matches no index and hides them all.
    /// </summary>
    readonly List<SceneObject> tabBodies = [];

    protected override Node Layout() =>
        Skin.Page(
                "UI_INFINITY_COLOSSEUM",
                CloseDialog,
                Ui.Column(
                        Ui.Row(
                                Ui.Image("Sprites/Items/icon_ticket_colosseum").Size(90f),
                                Skin.Countdown(out txtTimeEvent)
                            )
                            .Gap(16f),
                        Ui.View(out uiEntry).Name("entry"),
                        Skin.Tabs(
                                OnTabChosen,
                                "UI_COLOSSEUM_LEAGUES",
                                "UI_COLOSSEUM_QUESTS",
                                "UI_COLOSSEUM_PASS_TAB",
                                "UI_COLOSSEUM_REWARDS",
                                "UI_COLOSSEUM_BOARD"
                            )
                            .Bind(out topUI)
                            .Hidden(),
                        Ui.Stack(
                                Body(Ui.View(out uiMain).Name("main")),
                                Body(Ui.View<UIInfinityColosseumQuest>().Name("quests")),
                                Body(Ui.View<UIInfinityColosseumBattlePass>().Name("pass")),
                                Body(
                                    Ui.Column(
                                            Ui.View<UIInfinityColosseumRewardHero>().Name("hero_rewards"),
                                            Ui.View<UIInfinityColosseumRewardSeason>().Name("season_rewards")
                                        )
                                        .Gap(16f)
                                ),
                                Body(Ui.View<UIInfinityColosseumLeaderboard>().Name("board"))
                            )
                            .Grow()
                    )
                    .Gap(14f)
            )
            .Name("PopupInfinityColosseum");

    /// <summary>
    /// Yields a separate node for each panel type, created as the caller iterates; none of them is
    /// bound to uiEntry or uiMain or added to tabBodies.
    /// </summary>
    public IEnumerable<Node> Parts()
    {
        yield return Ui.View<UIInfinityColosseumEntry>();
        yield return Ui.View<UIInfinityColosseumMain>();
        yield return Ui.View<UIInfinityColosseumQuest>();
        yield return Ui.View<UIInfinityColosseumBattlePass>();
        yield return Ui.View<UIInfinityColosseumRewardHero>();
        yield return Ui.View<UIInfinityColosseumRewardSeason>();
        yield return Ui.View<UIInfinityColosseumLeaderboard>();
    }

    /// <summary>
    /// Each call takes the next tab index, so a tab's content must go through one call; the two
    /// reward views share a column for that reason.
    /// </summary>
    Node Body(Node inner) => inner.BindInto(tabBodies).Hidden();
}
