/*
 * Builds the card that challenge events show for a matched opponent: face, name, level and a line
 * of the subclass's own, then the heroes, the time left, and buttons to close, refresh for gems or
 * fight. The fields are filled through out parameters when Layout runs, so they are null before
 * that. Everything sits over a shade that closes the panel when tapped, just as the close button
 * does.
 */
namespace Ombrelis.Features.Events;

public abstract partial class ChallengerPanel
{
    public Image imgAvatar = null!;
    public Text txtLevel = null!;
    public Text txtName = null!;
    /// <summary>
    /// What it says is up to the subclass's LineOf; the cake's panel returns an empty string and
    /// also exposes this text as txtGuildName.
    /// </summary>
    public Text txtLine = null!;
    public Text txtChallengeTime = null!;
    /// <summary>
    /// Shows only the price; the gem picture beside it is a separate image.
    /// </summary>
    public Text txtGemCostRefresh = null!;
    /// <summary>
    /// The array's length sets how many hero cells are built. Its entries are null until
    /// ChallengerCard.Team puts a view in each, so the array has to exist before Layout runs.
    /// </summary>
    public readonly HeroTierComp[] pnlHeroes = new HeroTierComp[Slots];
    Button btnChallenge = null!;
    /// <summary>
    /// Sits on the column inside the card, not on the panel's root, and gets its graph from the
    /// ChallengerPanel motion resource.
    /// </summary>
    Animator animator = null!;

    /// <summary>
    /// The shade's negative stretch carries it 400 past the panel on each side, so taps outside the
    /// card also close it. A star takes the place of the word for level that Face would otherwise
    /// use. The search icon starts hidden under the name matching. The root is named after the
    /// concrete type, so the cake's panel is called UICakeChallenger, and renaming a subclass
    /// renames its node.
    /// </summary>
    protected override Node Layout() =>
        Ui.Stack(
                Ui.Plate(Plates.Shade).Stretch(-400f).OnClick(OnClickedExit),
                Skin.Card(
                        Ui.Column(
                                ChallengerCard.Face(
                                    ChallengerCard.Picture(out imgAvatar),
                                    OnClickedPlayerProfile,
                                    out txtName,
                                    out txtLevel,
                                    Ui.Text(out txtLine, Lettering.Label).Align(Anchor.Left),
                                    Skin.Icon("star", 40f)
                                ),
                                Skin.Icon("search", 80f).Name("matching").Hidden(),
                                ChallengerCard.Team(pnlHeroes),
                                Skin.Caption(out txtChallengeTime),
                                Ui.Row(
                                        Skin.SecondaryButton("btn_challenger_exit", "UI_CLOSE", OnClickedExit)
                                            .Width(200f),
                                        Skin.Button(
                                                "btn_challenger_refresh",
                                                Plates.Blue,
                                                OnClickedRefresh,
                                                Ui.Row(
                                                        Skin.Label("UI_REFRESH"),
                                                        Ui.Image(
                                                                SpriteResource.Instance.GetItemReward(
                                                                    ItemRewardType.GEM
                                                                )
                                                            )
                                                            .Size(48f),
                                                        Ui.Text(out txtGemCostRefresh, Lettering.Label)
                                                    )
                                                    .Gap(8f)
                                            )
                                            .Width(330f),
                                        Skin.PrimaryButton(
                                            "btn_challenger_fight",
                                            "UI_FIGHT",
                                            OnClickedChallenge,
                                            out btnChallenge
                                        )
                                    )
                                    .Gap(20f)
                            )
                            .Gap(18f)
                            .Grow()
                            .With(
                                out animator,
                                graph =>
                                    graph.Graph = Resources.Load<AnimatorGraph>("Interface/Motions/ChallengerPanel")
                            )
                    )
                    .Width(1000f)
                    .At(Anchor.Center)
            )
            .Stretch(0f)
            .Name(GetType().Name);
}
