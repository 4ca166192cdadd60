using KSignature;

namespace Ombrelis.Roster.Tests;

public sealed class GumihoSpiritHolderTests : HeroBattleTest
{
    const int Gumiho = 30;
    const int Tusker = 104;

    // A holder is made at every gathering that finds her with no spirit: once when she may hold some, at each hit
    // when she may hold none, and at each gathering that reaches nobody before her first spirit.
    [Theory]
    [InlineData(5, 1, 1)]
    [InlineData(0, 1, 3)]
    [InlineData(5, 0, 3)]
    public void EveryGatheringThatFindsHerWithoutSpiritsMakesANewHolder(int cap, int reached, int holders)
    {
        Start([Gumiho, Tusker], [Tusker, Tusker], 60, 0);
        var gumiho = Hero("Gumiho");
        var bead = SignatureManager.Instance.listSignatureWithOwner[gumiho].OfType<GumihoSign0>().Single();
        bead.MaxSpirit = cap;
        List<ICharacter> hit = [.. Enumerable.Repeat(Hero("Tusker", "Enemy"), reached)];

        for (var i = 0; i < 3; i++)
            bead._TakeSpirit(gumiho, hit);

        Assert.Equal(holders, gumiho.SceneObject.Children.Count(child => child.Name == "GumihoSpirits"));
        Assert.Equal(Math.Min(cap, 3 * reached), bead.Spirit);
        var latest = bead._RotatePoint!.SceneObject;
        bead.Exit(null!);
        Host.Step();
        Assert.False(latest.IsAlive());
    }
}
