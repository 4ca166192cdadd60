using Ombrelis.Client.Tests.UI;
using Ombrelis.Features.PvP;

namespace Ombrelis.Client.Tests.Features.PvP;

/// <summary>The name a battle log's player row shows.</summary>
public sealed class PlayerInfoRowNameTests : WidgetTest
{
    readonly UIPlayerInfoComp row;

    public PlayerInfoRowNameTests() => Show(Ui.View(out row).Size(600f, 160f));

    // A player who never chose a name is a new player, in a war log as in the colosseum's.
    [Theory]
    [InlineData(true, "Wren", "Wren")]
    [InlineData(true, "", "New Player")]
    [InlineData(true, null, "New Player")]
    [InlineData(false, "Wren", "Wren")]
    [InlineData(false, "", "New Player")]
    [InlineData(false, null, "New Player")]
    public void APlayerWithoutANameShowsAsANewPlayer(bool warLog, string? name, string shown)
    {
        if (warLog)
            row.LoadWarLog(new ClanPlayer { playFabId = "0123456789ABCDEF", displayName = name }, true, true);
        else
            row.LoadColosseumLog(new PFBattleLogInfo { opponentId = "0123456789ABCDEF", opponentName = name });

        Assert.Equal(shown, row.txt_name.Value);
    }
}
