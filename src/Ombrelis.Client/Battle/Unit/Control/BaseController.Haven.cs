/*
 * Plays out a unit's end as a routine that other calls can interrupt. OnRealDead starts GoToHaven
 * and keeps its handle in DeathTween, through which OnResurrect and RemoveDeadTweenForIdle stop
 * it. GoToHaven advances once a frame by the ability clock's step, has Fade thin or sink the
 * model, and calls Restore when the fade time runs out. OnVictory stands apart: it stops the
 * unit's attacks and shows a passing effect above it.
 */
namespace Ombrelis.Battle;

// What a unit's model does when it wins, dies or comes back: it celebrates, lies, fades and leaves the board, or
// returns to its feet.
public partial class BaseController
{
    const float VictoryHeight = 3f;
    const float VictoryShown = 4f;
    const float FadeTime = 2f;
    const float VanishedEnough = 4f;
    const float LingerTime = 7f;
    const float LingerFadeFrom = 5f;
    const float SinkSpeed = 2f;
    /// <summary>
    /// Matched exactly against the scene object's name, so renaming the object changes how its body
    /// ends.
    /// </summary>
    static readonly string[] Lingering = ["LeHy", "Tidus"];

    public virtual void OnVictory()
    {
        if (Character is not { } unit)
            return;
        // Set directly rather than through SetAttackState, so a pending skill cannot block it and
        // OnEndAttack is not raised. IsVictory then keeps CanUpdateAttackTime false.
        unit.IsAttacking = false;
        unit.IsVictory = true;
        if (BattlePool.Current.Spawn("Victory", unit.Position + new Vector3(0f, VictoryHeight, 0f)) is { } cheer)
            BattlePool.Current.Despawn(cheer, VictoryShown);
    }

    public virtual void OnRealDead(CCharacter character)
    {
        // The routine starts only on a live, active object that still has its unit; otherwise
        // DeathTween is left as it was.
        if (!IsDestroyed && !SceneObject.IsDestroyed && SceneObject.ActiveInHierarchy && Character.OrNull() is not null)
            DeathTween = StartRoutine(GoToHaven());
    }

    public virtual void OnResurrect(CCharacter character, bool forceAnimIdle)
    {
        charAnimContainer.OrNull()?.ActiveVfxResurrect();
        // Stopped before the animator is told, so the death routine cannot go on fading or hiding
        // a body that is getting up.
        DeathTween?.Stop();
        CharAnimator.OrNull()?.OnResurrect(character, forceAnimIdle);
    }

    public void RemoveDeadTweenForIdle()
    {
        // Does nothing unless a death routine is running, so a living unit is not forced into idle
        // by this call.
        if (DeathTween is not { IsRunning: true } tween)
            return;
        tween.Stop();
        DeathTween = null;
        CharAnimator.OrNull()?.OnForceIdle();
        // A stopped routine does not reach Restore, so the texture and shadow are put back here.
        ChessPrefabTransformInformation.OrNull()?.ResetTexture();
        ChessPrefabTransformInformation.OrNull()?.ShowShadow();
    }

    /// <summary>The body lies a while, then fades or sinks, and leaves the board. Two heroes stay where they fell.</summary>
    public IEnumerable<Wait> GoToHaven()
    {
        var (timeToFade, timeVanish, isModelVanished, IsHideShadow) = (0f, 0f, false, false);
        // The clock starts at 2, not 0, so VanishedEnough, at 4, is reached after about 2 seconds
        // of counting.
        timeSinceDied = 2f;
        Character?.ResetNegativeCC();
        _Trail?.RemoveAll();
        // A ghosted unit waits here with the clock standing still. If the unit disappears
        // meanwhile, the wait ends and the check below leaves the routine.
        while (Character.OrNull() is { IsGhosted: true })
            yield return Wait.Frame;
        hudController.OrNull()?.Hide();
        if (Character.OrNull() is null)
            yield break;
        if (Array.IndexOf(Lingering, SceneObject.Name) >= 0)
        {
            while (timeToFade <= FadeTime)
            {
                // timeToFade starts counting once timeVanish reaches 5 and passes 2 at about 7,
                // which ends the loop. In this branch it is only a timer: no material is changed
                // and the object stays active.
                if (timeVanish <= LingerTime)
                {
                    var dt = AbilityManager.__DELTATIME;
                    (timeSinceDied, timeVanish) = (timeSinceDied + dt, timeVanish + dt);
                    charAnimContainer.OrNull()?.ActiveVfxDead();
                    if (timeVanish >= LingerFadeFrom)
                        timeToFade += dt;
                }
                yield return Wait.Frame;
            }
            yield break;
        }
        var model = GetComponentInChildren<ChessPrefabTransformInformation>(includeInactive: true);
        while (!(isModelVanished && timeSinceDied >= VanishedEnough))
        {
            var dt = AbilityManager.__DELTATIME;
            timeSinceDied += dt;
            charAnimContainer.OrNull()?.ActiveVfxDead();
            if (timeSinceDied >= TimerConstant.TIME_HERO_DEATH_GOTOHAVEN && model is not null)
            {
                if (timeToFade <= FadeTime)
                {
                    // Done once, on the first fading frame; the flag keeps later frames from
                    // repeating it.
                    if (!IsHideShadow)
                    {
                        model.Revert();
                        ChessPrefabTransformInformation.OrNull()?.HideShadow();
                        IsHideShadow = true;
                    }
                    // Once true it stays true, whatever later frames answer.
                    isModelVanished |= Fade(model, dt);
                    timeToFade += dt;
                }
                else
                {
                    // Switched off first, so the full colours that Restore puts back are not seen
                    // on the dead body.
                    SceneObject.SetActive(false);
                    Restore(model);
                    yield break;
                }
            }
            yield return Wait.Frame;
        }
    }

    // Answers whether the model has faded away: toon materials fade, and every plain one sinks the model a little further.
    bool Fade(ChessPrefabTransformInformation model, float dt)
    {
        var vanished = false;
        // Alpha lost per second: at 0.5 a full colour is gone after 2 seconds. Without a game
        // manager it is 0 and the colours do not change.
        var speed = gameManager.OrNull()?.FadeSpeed ?? 0f;
        foreach (var material in model.OriginMaterials)
        {
            if (material is null)
                continue;
            if (!ChessPrefabTransformInformation.IsToon(material))
            {
                // The move is made once per plain material, so two of them at a step of 0.1 lower
                // the model by 0.4. A unit no longer dead does not sink.
                if (Character.OrNull() is { IsDied: true })
                    model.Transform.Position += Vector3.Down * (SinkSpeed * dt);
                continue;
            }
            var color = material.GetColor(Material.MainColor);
            var faded = color with { A = color.A - dt * speed };
            material.SetColor(Material.MainColor, faded);
            // The outline takes the whole faded main colour, not just its alpha, which is why
            // Restore sets it back to black.
            material.SetColor(Material.OutlineColor, faded);
            // One toon material at zero alpha is enough to answer true. A model with only plain
            // materials answers false and runs until FadeTime is over.
            vanished |= faded.A <= 0f;
        }
        return vanished;
    }

    void Restore(ChessPrefabTransformInformation model)
    {
        foreach (var material in model.OriginMaterials)
        {
            if (!ChessPrefabTransformInformation.IsToon(material))
                continue;
            material!.SetColor(Material.MainColor, material.GetColor(Material.MainColor) with { A = 1f });
            material.SetColor(Material.OutlineColor, Color.Black);
        }
        ChessPrefabTransformInformation.OrNull()?.ResetTexture();
        ChessPrefabTransformInformation.OrNull()?.ShowShadow();
    }
}
