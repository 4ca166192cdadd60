namespace Ombrelis.Features.Events;

/// <summary>A login track's dialog: one row for each day of its table, counted from the account's first day.</summary>
public abstract class LoginTrackDialog<TRow> : UIDialog
    where TRow : LoginDayRow, new()
{
    RowList<TRow> contents = null!;

    /// <summary>The dialog's title term; null for a frame without a title.</summary>
    protected abstract string? Title { get; }

    /// <summary>The days of the track's table.</summary>
    protected abstract IEnumerable<IGiftRecord> Days { get; }

    /// <summary>Tells whether the player has claimed a day.</summary>
    protected abstract Func<int, bool> Claimed(KeyReward reward);

    public override void Shown()
    {
        base.Shown();
        SetupUI();
    }

    public void SetupUI()
    {
        if (ServerAPINetwork.GetPlayerMe() is not { } player)
            return;
        var reward = player.Data.KeyReward;
        contents.Show(Days, (cell, day) => cell.Setup(day, Claimed(reward), reward.CreatePlayerAt));
    }

    protected override Node Layout()
    {
        var days = Ui.Scroll(Ui.Column().Gap(16f).Rows(out contents, Ui.View<TRow>())).Height(1150f);
        return Title is { } title ? Skin.Dialog(title, CloseDialog, days) : Skin.Untitled(CloseDialog, days);
    }
}
