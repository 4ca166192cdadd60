/*
 * Builds the node tree of the gear cell and holds the references that the Show methods write to.
 * Layout fills the image, text and group fields through out arguments and Bind, so drawing relies
 * on it having run. The texts for name, rarity and power are not built here: a surrounding screen
 * lends them, and the drawing code skips those left null.
 */
namespace Ombrelis.Features.Equipment;

public sealed partial class GearComp
{
    /// <summary>
    /// HeroInfoGearComp divides its own side by this one to scale the cell down to its slot.
    /// </summary>
    public const float Side = 176f;

    static readonly TextStyle levelStyle = Lettering.Label with { Size = 40f, Alignment = Anchor.Right };
    static readonly TextStyle amountStyle = Lettering.Small with { Size = 32f, Alignment = Anchor.Left };

    public Image imgAvatar = null!;
    public Image imgRaceBonus = null!;
    public Image imgHeroBonus = null!;
    public SceneObject groupStars = null!;
    public SceneObject pnlHeroBonus = null!;
    public Text txtLevel = null!;
    public Text txtQuantity = null!;

    /// <summary>Texts of the screen around the cell; each may be missing.</summary>
    public Text? txtName,
        txtRarity,
        txtPower;

    /// <summary>
    /// ShowStars lights as many stars as the tier and hides the row from tier 3 on, so at most two
    /// of the four are seen.
    /// </summary>
    protected override Node Layout() =>
        Ui.Stack(
                Ui.Image(out imgAvatar),
                Ui.Row(Ui.Repeat(4, _ => Skin.Icon("star", 34f)))
                    .Gap(-6f)
                    .At(Anchor.Bottom, 0f, 10f)
                    .Bind(out groupStars),
                Ui.Text(out txtLevel, levelStyle).Height(50f).Dock(Edge.Top, new(8f, 6f, 12f, 0f)),
                Ui.Image(out imgRaceBonus).Size(56f).At(Anchor.TopLeft, -6f, 6f),
                Ui.Plate(Plates.Well.Round(), Ui.Image(out imgHeroBonus).Stretch(4f))
                    .Size(60f)
                    .At(Anchor.BottomLeft, -6f, -6f)
                    .Bind(out pnlHeroBonus)
                    .Hidden(),
                Ui.Text(out txtQuantity, amountStyle).Height(44f).Dock(Edge.Bottom, new(12f, 0f, 8f, 4f))
            )
            .Size(Side);
}
