namespace Ombrelis.Features.HeroScreens;

/// <summary>The library of the fortress: the ways into the elder tree, the hero unions and the synergies.</summary>
public sealed class PopupLibrary : UIDialog
{
    public void OnClickedElderTree()
    {
        var stage = ServerAPINetwork.GetPlayerMe()?.Statistic.Stage ?? 0;
        if (ConfigFeatureUnlock.IsUnlocked(GameFeature.ElderTree, stage, curVip: 0))
            UIManager.ShowDialog(UIDialogName.PopupElderTree);
    }

    public void OnClickedUnion() => UIManager.ShowDialog(UIDialogName.PopupUnion);

    public void OnClickedSynergy() => UIManager.ShowDialog(UIDialogName.PopupClassInfo);

    protected override Node Layout() =>
        Skin.Untitled(
            onClose: null,
            // Three ways in do not fit side by side on a narrow dialog, so they stand one above the other.
            Ui.Column(
                    Skin.SecondaryButton("btn_elder_tree", "UI_ELDER_TREE", OnClickedElderTree).Fill(),
                    Skin.SecondaryButton("btn_union", "UI_HERO_UNION", OnClickedUnion).Fill(),
                    Skin.PrimaryButton("btn_synergy", "UI_SYNERGIES", OnClickedSynergy).Fill()
                )
                .Name("Buttons")
                .Gap(24f)
                .Width(640f)
        );
}
