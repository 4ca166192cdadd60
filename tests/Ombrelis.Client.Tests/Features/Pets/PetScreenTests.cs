/*
 * Drives the pet dialog through its back key, dropdown, pet strip, stats face and savour gauge.
 * Most tests call Open, which stocks the player's inventory and shows the dialog, then press its
 * buttons and wait for the movement to end before reading positions or sizes. Stepping back from
 * the first pet wraps round to the last one, which is how the strip tests reach a far cell in a
 * single click. Inventory counts have to be in place before Open when a test needs them at the
 * start.
 */
using Ombrelis.Client.Tests.Net;
using Ombrelis.Features.Pets;

namespace Ombrelis.Client.Tests.Features.Pets;

public sealed class PetScreenTests : ConnectedTest
{
    public PetScreenTests() => Connect();

    /// <summary>
    /// Gives the player the asked number of pets before showing the dialog. The rows are reused in
    /// turn when there are more pets than rows, so pets are told apart by instance id; the
    /// two-digit padding keeps those ids in order as text, pet-02 before pet-11.
    /// </summary>
    PopupPet Open(int pets)
    {
        var rows = GameConfigManager.ConfigPet.Records;
        for (var index = 0; index < pets; index++)
            GameManager.PlayerMe.Inventory.Set(
                new()
                {
                    ItemInstanceId = $"pet-{index:00}",
                    ItemId = rows[index % rows.Count].catalogId,
                    ItemClass = PFConstants.CLASS_PET,
                    RemainingUses = 1,
                }
            );
        UIManager.ShowDialog(UIDialogName.PopupPet);
        Host.Wait(0.5f);
        return Assert.IsType<PopupPet>(UIManager.Instance.GetTopDialogShowing());
    }

    /// <summary>
    /// Inactive nodes are searched too, so a hidden button can be found and its hidden state
    /// checked.
    /// </summary>
    static SceneObject Named(PopupPet dialog, string name) =>
        dialog.SceneObject.SelfAndDescendants(includeInactive: true).First(node => node.Name == name);

    /// <summary>
    /// Single makes the test fail if the dialog ever shows a second scroll view, rather than
    /// measuring the wrong one.
    /// </summary>
    static ScrollView List(PopupPet dialog) => dialog.SceneObject.GetComponentsInChildren<ScrollView>().Single();

    // The back key steps back from the epic choice and the summon face; on the stats face it closes the dialog, even
    // over an open training panel, which its own backdrop closes.
    [Fact]
    public void TheBackKeyOnTheStatsFaceClosesTheDialogOverTheTrainingPanel()
    {
        var dialog = Open(1);
        dialog.OnClickedShowPetBuff(0);
        Host.Wait(0.3f);
        Assert.True(Named(dialog, "BuffPanel").ActiveInHierarchy);

        dialog.CloseDialog();
        Host.Wait(0.5f);

        Assert.False(UIDialogManager.Instance.IsDialogActivating(UIDialogName.PopupPet));
    }

    // The dropdown's frame grows to show its two buttons and shrinks back to hide them.
    [Fact]
    public void TheDropdownFrameOpensTo700AndShutsTo350()
    {
        var dialog = Open(1);
        // The frame is reached as the parent of the dropdown button, so moving that button in the
        // layout breaks this lookup.
        var frame = Named(dialog, "btn_dropdown").Transform.Parent!.SceneObject.AsRectTransform()!;
        Assert.Equal(new Vector2(130f, 350f), frame.SizeDelta);

        dialog.OnClickedShowButtonsDropdown();
        Host.Wait(0.3f);
        Assert.Equal(new Vector2(130f, 700f), frame.SizeDelta);
        Assert.True(Named(dialog, "btn_pet_buff").ActiveSelf);

        dialog.OnClickedShowButtonsDropdown();
        Host.Wait(0.3f);
        Assert.Equal(new Vector2(130f, 350f), frame.SizeDelta);
        Assert.False(Named(dialog, "btn_pet_buff").ActiveSelf);
    }

    /// <summary>
    /// With twelve pets, one step back from pet-00 wraps to pet-11, whose place lies outside the
    /// window while the list stands at offset zero.
    /// </summary>
    [Fact]
    public void SteppingToAPetBeyondTheListsWindowGlidesTheListToIt()
    {
        var dialog = Open(12);
        var list = List(dialog);
        Assert.Equal(0f, list.Offset.X);

        dialog.OnClickedPrevPet();
        Host.Wait(0.5f);

        Assert.Equal("pet-11", dialog.petSelected?.ItemInstanceId);
        Assert.True(list.Offset.X > 0f);
        AssertInView(list, Chosen(dialog));
    }

    [Fact]
    public void AfterTheListFillsItBringsTheChosenPetBackIntoView()
    {
        var dialog = Open(12);
        var list = List(dialog);
        dialog.OnClickedPrevPet();
        Host.Wait(0.5f);
        // Scrolls the chosen pet out of view by hand, so only the reload can bring it back.
        list.Offset = Vector2.Zero;

        dialog.Reload();
        Host.Wait(0.6f);

        Assert.Equal("pet-11", dialog.petSelected?.ItemInstanceId);
        AssertInView(list, Chosen(dialog));
    }

