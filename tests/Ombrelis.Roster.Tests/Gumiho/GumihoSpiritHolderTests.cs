using KSignature;

namespace Ombrelis.Roster.Tests;

public sealed class GumihoSpiritHolderTests : HeroBattleTest
{
    const int Gumiho = 30;
    const int Tusker = 104;

    [Theory]
    [InlineData(0)]
    [InlineData(5)]
    public void HerSpiritsSpinOnOneHolderHitAfterHitWhateverHerCap(int cap)
    {
        Start([Gumiho, Tusker], [Tusker, Tusker], 60, 0);
        var gumiho = Hero("Gumiho");
        var bead = SignatureManager.Instance.listSignatureWithOwner[gumiho].OfType<GumihoSign0>().Single();
        bead.MaxSpirit = cap;
        List<ICharacter> hit = [Hero("Tusker", "Enemy")];

        for (var i = 0; i < 3; i++)
            bead._TakeSpirit(gumiho, hit);

        Assert.Single(gumiho.SceneObject.Children, child => child.Name == "GumihoSpirits");
        Assert.Equal(Math.Min(cap, 3), bead.Spirit);
        bead.Exit(null!);
        Host.Step();
        Assert.DoesNotContain(gumiho.SceneObject.Children, child => child.Name == "GumihoSpirits" && child.IsAlive());
    }
}
