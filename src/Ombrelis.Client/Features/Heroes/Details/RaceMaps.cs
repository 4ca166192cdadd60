namespace Ombrelis.Features.HeroScreens;

/// <summary>The stages that a new hero walks onto, one a race, found with the models by their map names.</summary>
public static class RaceMaps
{
    static readonly Dictionary<string, ERace> racesByMap = new(StringComparer.Ordinal)
    {
        ["M_Goblin"] = ERace.Goblin,
        ["M_Undead"] = ERace.Undead,
        ["M_Demon"] = ERace.Demon,
        ["M_Elf"] = ERace.Elf,
        ["M_Human"] = ERace.Human,
        ["M_God"] = ERace.God,
        // Every other race stands on the stage of all races, in its colours.
        ["M_AllRace"] = ERace.None,
    };

    /// <summary>A map's template, left outside the scene to be copied; null for a name that is no map.</summary>
    public static SceneObject? Template(string name)
    {
        if (!racesByMap.TryGetValue(name, out var race))
            return null;
        var map = Ui.Stack(Hall(out var sky, out var glow)).Stretch(0f).Name(name).BuildDetached();
        StageColours.Paint(sky, glow, race);
        return map;
    }

    /// <summary>The hall behind the hero, back to front. The warm-up paints it once, so that its pictures are baked.</summary>
    public static Node[] Hall(out Image sky, out Image glow) =>
        [
            Ui.Plate(Plates.Night),
            Ui.Image(out sky, Resources.Load<Sprite>(StageColours.HallSky)).Stretch(0f).Alpha(0.9f),
            Ui.Plate(Plates.Shade with { Radius = 0f }).Alpha(0.3f),
            Skin.Rays().Size(1500f).At(Anchor.Center, 0f, 260f).Alpha(0.5f).PassThrough(),
            Ui.Image(out glow, Skin.Glyph("rays")).Size(1000f).At(Anchor.Center, 0f, 120f).Alpha(0.5f),
            Ui.Plate(Plates.Well.Round(outlined: false)).Size(560f, 120f).At(Anchor.Center, 0f, -180f).Alpha(0.7f),
        ];
}
