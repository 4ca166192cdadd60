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
}
