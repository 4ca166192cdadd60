/*
 * Fills the arena trials' page with two lists, the trial heroes the player does not own and the
 * trials now open, under a cover that shows while the feature is locked. LoadUI does all of this
 * at every enabling, and again whenever a hero is received while the page is enabled. Each trial
 * row calls back here twice over: its tap opens the trial's dialog, and the end of its countdown
 * hides the page.
 */
namespace Ombrelis.Features.Events;

/// <summary>
/// The events list's second page: the heroes the player may try out, and the arena trials open now with the player's
/// progress; locked over with the chapter that opens it until then.
/// </summary>
public sealed class PopupEventsArenaTrialComp : View
{
    RowList<TrialHeroRow> listUIHeroTrial = null!;
    RowList<ArenaTrialRow> listUIArenaTrial = null!;
    internal SceneObject pnlLockedFeature = null!;
    Text txtLockedFeature = null!;

    /// <summary>
    /// The end callback is set on the row as part of its making, before LoadUI shows it, since the
    /// row passes it to its timer in Show. The cover comes after the lists in the stack so as to
    /// lie over them.
    /// </summary>
    protected override Node Layout() =>
        Ui.Stack(
                Ui.Scroll(
                        Ui.Column(
                                Ui.Column().Gap(18f).Rows(out listUIHeroTrial, Ui.View<TrialHeroRow>()),
                                Ui.Column()
                                    .Gap(18f)
                                    .Rows(
                                        out listUIArenaTrial,
                                        Ui.View<ArenaTrialRow>().Set<ArenaTrialRow>(row => row.onEnded = HidePanel)
                                    )
                            )
                            .Gap(18f)
                            .Padding(8f)
                    )
                    .Stretch(0f),
                Ui.Stack(
                        Ui.Plate(Plates.Shade).Stretch(0f),
                        Ui.Column(Skin.Icon("lock", 120f), Skin.Caption(out txtLockedFeature))
                            .Gap(20f)
                            .Padding(50f, 40f)
                            .Background(Plates.Panel with { Radius = 40f })
                            .Hug()
                            .At(Anchor.Center)
                    )
                    .Stretch(0f)
                    .Bind(out pnlLockedFeature)
            )
            .Name("PopupEventsArenaTrialComp");

    protected override void OnEnable()
    {
        base.OnEnable();
        LoadUI();
        MessageBus.Subscribe(MessageType.OnReceivedHeroItem, OnReceivedHeroItem);
    }

    /// <summary>
    /// Pairs with OnEnable, so a page opened again does not hear the same message twice.
    /// </summary>
    protected override void OnDisable()
    {
        MessageBus.Unsubscribe(MessageType.OnReceivedHeroItem, OnReceivedHeroItem);
        base.OnDisable();
    }

    public void LoadUI()
    {
        if (GameManager.PlayerMe is not { } player)
            return;
        var stage = player.Statistic.Stage;
        // The lock only covers the page; the lists beneath are filled all the same. The caption's
        // chapter is the opening stage divided by 100, so stage 300 names chapter 3.
        pnlLockedFeature.SetActive(!ConfigFeatureUnlock.IsUnlocked(GameFeature.TrialHero, stage, 0));
        // The chapter of the stage that opens it.
        if (GameConfigManager.configFeatureUnlock.GetConfigByFeature(nameof(GameFeature.TrialHero)) is { } unlock)
            txtLockedFeature.Value = Localization.Format("UI_COMPLETE_CHAPTER_TO_UNLOCK", unlock.stage / 100);
        // All trial rows share this one record, and each finds its own entry in it by hero id.
        var record = player.Data.KeyArenaTrial.TrialHero;
        listUIHeroTrial.Show(player.Data.GetTrialHeroInfoNotOwned(), (row, hero) => row.Show(hero));
        listUIArenaTrial.Show(
            GameConfigManager.ConfigArenaTrial.GetListAvailable(player.Data),
            (row, trial) => row.Show(trial, record)
        );
    }

    /// <summary>
    /// Static, so that a row can open the dialog without holding a reference to the page.
    /// </summary>
    public static void OnClickedSelectArenaTrial(string heroCatalogId) =>
        UIManager.ShowDialog(UIDialogName.PopupArenaTrial, new PopupArenaTrial.Param { heroCatalogId = heroCatalogId });

    /// <summary>
    /// A hero just received may no longer belong among those not owned, so the lists are filled
    /// afresh.
    /// </summary>
    void OnReceivedHeroItem(BusMessage message) => LoadUI();

    /// <summary>A trial that ends takes the page with it until it is shown again.</summary>
    void HidePanel() => SceneObject.SetActive(false);
}
