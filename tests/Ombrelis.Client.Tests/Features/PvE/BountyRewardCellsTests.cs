/*
 * Opens one bonus quest on the board and in its dispatch panel together, then compares the bonus
 * flag on the reward cells under each. Both views show the same quest, so the difference must come
 * from how each fills its cells.
 */
using Ombrelis.Client.Tests.Net;
using Ombrelis.Features.PvE;

namespace Ombrelis.Client.Tests.Features.PvE;

/// <summary>A bonus quest wears the bonus look on its board row only: its dispatch panel shows the plain reward.</summary>
public sealed class BountyRewardCellsTests : ConnectedTest
{
    public BountyRewardCellsTests() => Connect();

    [Fact]
    public void ABonusQuestsRewardIsBonusOnTheBoardAndPlainInTheDispatchPanel()
    {
        BountyQuest quest = new()
        {
            id = 1,
            raceRequired = [ERace.Beast],
            reward = new() { ["GO"] = 500 },
            isBonus = true,
            expiredAt = UtcTime.Now.AddDays(2),
        };
        BountyAssignPanel.Open(Host, quest);

        // Comparing whole sequences also checks that each view shows exactly one filled reward
        // cell.
        Assert.Equal([true], Bonuses<UIBountyComp>());
        Assert.Equal([false], Bonuses<UIBountyAssignHero>());
    }

    /// <summary>
    /// Hidden and empty cells are left out, so unused ones do not count as plain rewards.
    /// </summary>
    static IEnumerable<bool> Bonuses<TScreen>()
        where TScreen : View =>
        Scenes
            .FindAll<TScreen>(includeInactive: true)
            .SelectMany(screen => screen.SceneObject.GetComponentsInChildren<ItemDetailsComp>())
            .Where(cell => cell.SceneObject.ActiveInHierarchy && cell.Item is not null)
            .Select(cell => cell.Item!.isBonus);
}
