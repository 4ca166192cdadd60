/*
 * Drives the clan applications dialog against scripted server replies, as the master of a clan
 * with one applicant, ann, already waiting. The constructor registers the reply, connects and
 * fills the static clan before it shows the dialog, so every test starts with the dialog open. A
 * test then sends a bus message or taps, settles, and reads the visible texts or the requests kept
 * in Api.Received. The clan is static and would outlive the test, so Dispose drops it before the
 * base class's own teardown.
 */
using Ombrelis.Client.Tests.Net;
using Ombrelis.Features.Clans;

namespace Ombrelis.Client.Tests;

/// <summary>The applications dialog: the rows ask it through the bus, and a new applicant leaves its counters be.</summary>
public sealed class ClanApplicationTests : ConnectedTest
{
    /// <summary>
    /// The time sent is in Unix seconds, hence the factor of 60: an applicant from 10 minutes ago
    /// is stamped 600 seconds before now.
    /// </summary>
    static ClanApplication Applicant(string id, int minutesAgo) =>
        new()
        {
            playFabId = id,
            displayName = id,
            level = 10,
            timeSent = UtcTime.ConvertToUnixTimestamp(UtcTime.Now) - minutesAgo * 60,
        };

    public ClanApplicationTests()
    {
        Api.On<ClanApplicationRequest>(request => new ClanApplicationResponse(request));
        Connect();
        GameManager.PlayerMe.Data.KeyClan.info.id = "clan000001";
        ClientClanManager.myClan = new()
        {
            sharedInfo = new() { id = "clan000001", level = 1 },
            members = [new() { playFabId = Me, role = ClanRoleType.MASTER }],
            applications = [Applicant("ann", 10)],
        };
        UIManager.ShowDialog(UIDialogName.PopupClanApplication);
        Host.Wait(0.5f);
    }

    public override void Dispose()
    {
        ClientClanManager.ClearAll();
        ClientClanManager.myClan = null;
        base.Dispose();
    }

    /// <summary>
    /// The message carries the applicant just as a row would send it, so no row is tapped. Either
    /// decision takes ann off the list, and the counter goes from 1/100 to 0/100.
    /// </summary>
    [Theory]
    [InlineData(MessageType.OnAcceptMember, ClanApplicationAct.ACCEPT)]
    [InlineData(MessageType.OnIgnoreMember, ClanApplicationAct.REFUSE)]
    public void ARowsDecisionReachesTheDialogThroughTheBus(string message, ClanApplicationAct act)
    {
        MessageBus.Send(message, null, ClientClanManager.myClan!.applications[0]);
        Settle();

        var sent = Assert.Single(Api.Received.OfType<ClanApplicationRequest>());
        Assert.Equal(("ann", act), (sent.playFabId, sent.action));
        Assert.Contains("0/100", VisibleTexts());
    }

    /// <summary>
    /// Only ann is waiting when the dialog opens, so the counter reads 1/100. Bea's row is added,
    /// yet the text does not become 2/100.
    /// </summary>
    [Fact]
    public void ANewApplicantIsListedWhileTheCountersStayAsTheyWere()
    {
        MessageBus.Send(MessageType.OnClanReceiveNewApplicant, null, Applicant("bea", 1));
        Settle();

        var texts = VisibleTexts();
        Assert.Contains("bea", texts);
        Assert.Contains("1/100", texts);
    }

    // The applicant's picture is no way to their profile: a tap on it asks nothing.
    [Fact]
    public void TappingAnApplicantsPictureOpensNoProfile()
    {
        MessageBus.Send(MessageType.OnClanReceiveNewApplicant, null, Applicant("APPLICANT0001", 1));
        Settle();
        Api.Received.Clear();
        // Taking the last picture relies on the new applicant's row standing after ann's.
        var picture = UIDialogManager
            .Instance.GetDialogShownByDialogName(UIDialogName.PopupClanApplication)!
            .SceneObject.GetComponentsInChildren<AvatarComp>()
            .Last();

        Host.Tap(picture.RectTransform.ScreenRect.Center);
        Settle();

        Assert.Empty(Api.Received.OfType<FriendGetPlayerRequest>());
    }

    // An applicant's row shows the face alone, not the frame the applicant wears.
    [Fact]
    public void AnApplicantsPictureWearsNoFrame()
    {
        var applicant = Applicant("APPLICANT0001", 1);
        applicant.frame = 3;
        MessageBus.Send(MessageType.OnClanReceiveNewApplicant, null, applicant);
        Settle();
        var picture = UIDialogManager
            .Instance.GetDialogShownByDialogName(UIDialogName.PopupClanApplication)!
            .SceneObject.GetComponentsInChildren<AvatarComp>()
            .Last();

        Assert.False(picture.Frame.SceneObject.ActiveInHierarchy);
    }

    // Without a clan and without a stored clan id the dialog still asks for the clan, and writes why it would close.
    [Fact]
    public void WithNoClanIdTheDialogAsksAnywayAndLogsWhy()
    {
        // The constructor has already opened the dialog with a clan, so it is hidden first;
        // showing it again runs its opening with no clan to hand.
        UIManager.HideDialog(UIDialogName.PopupClanApplication);
        Host.Wait(0.5f);
        (ClientClanManager.myClan, GameManager.PlayerMe.Data.KeyClan.info.id) = (null, "");
        // Empties the error log, so that the line found below can only come from the second
        // opening.
        Host.TakeErrors();

        UIManager.ShowDialog(UIDialogName.PopupClanApplication);
        Host.Wait(0.5f);
        Settle();

        Assert.Equal("", Assert.Single(Api.Received.OfType<ClanGetInfoRequest>()).clanId);
        Assert.Contains(Host.TakeErrors(), line => line.Contains("Clan not joined caused by empty clan id"));
    }
}
