/*
 * Tests an action that runs others on whatever its finder returns, and an action that strips
 * positive effects. Fixed is a finder that returns the units it was given and records who searched
 * and from where, while Tally records the units that an inner action was run on. Together they
 * show both ends of the path from target to search to inner action.
 */
namespace Ombrelis.Client.Tests.Battle;

public sealed class FilterActionTests : IDisposable
{
    readonly Squad squad = new();
    readonly BaseCharacter caster = Armed.Unit("caster");
    readonly BaseCharacter first = Armed.Unit("first", team: 1);
    readonly BaseCharacter second = Armed.Unit("second", team: 1);

    public void Dispose() => squad.Dispose();

    /// <summary>
    /// Without a finder or without a caster nothing runs and nothing is thrown. With both, the
    /// search is made for each of the two targets, so the one unit it finds is acted on twice.
    /// </summary>
    [Theory]
    [InlineData(true, true, 0)]
    [InlineData(false, true, 0)]
    [InlineData(true, false, 2)]
    public void ActionsRunOnWhatTheTermFindsOncePerTarget(bool hasFinder, bool noCaster, int runs)
    {
        Tally tally = new();
        var finder = new Fixed(second);
        ActionWithTermForTargets action = new() { targetsFinder = hasFinder ? finder : null, actions = [tally] };

        action.Act(noCaster ? null! : caster, [first, second], null);

        Assert.Equal(runs, tally.Acted.Count);
        Assert.All(tally.Acted, unit => Assert.Same(second, unit));
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void TheTermSearchesFromTheCasterOrFromEachTarget(bool useCaster, bool fromCaster)
    {
        var finder = new Fixed();
        // Moved away from the caster so that the two possible search positions differ.
        first.Transform.Position = new(3f, 0f, 1f);
        new ActionWithTermForTargets
        {
            targetsFinder = finder,
            useCasterPos = useCaster,
            useCasterInfo = useCaster,
        }.Act(caster, [first], null);

        // Single also proves that one target leads to exactly one search.
        var (searcher, at) = finder.Searches.Single();
        Assert.Same(fromCaster ? caster : first, searcher);
        Assert.Equal(fromCaster ? caster.Position : first.Position, at);
    }

    [Theory]
    [InlineData(true, 0f)]
    [InlineData(false, 30f)]
    public void PositiveEffectsAreDispelledFromTargetsAndByDefaultTheCaster(bool ofCaster, float casterKeeps)
    {
        // Both units get 30 extra attack with a very long timer, so only the removal can bring
        // them back to 100.
        first.DoModifyAttackDamage(new __BuffTimer(9999f, 0f, 30f), this);
        caster.DoModifyAttackDamage(new __BuffTimer(9999f, 0f, 30f), this);

        new RemovePositiveEffects { removeCastersEffects = ofCaster }.Act(caster, [first], null);

        Assert.Equal(100f, first.AttackDamage);
        // The target loses its buff in both rows; the flag decides only whether the caster drops
        // to 100 or keeps 130.
        Assert.Equal(100f + casterKeeps, caster.AttackDamage);
    }
}
