using Ombrelis.Dev.Shots;

namespace Ombrelis.Dev.Screens;

/// <summary>A dialog with sample data. Lint asks for at least one of these for every dialog that is built.</summary>
abstract class DialogShot(UIDialogName dialog) : Shot
{
    public UIDialogName Dialog => dialog;

    protected virtual object? Sample => null;

    public override void Build()
    {
        Prepare();
        Open();
    }

    /// <summary>Sets up what stands behind the dialog, and the data that it reads.</summary>
    public virtual void Prepare() => Scenery.Build();

    public void Open() => UIManager.ShowDialog(dialog, Sample);
}

/// <summary>Something for a dialog to stand in front of.</summary>
static class Scenery
{
    public static void Build(params ReadOnlySpan<Node?> content) =>
        Ui.Canvas("Scenery", 0, Ui.Plate(new(Palette.Panel, Color.Rgb(0xb0608a)))).Add(content).Build();
}

/// <summary>What a shot does about the requests that no realm stands behind it to answer.</summary>
static class Unanswered
{
    /// <summary>
    /// Past the grand tournament's stage the menu asks for its regions in the background; in a shot nothing answers,
    /// and the indicator that a late answer raises would stand over the screen. The region list keeps its default.
    /// </summary>
    public static void TakeDown()
    {
        if (UIManager.IsShowingLoading())
            UIManager.HideLoading();
    }
}
