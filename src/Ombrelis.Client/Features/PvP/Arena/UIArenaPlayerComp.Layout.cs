/*
 * Builds one card that serves four uses and switches its parts between them. Layout creates all
 * parts once, with those that only some uses need hidden, and Show turns them on or off for the
 * use at hand. The loaders in the same partial class call Show first and then fill the texts,
 * because a few of them adjust the visibility afterwards from their data.
 */
namespace Ombrelis.Features.PvP;

public partial class UIArenaPlayerComp
{
    /// <summary>
    /// One value for each loader: LoadUI, LoadUIMe, LoadBattleLog and LoadUI_Result. A new value
    /// needs a look at each line of Show, since the tests written with != would include it.
    /// </summary>
    enum ShowsAs
    {
        Challenger,
        Own,
        Log,
        Result,
    }

    public Text txtLevel = null!;
    public Text txtRank = null!;
    public Text txtLadderPoint = null!;
    public Text txtPowerRating = null!;
    public Text txtDisplayName = null!;
    public Text txtTime = null!;
    public Text txtServer = null!;
    public Text txtFreeOrFight = null!;
    /// <summary>
    /// Hidden in the log, where the number beside it is a change in points and not a total.
    /// </summary>
    public SceneObject imgLadderPointIco = null!;
    public AvatarComp avatarComp = null!;
    /// <summary>
    /// A second plate under the card's content, shown on every other row of the log.
    /// </summary>
    public SceneObject imgBg = null!;
    /// <summary>
    /// Show only ever hides it; LoadBattleLog decides from the entry whether it appears.
    /// </summary>
    public SceneObject btnRevenge = null!;
    SceneObject btnFight = null!;
    SceneObject btnStatistics = null!;
    SceneObject powerLine = null!;
    SceneObject pointsLine = null!;

    // On a result's narrow card the points go under the name.
    SceneObject resultLine = null!;
    /// <summary>
    /// Apart from txtLadderPoint, as it carries the new total and the coloured change in one
    /// string.
    /// </summary>
    Text txtResultPoints = null!;

    /// <summary>
    /// The groove plate comes first in the stack so that it lies under the row of content.
    /// </summary>
    protected override Node Layout() =>
        Ui.Stack(
                Ui.Plate(Plates.Groove).Stretch(0f).Bind(out imgBg).Hidden(),
                Ui.Row(
                        Ui.Stack(
                                AvatarComp.Answering(out avatarComp, OnAvatarClick).Size(124f).Name("btn_avatar"),
                                Ui.Text(out txtLevel, Lettering.Small).At(Anchor.Bottom, 0f, -6f)
                            )
                            .Size(124f),
                        Ui.Column(
                                Ui.Text(out txtDisplayName, Lettering.Label).Align(Anchor.Left).Verbatim().NoWrap(),
                                Ui.Row(Skin.Icon("trophy", 40f), Ui.Text(out txtResultPoints, Lettering.Small).NoWrap())
                                    .Gap(8f)
                                    .Bind(out resultLine)
                                    .Hidden(),
                                Ui.Text(out txtRank, Lettering.Small).Tint(Palette.Gold).Align(Anchor.Left).Hidden(),
                                Ui.Row(Skin.Icon("sword", 40f), Ui.Text(out txtPowerRating, Lettering.Small))
                                    .Gap(10f)
                                    .Bind(out powerLine),
                                Ui.Text(out txtServer, Lettering.Small).Tint(Palette.Muted).Align(Anchor.Left).Hidden(),
                                Ui.Text(out txtTime, Lettering.Small).Tint(Palette.Muted).Align(Anchor.Left).Hidden()
                            )
                            .Gap(6f)
                            .Grow(),
                        Ui.Row(
                                Skin.Icon("trophy", 56f).Bind(out imgLadderPointIco),
                                Ui.Text(out txtLadderPoint, Lettering.Label).FontSize(40f).NoWrap()
                            )
                            .Gap(8f)
                            .Bind(out pointsLine),
                        Skin.IconButton("btn_statistics", "stat_damage", OnClickedShowBattleLog)
                            .Bind(out btnStatistics)
                            .Hidden(),
                        Skin.Button("btn_revenge", Plates.Red, OnClickedRevenge, Skin.Label("UI_REVENGE").FontSize(34f))
                            .Width(220f)
                            .Bind(out btnRevenge)
                            .Hidden(),
                        Skin.Button(
                                "btn_fight",
                                Plates.Blue,
                                OnClickedFight,
                                Ui.Text(out txtFreeOrFight, Lettering.Label).FontSize(34f)
                            )
                            .Width(200f)
                            .Bind(out btnFight)
                            .Hidden()
                    )
                    .Gap(16f)
                    .Padding(new(18f, 6f, 18f, 6f))
            )
            .Background(Plates.Card)
            .Height(150f)
            .Name("UIArenaPlayerComp");

    /// <summary>
    /// Sets each part both on and off from the use, so a card that is filled again for another use
    /// keeps nothing visible from the last one.
    /// </summary>
    void Show(ShowsAs use)
    {
        btnFight.SetActive(use == ShowsAs.Challenger);
        txtServer.SetActive(use == ShowsAs.Challenger);
        txtRank.SetActive(use == ShowsAs.Own);
        txtTime.SetActive(use == ShowsAs.Log);
        btnStatistics.SetActive(use == ShowsAs.Log);
        powerLine.SetActive(use is ShowsAs.Challenger or ShowsAs.Own);
        pointsLine.SetActive(use != ShowsAs.Result);
        // LoadUI_Result may hide this line again when there are no points worth showing.
        resultLine.SetActive(use == ShowsAs.Result);
        imgLadderPointIco.SetActive(use != ShowsAs.Log);
        // A log row sets these two itself right after this call, from its entry and its position.
        // For the other uses they are cleared here, as the same card may have been a log row
        // before.
        if (use != ShowsAs.Log)
        {
            btnRevenge.SetActive(false);
            imgBg.SetActive(false);
        }
    }
}
