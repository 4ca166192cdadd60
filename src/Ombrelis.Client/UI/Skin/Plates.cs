/*
 * Defines the shared surface styles, most of them derived from one another with copies that
 * override a few values. Static fields initialise from top to bottom, so a style must stand below
 * the ones it reads: Strip before Card and Panel, Well before Groove, Panel before Bubble. The
 * coloured button faces all come from Candy.
 */
namespace Ombrelis.UI;

/// <summary>The surfaces that screens are made of.</summary>
public static class Plates
{
    /// <summary>
    /// Must stay first: Strip, Paper and the Candy faces copy it while they initialise, and above
    /// it they would get an unset stroke.
    /// </summary>
    static readonly Stroke outline = new(Palette.Outline, 5f);

    /// <summary>Paints nothing, but takes taps.</summary>
    public static readonly PlateStyle Clear = new(Color.Clear);

    /// <summary>What a modal dialog lays over the screen behind it.</summary>
    public static readonly PlateStyle Shade = new(Palette.Well with { A = 0.78f });

    public static readonly PlateStyle Night = new(Palette.PanelDeep, Palette.Well);
    public static readonly PlateStyle Strip = new(Palette.Panel, Palette.PanelDeep) { Outline = outline };
    public static readonly PlateStyle Card = Strip with { Radius = 28f };

    public static readonly PlateStyle Panel = Strip with
    {
        Radius = 44f,
        Trim = new(Color.Rgb(0xd9a84e), 3f),
        TrimInset = 14f,
        Shadow = new(Color.Black with { A = 0.45f }, 12f, 24f),
    };

    public static readonly PlateStyle Paper = new(Palette.Paper, Color.Rgb(0xefd9a8))
    {
        Radius = 28f,
        Outline = outline,
    };
    public static readonly PlateStyle Well = new(Palette.Well) { Radius = 28f };
    public static readonly PlateStyle Groove = Well with { Radius = PlateStyle.Pill };
    /// <summary>
    /// Borrows the shadow of Panel, so a change to that shadow shows on bubbles too.
    /// </summary>
    public static readonly PlateStyle Bubble = new(Palette.PanelDeep with { A = 0.97f })
    {
        Radius = 28f,
        Outline = new(Color.Rgb(0xd9a84e), 4f),
        Shadow = Panel.Shadow,
    };

    public static readonly PlateStyle Gold = Candy(Palette.Gold, Palette.GoldDeep);
    public static readonly PlateStyle Blue = Candy(Palette.Blue, Palette.BlueDeep);
    public static readonly PlateStyle Green = Candy(Palette.Good, Palette.GoodDeep);
    public static readonly PlateStyle Red = Candy(Color.Rgb(0xff7a6b), Palette.BadDeep);
    public static readonly PlateStyle Violet = Candy(Palette.Violet, Palette.VioletDeep);

    /// <summary>The same face with round ends and no depth: the filling of a bar, a knob, a dot.</summary>
    public static PlateStyle Round(this PlateStyle face, bool outlined = true) =>
        face with
        {
            Radius = PlateStyle.Pill,
            Shadow = default,
            Outline = outlined ? face.Outline : default,
        };

    /// <summary>
    /// The shadow is the bottom colour moved 60% toward the outline colour, so each face gets a
    /// dark edge of its own hue. For Gold, red goes from 240 toward 27 and lands near 112 in a
    /// linear blend.
    /// </summary>
    static PlateStyle Candy(Color top, Color bottom) =>
        new(top, bottom)
        {
            Radius = 30f,
            Outline = outline,
            Gloss = 0.24f,
            Shadow = new(Color.Lerp(bottom, Palette.Outline, 0.6f), 9f),
        };
}
