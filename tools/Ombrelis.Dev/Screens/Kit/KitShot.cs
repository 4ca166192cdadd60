/*
 * Lays out a sample page once for the kit's screens: a night plate behind one padded column. A
 * subclass supplies the column through Content, which Build calls, so anything Content binds
 * exists only after Build.
 */
using Ombrelis.Dev.Shots;

namespace Ombrelis.Dev.Screens;

/// <summary>A dark page of sample widgets.</summary>
abstract class KitShot : Shot
{
    public override void Build() =>
        Ui.Canvas("Kit", 0, Ui.Plate(Plates.Night), Ui.Column(Content()).Gap(Skin.Gap).Padding(30f)).Build();

    protected abstract Node?[] Content();

    protected static Node Title(string words) => Ui.Text(words, Lettering.Heading).Height(90f);

    protected static Sprite? Coin(CurrencyType currency) =>
        SpriteResource.Instance.GetIconCurrency(currency, noFrame: true);

    /// <summary>
    /// Wraps the index so that long lists keep finding an icon: 9 gives 9 % 7 = 2.
    /// </summary>
    protected static Sprite? Coin(int index) => Coin((CurrencyType)(index % 7));

    protected static Node Tile(int index, float size = 150f) =>
        Ui.Plate(Plates.Card, Ui.Image(Coin(index))).Padding(18f).Size(size);
}
