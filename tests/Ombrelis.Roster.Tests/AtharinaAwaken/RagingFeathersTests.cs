/*
 * Tests the counting rules of RagingFeathersManager without a battle. Each test feeds hits to
 * ApplyRagingFeathers for a bare victim and reads the record kept for it; DoUpdate then returns
 * the records whose stack is full.
 */
namespace Ombrelis.Roster.Tests;

public sealed class RagingFeathersTests : HeroBattleTest
{
    readonly BaseCharacter victim;
    readonly RagingFeathersManager feathers = new();

    /// <summary>
    /// The model child matters: a unit without ChessPrefabTransformInformation below it gets a
    /// record but no feathers.
    /// </summary>
    public RagingFeathersTests()
    {
        victim = new SceneObject("victim").AddComponent<BaseCharacter>();
        new SceneObject("model", victim.SceneObject).AddComponent<ChessPrefabTransformInformation>();
    }

    static RagingFeathers Template(RagingFeathers.RemoveType rule) =>
        new()
        {
            RemovedType = rule,
            AmountAttackTrigger = 2,
            MaxStackAmount = 2,
            JavelinFX = new() { VfxName = "FxHit" },
        };

    /// <summary>
    /// The result tells whether this hit calls for a withdrawal.
    /// </summary>
    bool Hit(RagingFeathers template, bool critical = false) =>
        feathers.ApplyRagingFeathers(null, victim, template, new BasicAttackData { isCritDmg = critical });

    RagingFeathers Record => feathers.AllRagingFeathersElement[victim];

    [Fact]
    public void TheFirstHitPlantsTheRecordAndEverySecondHitAFeatherUntilTheStackIsFull()
    {
        var template = Template(RagingFeathers.RemoveType.AttackAmount);
        List<(bool, int)> hits = [];
        for (var i = 0; i < 5; i++)
            hits.Add((Hit(template), Record._CurrentJavelin));

        // Hit 1 only creates the record, hits 2 and 4 each plant a feather, and hit 5 finds the
        // stack of 2 full. The answer is true from the moment it is full.
        Assert.Equal([(false, 0), (false, 1), (false, 1), (true, 2), (true, 2)], hits);
        Assert.Equal([Record], feathers.DoUpdate(0.1f));
    }

    [Fact]
    public void UnderTheCriticalRuleACriticalBlowWithdrawsUnlessAFullStackHasARipeCountWhenItRestartsWithOneFeather()
    {
        var template = Template(RagingFeathers.RemoveType.Crit);
        Hit(template);
        Assert.True(Hit(template, critical: true), "a critical blow on a feathered unit withdraws");

        // A full stack keeps counting, and a critical blow on a ripe count plants a fresh record with one feather.
        feathers.RemoveAllFeather();
        // Under this rule plain hits never withdraw, not even on the full stack they reach here.
        for (var i = 0; i < 5; i++)
            Assert.False(Hit(template));
        Assert.Equal(2, Record._CurrentJavelin);
        Assert.False(Hit(template, critical: true));
        // Both numbers start at 1 again, so the stack is no longer full and the update below
        // returns nothing.
        Assert.Equal((1, 1), (Record._CurrentJavelin, Record.currentAttackAmount));
        Assert.Empty(feathers.DoUpdate(0.1f));
    }

    [Fact]
    public void AUnitWithoutAModelNeverGrowsFeathers()
    {
        var bare = new SceneObject("bare").AddComponent<BaseCharacter>();
        var template = Template(RagingFeathers.RemoveType.AttackAmount);
        // Six hits would be enough to fill the stack of a unit that has a model.
        for (var i = 0; i < 6; i++)
            feathers.ApplyRagingFeathers(null, bare, template, new BasicAttackData());

        Assert.Equal(0, feathers.AllRagingFeathersElement[bare]._CurrentJavelin);
    }
}
