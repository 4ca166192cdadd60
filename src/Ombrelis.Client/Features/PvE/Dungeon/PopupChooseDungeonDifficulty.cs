namespace Ombrelis.Features.PvE;

/// <summary>The choice at the second floor's gate: the normal way to the run's last floor, or the hard way on.</summary>
public sealed partial class PopupChooseDungeonDifficulty : UIDialog
{
    public readonly record struct Param(Action? OnChooseNormalMode, Action? OnChooseHardMode);

    public enum DungeonMode
    {
        NORMAL,
        HARD,
    }

    Param param;

    public override void Shown()
    {
        base.Shown();
        param = Parameter is Param given ? given : default;
        foreach (var card in cards)
            card.LoadUI(this);
    }

    /// <summary>Runs the action of the mode a card offers, then closes.</summary>
    public void Trigger(DungeonMode mode)
    {
        (mode == DungeonMode.HARD ? param.OnChooseHardMode : param.OnChooseNormalMode)?.Invoke();
        CloseDialog();
    }

    /// <summary>One frame after a card is chosen, the others settle back.</summary>
    public void SettleOthers(UIDungeonDifficultyComp chosen) =>
        After(
            0f,
            () =>
            {
                foreach (var card in cards)
                    if (card != chosen && !card.toggleDifficulty.IsOn)
                        card.Idle();
            }
        );
}
