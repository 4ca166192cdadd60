using Ombrelis.Client.Tests.UI;
using Ombrelis.Features.PvE;

namespace Ombrelis.Client.Tests.Features.PvE;

/// <summary>The gate at the top of a dungeon floor: shut behind its padlock until the floor's chest is taken.</summary>
public sealed class DungeonGateTests : WidgetTest
{
    [Fact]
    public void TheGateSwingsOpenOnceAndShutsAgainForTheNextFloor()
    {
        Show(Ui.View(out UIDungeonNode3D map));
        var all = map.SceneObject.SelfAndDescendants(includeInactive: true).ToList();
        var padlock = all.First(part => part.Name == "lock").GetComponent<Billboard>()!;
        var gate = all.First(part => part.Name == "Gate");

        map.ActiveDoor = false;
        Host.Wait(0.1f);
        Assert.Equal((1f, false), (padlock.Color.A, gate.ActiveSelf));

        map.ActiveDoor = true;
        Host.Wait(0.6f);
        Assert.Equal((0f, true, 1f), (padlock.Color.A, gate.ActiveSelf, gate.Transform.LocalScale.X));

        // Opened while it was still opening: the next floor's gate stays shut all the same.
        map.ActiveDoor = true;
        map.ActiveDoor = false;
        Host.Wait(0.6f);
        Assert.Equal((1f, false), (padlock.Color.A, gate.ActiveSelf));
    }
}
