using Ombrelis.Client.Tests.App;
using Ombrelis.Features.Events;
using Share.APIServer.Request.Event;

namespace Ombrelis.Client.Tests.Features.Events;

public sealed class WishBoxWishTests : MenuTest
{
    // A wish's answer opens the reward dialog with what it carries, even nothing, and forgets the pack kept for a late
    // delivery; a refusal opens nothing and keeps the pack.
    [Theory]
    [InlineData(0, true)]
    [InlineData(NetAPIErrorCode.EVENT_WISH_BOX_USED_FREE_WISH_ALREADY, false)]
    public void AWishsAnswerShowsItsRewardAndForgetsThePack(int error, bool answered)
    {
        Api.On<EventWishBoxRequest>(request =>
            error == 0 ? new EventWishBoxResponse(request) { reward = new() } : new CommonErrorResponse(request, error)
        );
        OpenMenu();
        Preferences.Set(PopupEventWishBox.WishPackKey, PopupEventWishBox.FreePack);
        List<bool> heard = [];

        PopupEventWishBox.SendRequestWish(new(PopupEventWishBox.FreePack, "", ""), (ok, _) => heard.Add(ok));
        Settle();

        Assert.Equal([answered], heard);
        Assert.Equal(answered, UIManager.Instance.GetTopDialogShowing() is PopupReward);
        Assert.Equal(!answered, Preferences.Has(PopupEventWishBox.WishPackKey));
    }
}
