/*
 * Spins the race wheel of the reset dialog and stops it on a race drawn beforehand. EnterState
 * counts the steps and starts Spin, which follows Plan step by step, then stores the new race and
 * moves to the result state. The count must come first, since Plan reads it while it is
 * enumerated. Closing does nothing in this state.
 */
namespace Ombrelis.Features.Equipment;

/// <summary>The wheel turns four times round and slows, in three speeds, to stop on the drawn race.</summary>
public sealed class GRRAnimState(ERace raceResult) : GRRBaseState
{
    public const int Turns = 4;

    public readonly ERace raceResult = raceResult;

    /// <summary>
    /// Positions on the wheel; they must run from 0 without gaps, because step % Races yields them.
    /// </summary>
    public static readonly Dictionary<ERace, int> remappedRace = new()
    {
        [ERace.Beast] = 0,
        [ERace.Human] = 1,
        [ERace.Undead] = 2,
        [ERace.Goblin] = 3,
        [ERace.Elf] = 4,
        [ERace.God] = 5,
        [ERace.Demon] = 6,
    };

    public int steps;
    public int currentStep;

    static int Races => remappedRace.Count;

    public override void EnterState(PopupGearResetRace dialog)
    {
        dialog.EnterSpinning();
        CalculateSteps();
        dialog.StartRoutine(Spin(dialog));
    }

    /// <summary>
    /// Undead gives 2 + 4 * 7 - 0 = 30 steps, and 30 % 7 = 2 is its position again.
    /// </summary>
    public void CalculateSteps() =>
        steps = remappedRace.GetValueOrDefault(raceResult) + Turns * Races - remappedRace[ERace.Beast];

    /// <summary>Each step's wait, in order: a frame on the hidden race, else the phase's delay.</summary>
    public IEnumerable<(int Index, float Delay)> Plan(ERace skipped)
    {
        var skip = remappedRace.TryGetValue(skipped, out var index) ? index : -1;
        for (var step = 1; step <= steps; step++)
        {
            // The last two rounds slow down: of 30 steps, 1 to 16 wait 0.05, 17 to 23 wait 0.1 and
            // 24 to 30 wait 0.25.
            var delay =
                step <= steps - 2 * Races ? 0.05f
                : step <= steps - Races ? 0.1f
                : 0.25f;
            var at = step % Races;
            yield return (at, at == skip ? 0f : delay);
        }
    }

    IEnumerable<Wait> Spin(PopupGearResetRace dialog)
    {
        // CurrentRace is still the old race here, and its position is the one skipped; it is
        // replaced only after the loop.
        foreach (var (index, delay) in Plan(dialog.CurrentRace))
        {
            currentStep++;
            if (delay == 0f)
            {
                yield return Wait.EndOfFrame;
                continue;
            }
            dialog.SetCurrentIdxRace(index);
            yield return Wait.UnscaledSeconds(delay);
        }
        // Set once more because the loop skips the last step when the drawn race equals the old
        // one.
        dialog.SetCurrentIdxRace(steps % Races);
        dialog.CurrentRace = raceResult;
        dialog.MoveToState(dialog.resultState);
    }

    public override void OnCloseClicked(PopupGearResetRace dialog) { }
}
