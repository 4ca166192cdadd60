/*
 * Checks which signatures a hero starts, how they are found again and how they end. The
 * constructor replaces the signature table and registers a Marked template for each name except
 * MissingSign; SignatureManager.Set then picks a table column by level and starts copies of the
 * templates it names. Running copies are held both by owner and in one flat list, and EndBattle
 * empties both. The proximity test stands apart and drives its sign directly.
 */
using KSignature;

namespace Ombrelis.Client.Tests.Battle;

public sealed class SignatureManagerTests : SkillTest
{
    const int HeroId = 77;

    public SignatureManagerTests()
    {
        var table = GameConfigManager.configSignatureAbility;
        // The table is static, so the previous one is put back when the host's world ends;
        // otherwise later tests would read this one.
        Host.World.Ended += () => GameConfigManager.configSignatureAbility = table;
        GameConfigManager.configSignatureAbility = new();
        // The Sign10 text holds an empty part and a name with no ability behind it. Both must be
        // passed over without stopping the names after them.
        GameConfigManager.configSignatureAbility.LoadFromJson(
            $$"""
            [{id:{{HeroId}}, name:'Ava', Sign0:'LowSign', Sign10:'MidSign||MissingSign|OtherSign',
              Sign20:'HighSign', Sign30:'TopSign'}]
            """
        );
        // Abilities are stored under upper-case names, while the table spells them in mixed case.
        foreach (var name in (string[])["LowSign", "MidSign", "OtherSign", "HighSign", "TopSign"])
            Abilities.AllAbility[name.ToUpperInvariant()] = new Marked { Name = name };
        (Unit.id, Unit.tier) = (HeroId, 4);
        // The manager is a singleton, so signatures left running by an earlier test are dropped
        // first.
        SignatureManager.Instance.EndBattle();
    }

    public override void Dispose()
    {
        SignatureManager.Instance.EndBattle();
        base.Dispose();
    }

    /// <summary>
    /// Tier 3 gets nothing at any of the levels tried, nor does level -1. Otherwise the highest
    /// column not above the level wins: 9 stays on Sign0, 29 on Sign20, and 45 still uses Sign30.
    /// Set raises the event and runs one update for each signature started.
    /// </summary>
    [Theory]
    [InlineData(4, -1, "")]
    [InlineData(3, 30, "")]
    [InlineData(4, 0, "LowSign")]
    [InlineData(4, 9, "LowSign")]
    [InlineData(4, 10, "MidSign,OtherSign")]
    [InlineData(4, 29, "HighSign")]
    [InlineData(4, 30, "TopSign")]
    [InlineData(4, 45, "TopSign")]
    public void AHeroStartsTheSignaturesOfItsLevelsColumnInOrder(int tier, int level, string started)
    {
        Unit.tier = tier;
        var raised = 0;
        Unit.OnSignatureInit += _ => raised++;

        SignatureManager.Instance.Set(Unit, level);

        var names =
            SignatureManager.Instance.listSignatureWithOwner.GetValueOrDefault(Unit)?.Select(sign => sign.Name) ?? [];
        Assert.Equal(started, string.Join(",", names));
        Assert.Equal(SignatureManager.Instance.listSignatureAfterStart.Count, raised);
        Assert.All(SignatureManager.Instance.listSignatureAfterStart, sign => Assert.Equal(1, ((Marked)sign).Updates));
    }

    [Fact]
    public void TheFoundSignatureIsTheRunningCopyOfItsClassAtItsIndex()
    {
        SignatureManager.Instance.Set(Unit, 10);

        // The index counts started signatures, not parts of the table text: OtherSign is the
        // fourth part but has index 1. An index past the end or a null owner gives null.
        var second = SignatureManager.Find<Marked>(Unit, 1);
        Assert.NotNull(second);
        Assert.Equal("OtherSign", second.Name);
        Assert.NotSame(Abilities.AllAbility["OTHERSIGN"], second);
        Assert.Null(SignatureManager.Find<Marked>(Unit, 2));
        Assert.Null(SignatureManager.Find<Marked>(null, 0));
    }

