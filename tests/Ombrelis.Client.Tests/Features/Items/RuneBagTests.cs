/*
 * Opens the rune bag over a small known rune table and checks its sorting, its filter by slot, its
 * recycling sums and the race mark on a rune's cell. The constructor connects and swaps in the
 * table; a test then calls Give to fill the player's inventory, and Open to show the dialog, which
 * lists what the inventory holds by then. Cells are told apart by the instance id of the rune they
 * hold. The recycling tests also press the button that opens the recycle panel before they look
 * for its cells.
 */
using Ombrelis.Client.Tests.Net;
using static Share.PlayFabShare.Models.PFConstants;

namespace Ombrelis.Client.Tests.Features.Items;

public sealed class RuneBagTests : ConnectedTest
{
    public RuneBagTests()
    {
        // The three rows give one rune of each rarity, and a test picks one by its id: 1 is epic
        // without a race, 2 a legendary elf rune, 3 an immortal human one.
        Connect();
        (GameConfigManager.ConfigRuneItem = new()).LoadFromJson(
            """
            [{id: 1, rarity: 'EPIC', race: '', classRune: 'Mage', stats: '[]', statType: '{}'},
             {id: 2, rarity: 'LEGENDARY', race: 'Elf', classRune: 'Ranger', stats: '[]', statType: '{}'},
             {id: 3, rarity: 'IMMORTAL', race: 'Human', classRune: 'Knight', stats: '[]', statType: '{}'}]
            """
        );
    }

    [Fact]
    public void ChosenRunesAddUpTheirOreAndASecondTapUnchoosesOne()
    {
        Give(("e1", 1, "0"), ("e2", 1, "1"), ("l", 2, "2"), ("i", 3, "0"), ("spare", 1, "2"));
        var bag = Open(new() { isShowRecycle = true });
        ShowRecyclePanel(bag);
        var cells = RecycleCells(bag);

        // The spare rune is tapped twice, so it ends up not chosen.
        foreach (var tapped in (string[])["e1", "e2", "l", "i", "spare", "spare"])
            cells.Single(cell => cell.gearInstance?.ItemInstanceId == tapped).button.Clicked.Raise();
        Host.Step();

        // The epics bring 10 each, the legendary 50 and the immortal 150: 10 + 10 + 50 + 150 =
        // 220. Had the spare epic stayed chosen, the sum would be 230.
        Assert.Contains("220", VisibleTexts());
    }

    [Fact]
    public void ASlotListsOnlyTheRunesOfItsStyle()
    {
        Give(("strength", 1, "0"), ("agility", 2, "1"), ("none", 3, null), ("also agility", 3, "1"));
        var bag = Open(new() { isSelectRune = true, slotIndex = 4 });

        // Slot 4 takes the style written as "1", so "strength" and the rune with no style drop
        // out. The immortal rune comes before the legendary one although it was given later.
        // Distinct allows for a rune that is held by more than one cell.
        Assert.Equal(
            ["also agility", "agility"],
            bag.SceneObject.GetComponentsInChildren<ItemConsumableComp>()
                .Where(cell => cell.gearInstance is not null)
                .Select(cell => cell.gearInstance!.ItemInstanceId)
                .Distinct()
        );
    }

    [Fact]
    public void ARuneWithoutARowIsSortedEvenWithTheRunesBesideIt()
    {
        // Row 9 is not in the table, so this rune has no rarity to be sorted by; it must still be
        // listed, ahead of the others.
        Give(("lost", 9, "0"), ("epic", 1, "0"), ("immortal", 3, "0"));
        var bag = Open(new());

        Assert.Equal(
            ["lost", "immortal", "epic"],
            bag.SceneObject.GetComponentsInChildren<ItemConsumableComp>()
                .Where(cell => cell.gearInstance is not null)
                .Select(cell => cell.gearInstance!.ItemInstanceId)
                .Distinct()
        );
    }

