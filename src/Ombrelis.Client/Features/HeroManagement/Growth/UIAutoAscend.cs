/*
 * Lists the heroes that can be ascended together and gathers the ticked ones. Setup must run
 * first, as it stores the owner and fills the rows; CollectHeroAscend then rebuilds the id lists,
 * while confirming and closing are passed to the owner.
 */
namespace Ombrelis.Features.HeroManagement;

/// <summary>Ascends at once every Rare and Epic hero that has the copies its first step asks for.</summary>
public sealed partial class UIAutoAscend : View
{
    public List<string> heroIds = [];
    public List<string[]> mats = [];
    public bool haveAscendHero;
    PopupAscendHero? popup;

    public void Setup(PopupAscendHero owner)
    {
        popup = owner;
        var player = GameManager.PlayerMe;
        var groups = AscendRules.AutoGroups(player, player.Inventory.GetListHeroesOwned());
        haveAscendHero = groups.Count > 0;
        comps.Show(groups, (row, group) => row.Setup(group.Hero, group.Materials));
    }

    public void Open() => content.SetActive(true);

    public void CollectHeroAscend()
    {
        (heroIds, mats) = ([], []);
        foreach (var row in comps.Shown)
        {
            if (!row.SceneObject.ActiveSelf || !row.choose.IsOn)
                continue;
            // The two lists grow together, so mats[i] holds the copies consumed by heroIds[i].
            heroIds.Add(row.MainHeroId);
            mats.Add(row.MatsHeroId);
        }
    }

    void Confirm() => popup?.OnAutoAscendConfirm();

    void Close() => popup?.OnCloseAutoAscend();
}
