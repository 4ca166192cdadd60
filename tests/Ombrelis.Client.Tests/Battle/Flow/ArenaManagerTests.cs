/*
 * Checks which map ArenaManager shows and when it is replaced. Each test starts from a new manager
 * that the host has stepped once, loads campaign map 2 through the static call, then loads again
 * or sends a bus message. The results are read from modelMap and from the manager's children.
 */
namespace Ombrelis.Client.Tests;

public sealed class ArenaManagerTests : ClientTest
{
    readonly ArenaManager arena;

    public ArenaManagerTests()
    {
        arena = new SceneObject("Arena").AddComponent<ArenaManager>();
        Host.Step();
    }

    [Fact]
    public void AMapTakesThePlaceOfTheOneShownUnderTheManager()
    {
        ArenaManager.LoadMapByArenaId(2, GameMode.CAMPAIGN, forceChangeMusic: false);
        var first = arena.modelMap;
        ArenaManager.LoadMapByArenaId(3, GameMode.CAMPAIGN, forceChangeMusic: false);

        Assert.True(first!.IsDestroyed);
        Assert.Equal(arena.SceneObject, arena.modelMap!.Parent);
        // A single child shows that the old map has left the manager, and was not just marked
        // destroyed.
        Assert.Single(arena.SceneObject.Children);
    }

    [Fact]
    public void AskingForTheArenaShownAgainPutsAFreshCopyInItsPlace()
    {
        ArenaManager.LoadMapByArenaId(2, GameMode.CAMPAIGN, forceChangeMusic: false);
        var shown = arena.modelMap;
        ArenaManager.LoadMapByArenaId(2, GameMode.CAMPAIGN, forceChangeMusic: false);

        Assert.True(shown!.IsDestroyed);
        Assert.True(arena.modelMap.IsAlive());
        Assert.NotSame(shown, arena.modelMap);
        Assert.Single(arena.SceneObject.Children);
    }

    [Fact]
    public void AModeWithAMapOfItsOwnReplacesTheCampaignsAndOneWithoutLeavesIt()
    {
        ArenaManager.LoadMapByArenaId(2, GameMode.CAMPAIGN, forceChangeMusic: false);
        var shown = arena.modelMap;

        // This mode keeps the very same map object, while ARENA below destroys it.
        MessageBus.Send("OnShowPopupSetupTeam", this, GameMode.HIDDEN_CHALLENGE);
        Assert.Same(shown, arena.modelMap);

        MessageBus.Send("OnShowPopupSetupTeam", this, GameMode.ARENA);
        Assert.True(shown!.IsDestroyed);
    }

    [Fact]
    public void TheMapsPortalIsLitWhileTheHeroesLeaveForTheNextChapter()
    {
        ArenaManager.LoadMapByArenaId(2, GameMode.CAMPAIGN, forceChangeMusic: false);
        // The portal starts inactive, so the search must include inactive objects; Single also
        // fails unless the map has exactly one.
        var portal = arena.modelMap!.GetComponentsInChildren<EffectNextChapter>(includeInactive: true).Single();
        Assert.False(portal.SceneObject.ActiveSelf);

        MessageBus.Send("OnBeginChangeNextChapter", this, 201);
        Assert.True(portal.SceneObject.ActiveInHierarchy);

        MessageBus.Send("OnHeroesMovedToPortalChapter", this);
        Assert.False(portal.SceneObject.ActiveSelf);
    }
}
