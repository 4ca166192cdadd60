/*
 * Draws one numbered card whose look follows from its number alone. Layout builds the nodes and
 * fills the fields that Show writes to, so Show must come after it; a later Show turns the same
 * nodes into another card.
 */
using static Ombrelis.Dev.Gallery.GalleryLook;

namespace Ombrelis.Dev.Gallery;

/// <summary>A list cell of seven graphics, like a hero's portrait.</summary>
sealed class GalleryCard : View
{
    static readonly PlateStyle[] faces = [Blue, Gold, Violet, Red, Green];

    Plate face = null!;
    Image picture = null!;
    Text level = null!;
    Slider health = null!;
    Action<int>? picked;
    int number;

    public void Show(int cardNumber, Action<int>? onPicked = null)
    {
        (number, picked) = (cardNumber, onPicked);
        face.Style = faces[number % faces.Length] with { Gloss = 0f };
        picture.Sprite = number % 3 == 0 ? Star : Gem;
        level.Value = $"Lv {number}";
        // Seven and ten share no factor, so ten numbers in a row give ten different levels from
        // 0.1 to 1: card 3 gives 21 % 10 + 1 = 2, thus 0.2.
        health.Value = (number * 7 % 10 + 1) / 10f;
    }

    /// <summary>
    /// The click reads the fields when it comes, so it reports the number last shown.
    /// </summary>
    protected override Node Layout() =>
        Ui.Column(
                Ui.Plate(
                        Blue,
                        Ui.Image(out picture).Stretch(new(20f, 18f, 20f, 46f)),
                        Ui.Text(out level, Label with { Size = 30f }).Dock(Edge.Bottom, 8f),
                        Ui.Plate(Slim(Well), Ui.Image(Star)).Padding(6f).Size(46f).At(Anchor.TopLeft, -6f, 6f)
                    )
                    .Bind(out face)
                    .Grow(),
                Ui.Bar(out health, Ui.Plate(Well), Ui.Plate(Slim(Green))).Height(20f).Padding(4f)
            )
            .Gap(10f)
            .OnClick(() => picked?.Invoke(number));
}
