/*
 * Checks how PrefabLightmapData, once added to a template, merges the template's lightmaps into
 * the scene's shared Lightmaps.Table and turns each renderer's local index into a place in that
 * table. The asserts follow with no host step between, so the merge must be done when AddComponent
 * returns.
 */
namespace Ombrelis.Client.Tests;

public sealed class PrefabLightmapTests : IDisposable
{
    readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    static Sprite Baked(string name) => new(name, new(4f, 4f), _ => { });

    // A lightmap the scene already has is not added again and its place is the one given; a visual whose slot is
    // empty keeps the lighting it had.
    [Fact]
    public void ATemplatesLightmapsJoinTheScenesOnceAndItsVisualsTakeTheirPlaces()
    {
        var (known, fresh) = (Baked("known"), Baked("fresh"));
        // The same known sprite instance stands in the table and in the template's list. That list
        // has fresh at 0 and known at 1, so local index 0 becomes 2 and local index 1 stays 1.
        Lightmaps.Table = [new() { lightmapColor = Baked("scene") }, new() { lightmapColor = known }];
        var template = new SceneObject("barn");
        var (roof, wall, door) = (Visual("roof"), Visual("wall"), Visual("door"));
        var field = template.AddComponent<Terrain>();
        var patch = new System.Numerics.Vector4(0.5f, 0.5f, 0.25f, 0f);
        template.AddComponent(
            new PrefabLightmapData
            {
                m_Lightmaps = [fresh, known, null],
                m_RendererInfo =
                [
                    new()
                    {
                        renderer = roof,
                        lightmapIndex = 0,
                        lightmapOffsetScale = patch,
                    },
                    new()
                    {
                        renderer = wall,
                        terrain = field,
                        lightmapIndex = 1,
                    },
                    new() { renderer = door, lightmapIndex = 2 },
                ],
            }
        );

        Assert.Equal(LightmapsMode.NonDirectional, Lightmaps.Mode);
        // The empty slot still gets a row of its own, at 3, yet the door that points to it stays
        // at -1.
        Assert.Equal(
            ["scene", "known", "fresh", "none"],
            Lightmaps.Table.Select(entry => entry.lightmapColor?.Name ?? "none").ToList()
        );
        Assert.Equal((2, patch), (roof.LightmapIndex, roof.LightmapScaleOffset));
        Assert.Equal((1, 1), (wall.LightmapIndex, field.LightmapIndex));
        Assert.Equal(-1, door.LightmapIndex);

        Visual Visual(string name) => new SceneObject(name, template).AddComponent<Decal>();
    }
}
