/*
 * Builds the node tree of one tournament card and binds the fields that the loaders in the class's
 * other half write to. A single tree serves four purposes, so nothing is rebuilt when a card
 * changes its role: Use switches parts of the tree on and off instead. A loader calls Use first
 * and then fills in the texts, the portrait and the league. The clicks of the portrait, the fight
 * button and the record button go to handlers in the other half.
 */
namespace Ombrelis.Features.PvP;

public partial class UITournamentPlayerComp
{
    /// <summary>
    /// Selects what is visible, not what data is loaded. Board and Own show the place and the coin
    /// line, Opponent shows neither, and Log trades power, points and coins for the result, the
    /// time and the record button.
    /// </summary>
    enum Uses
    {
        Board,
        Own,
        Opponent,
        Log,
    }

    public Text txtLevel = null!;
    public Text txtPoint = null!;
    public Text txtPowerRating = null!;
    public Text txtDisplayName = null!;
    public Text txtTime = null!;
    public Text txtRank = null!;
    public Text txtFreeOrFight = null!;
    public Text txtLeague = null!;
    public Text txtGladiatorCoin = null!;
    public Text txtTournamentPoint = null!;
    public Text txtResult = null!;
    public Image imgLeague = null!;
    public SceneObject imgArrowUp = null!;
    public AvatarComp avatarComp = null!;
    public SceneObject rank = null!;
    public SceneObject seed = null!;
    /// <summary>
    /// Filled by the callback in Layout, which writes to the slot of the index it is given. The
    /// array has four slots, so PlaceBadges.Of must stay within indexes 0 to 3 or building the card
    /// throws.
    /// </summary>
    readonly SceneObject[] rankBadges = new SceneObject[Badges];
    SceneObject btnFight = null!;

    /// <summary>Set by the layout: the card of the player's own place offers no fight.</summary>
    public bool offersFight = true;
    SceneObject btnRecord = null!;
    SceneObject pointsLine = null!;
    SceneObject powerLine = null!;
    SceneObject coinsLine = null!;

    /// <summary>
    /// The fields declared with null! get their objects while this tree is built, so a loader must
    /// not run before it. The result, the time, the crown and both buttons start hidden, which
    /// keeps a card that has not been loaded from offering a fight or a record.
    /// </summary>
    protected override Node Layout() =>
        Ui.Row(
                Ui.Stack([
                        .. PlaceBadges.Of(92f, (index, badge) => badge.Bind(out rankBadges[index])),
                        Ui.Text(out txtRank, Lettering.Label).NoWrap(),
                    ])
                    .Size(96f)
                    .Bind(out rank),
                Ui.Stack(
                        AvatarComp.Answering(out avatarComp, OnAvatarClick).Size(124f).Name("btn_avatar"),
                        Ui.Text(out txtLevel, Lettering.Small).At(Anchor.Bottom, 0f, -6f),
                        Skin.Icon("crown", 48f).At(Anchor.TopLeft, -8f, 8f).Bind(out seed).Hidden()
                    )
                    .Size(124f),
                Ui.Column(
                        Ui.Text(out txtDisplayName, Lettering.Label).Align(Anchor.Left).Verbatim().NoWrap(),
                        Ui.Row(Ui.Image(out imgLeague).Size(52f), Ui.Text(out txtLeague, Lettering.Small).NoWrap())
                            .Gap(8f),
                        Ui.Row(Skin.Icon("sword", 36f), Ui.Text(out txtPowerRating, Lettering.Small))
                            .Gap(8f)
                            .Bind(out powerLine),
                        Ui.Text(out txtTime, Lettering.Small).Tint(Palette.Muted).Align(Anchor.Left).Hidden()
                    )
                    .Gap(4f)
                    .Grow(),
                Ui.Column(
                        Ui.Row(
                                Skin.Icon("trophy", 44f),
                                Ui.Text(out txtTournamentPoint, Lettering.Label).NoWrap(),
                                Ui.Text(out txtPoint, Lettering.Small).Hidden()
                            )
                            .Gap(6f)
                            .Bind(out pointsLine),
                        Ui.Row(
                                Skin.Icon("upgrade", 30f).Bind(out imgArrowUp),
                                Ui.Text(out txtGladiatorCoin, Lettering.Small).Tint(Palette.Gold).NoWrap()
                            )
                            .Gap(4f)
                            .Bind(out coinsLine),
                        Ui.Text(out txtResult, Lettering.Label).NoWrap().Hidden()
                    )
                    .Gap(4f),
                Skin.Button(
                        "btn_fight",
                        Plates.Blue,
                        OnClickedFight,
                        Ui.Text(out txtFreeOrFight, Lettering.Label).FontSize(34f)
                    )
                    .Width(180f)
                    .Bind(out btnFight)
                    .Hidden(),
                Skin.IconButton("btn_record", "stat_damage", OnClickedShowBattleRecord).Bind(out btnRecord).Hidden()
            )
            .Gap(14f)
            .Padding(new(14f, 6f, 18f, 6f))
            .Background(Plates.Card)
            .Height(150f)
            .Name("UITournamentPlayerComp");

    /// <summary>
    /// Sets the visibility of each switched part on every call, so a card reused for another
    /// purpose keeps nothing from its former one.
    /// </summary>
    void Use(Uses use)
    {
        rank.SetActive(use is Uses.Board or Uses.Own);
        txtRank.SetActive(use is Uses.Board or Uses.Own);
        // A card of the board or of the challengers offers its fight; the own card and a logged match do not.
        btnFight.SetActive(use == Uses.Board && offersFight);
        btnRecord.SetActive(use == Uses.Log);
        txtResult.SetActive(use == Uses.Log);
        txtTime.SetActive(use == Uses.Log);
        // A logged match has no current power or points to show, and LoadBattleLog writes neither.
        // Hiding the two lines also keeps values from an earlier use of the card out of sight.
        powerLine.SetActive(use != Uses.Log);
        pointsLine.SetActive(use != Uses.Log);
        // LoadBattleLog still passes the coin text and the arrow to TournamentLeague.Show, but
        // both sit inside this line, so they stay invisible there.
        coinsLine.SetActive(use is Uses.Board or Uses.Own);
        // The crown goes off in all four uses. LoadUI turns it on again for a seed champion, which
        // is why it must do so after calling Use.
        seed.SetActive(false);
    }
}
