namespace Ombrelis.Features.Campaign;

public sealed partial class PopupSetupTeam
{
    // The modes that name nothing above the board leave the ribbon out rather than show it blank.
    protected override void OnLateUpdate()
    {
        base.OnLateUpdate();
        txtStage.SceneObject.Parent?.SetActive(txtStage.SceneObject.ActiveSelf && txtStage.Value.Length > 0);
    }
}
