namespace Ombrelis.Features.HeroScreens;

/// <summary>
/// The hall of a race's map, which a new hero walks onto and in which a hero's details show it standing. Its pictures
/// are the skin's, so it puts them up itself where the map is placed, in the race's colours.
/// </summary>
[Authored]
public sealed class RaceHall : Component
{
    /// <summary>Whose colours; <see cref="ERace.None"/> is the hall of all races, where every other race stands.</summary>
    public ERace race;

    protected override void OnCreate()
    {
        // A copy of a hall that stands has its pictures already.
        if (SceneObject.Find("Hall") is not null)
            return;
        Ui.Stack(Hall(out var sky, out var glow)).Stretch(0f).Name("Hall").Build(SceneObject);
        StageColours.Paint(sky, glow, race);
    }

    /// <summary>The height of the hall, as tall as a screen, that its pictures are laid out for.</summary>
    public const float Height = 1920f;

    /// <summary>How high above its foot the hall's floor lies, where the hero stands.</summary>
    public const float Floor = Height / 2f + FloorFromMiddle;

    const float FloorFromMiddle = -180f;

    /// <summary>The hall behind the hero, back to front. The warm-up paints it once, so that its pictures are baked.</summary>
    public static Node[] Hall(out Image sky, out Image glow) =>
        [
            Ui.Plate(Plates.Night),
            Ui.Image(out sky, Resources.Load<Sprite>(StageColours.HallSky)).Stretch(0f).Alpha(0.9f),
            Ui.Plate(Plates.Shade with { Radius = 0f }).Alpha(0.3f),
            Skin.Rays().Size(1500f).At(Anchor.Center, 0f, 260f).Alpha(0.5f).PassThrough(),
            Ui.Image(out glow, Skin.Glyph("rays")).Size(1000f).At(Anchor.Center, 0f, 120f).Alpha(0.5f),
            Ui.Plate(Plates.Well.Round(outlined: false))
                .Size(560f, 120f)
                .At(Anchor.Center, 0f, FloorFromMiddle)
                .Alpha(0.7f),
        ];
}
