namespace Ombrelis.Features.HeroScreens;

/// <summary>
/// Lies over a hero's puppet: dragging turns it about its upright axis, and a tap plays a short animation and sound
/// before the puppet goes back to standing. A drag never counts as a tap.
/// </summary>
public sealed class SwipeHero : Widget, IDragHandler, IClickHandler
{
    public float rotateSpeed = 10f;
    public SceneObject? currentModel;
    public Animator? AnimController;
    public ConfigHeroRecord? confHero;
    public bool flagPlaySfx = true;

    bool dragged;

    /// <summary>Degrees about the upright axis, as the drags have left it.</summary>
    public float Yaw { get; private set; }

    public void SetCurrentTarget(SceneObject? model, ConfigHeroRecord? row)
    {
        if (model is not null)
        {
            (currentModel, AnimController, confHero) = (model, model.GetComponentInChildren<Animator>(), row);
            Yaw = 0f;
        }
        flagPlaySfx = true;
    }

    public void OnDragBegin(Pointer pointer) => dragged = true;

    public void OnDrag(Pointer pointer)
    {
        if (currentModel.OrNull() is not { } model)
            return;
        Yaw += pointer.Delta.X * (-MathF.PI / 180f) * rotateSpeed;
        model.Transform.LocalRotation = Quaternion.Euler(0f, Yaw, 0f);
    }

    public void OnDragEnd(Pointer pointer) => AfterUnscaled(1f / 60f, () => dragged = false);

    public void OnClick(Pointer pointer)
    {
        if (!dragged)
            OnTapHero();
    }

    /// <summary>An attack, a cheer or a strong blow, picked at random from the looks stream.</summary>
    public void OnTapHero()
    {
        if (currentModel.OrNull() is null || AnimController is not { } animator || animator.IsIn("Move"))
            return;
        StopAllRoutines();
        var sound =
            confHero is null ? 0
            : confHero.isAwakenHero == 1 ? confHero.linkHeroIdAwaken
            : confHero.id;
        var (state, clip) = RandomStream.Looks.Range(0, 4) switch
        {
            0 => ("Attack", "SFX_Hero_{0}_Attack"),
            1 => ("Victory", "SFX_Hero_{0}_Dialog_Upgrade"),
            2 => ("Attack 2", "SFX_Hero_{0}_Attack"),
            _ => ("Attack Crit", "SFX_Hero_{0}_Attack"),
        };
        animator.CrossFade(animator.HasState(state) ? state : "Attack", state == "Attack Crit" ? 0.1f : 0.15f);
        if (flagPlaySfx)
        {
            SfxManager.Instance.Play2D(string.Format(System.Globalization.CultureInfo.InvariantCulture, clip, sound));
            flagPlaySfx = false;
        }
        StopCurrentAnimation();
    }

    /// <summary>Goes back to standing once the tapped clip is nine tenths played, however long it is.</summary>
    public void StopCurrentAnimation() => StartRoutine(BackToIdle());

    IEnumerable<Wait> BackToIdle()
    {
        if (AnimController is { } animator)
            yield return Wait.Until(() => !animator.IsAlive() || animator.NormalizedTime % 1f > 0.9f);
        AnimController.OrNull()?.CrossFade("Idle", 0.2f);
        flagPlaySfx = true;
    }
}
