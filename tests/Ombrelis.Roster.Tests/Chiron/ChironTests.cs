using KSignature;

namespace Ombrelis.Roster.Tests;

public sealed class ChironTests : HeroBattleTest
{
    const int Chiron = 17;
    const int Tusker = 104;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void ChironLosesConquestToBlowsShieldsHisFriendsAndHisHornRefillsIt(int skillLevel)
    {
        Start([Chiron, Tusker], [Tusker, Tusker], HeroLevelFor("Rare", skillLevel));
        var chiron = Hero("Chiron");
        var conquest = (ChironAbility1)chiron.skillController!.FindPassiveSkill()!._AbilityController!.CachingInit!;
        var resist = chiron.PhysicResist;
        List<int> spent = [];
        List<ICharacter> taunted = [];
        chiron.skillController.OnAnotherAbility += (_, enemies) => taunted.AddRange(enemies);
        chiron.skillController.FindUltimateSkill()!.OnUseSkill += _ => spent.Add(conquest.StackLost);

        Host.StepUntil(() => conquest.ShieldList.Count > 0 || Battle.gamePhase == GamePhase.END, 60f);
        Assert.NotEmpty(conquest.ShieldList);
        Assert.True(chiron.PhysicResist < resist, "lost conquest left his armour as it was");

        UntilUltimates(chiron, 2);
        Host.Wait(1f);
        Assert.Contains(spent, lost => lost > 0);
        Assert.True(conquest.StackLost < spent[^1] || spent[^1] == 0, "the horn did not spend the lost points");
        Assert.NotEmpty(taunted);
    }

    // A hit of 99 with a quarter taken over: the ally is spared 24 and Chiron loses a conquest point, and a Chiron
    // who cannot be hit still spares the ally and still pays the point, taking nothing himself.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void HisSignatureTakesAShareOfANearbyAllysHitAtTheCostOfAConquestPoint(bool unreachable)
    {
        Start([Chiron, Tusker], [Tusker], 60, 0);
        var chiron = Hero("Chiron");
        var ally = Hero("Tusker");
        var foe = Hero("Tusker", "Enemy");
        var sign = Assert.IsType<ChironSign0>(
            SignatureManager.Instance.listSignatureWithOwner[chiron].Single(each => each is ChironSign0)
        );
        (sign.percentDamageTransfer, sign.RangeCheck) = (25f, 99);
        var conquest = sign.CachAbility1!;
        var points = (int)conquest._CurrentConquest;
        if (unreachable)
            chiron.DoCantBeChosen(new CCValueTimer(10f), this);
        var health = chiron.CurrentHp;

        Assert.Equal(24, sign.OnGetDamage(99f, DamageType.Physical, false, foe, ally));
        Assert.Equal(points - 1, (int)conquest._CurrentConquest);
        Assert.Equal(unreachable, chiron.CurrentHp == health);
    }

    // At level 30 his ultimate's blessing is sent on its way: the effect leaves him and reaches each melee ally.
    [Fact]
    public void HisBlessingFliesFromHimToEachMeleeAlly()
    {
        Start([Chiron, Tusker], [Tusker], 60, 30);
        var chiron = Hero("Chiron");
        var ally = Hero("Tusker");
        var sign = Assert.IsType<ChironSign0>(
            SignatureManager.Instance.listSignatureWithOwner[chiron].Single(each => each is ChironSign0)
        );
        Assert.True(sign.IsLevel30);

        sign.Check();
        var sent = Assert.Single(sign._Vfx!.VFXs);
        var reached = ally.Position + new Vector3(0f, 1f, 0f);
        var away = (sent.Transform.Position - reached).Length;
        // It leaves from the ground under him, turned as its settings say, not aimed at the ally.
        Assert.Equal(0.01f, sent.Transform.Position.Y, 3);
        Assert.Equal(Quaternion.Euler(sign._Vfx.Rotate), sent.Transform.LocalRotation);
        Host.Wait(sign.TimeEffectReched * 0.9f);

        Assert.True(away > 0.5f, "the blessing was sent from where it lands");
        Assert.True(
            (sent.Transform.Position - reached).Length < away * 0.25f,
            $"the blessing stopped at {sent.Transform.Position}, short of {reached}"
        );
        Assert.True(sign._Buff.ContainsKey(ally));
    }
}
