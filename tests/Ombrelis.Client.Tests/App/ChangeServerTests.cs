namespace Ombrelis.Client.Tests.App;

public sealed class ChangeServerTests : MenuTest
{
    // The player's characters on other servers are fetched behind the loading indicator, which only the last answer lifts.
    [Theory]
    [InlineData(new string[0], false)]
    [InlineData(new[] { "PLAYER00002", "PLAYER00003" }, true)]
    public void TheOtherCharactersAreFetchedBehindTheLoadingIndicator(string[] others, bool waits)
    {
        Api.On<GetAllAccountsRequest>(request => new GetAllAccountsResponse(request) { accounts = [Me, .. others] });
        Backend.On(
            BackendRoutes.GetPlayerCombinedInfo,
            _ => new GetPlayerCombinedInfoResult { InfoResultPayload = new() }
        );
        var showedLoading = false;

        UIManager.ShowDialog(UIDialogName.PopupChangeServer);
        for (var frame = 0; frame < 20; frame++)
        {
            Host.Step(1);
            showedLoading |= UIManager.IsShowingLoading();
        }

        Assert.Equal(waits, showedLoading);
        Assert.False(UIManager.IsShowingLoading());
        Assert.Equal(others.Length, Backend.Received(BackendRoutes.GetPlayerCombinedInfo).Count);
    }
}
