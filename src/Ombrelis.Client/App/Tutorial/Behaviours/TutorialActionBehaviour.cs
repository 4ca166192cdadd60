namespace Ombrelis.App;

/// <summary>Locks or frees the back key for dialogs while the tutorial needs the player on one screen.</summary>
public sealed class TutorialActionBehaviour : TutorialBaseBehaviour
{
    [Authored]
    public bool disableDialogEscape;

    public override void OnInit()
    {
        UIManager.Instance.IsDisableEscape = disableDialogEscape;
        Complete();
    }
}
