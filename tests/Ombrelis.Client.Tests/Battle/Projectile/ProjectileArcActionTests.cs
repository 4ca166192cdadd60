/*
 * Checks that a bouncing arc strikes its targets one after another and then completes the action
 * that launched it. A stub target finder feeds the next unit on each search, so the order of hits
 * is known beforehand. The test ticks a deep copy of the action and collects hits through
 * OnHitTargets.
 */
namespace Ombrelis.Client.Tests;

public sealed class ProjectileArcActionTests : IDisposable
{
    readonly HeadlessHost host = new();
    readonly BaseCharacter caster;

    public ProjectileArcActionTests()
    {
        new SceneObject("units").AddComponent<CCharacterManager>();
        caster = Unit(0, Vector3.Zero);
    }

    public void Dispose() => host.Dispose();

    static BaseCharacter Unit(int team, Vector3 at)
    {
        var unit = new SceneObject("unit").AddComponent<BaseCharacter>();
        (unit.IdTeam, unit.Transform.Position) = (team, at);
        CCharacterManager.Instance.Add(unit);
        return unit;
    }

    /// <summary>Answers the units of its list one a search, after the first.</summary>
    sealed class NextInLine(List<ICharacter> line) : TargetBehaviour
    {
        /// <summary>
        /// Raised before it is used, so the first search answers line[1]; line[0] is the target
        /// already given to Act.
        /// </summary>
        int asked;

        /// <summary>
        /// Made this way the finder has an empty line and answers nobody.
        /// </summary>
        public NextInLine()
            : this([]) { }

        public override List<ICharacter> Func(IAbilityExecuter? Caster, Vector3 Position) =>
            ++asked < line.Count ? [line[asked]] : [];
    }

    [Theory]
    [InlineData(3, 3)]
    [InlineData(1, 1)]
    public void ABouncingArcHitsItsTargetsInTurnAndThenCompletesItsAction(int total, int expected)
    {
        List<ICharacter> line = [Unit(1, new(0f, 0f, 6f)), Unit(1, new(4f, 0f, 8f)), Unit(1, new(-4f, 0f, 10f))];
        var action = new MultiTargetParabolProjectileAction
        {
            parabols = new() { IsDestroyWhenHit = false, TypesOfCollision = CollisionType.AllEnemies },
            extraTargetFinder = new NextInLine(line),
            totalExtraTarget = total,
            completeActionWhenAllProjectilesCompleted = true,
        };
        var copy = (MultiTargetParabolProjectileAction)action.DeepCopy();
        // The test's own finder is put on the copy, so its searches draw on the three units above.
        copy.extraTargetFinder = action.extraTargetFinder;
        var hits = new List<ICharacter>();
        copy.OnHitTargets += (_, units, _) => hits.AddRange(units);

        copy.Act(caster, [line[0]], null);
        for (var tick = 0; tick < 2000 && !copy.IsCompleted; tick++)
            copy.DoUpdate(caster, [line[0]], 1f / 60f, null);

        // A total of 1 expects only the first target, so the total includes the one given to Act.
        Assert.Equal(line.Take(expected), hits);
        Assert.True(copy.IsCompleted);
    }
}
