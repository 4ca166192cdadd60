namespace Ombrelis.Features.Equipment;

/// <summary>One state of the race reset: what the buttons do while it lasts.</summary>
public abstract class GRRBaseState
{
    public abstract void EnterState(PopupGearResetRace dialog);

    public abstract void OnCloseClicked(PopupGearResetRace dialog);

    public virtual void OnAbandonClicked(PopupGearResetRace dialog) { }

    public virtual void OnSaveClicked(PopupGearResetRace dialog) { }
}

/// <summary>Before a draw: the scroll count and the reset button.</summary>
public sealed class GRRStartUpState : GRRBaseState
{
    public override void EnterState(PopupGearResetRace dialog) => dialog.EnterStartUp();

    public override void OnCloseClicked(PopupGearResetRace dialog) => dialog.CloseDialog();
}

/// <summary>The result is in: keep it, or take it back.</summary>
public sealed class GRRResultState : GRRBaseState
{
    public override void EnterState(PopupGearResetRace dialog) => dialog.EnterResult();

    public override void OnCloseClicked(PopupGearResetRace dialog)
    {
        dialog.Notify(savedBy: null);
        dialog.CloseDialog();
    }

    public override void OnAbandonClicked(PopupGearResetRace dialog) => dialog.RequestRevert();

    public override void OnSaveClicked(PopupGearResetRace dialog)
    {
        dialog.Notify(savedBy: this);
        dialog.CloseDialog();
    }
}
