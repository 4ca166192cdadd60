/*
 * Lays out the screen shared by the event boss popups and binds the controls that the class's
 * logic and its subclasses fill. Backdrop layers come first, then the boss's stage, the name and
 * badge at the top, the side buttons, and a sheet at the bottom with skills, rewards, times and
 * the challenge button. A subclass supplies the log panel, which comes last in the stack and stays
 * hidden until the log button is clicked. The stage object provides both the model's holder and
 * the skill row.
 */
namespace Ombrelis.Features.Events;

public abstract partial class EventBossPopup
{
    protected Image imgBackground = null!;
    protected Text txtBossName = null!;
    protected Text txtEndsIn = null!;
    protected Text txtDailyChance = null!;
    protected Text txtChallenge = null!;
    protected Button btnChallenge = null!;
    protected ItemGrid pnlRewardContent = null!;
    protected SceneObject pnlRewards = null!;
    protected SceneObject btnInfo = null!;
    /// <summary>
    /// Private, unlike its neighbours: only the base class fills it, with the player's average tier
    /// and division.
    /// </summary>
    HeroTierInfoComp bossTierInfoComp = null!;
    protected SceneObject pnlLog = null!;

    /// <summary>The panel of the boss's battle log.</summary>
    protected abstract Node LogPanel();

    /// <summary>
    /// Does nothing unless a subclass overrides it; the button is there either way, so a subclass
    /// without an information page hides btnInfo.
    /// </summary>
    protected virtual void OnClickedInfo() { }

    /// <summary>
    /// GetType gives the concrete class, so each subclass's root carries its own name.
    /// </summary>
    protected override Node Layout() =>
        Ui.Stack(
                Ui.Plate(Plates.Night),
                Ui.Image(out imgBackground).Stretch(0f).Alpha(0.55f),
                Ui.Plate(Plates.Shade with { Radius = 0f }).Alpha(0.45f),
                Skin.Rays().Size(1500f).At(Anchor.Center, 0f, 330f).Alpha(0.35f).PassThrough(),
                stage.Holder(),
                Ui.Column(
                        Skin.Ribbon(Ui.Text(out txtBossName, Lettering.Title)).Width(960f),
                        Ui.Row(Ui.View(out bossTierInfoComp), Ui.Spacer()).Padding(36f, 0f)
                    )
                    .Gap(8f)
                    .Dock(Edge.Top),
                Ui.Column(
                        Skin.IconButton("btn_boss_log", "replay", OnClickedLog),
                        Skin.IconButton("btn_boss_event", "treasure", OnClickedEvent),
                        Skin.IconButton("btn_boss_info", "info", OnClickedInfo).Bind(out btnInfo)
                    )
                    .Gap(18f)
                    .At(Anchor.Right, -36f, 260f),
                Sheet().Dock(Edge.Bottom),
                LogPanel().Bind(out pnlLog).Hidden()
            )
            .Name(GetType().Name);

    /// <summary>
    /// The two captions share a row in which the time left takes the spare width.
    /// </summary>
    Node Sheet() =>
        Ui.Column(
                stage.Skills(),
                Skin.ItemStrip(out pnlRewardContent, 110f).Bind(out pnlRewards),
                Ui.Row(Skin.Caption(out txtEndsIn).Grow(), Skin.Caption(out txtDailyChance)).Gap(12f),
                Ui.Row(
                        Skin.BackButton(OnClickedCloseDialog),
                        Skin.Button("btn_boss_challenge", Plates.Gold, OnClickedChallenge, Skin.Label(out txtChallenge))
                            .Bind(out btnChallenge)
                            .Grow()
                    )
                    .Gap(Skin.Gap)
            )
            .Gap(18f)
            .Padding(36f, 30f)
            .Background(Plates.Strip);
}
