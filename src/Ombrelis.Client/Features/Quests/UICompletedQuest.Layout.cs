namespace Ombrelis.Features.Quests;

public sealed partial class UICompletedQuest
{
    RowList<CompletedQuestRow> questItems = null!;

    protected override Node Layout() => Ui.Column().Gap(8f).Rows(out questItems, Ui.View<CompletedQuestRow>());
}

/// <summary>One advanced quest: a badge, its words and count, and a tick once it is done.</summary>
public sealed class CompletedQuestRow : View
{
    public Text txt_complete = null!;
    public SceneObject img_complete = null!;
    SceneObject badgeOpen = null!;
    SceneObject badgeDone = null!;

    protected override Node Layout() =>
        Ui.Row(
                Ui.Stack(
                        Ui.Plate(Plates.Violet.Round(), Skin.Icon("target", 40f)).Bind(out badgeOpen),
                        Ui.Plate(Plates.Gold.Round(), Skin.Icon("trophy", 40f)).Bind(out badgeDone).Hidden()
                    )
                    .Size(64f),
                Ui.Text(out txt_complete, Lettering.Small).Align(Anchor.Left).Grow(),
                Ui.Plate(Plates.Green.Round(), Skin.Icon("check", 40f)).Size(56f).Bind(out img_complete).Hidden()
            )
            .Gap(16f)
            .Padding(14f, 10f)
            .Background(Plates.Card);

    /// <summary>Shows a quest's words, in the colour of its state, with the badge of a finished or an open quest.</summary>
    public void Show(string text, Color color, bool finished, bool ticked)
    {
        txt_complete.Value = text;
        txt_complete.Color = color;
        badgeOpen.SetActive(!finished);
        badgeDone.SetActive(finished);
        img_complete.SetActive(ticked);
    }
}
