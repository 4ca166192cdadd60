/*
 * Poses hero models on the shared battle scene for two shots. CommonUltimatesShot places the
 * creatures of its table in two rows, spawns each one's ultimate on it and hangs its shot, if it
 * has one, beside it. SeeThroughShot sets one model up twice and passes only the second to
 * InvisibleMaterials, so the two looks can be compared. Both rely on the base class's Build for
 * the templates' surroundings and the pool.
 */
namespace Ombrelis.Dev.Samples;

/// <summary>The six Common creatures, each with its own ultimate going off and its shot in the air.</summary>
sealed class CommonUltimatesShot : BattleViewShot
{
    static readonly (string Hero, string Ultimate, string? Shot)[] Creatures =
    [
        ("Snik", "FxSnikUltimate", null),
        ("Rattle", "FxRattleUltimate", "RattleArrow"),
        ("Cobble", "FxCobbleUltimate", null),
        ("Tusker", "FxTuskerUltimate", null),
        ("Wick", "FxWickUltimate", "WickEmber"),
        ("Capling", "FxCaplingUltimate", "CaplingDew"),
    ];

    public override void Pose(HeadlessHost host)
    {
        // The units keep the table's order, which is what lets the Zip below pair each creature
        // with its own effects.
        var units = Creatures.Select((creature, index) => Creature(creature.Hero, index)).ToList();
        foreach (var ((_, ultimate, shot), unit) in Creatures.Zip(units))
        {
            new VFXSettings(ultimate, 3f).Spawn(unit.Transform, isUseAnotherUpdate: true);
            // A creature with no shot in the table, or whose shot the pool does not return, is
            // shown with its ultimate alone.
            if (shot is not null && BattlePool.Current.Spawn(shot) is { } flying)
                flying.Transform.Position = unit.Transform.Position + new Vector3(2.5f, 2.5f, 0f);
        }
        host.Wait(0.2f);
    }

    static SceneObject Creature(string hero, int index)
    {
        var unit = new SceneObject(hero) { Tag = "Player" };
        // Three to a row, centred on x = 0: index 4 is column 1 of row 1 and stands at x = 0, z =
        // -6.
        unit.Transform.Position = new((index % 3 - 1) * 6.5f, 0f, -16f + index / 3 * 10f);
        unit.Transform.EulerAngles = new(0f, 90f, 0f);
        Catalogs.Templates.Find(hero)!.Copy(unit);
        return unit;
    }
}

/// <summary>Snik as it stands, and as a leaping assassin looks while the battle is prepared.</summary>
sealed class SeeThroughShot : BattleViewShot
{
    public override void Pose(HeadlessHost host)
    {
        InvisibleMaterials looks = new();
        foreach (var (x, seeThrough) in new[] { (-4f, false), (4f, true) })
        {
            var unit = new SceneObject("Snik") { Tag = "Player" }.AddComponent<AIController>();
            (unit.Transform.Position, unit.Transform.EulerAngles) = (new(x, 0f, -14f), new(0f, 90f, 0f));
            // The model is hung under the unit before AddNew receives it, so the unit is already
            // complete when its look is changed.
            Catalogs.Templates.Find("Snik")!.Copy(unit.SceneObject);
            if (seeThrough)
                looks.AddNew(unit);
        }
        host.Wait(0.2f);
    }
}
