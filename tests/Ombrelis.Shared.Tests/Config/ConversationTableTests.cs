namespace Ombrelis.Tests.Config;

public sealed class ConversationTableTests
{
    // The lines are the ones the file held when the table was loaded.
    [Fact]
    public void AHerosLinesAreSplitWhenTheTableLoadsAndComeRoundInTurn()
    {
        var table = TableFixture.Clean<ConfigConversation>("id, conversation", "7, Onward;;Rest now");
        table.GetConfigByHeroId(7)!.conversation = "changed after the load";

        string[] said = [.. Enumerable.Range(0, 4).Select(_ => table.GetConversationbyHeroId(7)!)];

        Assert.Equal(["Onward", "", "Rest now", "Onward"], said);
        Assert.Null(table.GetConversationbyHeroId(8));
    }
}
