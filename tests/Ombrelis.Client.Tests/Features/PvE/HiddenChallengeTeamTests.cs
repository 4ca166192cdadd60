using Ombrelis.Client.Tests.Features.Campaign;
using Ombrelis.Features.PvE;

namespace Ombrelis.Client.Tests.Features.PvE;

/// <summary>The team a hidden challenge stage is fought with, from the player's saved hidden challenge formation.</summary>
public sealed class HiddenChallengeTeamTests : TeamSetupTest
{
    // Only an id that begins with the mark is a rented hero's; an owned hero whose id holds it elsewhere keeps its slot.
    [Fact]
    public void OnlyAnIdBeginningWithTheMercenaryMarkIsLeftOut()
    {
        var owned = "HERO-Mercenary-000007";
        Player.Inventory.Set(
            new ItemInstance
            {
                ItemId = "hero_" + Heroes[2],
                ItemInstanceId = owned,
                ItemClass = PFConstants.CLASS_HERO,
            }
        );
        Player.Data.KeyFormation.hiddenChallengeFormation.formation = new()
        {
            [0] = "Mercenary-" + InstanceOf(1),
            [1] = owned,
        };

        var team = PopupHiddenChallenge.PlayerTeam();

        Assert.Equal([(1, owned)], team.Select(hero => (hero.idx, hero.instanceId)));
    }
}
