using Ombrelis.Client.Tests.Net;

namespace Ombrelis.Client.Tests.Features.Offers;

public sealed class MilestoneSlotTests : ConnectedTest
{
    UIClimberPackSlot slot = null!;
    readonly List<int> claimed = [];

    public MilestoneSlotTests()
    {
        Connect();
        Ui.Canvas("Slot", 0, Ui.View(out slot).Width(1000f)).Build();
    }

    // A tap on the claim button of a milestone not yet claimable says why.
    [Theory]
    [InlineData(false, 400, "UI_PLS_PURCHASE_INVESTMENT", 1)]
    [InlineData(true, 250, "UI_CLIMBER_REQUIRED", 2)]
    [InlineData(true, 301, null, 0)]
    public void TheClaimButtonOfAMilestoneNotReadySaysWhy(bool bought, int tower, string? said, int shown)
    {
        ConfigClimberPackRecord row = new()
        {
            id = 7,
            requireTower = 300,
            gainGem = 50,
            pack = 1,
        };
        slot.Refresh(row, tower, bought, claimed: false, claimed.Add);
        Host.Step();

        var button = slot
            .SceneObject.GetComponentsInChildren<Button>()
            .Single(shown => shown.SceneObject.Name == "btn_climber_claim");
        Host.Tap(button.RectTransform.ScreenRect.Center);
        Host.Step();

        if (said is null)
            Assert.Equal([7], claimed);
        else
        {
            // The requirement is the row's own text too, so the answer to the tap shows it twice.
            Assert.Empty(claimed);
            Assert.Equal(shown, VisibleTexts().Count(text => text == Localization.Format(said, 300)));
        }
    }

    // Only the claim button answers a tap: a tap on the row beside it neither claims nor says why.
    [Theory]
    [InlineData(false, 400, "UI_PLS_PURCHASE_INVESTMENT")]
    [InlineData(true, 250, "UI_CLIMBER_REQUIRED")]
    [InlineData(true, 301, "UI_CLIMBER_REQUIRED")]
    public void ATapBesideTheClaimButtonDoesNothing(bool bought, int tower, string said)
    {
        ConfigClimberPackRecord row = new()
        {
            id = 7,
            requireTower = 300,
            gainGem = 50,
            pack = 1,
        };
        slot.Refresh(row, tower, bought, claimed: false, claimed.Add);
        Host.Step();
        var words = VisibleTexts().Count(text => text == Localization.Format(said, 300));

        var progress = slot
            .SceneObject.GetComponentsInChildren<Text>()
            .First(text => text.Value.EndsWith("/300", StringComparison.Ordinal));
        Host.Tap(progress.RectTransform.ScreenRect.Center);
        Host.Step();

        Assert.Empty(claimed);
        Assert.Equal(words, VisibleTexts().Count(text => text == Localization.Format(said, 300)));
    }

    // The climb so far against what the milestone asks, as it stands, past it too.
    [Theory]
    [InlineData(300, "299/300")]
    [InlineData(301, "300/300")]
    [InlineData(420, "419/300")]
    public void AMilestoneCountsTheFloorsClimbed(int tower, string progress)
    {
        slot.Refresh(
            new()
            {
                id = 7,
                requireTower = 300,
                pack = 1,
            },
            tower,
            isBought: true,
            claimed: false,
            claimed.Add
        );
        Host.Step();

        Assert.Contains(progress, VisibleTexts());
    }

    // The claim button is grey while the milestone waits, bought or not, and in colour once claimable or claimed.
    [Theory]
    [InlineData(false, false, 400, true)]
    [InlineData(true, false, 250, true)]
    [InlineData(true, false, 301, false)]
    [InlineData(true, true, 301, false)]
    public void TheClaimButtonIsGreyOnlyWhileTheMilestoneWaits(bool bought, bool taken, int tower, bool grey)
    {
        ConfigClimberPackRecord row = new()
        {
            id = 7,
            requireTower = 300,
            gainGem = 50,
            pack = 1,
        };
        slot.Refresh(row, tower, bought, taken, claimed.Add);

        var button = slot
            .SceneObject.GetComponentsInChildren<Button>(includeInactive: true)
            .Single(shown => shown.SceneObject.Name == "btn_climber_claim");
        Assert.Equal(
            grey,
            button
                .GetComponentsInChildren<FillableGraphic>(includeInactive: true)
                .Any(picture => picture.Material is not null)
        );
    }
}
