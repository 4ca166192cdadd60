/*
 * Exercises the founding dialog on a live test connection, from typing and tapping to the requests
 * the server receives. One test types into the fields and taps create, first with a name that is
 * refused and then with a good one; the other stores a clan id before opening and varies the
 * server's answer. Shown looks the dialog up afresh on each use and is null once it has closed.
 */
using Ombrelis.Client.Tests.Net;
using Ombrelis.Features.Clans;

namespace Ombrelis.Client.Tests;

/// <summary>The founding dialog: what it sends as typed, and when a stored clan closes it.</summary>
public sealed class ClanCreateDialogTests : ConnectedTest
{
    public ClanCreateDialogTests() => Connect();

    public override void Dispose()
    {
        ClientClanManager.ClearAll();
        base.Dispose();
    }

    static UIDialog? Shown => UIDialogManager.Instance.GetDialogShownByDialogName(UIDialogName.PopupClanCreate);

    void Open()
    {
        UIManager.ShowDialog(UIDialogName.PopupClanCreate);
        Host.Wait(0.5f);
    }

    [Fact]
    public void TheFieldsTakeWhatIsTypedWholeAndTheCreateChecksJudgeIt()
    {
        Open();
        var fields = Shown!.SceneObject.GetComponentsInChildren<TextInput>().ToList();
        var (name, notice) = (
            fields.Single(field => field.SceneObject.Name == "input_clan_name"),
            fields.Single(field => field.SceneObject.Name == "input_clan_notice")
        );
        // Nine letters and eight spaces make 17 characters. The field keeps them all, and it is
        // the check behind the create button that turns the name down.
        name.Value = "a b c d e f g h i";
        notice.Value = new string(' ', 150);
        Assert.Equal((17, 150), (name.Value.Length, notice.Value.Length));

        var create = Shown
            .SceneObject.GetComponentsInChildren<Button>()
            .Single(button => button.SceneObject.Name == "btn_create");
        Host.Tap(create.RectTransform.ScreenRect.Center);
        Settle();
        // The refusal happens in the client: the message is shown and no request goes out.
        Assert.DoesNotContain(Api.Received, record => record is ClanCreateRequest);
        Assert.True(Shows("UI_CLAN_NAME_INVALID"));

        name.Value = "Owls";
        Host.Wait(2f);
        Host.Tap(create.RectTransform.ScreenRect.Center);
        Settle();
        var sent = Assert.Single(Api.Received.OfType<ClanCreateRequest>());
        Assert.Equal(("Owls", 150), (sent.requestData?.clanName, sent.requestData?.clanNotice?.Length));
    }

    /// <summary>
    /// The answers are the clan's info, an error saying the player has left, and no reply at all,
    /// for which the handler returns null. Only the first closes the dialog.
    /// </summary>
    [Theory]
    [InlineData("arrives", true)]
    [InlineData("left", false)]
    [InlineData("silence", false)]
    public void AStoredClanClosesTheDialogOnlyWhenItsInfoArrives(string answer, bool closes)
    {
        Api.On<ClanGetInfoRequest>(request =>
            answer switch
            {
                "arrives" => new ClanGetInfoResponse(request)
                {
                    isMyClan = true,
                    sharedInfo = new() { id = "clan000001" },
                },
                "left" => new CommonErrorResponse(request, NetAPIErrorCode.CLAN_PLAYER_REQUEST_HAD_LEFT),
                _ => null,
            }
        );
        GameManager.PlayerMe.Data.KeyClan.info.id = "clan000001";

        Open();
        Settle();
        // The long wait gives a late close or a repeated request time to show itself; the single
        // request below proves that silence is not met with another try.
        Host.Wait(6f);

        Assert.Single(Api.Received.OfType<ClanGetInfoRequest>());
        Assert.Equal(closes, Shown is null);
    }
}
