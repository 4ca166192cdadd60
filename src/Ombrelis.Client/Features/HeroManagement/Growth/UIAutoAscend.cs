namespace Ombrelis.Features.HeroManagement;

/// <summary>Ascends at once every Rare and Epic hero that has the copies its first step asks for.</summary>
public sealed partial class UIAutoAscend : View
{
    public List<string> heroIds = [];
    public List<string[]> mats = [];
    public bool haveAscendHero;
    PopupAscendHero? popup;

    /// <summary>The groups found by the last set-up whose rows are not built yet.</summary>
    List<(ItemInstance Hero, List<ItemInstance> Materials)>? unbuilt;

    public void Setup(PopupAscendHero owner)
    {
        popup = owner;
        var player = GameManager.PlayerMe;
        var groups = AscendRules.AutoGroups(player, player.Inventory.GetListHeroesOwned());
        haveAscendHero = groups.Count > 0;
        unbuilt = groups;
        if (content.ActiveSelf)
            BuildRows();
    }

    /// <summary>Shows the list; its rows are built only now, since nothing shows them while it is closed.</summary>
    public void Open()
    {
        BuildRows();
        content.SetActive(true);
    }

    void BuildRows()
    {
        if (unbuilt is not { } groups)
            return;
        unbuilt = null;
        comps.Show(groups, (row, group) => row.Setup(group.Hero, group.Materials));
    }

    public void CollectHeroAscend()
    {
        (heroIds, mats) = ([], []);
        foreach (var row in comps.Shown)
        {
            if (!row.SceneObject.ActiveSelf || !row.choose.IsOn)
                continue;
            heroIds.Add(row.MainHeroId);
            mats.Add(row.MatsHeroId);
        }
    }

    void Confirm() => popup?.OnAutoAscendConfirm();

    void Close() => popup?.OnCloseAutoAscend();
}