    [Fact]
    public void EveryCopyHearsTheEndOfTheBattleAndTheResetClearsItOnce()
    {
        SignatureManager.Instance.Set(Unit, 10);
        // The list is copied because EndBattle empties it, and the counters are read from these
        // objects afterwards.
        var copies = SignatureManager.Instance.listSignatureAfterStart.Cast<Marked>().ToList();

        SignatureManager.Instance.EndBattle();
        Abilities.ClearAll();

        Assert.Empty(SignatureManager.Instance.listSignatureAfterStart);
        Assert.Empty(SignatureManager.Instance.listSignatureWithOwner);
        Assert.All(copies, copy => Assert.Equal((1, 1, 1), (copy.Ended, copy.Exits, copy.Clears)));
    }

    [Fact]
    public void ATableNameOfAnAbilityThatIsNoSignatureStartsItButIsFoundAsNoSignature()
    {
        // Plain derives from BaseAbility but not BaseSignature. It is started and kept under its
        // owner, while Find returns null for it.
        Abilities.AllAbility["HIGHSIGN"] = new Plain { Name = "HighSign" };

        SignatureManager.Instance.Set(Unit, 20);
        var started = Assert.Single(SignatureManager.Instance.listSignatureWithOwner[Unit]);
        var found = SignatureManager.Find<Marked>(Unit, 0);
        SignatureManager.Instance.EndBattle();

        Assert.IsType<Plain>(started);
        Assert.Null(found);
        Assert.Single(Abilities.AllScriptableObjectBeCreatedInRuntime.OfType<Plain>());
    }

    [Fact]
    public void ABossCalledByItselfGetsItsSignatures()
    {
        var character = new SceneObject("boss").AddComponent<BossCharacter>();
        (character.id, character.tier, character.levelSignature) = (HeroId, 5, 10);

        SignatureManager.Instance.Set(character, 10);

        Assert.Equal(2, SignatureManager.Instance.listSignatureWithOwner[character].Count);
    }

    /// <summary>
    /// Updates come every 0.25 seconds, so an interval of 0.5 makes the first check on the second
    /// update, and an interval of 0 on the first. Two neighbours are found each time, which meets a
    /// need of 2 but never 3. The clock is not reset by a check: six updates leave it at 1.5.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 2, "-,on,on,on,on,on")]
    [InlineData(0f, 2, "on,on,on,on,on,on")]
    [InlineData(0.5f, 3, "-,-,-,-,-,-")]
    public void AProximitySignatureChecksItsNeighboursAtItsInterval(float interval, int needed, string states)
    {
        Near sign = new()
        {
            _Finder = new Found(2),
            AmountAvailable = needed,
            _Interval = interval,
            _Owner = Unit,
        };
        List<string> seen = [];

        for (var update = 0; update < 6; update++)
        {
            sign.DoUpdate(null!, 0.25f);
            seen.Add(sign._IsPromimitied ? "on" : "-");
        }

        Assert.Equal(states, string.Join(",", seen));
        Assert.Equal(1.5f, sign._CurrentTime);
    }

    sealed class Near : ProximitySign
    {
        public override void Initialize(AbilityController controller) { }

        public override void Exit(AbilityController controller) { }

        public override void Clear() { }

        protected override void SwitchOn() { }

        protected override void SwitchOff() { }
    }

    sealed class Found(int count) : TargetBehaviour
    {
        /// <summary>
        /// Returns the caster repeated, so duplicates count as neighbours. It throws when the
        /// caster is not a character, which makes the test fail if the sign searches without its
        /// owner.
        /// </summary>
        public override List<ICharacter> Func(IAbilityExecuter? Caster, Vector3 Position) =>
            [.. Enumerable.Repeat<ICharacter>(Caster as ICharacter ?? throw new InvalidOperationException(), count)];
    }

    sealed class Plain : BaseAbility
    {
        public override void DoActions(AbilityController controller, float deltaTime) { }

        public override void TurnOffVFX() { }

        public override void Initialize(AbilityController controller) { }

        public override void DoUpdate(AbilityController controller, float deltaTime) { }

        public override void Exit(AbilityController controller) { }
    }

    sealed class Marked : BaseSignature
    {
        public int Updates;
        public int Ended;
        public int Exits;
        public int Clears;

        public override void Initialize(AbilityController controller) { }

        public override void DoUpdate(AbilityController controller, float deltaTime) => Updates++;

        public override void Exit(AbilityController controller) => Exits++;

        public override void Clear() => Clears++;

        public override void OnEndBattle() => Ended++;
    }
}
