using Ombrelis.Features.Stores;

namespace Ombrelis.Client.Tests.App;

/// <summary>The store page's shop tabs: each shows its own shop, and the clan's tab the daily deals.</summary>
public sealed class StorePageSubTabTests : MenuTest
{
    [Theory]
    [InlineData("daily", "SubDaily")]
    [InlineData("dungeon", "SubDungeon")]
    [InlineData("tournament", "SubTournament")]
    [InlineData("barrack", "SubBarrack")]
    [InlineData("clan", "SubDaily")]
    public void EachShopTabShowsItsPage(string tab, string page)
    {
        OpenMenu();
        var store = Assert.Single(Scenes.FindAll<UIStoreTab>(includeInactive: true));
        Action show = tab switch
        {
            "daily" => store.OnShowSubDaily,
            "dungeon" => store.OnShowSubDungeon,
            "tournament" => store.OnShowSubTournament,
            "barrack" => store.OnShowSubBarrack,
            _ => store.OnShowSubClan,
        };
        store.OnShowSubDungeon();

        show();

        Assert.Equal([page], store.listSubTab.Where(sub => sub.ActiveSelf).Select(sub => sub.Name));
    }

    // The page opens on its balances and tabs: no heading of its own above them.
    [Fact]
    public void ThePageReadsNoHeading()
    {
        OpenMenu();
        var store = Assert.Single(Scenes.FindAll<UIStoreTab>(includeInactive: true));

        var texts = store
            .SceneObject.GetComponentsInChildren<Text>(includeInactive: true)
            .Select(text => text.PlainText);
        Assert.DoesNotContain(Localization.Get("UI_MERCHANT"), texts);
    }
}
