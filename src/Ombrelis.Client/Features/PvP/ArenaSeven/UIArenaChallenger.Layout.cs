/*
 * Builds the card on which the search for an opponent plays out and keeps the handles that the
 * search writes to. Layout lays a shade and puts Card over it; Card arranges the avatar and name,
 * seven hero cards, the buttons and the ribbon, and attaches the animator. Everything is bound
 * while the tree is built, and the search logic in the class's other half then drives the same
 * avatar, texts and cards for both the flicker and the opponent found.
 */
namespace Ombrelis.Features.PvP;

public sealed partial class UIArenaChallenger
{
    const float HeroCard = 200f;
    /// <summary>
    /// With 40 of padding on each side, 920 is left inside. The row of four cards takes 4 × 200 + 3
    /// × 16 = 848, so HeroCard can grow to 218 before that row no longer fits.
    /// </summary>
    const float PanelWidth = 1000f;

    public AvatarComp avatarComp = null!;
    /// <summary>
    /// Shared by the flicker and the real opponent, so ShowOpponent stops the flicker before LoadUI
    /// writes here. For a player of level 30 the flicker draws from 25 to 34.
    /// </summary>
    public Text txtLevel = null!;
    /// <summary>
    /// Not cleared when a search starts: the old name stays in the text and is only faded out until
    /// LoadUI replaces it.
    /// </summary>
    public Text txtName = null!;
    public Text txtRefresh = null!;
    /// <summary>
    /// Setup decides anew at each search whether this can be pressed: only while the day's reroll
    /// count is null or 0.
    /// </summary>
    public Button btnRefresh = null!;
    /// <summary>
    /// The index ties a card to a hero: LoadOpponentTeam pairs both in order and stops at the
    /// shorter, so a team of five writes cards 0 to 4. Card has to bind each slot, as a reroll
    /// empties them all.
    /// </summary>
    public readonly HeroTierComp[] pnlHeroes = new HeroTierComp[7];

    /// <summary>
    /// Sits on the panel, not on the root. Its graph must reach the state the search polls for;
    /// otherwise the flicker never starts and isPlayingAnim stays set, which makes each reveal wait
    /// its two seconds.
    /// </summary>
    Animator animator = null!;

    // A panel of its own over the shaded board, as a dialog stands: the board's own buttons wait behind the shade.
    protected override Node Layout() =>
        Ui.Stack(Ui.Plate(Plates.Shade).Stretch(-400f).Name("Shade"), Card()).Stretch(0f).Name("UIArenaChallenger");

    /// <summary>
    /// The hero cards share one CanvasGroup so that a single alpha can fade the whole team. The
    /// exit button only deactivates the panel; OnDisable then raises the search number, and late
    /// answers are dropped.
    /// </summary>
    Node Card() =>
        Ui.Column(
                Ui.Row(
                        Ui.Stack(
                                AvatarComp
                                    .Answering(out avatarComp, OnClickedPlayerProfile)
                                    .Size(180f)
                                    .Name("btn_avatar"),
                                Ui.Text(out txtLevel, Lettering.Label).At(Anchor.Bottom, 0f, -8f)
                            )
                            .Size(180f)
                            .Name("avatar"),
                        Ui.Text(out txtName, Lettering.Heading)
                            .Align(Anchor.Left)
                            .Verbatim()
                            .NoWrap()
                            .Grow()
                            .Name("found")
                    )
                    .Gap(24f)
                    .Name("face"),
                // While the card searches, the name and team of the opponent before it fade out of sight.
                Ui.Column(
                        Ui.Row(
                                Ui.View(out pnlHeroes[0]).Size(HeroCard),
                                Ui.View(out pnlHeroes[1]).Size(HeroCard),
                                Ui.View(out pnlHeroes[2]).Size(HeroCard),
                                Ui.View(out pnlHeroes[3]).Size(HeroCard)
                            )
                            .Gap(16f),
                        Ui.Row(
                                Ui.View(out pnlHeroes[4]).Size(HeroCard),
                                Ui.View(out pnlHeroes[5]).Size(HeroCard),
                                Ui.View(out pnlHeroes[6]).Size(HeroCard)
                            )
                            .Gap(16f)
                    )
                    .Gap(24f)
                    .With<CanvasGroup>()
                    .Name("team"),
                Ui.Row(
                        Skin.SecondaryButton("btn_exit", "UI_EXIT", OnClickedExit),
                        Skin.Button(
                                "btn_refresh",
                                Plates.Blue,
                                OnClickedRefresh,
                                Ui.Text(out txtRefresh, Lettering.Label)
                            )
                            .Bind(out btnRefresh)
                    )
                    .Gap(40f),
                Skin.PrimaryButton("btn_challenge", "UI_CHALLENGE", OnClickedChallenge)
            )
            .Name("Panel")
            .Background(Plates.Panel)
            .Padding(new(40f, 116f, 40f, 48f))
            .Gap(24f)
            .Width(PanelWidth)
            .At(Anchor.Center)
            .With(
                out animator,
                graph => graph.Graph = Resources.Load<AnimatorGraph>("Interface/Motions/ArenaSevenChallenger")
            )
            .Add(
                Skin.Ribbon(Ui.Term("UI_ARENA_SEVEN_CHALLENGER", Lettering.Title))
                    .Width(PanelWidth - 100f)
                    .At(Anchor.Top, 0f, 74f)
            );
}
