/*
 * Builds the gear slot of a hero: the add mark, the cell of the worn piece, three ray effects and
 * a red dot on one plate. The effects start hidden, and the Show methods of the other half switch
 * the race and hero ones. The whole plate takes the tap and hands it to OpenPopupGearEquip.
 */
namespace Ombrelis.Features.Equipment;

public sealed partial class HeroInfoGearComp
{
    public GearComp gearComp = null!;
    public Image imgAdd = null!;
    public SceneObject imgNotify = null!;
    public SceneObject fxEquipGear = null!;
    public SceneObject fxRaceBonus = null!;
    public SceneObject fxHeroBonus = null!;

    /// <summary>The slot's side on the hero's page; the piece inside is drawn down to it.</summary>
    public const float Side = 132f;

    /// <summary>
    /// The cell is scaled by 132 / 176 = 0.75 to fill the slot. The rays, 220 to 260 wide, reach
    /// beyond it, hence PassThrough on each.
    /// </summary>
    protected override Node Layout() =>
        Ui.Plate(
                Plates.Well,
                Ui.Image(out imgAdd, Skin.Glyph("plus")).Size(90f).At(Anchor.Center).Name("add_mark"),
                Ui.View(out gearComp).At(Anchor.Center).Scale(Side / GearComp.Side),
                Skin.Rays().Size(240f).At(Anchor.Center).PassThrough().Alpha(0.5f).Bind(out fxRaceBonus).Hidden(),
                Skin.Rays()
                    .Size(220f)
                    .At(Anchor.Center)
                    .PassThrough()
                    .Tint(Palette.Violet)
                    .Bind(out fxHeroBonus)
                    .Hidden(),
                Skin.Rays()
                    .Size(260f)
                    .At(Anchor.Center)
                    .PassThrough()
                    .Tint(Palette.Gold)
                    .Bind(out fxEquipGear)
                    .Hidden(),
                Skin.RedDot(out imgNotify).At(Anchor.TopRight, 6f, 6f)
            )
            .Size(Side)
            .OnClick(OpenPopupGearEquip);
}
