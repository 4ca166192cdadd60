/*
 * Builds the dialog's node tree and holds the widgets that the rest of the class fills. Layout
 * stacks the stage label, the two headers, the scrolled hero lists and the replay button, and each
 * out argument or Bind stores a widget in a field. Those fields are null until then, so Setup can
 * work only once Layout has run. Side and Backing are each called twice, once for either team,
 * which keeps both halves in one shape.
 */
namespace Ombrelis.Battle;

public sealed partial class PopupBattleStatistics
{
    /// <summary>
    /// Two such columns and the 90 spacer between them take 850 before the row's gaps are added.
    /// </summary>
    const float SideColumn = 380f;

    /// <summary>
    /// Layout puts a single row in this column and in opp_content; LoadHeroesStatistics copies that
    /// first row when a side needs more, so it must stay the first child.
    /// </summary>
    public SceneObject player_content = null!;
    public SceneObject opp_content = null!;
    public SceneObject contentbuilding = null!;
    /// <summary>
    /// Backing fills this through BindInto, one badge for each entry of TreeClasses. A list is
    /// passed because the lambda there could not capture an out parameter.
    /// </summary>
    public List<UIElderTreeClassComp> myeldertreeComps = [];
    public List<UIElderTreeClassComp> oppeldertreeComps = [];
    public UIPetComp myUIPetComp = null!;
    public UIPetComp oppUIPetComp = null!;
    public AvatarComp myAvatarComp = null!;
    public AvatarComp oppAvatarComp = null!;
    public Button btnWatch = null!;
    public Image imgBGPlayer = null!;
    public Image imgBGOpponent = null!;
    public Text txtPlayerResult = null!;
    public Text txtEnemyResult = null!;
    public Text txtStage = null!;
    public Text txtPlayerName = null!;
    public Text txtEnemyName = null!;
    public ScrollView scroll = null!;
    public Sprite? sprVictory = Catalogs.Sprites.Find("stat_banner_victory");
    public Sprite? sprDefeat = Catalogs.Sprites.Find("stat_banner_defeat");
    /// <summary>
    /// The three fills may be null when the catalogue has no such sprite; SetImageColorByType then
    /// leaves the image as it was.
    /// </summary>
    public Sprite? sprFillRed = Catalogs.Sprites.Find("hud_hp_red");
    public Sprite? sprFillYellow = Catalogs.Sprites.Find("hud_fill_gold");
    public Sprite? sprFillGreen = Catalogs.Sprites.Find("hud_hp_green");

    protected override Node Layout() =>
        Skin.Untitled(
            OnClicked,
            Ui.Text(out txtStage, Lettering.Heading with { Size = 40f }),
            Ui.Row(
                    Side("myAvatarComp", out myAvatarComp, out txtPlayerName, out txtPlayerResult, out imgBGPlayer),
                    Ui.Space(90f),
                    Side("oppAvatarComp", out oppAvatarComp, out txtEnemyName, out txtEnemyResult, out imgBGOpponent)
                )
                .Gap(10f),
            Skin.Well(
                    Ui.Scroll(
                            Ui.Column(
                                    Ui.Column(Ui.View<BattleStatInfoComp>()).Gap(12f).Bind(out player_content),
                                    Backing(out myUIPetComp, myeldertreeComps),
                                    Ui.Column(Ui.View<BattleStatInfoComp>()).Gap(12f).Bind(out opp_content),
                                    Backing(out oppUIPetComp, oppeldertreeComps)
                                )
                                .Gap(14f)
                                .Bind(out contentbuilding)
                        )
                        .Bind(out scroll)
                        // Ends halfway through a hero's row.
                        .Height(725f)
                )
                .Padding(14f),
            Skin.PrimaryButton("btn_watch", "UI_WATCH_REPLAY", OnWatchClicked, out btnWatch)
        );

    /// <summary>A side's pet and its elder tree, a class to each badge; shown, not pressed.</summary>
    static Node Backing(out UIPetComp pet, List<UIElderTreeClassComp> tree) =>
        Ui.Row(
                Ui.View(out pet).Size(UIElderTreeClassComp.Side),
                Ui.Repeat(TreeClasses.Length, _ => Ui.View<UIElderTreeClassComp>().BindInto(tree))
            )
            .Gap(4f)
            .Padding(0f, 6f)
            .Align(Anchor.Left)
            .PassThrough();

    /// <summary>
    /// The avatar, texts and banner go back through the out parameters and get their content later,
    /// from Setup. KeepAspect is off so that the banner can take the shape of its column instead of
    /// its picture's.
    /// </summary>
    static Node Side(string avatarName, out AvatarComp avatar, out Text name, out Text result, out Image banner) =>
        Ui.Stack(
                Ui.Image(out banner).Set<Image>(image => image.KeepAspect = false),
                Ui.Column(
                        Ui.View(out avatar).Size(130f).Name(avatarName),
                        Ui.Text(out name, Lettering.Label with { Size = 36f }).Verbatim(),
                        Ui.Text(out result, Lettering.Label with { Size = 40f })
                    )
                    .Gap(6f)
                    .Align(Anchor.Center)
                    .Padding(10f, 16f)
            )
            .Width(SideColumn);
}
