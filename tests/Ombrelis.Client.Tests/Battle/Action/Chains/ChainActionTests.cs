/*
 * Checks an action that jumps from unit to unit. Act opens a chain at a given target and links the
 * next unit at once, and the timed passes made through Run then apply the actions to the newest
 * link and extend the chain. The Witness records who was acted on and who was taken back.
 * currentTargets holds the newest unit first, and the length limit counts the starting unit.
 */
namespace Ombrelis.Client.Tests;

public sealed class ChainActionTests : HeroActionTest
{
    readonly BaseCharacter caster;
    readonly BaseCharacter first;
    readonly BaseCharacter second;
    readonly BaseCharacter third;
    readonly Witness hit = new();

    public ChainActionTests() =>
        (caster, first, second, third) = (Hero("11"), Hero("23", team: 1), Hero("24", team: 1), Hero("25", team: 1));

    /// <summary>
    /// The search covers enemies of the caster, and a new link waits 0.5 s before it is acted on.
    /// Every chain built here reports to the same witness.
    /// </summary>
    ActionChained Chain(int length) =>
        new()
        {
            FindTargetToChain = new(0f, 1f, RelationShip.Enemies),
            MaxTargetToChain = length,
            CooldownNextTargetInChain = 0.5f,
            actionsToApply = [hit],
        };

    [Fact]
    public void AChainGrowsOneLinkAPassAndActsOnEachUnitItReachesButItsFirst()
    {
        var chain = Chain(3);
        chain.Act(caster, [first], null);
        Assert.Empty(hit.Acted);
        Assert.Equal([second, first], chain.currentChains[0].currentTargets);

        // Slightly more than the cooldown, so the pass that hits second is surely reached. Another
        // 0.5 s does the same for third, and the limit of three then ends the chain.
        Run(chain, caster, [], 0.55f);
        Assert.Equal([second], hit.Acted);
        Run(chain, caster, [], 0.5f);
        Assert.Equal([second, third], hit.Acted);
        Run(chain, caster, [], 1f);

        Assert.Equal([second, third], hit.Acted);
        Assert.True(chain.currentChains[0].chainEnded);
    }

    [Fact]
    public void AChainStartedAgainStillActsOnceOnEachUnitItReaches()
    {
        var chain = Chain(3);
        chain.Act(caster, [first], null);
        // After this start the newest link is third, so second is passed over without being hit.
        chain.Act(caster, [first], null);

        Run(chain, caster, [], 0.55f);

        // The second start grew the chain a link further, and the unit it reached is hit once.
        Assert.Equal([third], hit.Acted);
    }

    [Fact]
    public void AChainOfOneEndsAtOnceAndReachesNobody()
    {
        var chain = Chain(1);
        // The same unit given twice opens one chain. With a length of 1 the start already fills
        // it, so nobody is hit.
        chain.Act(caster, [first, first], null);

        Run(chain, caster, [], 2f);

        Assert.Single(chain.currentChains);
        Assert.True(chain.currentChains[0].chainEnded);
        Assert.Empty(hit.Acted);
    }

    [Fact]
    public void AChainWithNobodyNewNearbyEndsAndLetsTheNextChainGrowInTheSamePass()
    {
        var lonely = Hero("05", team: 1);
        var chain = Chain(3);
        // The unit without neighbours comes first on purpose: its chain ending must not stop the
        // loop before the chain of first has grown.
        chain.Act(caster, [lonely, first], null);

        Assert.True(chain.currentChains[0].chainEnded);
        Assert.Equal([second, first], chain.currentChains[1].currentTargets);
    }

    [Fact]
    public void RemovingTakesTheActionsBackFromEveryUnitOfEveryChain()
    {
        var chain = Chain(3);
        chain.Act(caster, [first], null);
        Run(chain, caster, [], 0.55f);

        // At this point third is linked but not yet hit, and first is never hit. Both are still
        // taken back, newest first, so Removed can name units missing from Acted.
        chain.Remove(caster, [], null);
        Run(chain, caster, [], 1f);

        Assert.Equal([third, second, first], hit.Removed);
        Assert.Equal([second], hit.Acted);
        Assert.Empty(chain.currentChains);
    }
}
