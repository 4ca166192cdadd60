namespace Ombrelis.Features.HeroScreens;

/// <summary>The sky and the glow of the stage that a race's heroes stand on.</summary>
public static class StageColours
{
    public static (Color Sky, Color Glow) Of(ERace race) =>
        race switch
        {
            ERace.Goblin => (Color.Rgb(0x4a5c26), Color.Rgb(0xb4c94a)),
            ERace.Undead => (Color.Rgb(0x4d268a), Color.Rgb(0xb673fa)),
            ERace.Demon => (Color.Rgb(0x621c3a), Color.Rgb(0xf0504f)),
            ERace.Elf => (Color.Rgb(0x22603f), Color.Rgb(0x6fd06a)),
            ERace.Human => (Color.Rgb(0x1e4488), Color.Rgb(0x58b4ff)),
            ERace.God => (Color.Rgb(0x7a5a1c), Color.Rgb(0xffdc6e)),
            _ => (Color.Rgb(0x803a22), Color.Rgb(0xff9a3c)),
        };

    /// <summary>
    /// Puts a hall's sky and glow in the race's colours. The colours are in the pictures' bakes rather than drawn over
    /// them, since tinting the whole screen's sky as it is drawn costs more than the rest of each frame.
    /// </summary>
    public static void Paint(Image sky, Image glow, ERace race)
    {
        var skyColour = Of(race).Sky;
        (sky.Sprite, sky.Color) = (
            Resources.Load<Sprite>(HallSky)?.Tinted(skyColour),
            Color.White with
            {
                A = sky.Color.A,
            }
        );
        PaintGlow(glow, race);
    }

    /// <summary>Puts the glow under a stage in the race's colour.</summary>
    public static void PaintGlow(Image glow, ERace race) =>
        (glow.Sprite, glow.Color) = (Skin.Glyph("rays").Tinted(Of(race).Glow), Color.White with { A = glow.Color.A });

    /// <summary>The picture behind a hall; <see cref="Paint"/> tints it in a race's sky.</summary>
    public const string HallSky = "Sprites/Menu/Backdrops/menu_heroes_hall";
}
