/*
 * Checks a lightning attack that damages a list of targets and draws a bolt to them. The first
 * class needs no effects world and collects victims through OnCreatingDamage, so it shows that the
 * damage does not depend on the drawing. The second runs in a world with battle effects and reads
 * the spawned bolts from the shared pool.
 */
namespace Ombrelis.Client.Tests.Battle;

public sealed class LightingAttackTests : IDisposable
{
    readonly Squad squad = new();
    readonly BaseCharacter caster = Squad.Unit("caster", attack: 200f);
    readonly BaseCharacter first = Squad.Unit("first", team: 1);
    readonly BaseCharacter second = Squad.Unit("second", team: 1);

    public void Dispose() => squad.Dispose();

    /// <summary>
    /// The first row has no effect settings at all and the second names an effect. Both must reach
    /// the two targets in list order.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("FxHit")]
    public void EveryTargetIsHitWhetherOrNotTheBoltCanBeDrawn(string? bolt)
    {
        LightingAttack lightning = new()
        {
            PercentBasedOnCasterAttribute = 50f,
            _LightingEffect = bolt is null ? null : new VFXSettings(bolt, 1f),
        };
        List<BaseCharacter> hit = [];
        lightning.OnCreatingDamage += (_, victim, _) => hit.Add(victim);

        lightning.Act(caster, [first, second], null);

        Assert.Equal([first, second], hit);
    }
}

/// <summary>The bolts themselves, in a world that has the battle's effects.</summary>
public sealed class LightningBoltTests : BattleViewTest
{
    readonly BaseCharacter caster;
    readonly BaseCharacter first;
    readonly BaseCharacter second;

    /// <summary>
    /// The units are made in the body, which runs after the base constructor has set up the world;
    /// field initialisers would run before it.
    /// </summary>
    public LightningBoltTests() =>
        (caster, first, second) = (Squad.Unit("caster"), Squad.Unit("first", team: 1), Squad.Unit("second", team: 1));

    [Fact]
    public void EachBoltRunsFromTheCasterToItsTarget()
    {
        (caster.Transform.Position, first.Transform.Position, second.Transform.Position) = (
            new(1f, 0f, 0f),
            new(3f, 0f, 4f),
            new(-2f, 0f, 6f)
        );
        LightingAttack lightning = new() { _LightingEffect = new VFXSettings("FxLightningBolt", 1f) };

        lightning.Act(caster, [first, second], null);

        // The line's second point is an offset from the bolt, so the bolt's position is added to
        // get the far end. For the first target, (1, 0, 0) plus (2, 0, 4) gives (3, 0, 4).
        var ends = BattlePool
            .Current.Spawned.Select(bolt => (bolt.Transform.Position, bolt.GetComponent<LineRenderer>()!.Points[1]))
            .Select(line => line.Position + line.Item2);
        Assert.Equal([first.Transform.Position, second.Transform.Position], ends);
        Assert.All(
            BattlePool.Current.Spawned,
            bolt => Assert.Equal(caster.Transform.Position, bolt.Transform.Position)
        );
    }
}
