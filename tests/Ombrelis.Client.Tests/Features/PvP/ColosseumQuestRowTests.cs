using Ombrelis.Client.Tests.UI;
using Ombrelis.Features.PvP;

namespace Ombrelis.Client.Tests.Features.PvP;

/// <summary>What a colosseum quest's row shows for its progress.</summary>
public sealed class ColosseumQuestRowTests : WidgetTest
{
    readonly ColosseumQuestRow row;

    public ColosseumQuestRowTests() => Show(Ui.View(out row));

    // Progress: none, part way, done, past the need, done and claimed; and a quest that needs nothing, which is done
    // from its first count and so shows a full bar.
    [Theory]
    [InlineData(3, -1, false, "0/3", 0f, "UI_INCOMPLETED", false)]
    [InlineData(3, 2, false, "2/3", 2f / 3f, "UI_INCOMPLETED", false)]
    [InlineData(3, 3, false, "UI_COMPLETED", 1f, "UI_CLAIM", true)]
    [InlineData(3, 7, false, "UI_COMPLETED", 1f, "UI_CLAIM", true)]
    [InlineData(3, 5, true, "UI_COMPLETED", 1f, "UI_CLAIMED", false)]
    [InlineData(0, 1, false, "UI_COMPLETED", 1f, "UI_CLAIM", true)]
    public void ARowShowsItsQuestsProgress(
        int need,
        int done,
        bool claimed,
        string progress,
        float bar,
        string button,
        bool claimable
    )
    {
        var quest = new ConfigColosseumQuestRecord
        {
            id = 4,
            name = "UI_COLOSSEUM_QUEST_FIGHT",
            gainPoint = 15,
            need = need,
        };
        var record = done < 0 ? null : new ColosseumQuest { data = [4, done, claimed ? 1 : 0] };
        var claims = 0;

        row.Load(quest, record, () => claims++);
        row.btnClaim.Clicked.Raise();

        Assert.Equal(
            (Shown(progress), Localization.Get(button), claimable, claimable ? 1 : 0, "15"),
            (row.txtProgress.Value, row.txtButton.Value, row.btnClaim.Interactable, claims, row.txtPoints.Value)
        );
        Assert.Equal(bar, row.bar.Value, 4);
    }

    static string Shown(string progress) =>
        progress.StartsWith("UI_", StringComparison.Ordinal) ? Localization.Get(progress) : progress;
}
