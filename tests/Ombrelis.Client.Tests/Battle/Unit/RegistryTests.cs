/*
 * Tests the registry that numbers characters and finds them by that number, along with the timing
 * of a single attack swing. Registry tests call Clear first, so numbering starts from 0, then add,
 * remove or destroy units and look at both the numbers and the lookups. The swing test needs no
 * registry; it feeds in times directly.
 */
using DRAV.GameDefine;

namespace Ombrelis.Client.Tests;

public sealed class RegistryTests : IDisposable
{
    readonly HeadlessHost host = new();
    /// <summary>
    /// Declared after the host on purpose: initializers run in textual order, and this one already
    /// creates a scene object.
    /// </summary>
    readonly CCharacterManager registry = new SceneObject("registry").AddComponent<CCharacterManager>();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Numbers are not reused: after the first unit leaves, the next gets 3 and not the free 0. The
    /// others can still be found by their old numbers, so lookup cannot be a plain list position.
    /// Removed units go back to -1, and removing one again returns false.
    /// </summary>
    [Fact]
    public void NumbersRiseAndKeepNamingTheirUnitsAfterARemoval()
    {
        registry.Clear();
        var (a, b, c) = (Unit("a"), Unit("b"), Unit("c"));
        foreach (var unit in (BaseCharacter[])[a, b, c])
            registry.Add(unit);
        Assert.Equal((0, 1, 2), (a.UDID, b.UDID, c.UDID));
        Assert.Same(b, registry.GetByUDID(1));

        Assert.True(registry.Remove(a));
        var d = Unit("d");
        registry.Add(d);
        Assert.Equal((-1, 3), (a.UDID, d.UDID));
        Assert.Same(c, registry.GetByUDID(2));
        Assert.Same(d, registry.GetByUDID(3));
        Assert.Null(registry.GetByUDID(0));
        Assert.False(registry.Remove(a));
    }

    /// <summary>
    /// An illusion is neither numbered nor listed, so COUNTER stays at -1, its value before any
    /// number is given out.
    /// </summary>
    [Fact]
    public void IllusionsGetNoNumber()
    {
        registry.Clear();
        var illusion = Unit("illusion");
        illusion._Type = CharacterType.Illusions;
        registry.Add(illusion);
        Assert.Equal((-1, 0), (registry.COUNTER, registry.AllCharacter.Count));
    }

    [Fact]
    public void ACheckForgetsTheUnitsThatAreGone()
    {
        registry.Clear();
        var (kept, gone) = (Unit("kept"), Unit("gone"));
        registry.Add(kept);
        registry.Add(gone);
        gone.SceneObject.DestroyNow();
        registry.ReCheck();
        Assert.Equal([kept], registry.AllCharacter);
        Assert.Null(registry.GetByUDID(1));
    }

    /// <summary>
    /// Speed 2 makes a swing last 1 / 2 = 0.5 s, and the 0.4 share puts the blow 0.2 s in, at 10.2.
    /// At 10.25 half the swing is done. A speed change of 0.0001 counts as no change.
    /// </summary>
    [Fact]
    public void ASwingIsTimedFromItsSpeed()
    {
        AttackTimeInstance swing = new();
        swing.ResetData(2f, 0.4f, 10f);
        Assert.Equal((10.2f, 10.5f, 10.5f), (swing.TimeAttackPoint, swing.TimeAttackEnd, swing.TimeCanAttackNext));
        Assert.Equal(0.5f, swing.Progress(10.25f), 0.0001f);
        Assert.False(swing.HasChanged(2.0001f, 0.4f));
        Assert.True(swing.HasChanged(4f, 0.4f));

        // The new times are still measured from the start at 10: the swing now lasts 0.25 s, with
        // the blow halfway at 10.125.
        swing.UpdateTime(4f, 0.5f);
        Assert.Equal((10.125f, 10.25f), (swing.TimeAttackPoint, swing.TimeAttackEnd));
        Assert.Equal(AttackMoveState.Idle, swing.State);
    }

    static BaseCharacter Unit(string name) => new SceneObject(name).AddComponent<BaseCharacter>();
}
