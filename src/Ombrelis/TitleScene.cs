/*
 * Builds the title picture as a single canvas, listing the sky first, then the sun, three hills
 * and the lettering; the styles are shared constants, while Hill makes a style for each colour.
 */
using Ombrelis.Engine;

namespace Ombrelis;

/// <summary>The game's name against a dusk sky.</summary>
static class TitleScene
{
    public const string Name = "scene_title";

    static readonly Color ink = Color.Rgb(0x1b1530);
    static readonly PlateStyle sky = new(Color.Rgb(0x2c2270), Color.Rgb(0xe08a7a));
    static readonly PlateStyle sun = new(Color.Rgb(0xffdc6e), Color.Rgb(0xf0921f)) { IsEllipse = true };
    static readonly TextStyle lettering = new(190f, Color.Rgb(0xffdc6e), FontWeight.ExtraBold)
    {
        Outline = new(ink, 12f),
        Shadow = new(ink, 12f),
    };

    public static void Build() =>
        Ui.Canvas(
                "Title",
                0,
                Ui.Plate(sky),
                Ui.Plate(sun).Size(520f).At(Anchor.Bottom, 60f, 380f),
                Hill(0x5b3f86, 420f, 620f),
                Hill(0x3a3370, -380f, 560f),
                Hill(0x221c47, 160f, 340f),
                Ui.Text(Game.Title, lettering).Size(1000f, 280f).At(Anchor.Top, 0f, -420f)
            )
            .Build();

    /// <summary>
    /// The ellipse is twice as tall as the hill and set that height below the bottom anchor: a
    /// height of 620 gives 1240 at -620, so the upper half forms the hill.
    /// </summary>
    static Node Hill(uint rgb, float x, float height) =>
        Ui.Plate(new(Color.Rgb(rgb), ink) { IsEllipse = true }).Size(1900f, height * 2f).At(Anchor.Bottom, x, -height);
}
