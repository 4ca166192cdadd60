namespace Ombrelis.Features.Campaign;

// The step between two chapters has no enemy line. Opened there, the screen only arranges the team, and its gold
// button leads on to the next chapter, as the campaign tab's does.
public sealed partial class PopupSetupTeam
{
    /// <summary>Whether the screen stands at a chapter's gate rather than before a battle.</summary>
    public bool IsChapterGate { get; private set; }

    public void ShowAsChapterGate(bool gate)
    {
        IsChapterGate = gate;
        txtFight.Value = Localization.Get(gate ? "UI_NEXT_CHAPTER" : "UI_BATTLE");
        txtEnemyPowerRating.SceneObject.Parent?.SetActive(!gate);
        versus.SetActive(!gate);
        txtStage.SceneObject.Parent?.SetActive(true);
        if (gate)
            txtStage.Value = Localization.Get("UI_NEXT_CHAPTER");
    }

    // The modes that name nothing above the board leave the ribbon out rather than show it blank.
    protected override void OnLateUpdate()
    {
        base.OnLateUpdate();
        txtStage.SceneObject.Parent?.SetActive(txtStage.SceneObject.ActiveSelf && txtStage.Value.Length > 0);
    }
}