    [Fact]
    public void ChoosingAllEpicRunesAddsThemAndLetsThemGoAlone()
    {
        Give(("e1", 1, "0"), ("e2", 1, "1"), ("l", 2, "2"));
        var bag = Open(new() { isShowRecycle = true });
        ShowRecyclePanel(bag);
        // The legendary rune is chosen by hand first, to show that the epic toggle leaves other
        // choices alone.
        RecycleCells(bag).Single(cell => cell.gearInstance?.ItemInstanceId == "l").button.Clicked.Raise();

        bag.OnToggleSelectRecycleEpicChange(true);
        Host.Step();
        // The chosen legendary's 50 and two epics at 10 make 70; switching the toggle off takes
        // the 20 away again.
        Assert.Contains("70", VisibleTexts());
        bag.OnToggleSelectRecycleEpicChange(false);
        Host.Step();

        Assert.Contains("50", VisibleTexts());
        Assert.DoesNotContain("70", VisibleTexts());
    }

    // Against the hero whose runes are chosen, a rune of another race wears its race in the shared grey.
    [Theory]
    [InlineData(2, false)]
    [InlineData(3, true)]
    public void ARuneOfAnotherRaceThanTheHeroShowsItsRaceGrey(int row, bool grey)
    {
        var elf = GameConfigManager.configHero.Records.First(hero => hero.races == "Elf");
        // The hero must be in the inventory, because the dialog's parameter names the wearer by
        // instance id only.
        GameManager.PlayerMe.Inventory.Set(
            new()
            {
                ItemInstanceId = "wearer",
                ItemId = elf.catalogId,
                ItemClass = CLASS_HERO,
            }
        );
        Give(("rune", row, "0"));
        Ui.Canvas("Slot", 1, ItemConsumableComp.Cell(out var cell)).Build();
        // This parameter is static and would reach later tests, so the finally block clears it
        // even when the set-up throws.
        PopupHeroRuneInfo.param = new() { heroInstanceId = "wearer" };
        try
        {
            cell.SetupRuneItem(
                GameManager.PlayerMe.Inventory.FindFromInstanceId("rune"),
                false,
                PopupRuneItemInfo.Action.EQUIP
            );
        }
        finally
        {
            PopupHeroRuneInfo.param = null;
        }

        // Row 2 shares the hero's elf race and keeps the default material; row 3 is human and
        // turns grey.
        Assert.Equal(grey ? SpriteResource.Instance.UIGrayScale : null, cell.iconRaceBonus!.Material);
    }

    void ShowRecyclePanel(PopupBagRuneItem bag)
    {
        bag.SceneObject.SelfAndDescendants()
            .First(found => found.Name == "btn_show_bag_recycle")
            .GetComponent<Button>()!
            .Clicked.Raise();
        Host.Step();
    }

    /// <summary>
    /// Both the bag and its recycle panel hold rune cells; those with a "pnl_locked" part are taken
    /// as the panel's. Inactive parts are searched too, since that mark may be hidden.
    /// </summary>
    static List<ItemConsumableComp> RecycleCells(PopupBagRuneItem bag) =>
        [
            .. bag
                .SceneObject.GetComponentsInChildren<ItemConsumableComp>(includeInactive: true)
                .Where(cell =>
                    cell.gearInstance is not null
                    && cell.SceneObject.SelfAndDescendants(includeInactive: true).Any(part => part.Name == "pnl_locked")
                ),
        ];

    /// <summary>
    /// Every rune has the same item id, so the table row in "id" is what sets them apart. A null
    /// style leaves the "t" key out altogether instead of storing an empty one.
    /// </summary>
    static void Give(params (string Id, int Row, string? Style)[] runes)
    {
        foreach (var (id, row, style) in runes)
        {
            Dictionary<string, string> data = new() { ["id"] = $"{row}", ["idxImg"] = "1" };
            if (style is not null)
                data["t"] = style;
            GameManager.PlayerMe.Inventory.Set(
                new()
                {
                    ItemInstanceId = id,
                    ItemId = "RUNE_DIVINE",
                    ItemClass = CLASS_RUNE_DIVINE,
                    CustomData = data,
                }
            );
        }
    }

    /// <summary>
    /// The wait lets the dialog open, and the type check fails at once if another dialog is on top.
    /// </summary>
    PopupBagRuneItem Open(PopupBagRuneItem.Param parameter)
    {
        UIManager.ShowDialog(UIDialogName.PopupBagRuneItem, parameter);
        Host.Wait(0.5f);
        return Assert.IsType<PopupBagRuneItem>(UIManager.Instance.GetTopDialogShowing());
    }
}
