using Ombrelis.Features.Events;

namespace Ombrelis.Dev.Screens;

/// <summary>The lost sigils' mission pass at level 3 with levels 1 and 2 collected and the card bought.</summary>
sealed class MissionPassShot : LostSigilsShot
{
    protected override void FillEvent()
    {
        base.FillEvent();
        GameManager.PlayerMe.Data.KeyEvent.lostSigil.lostsigilsMission = new()
        {
            startAt = UtcTime.Now.AddDays(-3),
            endAt = UtcTime.Now.AddDays(4),
            lostsigilsMissionPoint = 130,
            level = 3,
            claimed = [1, 2],
            isPaid = true,
        };
    }

    protected override void Posed(HeadlessHost host)
    {
        var dialog = UIDialogManager.Instance.GetDialogShownByDialogName(Dialog)!;
        dialog.SceneObject.GetComponentsInChildren<LostSigilsMissionViewComp>(includeInactive: true)[0].OnShowClicked();
        host.Wait(0.5f);
    }
}

/// <summary>The mission pass's card on sale, for a player who has not bought it.</summary>
sealed class MissionPassCardShot : LostSigilsShot
{
    protected override void Posed(HeadlessHost host)
    {
        var dialog = UIDialogManager.Instance.GetDialogShownByDialogName(Dialog)!;
        var pass = dialog.SceneObject.GetComponentsInChildren<LostSigilsMissionViewComp>(includeInactive: true)[0];
        pass.OnShowClicked();
        pass.ShowPurchaseDialog();
        host.Wait(0.5f);
    }
}
