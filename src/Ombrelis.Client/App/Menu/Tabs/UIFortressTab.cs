/*
 * Runs the town page: opens a dialog for each building and shows the current record holder on the
 * hall of fame. Three buildings open outright, while the others go through OpenIfUnlocked with
 * their feature. OnCreate looks up the menu's shared controllers, and each OnEnable redraws the
 * portrait and then announces the page on the message bus.
 */
using static Ombrelis.App.FeatureUnlockComponent;

namespace Ombrelis.App;

/// <summary>The town, with a building for each way to gather and grow heroes.</summary>
public sealed partial class UIFortressTab : View
{
    public static void OnClickedAscendHero() => UIManager.ShowDialog(UIDialogName.PopupAscendHero);

    public static void OnClickedTavern() => UIManager.ShowDialog(UIDialogName.PopupTavern);

    public static void OnClickedCart() => UIManager.ShowDialog(UIDialogName.PopupResetLvlHero);

    public static void OnClickedClan() => OpenIfUnlocked(GameFeature.Clan, UIDialogName.PopupClan);

    public static void OnClickedHallOfFame() => OpenIfUnlocked(GameFeature.HallOfFame, UIDialogName.PopupHallOfFame);

    public static void OnClickedLibrary() => OpenIfUnlocked(GameFeature.Library, UIDialogName.PopupLibrary);

    public static void OnClickedPet() => OpenIfUnlocked(GameFeature.Pet, UIDialogName.PopupPet);

    public static void OnClickedRune() => OpenIfUnlocked(GameFeature.RuneDivine, UIDialogName.PopupRuneGacha);

    public static void OnClickedStore() => OpenIfUnlocked(GameFeature.Store, UIDialogName.PopupStore);

    public static void OnClickedUnionBlessing() => OpenIfUnlocked(GameFeature.Resonate, UIDialogName.PopupResonate);

    public MainTabsController? mainTabs;
    public MenuSlideButtonController? slideButtons;
    public CanvasGroup? canvas;

    /// <summary>The town's page has nothing to fade or refresh.</summary>
    public new void SetActive(bool active) { }

    protected override void OnCreate()
    {
        mainTabs = MenuPieces.Find<MainTabsController>("Missing MainTabsController component in scene");
        slideButtons = MenuPieces.Find<MenuSlideButtonController>(
            "Missing MenuSlideButtonController component in scene"
        );
        // A canvas that is already assigned is kept.
        canvas ??= SceneObject.GetComponent<CanvasGroup>();
    }

    protected override void OnEnable()
    {
        // Runs on every enable, so a record holder that was not yet known the last time can appear
        // now.
        ShowRecordHolder();
        MessageBus.Send(MessageType.OnShowUIFortressTab);
    }

    void ShowRecordHolder()
    {
        // The record is looked up by the player's own KEY_STAGE statistic. Without an entry the
        // plate stays as it was, which at first is hidden.
        if (
            PFDataManager.HallOfFameData.GetValueOrDefault(GameManager.PlayerMe.Statistic.KEY_STAGE)
            is not { } recordHolder
        )
            return;
        // Here an avatar statistic of 0 is drawn as avatar 1.
        ChampionPortrait.Draw(avatarcomp, recordHolder, zeroIsFirst: true);
        avatar_on_hof.SetActive(true);
        txt_name.Value = string.IsNullOrEmpty(recordHolder.DisplayName) ? "New Player" : recordHolder.DisplayName;
    }
}
