/*
 * Plays and stops decorative particles taken from BattlePool. PlayParticle spawns one, places it
 * through PlayAParticle and gives it a lifetime; StopParticle returns it early. Pooled objects get
 * reused, so the pool's ticket noted at the start tells whether an object still belongs to the
 * same play.
 */
namespace Ombrelis.Battle;

// Decoration only, so none of it runs in a headless battle.
public sealed partial class EffectManager
{
    const float DefaultParticleSeconds = 4f;

    /// <summary>Each with its pool ticket, since one that ran out may be another's by the time that it is cleared.</summary>
    static readonly OrderedDictionary<SceneObject, long> playingParticles = [];

    static bool ShowsParticles => !PlatformUtils.IsHeadless && IsInstanceValid;

    /// <summary>Particles are known only by their records, so an id alone plays nothing.</summary>
    public static SceneObject? PlayParticle(string particleId, Vector3 pos) => null;

    public static SceneObject? PlayParticle(EffectData? dat, Vector3 pos)
    {
        if (!ShowsParticles || dat is null || GetEffectObjectFromPool(dat) is not { } effect)
            return null;
        // Kept inactive until PlayAParticle has placed and scaled it, so it doesn't show at its
        // old position.
        effect.SetActive(false);
        PlayAParticle(dat, effect, pos, dat.ScaleSize);
        // A record with no positive Duration gets the default of 4 seconds.
        GiveLifetime(
                effect,
                dat.PoolName,
                dat.Duration > 0f ? dat.Duration : DefaultParticleSeconds,
                recordsScale: false
            )
            .Reset();
        return effect;
    }

    public static SceneObject? GetEffectObjectFromPool(EffectData? dat) =>
        PlatformUtils.IsHeadless ? null
        : string.IsNullOrEmpty(dat?.AssetPath)
            ? Fail($"EffectData null or asset path null at id = {dat?.Id ?? "data null"}")
        : BattlePool.Current.Spawn(dat.PoolName);

    public static void PlayAParticle(EffectData dat, SceneObject effObj, Vector3 pos, float scale)
    {
        if (!ShowsParticles)
            return;
        // Unparented and reset first, so nothing of the object's last use carries into the new
        // scale and position.
        effObj.SetParent(null);
        effObj.Transform.ResetLocal();
        (effObj.Transform.LocalScale, effObj.Transform.Position) = (Vector3.One * scale, pos);
        effObj.SetActive(true);
        effObj.GetComponentInChildren<ParticleSystem>()?.Play();
        playingParticles[effObj] = BattlePool.Current.TicketOf(effObj);
        // The delay is added to the sound's time: a Duration of 3 with a delay of 0.5 passes 3.5.
        if (!string.IsNullOrEmpty(dat.SFX))
            SfxManager
                .Instance.OrNull()
                ?.Play3DSkill(dat.SFX, effObj.Transform, dat.SFXDelay, dat.Duration + dat.SFXDelay);
    }

    public static void StopParticle(SceneObject? par)
    {
        if (!ShowsParticles || !par.IsAlive())
            return;
        // A changed ticket means the object was handed out again, so only the stale record goes.
        // An object with no record is still stopped.
        if (playingParticles.Remove(par, out var ticket) && ticket != BattlePool.Current.TicketOf(par))
            return;
        par.GetOrAddComponent<EffectBehaviour>().StopEffect();
    }

    public static void ClearAllPlayingParticles()
    {
        if (!ShowsParticles)
            return;
        // Works on a snapshot, because StopParticle removes entries from playingParticles as it
        // goes.
        StopEffects(playingParticles.Keys.ToList());
        playingParticles.Clear();
    }

    /// <summary>
    /// Empties the caller's own list too, so the same objects aren't stopped twice through it.
    /// </summary>
    public static void StopEffects(List<SceneObject>? effects)
    {
        if (!ShowsParticles)
            return;
        effects?.ForEach(StopParticle);
        effects?.Clear();
    }

    public static void StopEffects(ref SceneObject[]? effects)
    {
        if (!ShowsParticles || effects is null)
            return;
        Array.ForEach(effects, StopParticle);
        // Leaves the caller an empty array in place of the stopped effects.
        effects = [];
    }

    public static IEnumerable<Wait> RoutinePlayParticle(SceneObject objEff, float dur)
    {
        if (PlatformUtils.IsHeadless)
            yield break;
        // Read before the wait: if the effect ends early and its object is reused, the ticket
        // differs and the new play is left running.
        var ticket = BattlePool.Current.TicketOf(objEff);
        yield return Wait.Seconds(dur);
        if (BattlePool.Current.TicketOf(objEff) == ticket)
            StopParticle(objEff);
    }

    public static IEnumerable<Wait> RoutineEffectFollow(SceneObject objEff, Transform followTarget)
    {
        var ticket = BattlePool.Current.TicketOf(objEff);
        // Checked again each frame, so following ends when either side is destroyed or the object
        // passes to another play.
        while (
            !PlatformUtils.IsHeadless
            && objEff.IsAlive()
            && followTarget.IsAlive()
            && BattlePool.Current.TicketOf(objEff) == ticket
        )
        {
            objEff.Transform.Position = followTarget.Position;
            yield return Wait.Frame;
        }
    }
}
