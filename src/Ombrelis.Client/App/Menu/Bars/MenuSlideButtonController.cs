namespace Ombrelis.App;

/// <summary>The bar of tab buttons. It marks the chosen tab, plays its music and announces it.</summary>
public sealed partial class MenuSlideButtonController : View
{
    public const int TAB_FORTRESS = 0;
    public const int TAB_COUNTRYSIDE = 1;
    public const int TAB_CAMPAIGN = 2;
    public const int TAB_HEROES = 3;
    public const int TAB_MERCHANT = 4;

    /// <summary>The caption of a tab that is not chosen.</summary>
    public TextStyle normalFont = Lettering.Small with { Color = Palette.Muted };

    /// <summary>The caption of the chosen tab.</summary>
    public TextStyle highlightFont = Lettering.Small with { Color = Color.White };

    /// <summary>A tap on a tab's button, which the pages may ignore.</summary>
    public Signal<int> Chosen { get; } = new();

    public static void OnClickedMerchant()
    {
        AudioCassette.Instance?.ChangeMusicFade(GameMusicLibrary.SHOP, 1f);
        UIManager.ShowDialog(UIDialogName.PopupMerchant);
    }

    /// <summary>The merchant's page changes neither the music nor says that it is shown.</summary>
    public void OnChangeTab(int tab, bool changeMusic)
    {
        Highlight(tab);
        if (!changeMusic || AnnouncementOf(tab) is not { } announcement)
            return;
        if (tab == TAB_CAMPAIGN)
            After(0.01f, PlayChapterMusic);
        else
            AudioCassette.Instance?.ChangeMusicFade(GameMusicLibrary.MENU, 0.5f);
        MessageBus.Send(announcement);
    }

    protected override void OnCreate() => Highlight(TAB_CAMPAIGN);

    static string? AnnouncementOf(int tab) =>
        tab switch
        {
            TAB_FORTRESS => MessageType.OnMoveToFortressTab,
            TAB_COUNTRYSIDE => MessageType.OnMoveToCountrysideTab,
            TAB_CAMPAIGN => MessageType.OnMoveToCampaignTab,
            TAB_HEROES => MessageType.OnMoveToHeroTab,
            _ => null,
        };

    static void PlayChapterMusic()
    {
        if (!MainMenuUI.IsSettingUpTeam)
            ArenaManager.ChangeMusic(GameManager.instance.OrNull()?.confCampaign);
    }

    void Highlight(int chosen)
    {
        for (var tab = 0; tab < Ons.Count; tab++)
        {
            Ons[tab].SetActive(false);
            tabNames[tab].Style = normalFont;
        }
        if (chosen >= 0 && chosen < Ons.Count)
        {
            Ons[chosen].SetActive(true);
            tabNames[chosen].Style = highlightFont;
        }
    }
}
