/*
 * Tests SoftCCValueType, a set of timed modifiers on one base value, each with a percent and a
 * flat part. Modifiers go in through AddSoft under an owner, DoUpdate moves their time on and
 * refreshes the cached sum in Extra, and Calculate sums afresh. The tests compare those two sums,
 * then cover stacking, removal by owner, dispels, and the hooks that may alter a modifier on its
 * way in. Two small IModifySoftCCTimer classes serve as such hooks.
 */
namespace Ombrelis.Client.Tests;

public sealed class ModifierSetTests
{
    /// <summary>
    /// The base of 200 turns a percent into a value: 10 percent counts as 20.
    /// </summary>
    readonly SoftCCValueType set = new(200f, canStackFromTheSameSource: true);

    [Theory]
    [InlineData(false, 1, 25f, 25f)]
    [InlineData(true, 1, 10f, 10f)]
    [InlineData(false, 2, 25f, 0f)]
    [InlineData(true, 2, 0f, 0f)]
    [InlineData(false, 3, 0f, 0f)]
    public void AModifierCountsThroughTheStepThatEndsIt(bool fades, int steps, float cached, float live)
    {
        // Worth 10 percent of 200 plus 5, so 25. Fading, it has 2 of its 5 seconds left after one
        // step of 3 and counts 25 × 2/5 = 10.
        SoftCCValueTimer timer = new(5f, percent: 10f, flatValue: 5f, fades);
        Assert.Equal(25f, set.AddSoft(timer, null, null));

        for (var i = 0; i < steps; i++)
            set.DoUpdate(3f);

        // The second step passes the end at 5 seconds, yet Extra still holds 25 while Calculate
        // gives 0; Extra follows one step later.
        Assert.Equal(cached, set.Extra, 0.001f);
        Assert.Equal(live, set.Calculate(), 0.001f);
        // Running out does not take a timer from the set; it stays stored and counts for nothing.
        Assert.True(set.IsExists(timer, null));
    }

    // A stat block's nought row leaves the step with nothing to sum; a real modifier after it, or one that a set's own
    // modifier made into something, is summed as ever, in the order applied.
    [Theory]
    [InlineData(0f, 0f, 0f)]
    [InlineData(0f, 7f, 7f)]
    [InlineData(3f, 0f, 3f)]
    public void ANoughtRowAddsNothingAndLeavesWhatFollowsCounted(float madeInto, float after, float sum)
    {
        // Added before the nought row, so that its flat 3 reaches that row. The row must then
        // count, although it was marked nought when handed over.
        if (madeInto != 0f)
            set.AddModifier(new Flattening(madeInto));
        set.AddSoft(new __BuffConst(TimerConstant.TIME_BATTLE, 0f, 0f) { IsNought = true }, "block", null);
        // This step runs with nothing but the block's row, so a modifier added later must still be
        // picked up by the next one.
        set.DoUpdate(1f);
        Assert.Equal(madeInto, set.Extra);
        if (after != 0f)
            set.AddSoft(new(9f, 0f, after), "aura", null);

        set.DoUpdate(1f);

        Assert.Equal((sum, sum), (set.Extra, set.Calculate()));
    }

    sealed class Flattening(float flat) : IModifySoftCCTimer
    {
        public void Modify(object owner, CCharacter? target, ref SoftCCValueTimer timer) => timer.flatValue += flat;
    }

    [Theory]
    [InlineData(true, 111f)]
    [InlineData(false, 110f)]
    public void AnOwnersSecondModifierStacksOrReplaces(bool stacks, float sum)
    {
        // Stacking gives 1 + 10 + 100 = 111; otherwise the curse's 10 replaces its 1 and leaves
        // 110. The aura has another owner and counts either way.
        set.CanStackFromTheSameSource = stacks;
        set.AddSoft(new(9f, 0f, 1f), "curse", null);
        set.AddSoft(new(9f, 0f, 10f), "curse", null);
        set.AddSoft(new(9f, 0f, 100f), "aura", null);
        Assert.Equal(sum, set.Calculate());

        Assert.Equal((true, false), (set.RemoveSoft("curse"), set.RemoveSoft("stranger")));
        Assert.Equal((100f, false), (set.Calculate(), set.IsExistsWithoutTimer("curse")));
    }

    [Theory]
    [InlineData(true, "..xx..x.")]
    [InlineData(false, "..xxx..x")]
    public void DispelsAndCleansesGoByKindAndSign(bool dispel, string ended)
    {
        // The strings follow this order. The two const modifiers survive both calls. The
        // __BuffTimer of -5 and the __DebuffTimer of +5 end in both, once by kind and once by
        // sign; the __DebuffTimer of 0 goes by kind alone, and the plain timers by sign, so the
        // plain 0 stays.
        SoftCCValueTimer[] timers =
        [
            new __BuffConst(9f, 5f, -5f),
            new __DeBuffConst(9f, 5f, -5f),
            new __BuffTimer(9f, -5f, 0f),
            new __DebuffTimer(9f, 5f, 0f),
            new __DebuffTimer(9f, 0f, 0f),
            new(9f, 0f, 0f),
            new(9f, 0f, 5f),
            new(9f, -5f, 0f),
        ];
        foreach (var timer in timers)
        {
            set.AddSoft(timer, this, null);
            // An ended timer may stay stored, as the expiry test shows, so this callback takes it
            // out and lets the last assertion expect it gone.
            timer.DoRemove = () => set.RemoveSoft(timer, this);
        }

        if (dispel)
            set.RemovePositive();
        else
            set.RemoveNegative();

        Assert.Equal(ended, string.Concat(timers.Select(timer => timer.IsCompleted() ? 'x' : '.')));
        Assert.All(timers, timer => Assert.Equal(!timer.IsCompleted(), set.IsExists(timer, this)));
    }

    [Fact]
    public void AValueModifierMayReplaceWhatIsStored()
    {
        set.AddModifier(new Doubler());
        Assert.Equal((14f, 14f), (set.AddSoft(new(9f, 0f, 7f), this, null), set.Calculate()));
    }

    [Fact]
    public void ASetNeverModifiedAnswersEveryQueryEmptyAndStillTakesItsFirstModifier()
    {
        var doubler = new Doubler();
        set.RemoveModifier(doubler);
        set.DoUpdate(1f);
        set.RemovePositive();
        set.RemoveAll();
        Assert.Equal((0f, 0f, 0f), (set.Extra, set.Calculate(), set.RemoveSoft(new(9f, 0f, 7f), this)));
        Assert.Equal((false, false), (set.RemoveSoft(this), set.IsExistsWithoutTimer(this)));

        // From here the set is used for the first time. The first 7 is stored as 14 and keeps that
        // after the modifier is removed; the second stays 7, which makes 21.
        set.AddModifier(doubler);
        set.AddSoft(new(9f, 0f, 7f), this, null);
        set.RemoveModifier(doubler);
        Assert.Equal((7f, 21f), (set.AddSoft(new(9f, 0f, 7f), this, null), set.Calculate()));
        Assert.Equal([this], set.Effected.Keys);
    }

    sealed class Doubler : IModifySoftCCTimer
    {
        /// <summary>
        /// Puts a new timer in place of the one handed in, where Flattening changes it in place, so
        /// the set must store what comes back through the reference.
        /// </summary>
        public void Modify(object owner, CCharacter? target, ref SoftCCValueTimer timer) =>
            timer = new(timer) { flatValue = timer.flatValue * 2f };
    }
}
