/*
 * Handles the presses on a chest's cell: picking its entry outright, or stepping its amount up and
 * down. Holding a step button raises a flag, OnUpdate counts until holdDownTime has passed, and
 * Repeat then steps until the button is released or the cell is disabled. Each step goes through
 * OnClickedChangeAmount, which keeps the cell's amount and the dialog's total in line.
 */
namespace Ombrelis.Features.Items;

public sealed partial class UIChoiceItemComp
{
    /// <summary>
    /// About twenty steps a second.
    /// </summary>
    const float RepeatInterval = 0.05f;

    public float holdDownTime = 1f;
    public float holdDownCounter;
    public bool flagCountingDecrease;
    public bool flagCountingIncrease;

    bool isRepeating;

    /// <summary>Opens the chest for this entry.</summary>
    public void OnClickSelectItem()
    {
        if (string.IsNullOrEmpty(itemChoiceId) || string.IsNullOrEmpty(itemId) || popupChoiceItem is not { } dialog)
        {
            Log.Error("ItemId or ItemChoiceId Empty");
            return;
        }
        // Copied because the callback runs after the server answers, when the cell may already
        // show another entry.
        var entry = itemChoiceId;
        dialog.OpenChest(
            new UseItemChoiceChestRequest(PopupChoiceItem.ChestOf(itemId), entry, null),
            () =>
            {
                if (entry.Contains(SkinMark))
                    AfterUnscaled(0.5f, () => MessageBus.Send(MessageType.OnOpenSkinPackageSuccess));
                if (entry.StartsWith(ItemIds.Hero, StringComparison.Ordinal))
                    GameAnalytic.HeroChoiceChest(entry);
            }
        );
    }

    public void OnClickedChangeAmount(int step)
    {
        // A step past the chests available is ignored: at 5 of 5, adding 1 changes nothing, while
        // taking 1 away still passes.
        if (popupChoiceItem is not { } dialog || dialog.AmountChoice + step > dialog.Quantity)
            return;
        amount = Math.Max(0, amount + step);
        txt_amount.Value = $"{amount}";
        imgCover.SetActive(amount == 0);
        // The total sums one entry per key, so no two cells of a chest may share a key.
        string? key = itemId switch
        {
            PopupChoiceItem.SigilChest => raceSigil.ToString(),
            PopupChoiceItem.EmblemChest => raceEmblem.ToString(),
            PopupChoiceItem.CakeChest => $"{cake}",
            _ => null,
        };
        // With a key the total is summed afresh from the stored amounts, so a minus at 0 leaves it
        // unchanged.
        var total = key is null ? dialog.AmountChoice + step : dialog.SetChoice(key, amount);
        dialog.ChangeAmount(Math.Clamp(total, 0, dialog.Quantity));
    }

    public void OnHoldReduceAmount() => flagCountingDecrease = true;

    public void OnHoldIncreaseAmount() => flagCountingIncrease = true;

    /// <summary>
    /// Ends the endless Repeat routine and clears the counter, so that the next hold waits its full
    /// time again.
    /// </summary>
    public void OnReleaseButton()
    {
        holdDownCounter = 0f;
        StopAllRoutines();
        (isRepeating, flagCountingDecrease, flagCountingIncrease) = (false, false, false);
    }

    /// <summary>
    /// A cell hidden in the middle of a hold may never see the release, so the hold starts clean
    /// when it is shown again.
    /// </summary>
    protected override void OnEnable()
    {
        holdDownCounter = 0f;
        (isRepeating, flagCountingDecrease, flagCountingIncrease) = (false, false, false);
        pnlHero.OrNull()?.SetActive(false);
    }

    protected override void OnDisable() => StopAllRoutines();

    protected override void OnUpdate()
    {
        if (!flagCountingDecrease && !flagCountingIncrease)
            return;
        if (holdDownCounter < holdDownTime)
            holdDownCounter += Time.Step;
        // Without the isRepeating test a further routine would start on each update while the
        // button is held.
        if (holdDownCounter < holdDownTime || isRepeating)
            return;
        // If both flags are up, decreasing wins.
        StartRoutine(Repeat(flagCountingDecrease ? -1 : 1));
    }

    IEnumerable<Wait> Repeat(int step)
    {
        isRepeating = true;
        yield return Wait.UnscaledSeconds(RepeatInterval);
        // Has no end of its own; StopAllRoutines in OnReleaseButton or OnDisable stops it.
        while (true)
        {
            OnClickedChangeAmount(step);
            yield return Wait.UnscaledSeconds(RepeatInterval);
        }
    }
}
