/*
 * Builds a contestant's card and hands its pieces to the fields that LoadUI, SetActiveInfo and
 * ShowResult write to. The nesting matters, since SetActiveInfo hides some pieces through their
 * parent. The win mark, the clan name and the log button start hidden.
 */
namespace Ombrelis.Features.PvP;

public sealed partial class UIGrandTournamentPlayerComp
{
    public Text txtDisplayName = null!;
    public Text txtLevel = null!;
    public Text txtPowerRating = null!;
    public Text txtClanName = null!;
    public AvatarComp avatarComp = null!;
    public Image imgDivision = null!;
    public Image imgWinLose = null!;
    public SceneObject btnBattleLog = null!;
    /// <summary>
    /// Looked up anew at each read; ShowResult picks between this and sprLose.
    /// </summary>
    public Sprite sprWin => Skin.Glyph("trophy");
    public Sprite sprLose => Skin.Glyph("broken_sword");

    /// <summary>
    /// The avatar has an inner stack of its own so that hiding its parent leaves the division badge
    /// and the win mark alone; the power text shares a row with its sword icon, so both go
    /// together.
    /// </summary>
    protected override Node Layout() =>
        Ui.Column(
                Ui.Stack(
                        Ui.Stack(Ui.View(out avatarComp).Size(120f).Name("btn_avatar")).Size(120f),
                        Ui.Image(out imgDivision).Size(40f).At(Anchor.BottomLeft, 0f, 0f),
                        Ui.Image(out imgWinLose).Size(64f).At(Anchor.TopRight, 10f, 10f).Hidden(),
                        Ui.Text(out txtLevel, Lettering.Small).At(Anchor.Bottom, 0f, -8f)
                    )
                    .Size(130f),
                Ui.Text(out txtDisplayName, Lettering.Small).Verbatim().NoWrap().Width(220f),
                Ui.Row(Skin.Icon("sword", 30f), Ui.Text(out txtPowerRating, Lettering.Small).NoWrap()).Gap(6f),
                Ui.Text(out txtClanName, Lettering.Small).Tint(Palette.Muted).Hidden(),
                Skin.IconButton("btn_battle_log", "stat_damage", OnClickedBattleLog)
                    .Size(80f)
                    .Bind(out btnBattleLog)
                    .Hidden()
            )
            .Gap(4f)
            .Width(230f)
            .Name("UIGrandTournamentPlayerComp");
}
