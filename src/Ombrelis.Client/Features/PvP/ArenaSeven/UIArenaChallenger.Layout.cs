namespace Ombrelis.Features.PvP;

public sealed partial class UIArenaChallenger
{
    const float HeroCard = 200f;

    public AvatarComp avatarComp = null!;
    public Text txtLevel = null!;
    public Text txtName = null!;
    public Text txtRefresh = null!;
    public Button btnRefresh = null!;
    public readonly HeroTierComp[] pnlHeroes = new HeroTierComp[7];

    protected override Node Layout() =>
        Ui.Column(
                Skin.Heading("UI_ARENA_SEVEN_CHALLENGER"),
                Ui.Row(
                        Ui.Stack(
                                Ui.View(out avatarComp).Size(180f).OnClick(OnClickedPlayerProfile).Name("btn_avatar"),
                                Ui.Text(out txtLevel, Lettering.Label).At(Anchor.Bottom, 0f, -8f)
                            )
                            .Size(180f),
                        Ui.Text(out txtName, Lettering.Heading).Align(Anchor.Left).Verbatim().NoWrap().Grow()
                    )
                    .Gap(24f)
                    .Name("face"),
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
                    .Gap(16f),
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
            .Background(Plates.Card)
            .Padding(40f)
            .Gap(24f)
            .Width(1000f)
            .Hug()
            .With(new Animator { Graph = Resources.Load<AnimatorGraph>("Interface/Motions/ArenaSevenChallenger") })
            .Name("UIArenaChallenger");
}
