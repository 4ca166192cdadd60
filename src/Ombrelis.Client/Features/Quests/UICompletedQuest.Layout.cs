namespace Ombrelis.Features.Quests;

public sealed partial class UICompletedQuest
{
    RowList<CompletedQuestRow> questItems = null!;

    protected override Node Layout() => Ui.Column().Gap(8f).Rows(out questItems, Ui.View<CompletedQuestRow>());
}

/// <summary>One advanced quest: its words and count, and a tick once it is done.</summary>
public sealed class CompletedQuestRow : View
{
    public Text txt_complete = null!;
    public SceneObject img_complete = null!;

    protected override Node Layout() =>
        Ui.Row(
                Ui.Text(out txt_complete, Lettering.Small).Align(Anchor.Left).Grow(),
                Ui.Plate(Plates.Green.Round(), Skin.Icon("check", 40f)).Size(56f).Bind(out img_complete).Hidden()
            )
            .Gap(16f)
            .Padding(14f, 10f)
            .Background(Plates.Card);

    /// <summary>Shows a quest's words in the colour of its state, ticked or not.</summary>
    public void Show(string text, Color color, bool ticked)
    {
        txt_complete.Value = text;
        txt_complete.Color = color;
        img_complete.SetActive(ticked);
    }
}
