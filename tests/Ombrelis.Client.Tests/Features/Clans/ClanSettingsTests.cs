using Ombrelis.Client.Tests.Net;
using Ombrelis.Features.Clans;

namespace Ombrelis.Client.Tests;

/// <summary>The clan settings' language, picked from the language list in its clan mode.</summary>
public sealed class ClanSettingsTests : ConnectedTest
{
    public ClanSettingsTests()
    {
        Api.On<ClanChangeSettingRequest>(request => new ClanChangeSettingResponse(request));
        Connect();
        ClientClanManager.myClan = new()
        {
            sharedInfo = new()
            {
                id = "clan000001",
                name = "Lanternfolk",
                notice = "Hello",
                badge = 2,
                level = 3,
                levelRequired = 20,
                lang = "pt-BR",
            },
            members = [new() { playFabId = Me, role = ClanRoleType.MASTER }],
        };
    }

    public override void Dispose()
    {
        ClientClanManager.ClearAll();
        ClientClanManager.myClan = null;
        base.Dispose();
    }

    static void TapText(HeadlessHost host, string text)
    {
        host.Tap(Canvases.FindVisible<Text>().Single(shown => shown.Widget.PlainText == text).Area.Center);
        host.Wait(0.5f);
    }

    [Theory]
    // The game's own language too can be picked for the clan, its row being switched off and on again, and only a
    // change is sent.
    [InlineData("Deutsch", "de")]
    [InlineData("English", "en", 2)]
    // The game's font has no Chinese letters, so the language goes by its English name rather than a blank.
    [InlineData("Chinese Simplified", "zh-CN")]
    public void TheLanguageListSetsTheClansLanguageWhichTheConfirmSends(string shown, string code, int taps = 1)
    {
        // The list offers the languages the game has texts in.
        using var texts = Resources.Mount([
            ContentFile.FromText("Texts/German/ui.tsv", "UI_OK\tGut"),
            ContentFile.FromText("Texts/Chinese Simplified/ui.tsv", "UI_OK\tOK"),
        ]);
        UIManager.ShowDialog(UIDialogName.PopupClanSettings);
        Host.Wait(0.5f);
        Assert.Contains($"{Localization.Get("UI_LANGUAGE")} - Português (Brasil)", VisibleTexts());

        Host.Tap(
            Scenes
                .FindAll<Button>()
                .Single(button => button.SceneObject.Name == "btn_change_language")
                .RectTransform.ScreenRect.Center
        );
        Host.Wait(0.5f);
        Assert.True(UIDialogManager.Instance.IsDialogActivating(UIDialogName.PopupLanguageSetting));
        for (var tap = 0; tap < taps; tap++)
            TapText(Host, shown);

        Assert.False(UIDialogManager.Instance.IsDialogActivating(UIDialogName.PopupLanguageSetting));
        Assert.Contains($"{Localization.Get("UI_LANGUAGE")} - {shown}", VisibleTexts());
        Tap("UI_CONFIRM");
        Assert.Equal(code, Assert.Single(Api.Received.OfType<ClanChangeSettingRequest>()).lang);
    }

    static SceneObject Settings =>
        UIDialogManager.Instance.GetDialogShownByDialogName(UIDialogName.PopupClanSettings)!.SceneObject;

    // The name panel takes the name whole; only one of 3 to 12 characters is sent, and a saved one reaches the settings.
    [Theory]
    [InlineData("Owls of Dusk", true)]
    [InlineData("Owls of the Dusk Lane", false)]
    public void TheNamePanelTakesAnyLengthAndSendsOnlyANameOfThreeToTwelve(string typed, bool sent)
    {
        UIManager.ShowDialog(UIDialogName.PopupClanSettings);
        Host.Wait(0.5f);
        TapButton("btn_change_name");
        var panel = Settings.GetComponentInChildren<UIChangeClanName>()!;
        var field = panel.SceneObject.GetComponentInChildren<TextInput>()!;

        field.Value = typed;
        TapButton("btn_confirm_name");

        Assert.Equal(typed, field.Value);
        var names = Api
            .Received.OfType<ClanChangeSettingRequest>()
            .Select(request => (request.typeSetting, request.clanName));
        Assert.Equal(sent ? [(0, typed)] : [], names);
        Assert.Equal(!sent, panel.SceneObject.ActiveSelf);
        // A saved name heads the settings, the panel gone.
        Assert.Equal(sent, !panel.SceneObject.ActiveSelf && VisibleTexts().Contains(typed));
        Assert.Equal(!sent, Shows("UI_CLAN_NAME_INVALID"));
    }

    // The name panel goes only once a name is saved: a tap beside it leaves it open, and the settings' close still works.
    [Fact]
    public void ATapBesideTheNamePanelLeavesItOpen()
    {
        UIManager.ShowDialog(UIDialogName.PopupClanSettings);
        Host.Wait(0.5f);
        TapButton("btn_change_name");
        var panel = Settings.GetComponentInChildren<UIChangeClanName>()!;

        TapText(Host, "Lanternfolk");

        Assert.True(panel.SceneObject.ActiveSelf);
        Assert.NotNull(UIDialogManager.Instance.GetDialogShownByDialogName(UIDialogName.PopupClanSettings));
    }

    // The greeting is taken as typed, however long; the server judges its length.
    [Fact]
    public void ALongGreetingIsTakenWholeAndSent()
    {
        UIManager.ShowDialog(UIDialogName.PopupClanSettings);
        Host.Wait(0.5f);
        var greeting = Settings
            .GetComponentsInChildren<TextInput>()
            .First(field => field.SceneObject.ActiveInHierarchy);
        var typed = new string('w', 150);

        greeting.Value = typed;
        TapButton("btn_confirm_settings");

        Assert.Equal(typed, Assert.Single(Api.Received.OfType<ClanChangeSettingRequest>()).clanNotice);
    }

    // The dialog framework's preview shows sample values until the clan's own replace them; a player without the
    // right to the settings keeps the samples, the close during the showing being left undone.
    [Theory]
    [InlineData(ClanRoleType.MASTER, "Lanternfolk")]
    [InlineData(ClanRoleType.MEMBER, "Clan Name")]
    public void ThePreviewStartsFromSampleValues(ClanRoleType role, string name)
    {
        UIManager.ShowDialog(UIDialogName.PopupClanSettings);
        Host.Wait(0.5f);
        var dialog = UIDialogManager.Instance.GetDialogShownByDialogName(UIDialogName.PopupClanSettings)!;
        dialog.CloseDialog();
        Host.Wait(0.5f);
        dialog.useMockupData = true;
        ClientClanManager.myClan!.members![0].role = role;

        UIManager.ShowDialog(UIDialogName.PopupClanSettings);
        Host.Wait(0.5f);

        Assert.Contains(name, VisibleTexts());
    }
}
