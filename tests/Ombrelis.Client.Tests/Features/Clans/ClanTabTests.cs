/*
 * Checks what the search button of the clan dialog sends for a given text in its field. The
 * constructor registers an empty search answer and connects. The test then opens the dialog,
 * types, presses the button and compares the requests received with the text.
 */
using Ombrelis.Client.Tests.Net;
using Ombrelis.Features.Clans;

namespace Ombrelis.Client.Tests;

/// <summary>The clan search of a player without a clan.</summary>
public sealed class ClanTabTests : ConnectedTest
{
    public ClanTabTests()
    {
        Api.On<ClanSearchRequest>(request => new ClanSearchResponse(request) { clans = [], clanCountMembers = [] });
        Connect();
    }

    public override void Dispose()
    {
        ClientClanManager.ClearAll();
        base.Dispose();
    }

    // The field's text goes as typed, however long; only an empty field is refused, by a floating word.
    [Theory]
    [InlineData("", false)]
    [InlineData("   ", true)]
    [InlineData("Owls", true)]
    [InlineData("Lanterns of the Long Night Watch Fellows", true)]
    public void ASearchSendsTheFieldAsTypedUnlessItIsEmpty(string typed, bool sent)
    {
        UIManager.ShowDialog(UIDialogName.PopupClan);
        Host.Wait(0.5f);
        Settle();
        // Whatever was sent while connecting and opening the dialog is dropped here, so the list
        // below holds only what the button causes.
        Api.Received.Clear();
        var tab = UIDialogManager.Instance.GetDialogShownByDialogName(UIDialogName.PopupClan)!.SceneObject;
        tab.GetComponentsInChildren<TextInput>().Single(input => input.SceneObject.ActiveInHierarchy).Value = typed;

        TapButton("btn_search_clan");

        var searches = Api.Received.OfType<ClanSearchRequest>().ToList();
        // An accepted search carries the text untrimmed, three spaces included, and an empty
        // language.
        Assert.Equal(sent ? [(typed, "")] : [], searches.Select(search => (search.keySearch, search.lang)));
        Assert.Equal(!sent, Shows("PLEASE_INPUT_CLAN_NAME"));
    }
}
