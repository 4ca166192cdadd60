using Ombrelis.Features.PvP;

namespace Ombrelis.Client.Tests.Features.PvP;

/// <summary>The arena's battle log: its rows, their alternating backgrounds and their revenge buttons.</summary>
public sealed class ArenaBattleLogTests : Net.ConnectedTest
{
    public ArenaBattleLogTests() => Connect();

    // The first, third and fifth battles sit on a background; the others do not, however many rows came before.
    [Theory]
    [InlineData(1, new[] { true })]
    [InlineData(3, new[] { true, false, true })]
    [InlineData(5, new[] { true, false, true, false, true })]
    public void EveryOtherRowFromTheFirstHasABackground(int battles, bool[] backed)
    {
        GameManager.PlayerMe.Data.KeyBattleLog.arena.battleLog =
        [
            .. Enumerable.Range(0, battles).Select(n => new PFBattleLogInfo { opponentName = $"Rival {n}" }),
        ];
        Ui.Canvas("Screen", 0, Ui.View(out UIArenaBattleLog log)).Build();
        Host.Step();

        Assert.Equal(backed, log.content.Shown.Select(row => row.imgBg.ActiveSelf));
    }
}
