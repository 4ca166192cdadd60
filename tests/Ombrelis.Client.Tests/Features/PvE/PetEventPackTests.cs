using Ombrelis.Client.Tests.Net;
using Ombrelis.Features.PvE;

namespace Ombrelis.Client.Tests.Features.PvE;

public sealed class PetEventPackTests : ConnectedTest
{
    public PetEventPackTests() => Connect();

    // The loading cover stands from the tap until the server has delivered the pack.
    [Fact]
    public void ThePackIsBoughtUnderTheLoadingCoverUntilDelivered()
    {
        Api.On<EventNewPetBuyPackRequest>(request => new EventNewPetRewardResponse(request));
        var delivered = 0;

        PetEventPacks.Buy(PetEventPacks.Free, () => delivered++);

        Assert.True(UIManager.IsShowingLoading());
        Host.Wait(0.5f);
        Assert.Equal((1, false), (delivered, UIManager.IsShowingLoading()));
    }

    // Every free bundle is counted and asked for as "FREE": two takes already leave one of three, whatever bundle
    // they were, and the second free bundle of the list is asked for by that word alone.
    [Fact]
    public void AFreeBundleCountsItsTakesAndIsAskedForAsFree()
    {
        GameManager.PlayerMe!.Data.KeyEvent.eventNewPet.listIAPBuy = ["FREE", "pet_bundle", "FREE"];
        Api.On<EventNewPetBuyPackRequest>(request => new EventNewPetRewardResponse(request));
        Ui.Canvas("Screen", 0, Ui.View(out ItemRewardHCComp row)).Build();
        Host.Step();
        var refreshed = 0;

        row.SetupBundle(1, 1, new() { iapId = PetEventPacks.Free, limit = 3 }, 5, () => refreshed++);
        row.SceneObject.GetComponentsInChildren<Button>()
            .Single(button => button.SceneObject.ActiveInHierarchy)
            .Clicked.Raise();
        Host.Wait(0.5f);

        Assert.Contains(
            $"{Localization.Get("UI_LIMIT")}: 1",
            row.SceneObject.GetComponentsInChildren<Text>().Select(text => text.Value)
        );
        Assert.Equal("FREE", Assert.Single(Api.Received.OfType<EventNewPetBuyPackRequest>()).packId);
        Assert.Equal(1, refreshed);
    }
}
