/*
 * Drives a unit from cell to cell by force until its hops run out or its hold ends. StartHex and
 * StartTerror reckon the hops and fill one ForcedHops, which the whole run shares. The matching
 * recursive method then decides whether to go on: if so, Hop takes a cell and calls that method
 * again on landing; if not, the method restores the visuals and removes the timer from _Hex or
 * _Terrify.
 */
namespace Ombrelis.Battle;

// A hexed unit becomes a small model that hops about, a hop a second; a terrified one runs from cell to cell, two
// hops a second. Each hop is a jump that starts the next when it lands.
public partial class CCharacter
{
    const float HopHeight = 0.1f;
    const string HexModel = "Effects/Other/Jubaba_Passive_Hex";
    const string HexEnd = "Effects/Other/Jubaba_Passive_VFX";
    static readonly Vector3 HexScale = new(2f, 2f, 2f);

    /// <summary>One forced jump of a run of them, and what the run needs to go on.</summary>
    public sealed record ForcedHops(
        CCValueTimer Timer,
        BaseCharacter Victim,
        BaseCharacter? Caster,
        int Total,
        float TotalTime,
        VFXSettings? EndEffect = null,
        ChessPrefabTransformInformation? OwnModel = null,
        SceneObject? HexObject = null
    )
    {
        public int Done { get; set; }
    }

    void StartHex(CCValueTimer timer, object owner, List<VFXSettings>? effects)
    {
        if (this is not BaseCharacter victim)
            return;
        // The two effects fall back separately: a list of one entry gives its own model with the
        // default end effect.
        var model = effects is { Count: > 0 } ? effects[0] : new(HexModel, timer.TotalTime) { Scale = HexScale };
        var end = effects is { Count: > 1 } ? effects[1] : new(HexEnd, timer.TotalTime) { Scale = HexScale };
        var controller = victim.GetComponent<BaseController>().OrNull();
        var own = controller?.ChessPrefabTransformInformation.OrNull();
        var hex = EffectManager.IsInstanceValid ? model.Spawn(victim.Transform, false) : null;
        // Tested before the unit's own model is hidden, because the end of a run is what shows it
        // again.
        if (!IsHexed)
            return;
        own?.SceneObject.SetActive(false);
        if (controller is IReplayObject recorded)
            ReplayManager.Instance.OrNull()?.RegisterSetHeroActive(recorded, false);
        hex?.Transform.LocalPosition = Vector3.Zero;
        var caster = owner as BaseCharacter ?? victim;
        // Part seconds are cut: 2.5 seconds give 2 hops of 1.25 seconds each, and less than one
        // second gives none, so the run ends at once.
        DoHexRecursiveJump(new(timer, victim, caster, (int)timer.TotalTime, timer.TotalTime, end, own, hex));
    }

    void StartTerror(CCValueTimer timer, object owner)
    {
        if (this is not BaseCharacter victim)
            return;
        Animation()?.OnStartMove(1f);
        // A time that is not finite gives no hops, so the run ends at its first check; 2.5 seconds
        // give 4 hops of 0.625 seconds each.
        var hops = float.IsFinite(timer.TotalTime) ? 2 * (int)timer.TotalTime : 0;
        DoTerrifyRecursiveJump(new(timer, victim, owner as BaseCharacter, hops, timer.TotalTime));
    }

    public void DoHexRecursiveJump(ForcedHops hops)
    {
        var victim = hops.Victim;
        // Read again at each landing, so a hold that ends in mid-air still lets the jump finish.
        if (victim.OrNull() is not null && !victim.IsDied && victim.IsHexed && hops.Done < hops.Total)
        {
            Hop(hops, () => DoHexRecursiveJump(hops));
            return;
        }
        if (victim.OrNull() is { IsDied: true })
            Animation()?.OnDead(victim);
        if (EffectManager.IsInstanceValid)
            hops.EndEffect?.Spawn(null, false)?.Transform.Position = victim.Position;
        hops.OwnModel.OrNull()?.SceneObject.SetActive(true);
        if (victim.GetComponent<BaseController>().OrNull() is IReplayObject recorded)
            ReplayManager.Instance.OrNull()?.RegisterSetHeroActive(recorded, true);
        if (hops.HexObject.OrNull() is { } hex)
            BattlePool.Current.Despawn(hex);
        _Hex.Remove(hops.Timer, hops.Caster);
    }

    public void DoTerrifyRecursiveJump(ForcedHops hops)
    {
        var victim = hops.Victim;
        // A controller of another kind, or an AI without a behaviour, does not stop the run.
        // Stasis ends it rather than pausing it, since the timer is then removed.
        var mayRun =
            victim.OrNull() is not null
            && !victim.IsDied
            && (victim.GetComponent<BaseController>() is not AIController ai || ai.aIBehavior?.CanMove() != false)
            && !victim.IsStasis
            && victim.IsTerrify
            && hops.Done < hops.Total;
        if (mayRun)
        {
            Hop(hops, () => DoTerrifyRecursiveJump(hops));
            return;
        }
        if (victim.OrNull() is { IsDied: true })
            Animation()?.OnDead(victim);
        Animation()?.OnEndMove();
        _Terrify.Remove(hops.Timer, hops.Caster);
    }

    void Hop(ForcedHops hops, Action next)
    {
        // Counted before the search: a unit with no free cell calls next without a wait, and the
        // count is what ends that recursion.
        hops.Done++;
        var victim = hops.Victim;
        if (
            BoardSet.Current is not { } board
            || board.FindRandomEmptySquareSurround(victim.PosX, victim.PosY) is not { } cell
        )
        {
            next();
            return;
        }
        // The board gives the target cell to this unit before the jump starts, not on landing.
        board.ReleasePiece(victim.GridPoint);
        board.SetPiece(victim.SceneObject, cell.GridPoint);
        // Total is above zero here, as both callers come only with Done below it.
        var duration = hops.TotalTime / hops.Total;
        if (!AbilityManager.IsInstanceValid)
        {
            victim.Transform.Position = cell.Position;
            After(duration, next);
            return;
        }
        AbilityManager.Run(
            AbilityManager.IEJumpTo(
                victim.Transform,
                victim.Position,
                cell.Position,
                HopHeight,
                duration,
                cell.Position,
                next,
                false
            )
        );
    }

    CharacterAnimatorController? Animation() => GetComponent<CharacterAnimatorController>().OrNull();
}
