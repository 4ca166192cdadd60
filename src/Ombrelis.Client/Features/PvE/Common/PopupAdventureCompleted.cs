/*
 * Announces the end of a run and, on closing, also leaves the dialog the run was played in. Shown
 * stores the game mode, and CloseDialog later picks the dialog to leave by it.
 */
namespace Ombrelis.Features.PvE;

/// <summary>A finished run of the dungeon or the tile maze, with the quests the dungeon's run moved on.</summary>
public sealed partial class PopupAdventureCompleted : UIDialog
{
    public readonly record struct Param(GameMode gameMode);

    GameMode gameMode;
    public QuestLineModel? DailyQuests;
    public QuestLineModel? WeeklyQuests;
    public QuestLineModel? ProcessQuests;

    public override void Shown()
    {
        base.Shown();
        // A missing or foreign parameter gives NONE, which hides the quests and makes closing
        // touch no other dialog.
        gameMode = (Parameter as Param?)?.gameMode ?? GameMode.NONE;
        var dungeon = gameMode == GameMode.DUNGEON;
        if (dungeon && GameManager.PlayerMe is { } me)
        {
            var activity = me.Data.KeyActivity;
            (DailyQuests, WeeklyQuests, ProcessQuests) = (activity.daily, activity.weekly, activity.progress);
            uiCompletedQuest.LoadData(DailyQuests ?? new(), WeeklyQuests ?? new(), ProcessQuests ?? new(), gameMode);
        }
        questContent.SetActive(dungeon);
    }

    public override void CloseDialog()
    {
        base.CloseDialog();
        // The maze's dialog is left through its own escape handling, the dungeon's is hidden
        // directly.
        if (gameMode == GameMode.MATRIX)
        {
            if (UIDialogManager.Instance.GetDialogShownByDialogName(UIDialogName.PopupMatrixGame) is { } matrix)
                matrix.OnEscapePress();
        }
        else if (gameMode == GameMode.DUNGEON)
            UIManager.HideDialog(UIDialogName.PopupDungeon);
    }
}