    // The stats face writes the pet's numbers out in full, however large a row makes them.
    [Fact]
    public void TheStatsFaceWritesThePetsNumbersInFull()
    {
        // Open(1) hands out the pet of the first row, so this is the row whose numbers the dialog
        // shows. It is shared configuration, so its values are restored even when an assertion
        // fails.
        var row = GameConfigManager.ConfigPet.Records[0];
        var (hp, attack) = (row.maxHP, row.atkDamage);
        (row.maxHP, row.atkDamage) = (400_000, 150_000);
        try
        {
            var dialog = Open(1);
            // The expected numbers come from the game's own formula at the pet's level, so the
            // test checks how they are written and not the formula.
            var stats = GameFormula.GetPetBaseAttributeByLevel(row, PFPet.GetTotalLevel(dialog.petSelected), 0);
            var texts = dialog.SceneObject.GetComponentsInChildren<Text>().Select(text => text.Value).ToList();
            Assert.Contains($"{stats.maxHP}", texts);
            Assert.Contains($"{stats.atkDamage}", texts);
        }
        finally
        {
            (row.maxHP, row.atkDamage) = (hp, attack);
        }
    }

    /// <summary>
    /// Matches on instance id because several cells may show the same kind of pet. It throws when
    /// no cell holds the chosen pet, so a strip that never reached it fails here.
    /// </summary>
    static UIPetComp Chosen(PopupPet dialog) =>
        dialog
            .SceneObject.GetComponentsInChildren<UIPetComp>()
            .First(cell => cell.Item?.ItemInstanceId == dialog.petSelected?.ItemInstanceId);

    /// <summary>
    /// The cell's left edge may run from the window's left edge to its right edge less the cell's
    /// width, with half a unit of slack. For a window at 0 that is 500 wide and a cell of 160, that
    /// is -0.5 to 340.5.
    /// </summary>
    static void AssertInView(ScrollView list, UIPetComp cell)
    {
        var (window, shown) = (list.RectTransform.ScreenRect, cell.RectTransform.ScreenRect);
        Assert.InRange(shown.X, window.X - 0.5f, window.X + window.Width - shown.Width + 0.5f);
    }

    [Fact]
    public void ALongStripReusesAFewCellsEachShowingItsOwnPetAndOnlyTheChosenIsLarger()
    {
        var dialog = Open(40);
        // Looked up afresh on each call, since scrolling changes which cells exist and which pets
        // they hold.
        List<UIPetComp> Cells() => [.. List(dialog).SceneObject.GetComponentsInChildren<UIPetComp>()];
        // The size is read from the inner "views" node, which is 160 wide for the chosen pet and
        // 120 for the others.
        static float Side(UIPetComp cell) => cell.SceneObject.Find("views")!.RectTransform.Size.X;

        Assert.InRange(Cells().Count, 4, 10);
        Assert.Contains(Cells(), cell => cell.Item?.ItemInstanceId == "pet-00");
        dialog.OnClickedPrevPet();
        Host.Wait(0.6f);

        Assert.Equal("pet-39", dialog.petSelected?.ItemInstanceId);
        Assert.DoesNotContain(Cells(), cell => cell.Item?.ItemInstanceId == "pet-00");
        Assert.Equal(
            ["pet-39"],
            Cells().Where(cell => Side(cell) == 160f).Select(cell => cell.Item?.ItemInstanceId ?? "")
        );
        Assert.All(
            Cells().Where(cell => cell.Item?.ItemInstanceId != "pet-39"),
            cell => Assert.Equal(120f, Side(cell))
        );
        // No two cells may show the same pet, which a reused cell left with its old content would
        // break.
        Assert.Equal(Cells().Count, Cells().Select(cell => cell.Item?.ItemInstanceId).Distinct().Count());
    }

    /// <summary>
    /// The item id doubles as the instance id, so holding the same item again changes its count
    /// instead of adding a second stack. A count of zero still leaves an entry with no uses.
    /// </summary>
    static void Hold(string itemId, int count) =>
        GameManager.PlayerMe.Inventory.Set(
            new()
            {
                ItemInstanceId = itemId,
                ItemId = itemId,
                ItemClass = PFConstants.CLASS_ITEM_CONSUMABLE,
                RemainingUses = count,
            }
        );

    /// <summary>
    /// The gauge is a private field read by its name in a string, so renaming it breaks this helper
    /// at run time and not when compiling.
    /// </summary>
    static float Gauge(PopupPet dialog) =>
        (
            (Image)
                typeof(PopupPet)
                    .GetField(
                        "fill_circle_summon",
                        System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Instance
                    )!
                    .GetValue(dialog)!
        ).FillAmount;

    // The savour gauge stands full while a secret savour is held, and the count of secret savours can move alone (a
    // reward gives one, a summon spends it), so the gauge follows that count too.
    [Theory]
    [InlineData("a secret savour is gained", 0, 1, 1f)]
    [InlineData("the last secret savour is spent", 1, 0, 0.4f)]
    public void TheSavourGaugeFollowsTheSecretSavoursAlone(string why, int before, int after, float gauge)
    {
        // The 120 plain savours stay the same in both cases and fill the gauge to 0.4 on their
        // own; a held secret savour lifts it to 1.
        Hold(nameof(ItemRewardType.ITEM_SAVOUR), 120);
        Hold(nameof(ItemRewardType.ITEM_SECRET_SAVOUR), before);
        var dialog = Open(1);

        // Changed after the dialog is open and with no frame stepped before the check, so the
        // gauge has to react to the inventory change itself.
        Hold(nameof(ItemRewardType.ITEM_SECRET_SAVOUR), after);

        Assert.True(Math.Abs(Gauge(dialog) - gauge) < 1e-4f, why);
    }
}
