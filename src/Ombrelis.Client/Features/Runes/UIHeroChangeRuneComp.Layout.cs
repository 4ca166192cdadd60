/*
 * Lays out a hero's comparison row: the hero, the side before, an arrow and the side after. Both
 * sides come from Side, so they stay alike, and ShowSide fills each with its power and rune marks.
 */
namespace Ombrelis.Features.Runes;

public sealed partial class UIHeroChangeRuneComp
{
    public HeroTierComp heroComp = null!;
    public Image skillL = null!;
    public Image skillR = null!;
    public Text txtPowerL = null!;
    public Text txtPowerR = null!;
    public SceneObject transRuneL = null!;
    public SceneObject transRuneR = null!;
    public Sprite? spriteColorImm = SpriteResource.Instance.OrNull()?.GetSprite("icon_rune_immortal");
    public Sprite? spriteColorLeg = SpriteResource.Instance.OrNull()?.GetSprite("icon_rune_legendary");
    public Sprite? spriteColorEpic = SpriteResource.Instance.OrNull()?.GetSprite("icon_rune_epic");
    /// <summary>
    /// Hidden pattern for a rune mark: ShowSide copies it into a side's grid, then switches the
    /// copy on.
    /// </summary>
    SceneObject markTemplate = null!;

    protected override Node Layout() =>
        Ui.Row(
                Ui.View(out heroComp).Size(150f),
                Side(out skillL, out txtPowerL, out transRuneL),
                Skin.Icon("next", 56f),
                Side(out skillR, out txtPowerR, out transRuneR),
                Ui.Image(Skin.Glyph("stone")).Size(30f).Bind(out markTemplate).Hidden()
            )
            .Gap(18f)
            .Padding(18f)
            .Background(Plates.Well);

    /// <summary>
    /// Five cells a row put the nine marks at most on two rows, and 34 + 6 + 34 gives the grid's
    /// height of 74.
    /// </summary>
    static Node Side(out Image skill, out Text power, out SceneObject marks) =>
        Ui.Column(
                Ui.Row(
                        Ui.Image(out skill).Size(64f).Hidden(),
                        Ui.Row(Skin.Icon("flash", 40f), Skin.Label(out power)).Gap(6f)
                    )
                    .Gap(10f),
                Ui.Grid(5).Cells(34f, 34f).Gap(6f, 6f).Bind(out marks).Height(74f)
            )
            .Gap(8f)
            .Grow();
}
