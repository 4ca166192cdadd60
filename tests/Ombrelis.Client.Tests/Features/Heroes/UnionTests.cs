/*
 * Checks the hero icons of union 1 in the union popup: which of them lead to the hero picker when
 * tapped, and which wear the inactive cover. Both tests write the player's bag and union list
 * before the popup opens, then choose the row of union 1 and only after that look for its icons.
 * An icon is found by its object name, "union_hero_" followed by the hero's prefab name.
 */
using Ombrelis.Client.Tests.Net;
using Ombrelis.Features.HeroManagement;
using Ombrelis.Features.HeroScreens;

namespace Ombrelis.Client.Tests.Features.Heroes;

public sealed class UnionTests : ConnectedTest
{
    public UnionTests() => Connect();

    // The grove's union holds Ava alone so far; Bell has no place in it yet.
    [Theory]
    [InlineData("Ava", true)]
    [InlineData("Bell", false)]
    public void OnlyAHeroWithAPlaceInTheUnionOpensThePicker(string prefab, bool picks)
    {
        var me = GameManager.PlayerMe;
        // The bag's copy and the union's place are tied by the instance id "ava", so the item here
        // and the entry below must agree on it.
        me.Inventory.Set(
            new()
            {
                ItemInstanceId = "ava",
                ItemId = "hero_Ava",
                ItemClass = PFConstants.CLASS_HERO,
            }
        );
        me.Data.KeyHeroUnion.listUnions =
        [
            new() { idConfig = 1, heroPlayer = [new() { heroId = 13, itemInstanceId = "ava" }] },
        ];
        UIManager.ShowDialog(UIDialogName.PopupUnion);
        Host.Wait(0.5f);
        var union = Assert.IsType<PopupUnion>(UIManager.Instance.GetTopDialogShowing());
        // The union is chosen by its config id and not by its position, so the order of the rows
        // does not matter.
        union.OnClickedChooseUnion(
            union.SceneObject.GetComponentsInChildren<UIUnionComp>().First(row => row.ConfUnion?.id == 1)
        );

        union
            .SceneObject.GetComponentsInChildren<HeroTierComp>()
            .First(card => card.SceneObject.Name == "union_hero_" + prefab)
            .OnClicked();
        Host.Wait(0.5f);

        Assert.Equal(picks, UIManager.Instance.GetTopDialogShowing() is PopupSelectHero);
        // This holds for both heroes: a tap on an icon here must not open the hero's own page,
        // even when no picker opens.
        Assert.False(UIDialogManager.Instance.IsDialogActivating(UIDialogName.PopupHeroInfo));
    }

    // An icon whose place holds no copy in the bag wears the inactive cover; it is not drawn greyed.
    [Theory]
    [InlineData(false, null, true)]
    [InlineData(true, "ava", false)]
    [InlineData(true, "gone", true)]
    public void AnIconWithoutACopyInItsPlaceIsCoveredAsInactive(bool touched, string? registered, bool covered)
    {
        var me = GameManager.PlayerMe;
        me.Inventory.Set(
            new()
            {
                ItemInstanceId = "ava",
                ItemId = "hero_Ava",
                ItemClass = PFConstants.CLASS_HERO,
            }
        );
        // Three states are set up: no union record, a record naming the copy in the bag, and a
        // record naming "gone", an id the bag does not hold. The last must be covered like the
        // first, so a registered id alone does not make an icon active.
        me.Data.KeyHeroUnion.listUnions = touched
            ? [new() { idConfig = 1, heroPlayer = [new() { heroId = 13, itemInstanceId = registered }] }]
            : [];
        UIManager.ShowDialog(UIDialogName.PopupUnion);
        Host.Wait(0.5f);
        var union = Assert.IsType<PopupUnion>(UIManager.Instance.GetTopDialogShowing());
        union.OnClickedChooseUnion(
            union.SceneObject.GetComponentsInChildren<UIUnionComp>().First(row => row.ConfUnion?.id == 1)
        );

        var ava = union
            .SceneObject.GetComponentsInChildren<HeroTierComp>()
            .First(card => card.SceneObject.Name == "union_hero_Ava");
        // The cover and the greying are separate flags, so a covered icon must still report Grey
        // as false.
        Assert.Equal(covered, ava.InActive);
        Assert.False(ava.imgAvatar.Grey);
        // Drawn from its row, the icon keeps a portrait's level line.
        Assert.True(ava.txtLevel.SceneObject.ActiveSelf);
    }
}
