namespace Ombrelis.Features.Quests;

public sealed partial class UICompletedQuest
{
    RowList<CompletedQuestRow> questItems = null!;

    protected override Node Layout() => Ui.Column().Gap(8f).Rows(out questItems, Ui.View<CompletedQuestRow>());
}

/// <summary>One advanced quest: its words and count, with a tick once it is done.</summary>
public sealed class CompletedQuestRow : View
{
    public Text txt_complete = null!;
    public SceneObject img_complete = null!;

    protected override Node Layout() =>
        Ui.Row(
                Ui.Text(out txt_complete, Lettering.Small).Align(Anchor.Left).Grow(),
                Skin.Icon("check", 48f).Bind(out img_complete).Hidden()
            )
            .Gap(10f)
            .Padding(12f, 6f)
            .Background(Plates.Groove);
}
