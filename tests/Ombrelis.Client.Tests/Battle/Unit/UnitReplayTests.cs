/*
 * Records a unit's state with OnReplaySerialize and feeds the packets back through
 * OnReplayDeserialize. Serialising is stateful: the first call writes the starting state and later
 * ones write what has changed since, so each call uses up the pending changes. The Types and
 * Packets helpers serialise too, which makes the order and number of their calls part of each
 * test.
 */
namespace Ombrelis.Client.Tests;

public sealed class UnitReplayTests : UnitTest
{
    readonly AIController unit;

    public UnitReplayTests()
    {
        unit = Fighter("22");
        // Play checks this id on each packet it hands back to the unit.
        unit.SetReplayId(7);
    }

    [Fact]
    public void PlaybackStopsEveryComponentOfTheGamesCodeButTheModelInformationAndLeavesTheEnginesOn()
    {
        // The model is a child of the unit, so the test also shows that the switch-off reaches
        // components below the unit's own object.
        var model = new SceneObject("model", unit.SceneObject);
        var (shadow, info) = (
            model.AddComponent<PlanarShadow>(),
            model.AddComponent<ChessPrefabTransformInformation>()
        );
        var (animator, puppet) = (model.AddComponent<Animator>(), model.AddComponent<Puppet>());

        unit.OnPreparePlayback();

        Assert.Equal(
            (false, false, true, true, true),
            (unit.Enabled, shadow.Enabled, info.Enabled, animator.Enabled, puppet.Enabled)
        );
    }

    [Fact]
    public void AUnitThatChangesNothingWritesNothing()
    {
        Assert.NotNull(unit.OnReplaySerialize());
        // With nothing to write the result is null, not an empty list, hence the fallback to an
        // empty list in the helpers.
        Assert.Null(unit.OnReplaySerialize());
    }

    [Fact]
    public void TheFirstFrameHealsTheWholeHealthAndALaterLossIsADamage()
    {
        // Damage is the previous health minus the present one, and the first frame counts from
        // zero: 0 - 1000 = -1000. Later 1000 - 500 = 500. The percent field is a share from 0 to
        // 1.
        var first = Packets(ReplayType.HP).Single();
        Assert.Equal((1f, -1000f), (first.currentHPPercent, first.damage));

        unit.LiveCharacter.AttributeRef.currentHP = 500;
        var later = Packets(ReplayType.HP).Single();
        Assert.Equal((0.5f, 500f), (later.currentHPPercent, later.damage));
    }

    [Fact]
    public void PlaybackRestoresHealthFromItsShareOfTheMaximum()
    {
        unit.LiveCharacter.AttributeRef.currentHP = 250;
        var recorded = unit.OnReplaySerialize()!;
        // Health is moved away from the recorded value so that playback has something to restore:
        // 0.25 of 1000 is 250.
        unit.LiveCharacter.AttributeRef.currentHP = 1000;

        foreach (var bytes in recorded)
            Play(bytes);

        Assert.Equal(250f, unit.LiveCharacter.CurrentHp);
    }

    [Fact]
    public void ADeathIsWrittenOnceEvenAfterAResurrection()
    {
        unit.LiveCharacter.IsDied = true;
        Assert.Single(Types(), ReplayType.CHARACTER_DIED);
        unit.LiveCharacter.IsDied = false;
        // Serialising while the unit is alive lets the recorder see the revival, so the second
        // death is a real change and is still not written.
        Types();
        unit.LiveCharacter.IsDied = true;
        Assert.DoesNotContain(ReplayType.CHARACTER_DIED, Types());
    }

    [Fact]
    public void AMoveAndATurnArePlayedBack()
    {
        // Uses up the starting state, leaving the move and the turn as the changes to record.
        unit.OnReplaySerialize();
        unit.Transform.Position = new(1f, 0f, 2f);
        // An angle above 180 degrees shows that the recorded turn comes back as 270.
        unit.Transform.Rotation = Quaternion.Euler(0f, 270f, 0f);
        var recorded = unit.OnReplaySerialize()!;
        unit.Transform.Position = Vector3.Zero;
        unit.Transform.Rotation = Quaternion.Identity;

        foreach (var bytes in recorded)
            Play(bytes);

        Assert.True(unit.Transform.Position.IsNear(new(1f, 0f, 2f)));
        Assert.Equal(270f, unit.Transform.EulerAngles.Y, 0.01f);
    }

    /// <summary>
    /// The magician trick's damage panel adds up what every hero on the board dealt, a fallen one too, so the watched
    /// total never drops when a hero dies; the circus's own units count for nothing. The battle controller reads it.
    /// </summary>
    [Fact]
    public void TheMagicTrickSumCountsEveryHeroOnTheBoardDeadOrAliveAndIsReadByTheBattle()
    {
        Battle.gameMode = GameMode.MAGICIAN_TRICK;
        // The second fighter is on team 1, so its 5000 must stay out of the sum: 300 + 400 = 700.
        var (fallen, circus) = (Fighter("21"), Fighter("23", team: 1));
        (unit.LiveCharacter.totalDealDamage, fallen.LiveCharacter.totalDealDamage) = (300, 400);
        circus.LiveCharacter.totalDealDamage = 5000;
        fallen.LiveCharacter.IsDied = true;
        Battle.heroesManager = new ChessManager(Battle);
        foreach (var each in new[] { unit, fallen, circus })
        {
            each.LiveCharacter.gameManager = Battle;
            Battle.heroesManager.Add(each);
        }

        var sums = (unit.OnReplaySerialize() ?? [])
            .Where(bytes =>
                ReplayCommonPacket.Read<ReplayCommonPacket>(bytes).replayType == ReplayType.MAGICTRICK_DAMAGE
            )
            .Select(ReplayCommonPacket.Read<ReplayIntPacket>)
            .ToList();

        var sum = Assert.Single(sums);
        // The packet comes out of the unit's own serialising but carries the battle's replay id,
        // so it is addressed to the battle on playback.
        Assert.Equal((700, Battle.replayObjectId), (sum.value, sum.replayObjectId));
    }

    /// <summary>
    /// Reads the common header first to learn the type, then passes on the same complete bytes. A
    /// packet meant for another object fails the id check.
    /// </summary>
    void Play(byte[] bytes)
    {
        var header = ReplayCommonPacket.Read<ReplayCommonPacket>(bytes);
        Assert.Equal(7, header.replayObjectId);
        unit.OnReplayDeserialize(header.replayType, bytes);
    }

    /// <summary>
    /// Lists the types of one serialising pass. Calling it just to discard the result still
    /// advances the recorder.
    /// </summary>
    List<ReplayType> Types() =>
        [
            .. (unit.OnReplaySerialize() ?? []).Select(bytes =>
                ReplayCommonPacket.Read<ReplayCommonPacket>(bytes).replayType
            ),
        ];

    /// <summary>
    /// Filters by header before reading the full packet. Matches are read as ResetHPChangedPacket
    /// whatever type is asked for, so the argument must be a type with that layout, as HP is.
    /// </summary>
    List<ResetHPChangedPacket> Packets(ReplayType type) =>
        [
            .. (unit.OnReplaySerialize() ?? [])
                .Where(bytes => ReplayCommonPacket.Read<ReplayCommonPacket>(bytes).replayType == type)
                .Select(ReplayCommonPacket.Read<ResetHPChangedPacket>),
        ];
}
