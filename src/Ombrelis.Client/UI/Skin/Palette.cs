/*
 * Holds the shared colours that plates and text styles are built from, and picks a tint for each
 * rarity. A name with a Deep partner forms a pair, which Plates passes as the first and second
 * colour of one face, so the two should be changed together.
 */
namespace Ombrelis.UI;

/// <summary>The game's colours. No screen makes up its own.</summary>
public static class Palette
{
    public static readonly Color Outline = Color.Rgb(0x1b1530);
    public static readonly Color Well = Color.Rgb(0x120e24);
    public static readonly Color Panel = Color.Rgb(0x3a3370);
    public static readonly Color PanelDeep = Color.Rgb(0x221c47);
    public static readonly Color Paper = Color.Rgb(0xf6e7c4);
    public static readonly Color PaperText = Color.Rgb(0x5a3a22);
    public static readonly Color Muted = Color.Rgb(0xb9b3e0);
    public static readonly Color Gold = Color.Rgb(0xffdc6e);
    public static readonly Color GoldDeep = Color.Rgb(0xf0921f);
    public static readonly Color Blue = Color.Rgb(0x58b4ff);
    public static readonly Color BlueDeep = Color.Rgb(0x2463c9);
    public static readonly Color Violet = Color.Rgb(0xc583ff);
    public static readonly Color VioletDeep = Color.Rgb(0x7a3bd0);
    public static readonly Color Good = Color.Rgb(0x6fe07a);
    public static readonly Color GoodDeep = Color.Rgb(0x2c9c4b);
    public static readonly Color Bad = Color.Rgb(0xff5d6c);
    public static readonly Color BadDeep = Color.Rgb(0xc4283f);

    /// <summary>
    /// Common has no arm of its own and shares the grey fallback with undefined values. These tints
    /// are separate from GameColorUtils: Epic is 0xc583ff here but #f09eff there.
    /// </summary>
    public static Color Of(ItemRarity rarity) =>
        rarity switch
        {
            ItemRarity.Rare => Blue,
            ItemRarity.Epic => Violet,
            ItemRarity.Legendary => Color.Rgb(0xffcf57),
            ItemRarity.Immortal => Color.Rgb(0xff7a6b),
            ItemRarity.Ultimate => Color.Rgb(0x9ff7ee),
            _ => Color.Rgb(0x9aa3b2),
        };
}
