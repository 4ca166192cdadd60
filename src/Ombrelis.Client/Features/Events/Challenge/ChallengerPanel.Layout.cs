namespace Ombrelis.Features.Events;

public abstract partial class ChallengerPanel
{
    const float CellScale = 0.9f;

    public Image imgAvatar = null!;
    public Text txtLevel = null!;
    public Text txtName = null!;
    public Text txtLine = null!;
    public Text txtChallengeTime = null!;
    public Text txtGemCostRefresh = null!;
    public readonly HeroTierComp[] pnlHeroes = new HeroTierComp[Slots];
    Button btnChallenge = null!;
    SceneObject pnlMatching = null!;

    protected override Node Layout() =>
        Ui.Stack(
                Ui.Plate(Plates.Shade).Stretch(-400f).OnClick(OnClickedExit),
                Skin.Card(
                        Ui.Column(
                                Skin.Heading(HeadingTerm),
                                Ui.Row(
                                        Ui.Image(out imgAvatar)
                                            .Size(170f)
                                            .OnClick(OnClickedPlayerProfile)
                                            .Name("btn_challenger_profile"),
                                        Ui.Column(
                                                Ui.Text(out txtName, Lettering.Heading)
                                                    .Align(Anchor.Left)
                                                    .Verbatim()
                                                    .NoWrap(),
                                                Ui.Row(Skin.Label("UI_LEVEL"), Ui.Text(out txtLevel, Lettering.Label))
                                                    .Gap(10f),
                                                Ui.Text(out txtLine, Lettering.Label).Align(Anchor.Left)
                                            )
                                            .Gap(6f)
                                            .Grow()
                                    )
                                    .Gap(24f),
                                Skin.Caption("UI_LOST_SIGILS_SEARCHING").Bind(out pnlMatching).Hidden(),
                                Ui.Row(
                                        Ui.Repeat(
                                            Slots,
                                            slot => Ui.View(out pnlHeroes[slot]).Scale(CellScale).Size(160f * CellScale)
                                        )
                                    )
                                    .Gap(10f),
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
                    )
                    .Width(1000f)
                    .At(Anchor.Center)
            )
            .Stretch(0f)
            .Name(GetType().Name);
}
