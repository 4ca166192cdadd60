/*
 * Builds a shot for each battlefield file and measures how fast one of them draws. FieldShots
 * turns file names into FieldShot objects, whose Build adds puppets to the bare scenery from
 * BuildScenery. FieldBenchmark calls BuildScenery and Pose itself, leaving the puppets out, and
 * then moves the main camera between frames.
 */
using Ombrelis.Dev.Bench;
using Ombrelis.Dev.Shots;

namespace Ombrelis.Dev.Samples;

/// <summary>Each battlefield under the battle's camera, with sample puppets on its cells.</summary>
sealed class FieldShots : IShotFamily
{
    /// <summary>
    /// Sorting by ordinal keeps the shots in the same order whatever order the file system lists
    /// them in. A file "Snow.yaml" gives the shot "field-snow" and the prefab "MapSnow".
    /// </summary>
    public IEnumerable<Shot> Shots =>
        Directory
            .GetFiles(Path.Combine(ContentFolder.Root, "Maps", "Fields"), "*.yaml")
            .Order(StringComparer.Ordinal)
            .Select(file => new FieldShot(Path.GetFileNameWithoutExtension(file)));
}

sealed class FieldShot(string place) : Shot
{
    static readonly (string Side, string Rig, int Column, int Row)[] cast =
    [
        ("Ally", "Archer", 0, 1),
        ("Ally", "Witch", 3, 0),
        ("Ally", "Knight", 2, 3),
        ("Foe", "Demon", 3, 3),
        ("Foe", "Goblin", 0, 6),
        ("Foe", "Wraith", 3, 6),
    ];

    public override string Name => $"field-{place.ToLowerInvariant()}";

    /// <summary>
    /// Kept apart from Build so that the scenery, camera and global data can be had without the
    /// sample puppets.
    /// </summary>
    public void BuildScenery()
    {
        BattleView.Aim(new SceneObject("Camera").AddComponent<Camera>());
        GlobalData.CopyIntoScene();
        GameResourceManager.GetPrefab($"Map{place}")!.Copy();
    }

    public override void Build()
    {
        BuildScenery();
        PuppetsShot.MountSamples();
        // The two sides' angles, 30 and -150, are half a turn apart, so allies and foes face
        // opposite ways.
        foreach (var (side, rig, column, row) in cast)
            Resources
                .Load<SceneObject>($"Stage/Scene/{side}")!
                .Copy(
                    BoardGeometryHexagon.PointFromGrid(column, row),
                    Quaternion.Euler(0f, side == "Ally" ? 30f : -150f, 0f)
                )
                .GetComponent<Puppet>()!
                .Rig = Resources.Load<PuppetRig>($"Stage/Rigs/{rig}");
    }

    public override void Pose(HeadlessHost host) => host.Wait(4f);
}

/// <summary>A frame of the battlefield with the most weather without units, under a camera that rests, shakes and travels.</summary>
sealed class FieldBenchmark : Benchmark
{
    public override IEnumerable<Figure> Run(HeadlessHost host)
    {
        FieldShot shot = new("Snow");
        shot.BuildScenery();
        shot.Pose(host);
        return [.. Swaying("field", 0f), .. Swaying("field.shake", 0.5f), .. Swaying("field.travel", 4f)];

        IEnumerable<Figure> Swaying(string name, float reach) =>
            Measure.Frames(
                name,
                host,
                () =>
                {
                    host.Step();
                    // The sign flips each frame, so a reach of 0.5 gives offsets -0.5, 0.5, -0.5
                    // and so on, a jump of one unit a frame, while 0 leaves the camera at rest.
                    // The offset is added to the fixed battle position, so it cannot build up, and
                    // it shows from the next step on.
                    reach = -reach;
                    Camera.Main!.Transform.Position = BattleView.Position + Vector3.Right * reach;
                }
            );
    }
}
