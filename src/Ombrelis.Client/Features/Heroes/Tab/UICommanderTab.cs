/*
 * Opens the dialog behind each commander card and keeps two red dots current. ShowNotices works
 * both dots out again whenever the page is shown and after a slot is bought by blessing. Only
 * resonance checks a condition before its dialog opens.
 */
namespace Ombrelis.Features.HeroScreens;

/// <summary>The ways into the dialogs that grow heroes as a whole: reset, ascension, retirement, resonance, elder tree.</summary>
public sealed partial class UICommanderTab : View, ITabBehavior
{
    const int HeroesForResonance = 5;

    protected override void OnCreate() => MessageBus.Subscribe(MessageType.BuySlotByBlessingSuccess, ShowNotices);

    protected override void OnDestroy() => MessageBus.Unsubscribe(MessageType.BuySlotByBlessingSuccess, ShowNotices);

    public void OnTabEnable() => ShowNotices();

    public void OnTabDisable() { }

    public new void SetActive(bool active)
    {
        (canvasGroup.Alpha, canvasGroup.Interactable, canvasGroup.BlocksPointer) = (active ? 1f : 0f, active, active);
        if (active)
            OnTabEnable();
    }

    void ShowNotices()
    {
        // Without a player the dots keep their last state.
        if (ServerAPINetwork.GetPlayerMe() is not { } player)
            return;
        notiBlessing.SetActive(UINotificationManager.CheckOpenSlotBlessing());
        notiAscend.SetActive(player.Inventory.HasAnyHeroCanAscend());
    }

    public static void OnResetHeroClick() => UIManager.ShowDialog(UIDialogName.PopupResetLvlHero);

    public static void OnAscendHeroClick() => UIManager.ShowDialog(UIDialogName.PopupAscendHero);

    public static void OnRetireHeroClick() => UIManager.ShowDialog(UIDialogName.PopupRetireHero);

    public static void OnElderTreeClicked() => UIManager.ShowDialog(UIDialogName.PopupElderTree);

    public static void OnResonateClicked()
    {
        // With no player the count is null, and null >= 5 is false, so the text appears just as it
        // does with 4 heroes; 5 open the dialog. The text takes its number from the same constant,
        // so the two cannot drift apart.
        if (ServerAPINetwork.GetPlayerMe()?.Inventory.CountHero() >= HeroesForResonance)
            UIManager.ShowDialog(UIDialogName.PopupResonate);
        else
            UIManager.Instance.AddFloatingText(Localization.Format("UI_HERO_NEED_FOR_FEATURE", HeroesForResonance));
    }
}
