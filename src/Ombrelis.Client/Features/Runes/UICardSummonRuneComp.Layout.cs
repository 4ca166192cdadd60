/*
 * Stacks the rune card's face from back to front: panel, ring, rays, rune picture, the two corner
 * icons and the hero portrait. Everything above the panel starts hidden, so the card gives nothing
 * away until OnChangeSpriteCard shows the pieces that suit the rune's rarity.
 */
namespace Ombrelis.Features.Runes;

public sealed partial class UICardSummonRuneComp
{
    public Image img_decor = null!;
    public Image icon_class = null!;
    public Image avatar_hero = null!;
    /// <summary>
    /// The round well that holds avatar_hero; it is toggled instead of the image, which would leave
    /// an empty plate behind.
    /// </summary>
    public SceneObject avatar_hero_obj = null!;

    protected override Node Layout() =>
        Body(
            "Interface/Runes/RuneCard",
            Ui.Stack(
                Ui.Plate(Plates.Panel with { Radius = 30f }).Bind(out SceneObject _),
                Ui.Image(out img_frame, Resources.Load<Sprite>("Sprites/Kit/kit_frame_ring"))
                    .Size(280f)
                    .Alpha(0.5f)
                    .Hidden(),
                Ui.Image(out img_decor, Skin.Glyph("rays")).Size(300f).Alpha(0.35f).Hidden(),
                Ui.Image(out img_avatar).Size(220f).Hidden(),
                Ui.Image(out icon_race).Size(76f).At(Anchor.TopLeft, 10f, -10f).Hidden(),
                Ui.Image(out icon_class).Size(76f).At(Anchor.TopRight, -10f, -10f).Hidden(),
                Ui.Plate(Plates.Well with { Radius = 50f }, Ui.Image(out avatar_hero).Stretch(6f))
                    .Size(100f)
                    .At(Anchor.Bottom, 0f, 16f)
                    .Bind(out avatar_hero_obj)
                    .Hidden()
            )
        );
}
