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

    protected override void OnEnable()
    {
        if (
            PFDataManager.HallOfFameData.GetValueOrDefault(GameManager.PlayerMe.Statistic.KEY_STAGE) is { } recordHolder
        )
            avatarcomp.Show(recordHolder);
        MessageBus.Send(MessageType.OnShowUIFortressTab, this);
    }
}
