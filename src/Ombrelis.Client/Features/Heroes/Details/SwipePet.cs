/*
 * Lets the player turn and tap the pet model last handed to InitModel; with no living model, drags
 * and taps do nothing. Dragging borrows SwipeHero.TurnByDrag and disables btnTapPet meanwhile. A
 * tap runs OnTapPet, which starts the cheer and then the BackToIdle routine that ends it.
 */
namespace Ombrelis.Features.HeroScreens;

/// <summary>Lies over a pet's model: dragging turns it, and a tap makes it cheer before it settles again.</summary>
public sealed class SwipePet : Widget, IDragHandler
{
    public float rotateSpeed = 10f;
    public SceneObject? currentModel;
    public PetAnimatorController? AnimController;
    public ConfigPetRecord? confPet;

    public Button? btnTapPet;

    protected override void OnCreate()
    {
        btnTapPet = GetComponent<Button>();
        btnTapPet?.Clicked.Add(OnTapPet);
    }

    public void InitModel(SceneObject? model, ConfigPetRecord? row)
    {
        // A null model keeps the previous model, controller and row together, rather than clearing
        // them.
        if (model is null)
            return;
        (currentModel, confPet) = (model, row);
        AnimController = model.GetComponent<PetAnimatorController>() ?? model.AddComponent<PetAnimatorController>();
    }

    public void OnDragBegin(Pointer pointer) { }

    public void OnDrag(Pointer pointer)
    {
        if (currentModel.OrNull() is not { } model)
            return;
        SwipeHero.TurnByDrag(model, pointer, rotateSpeed);
        if (btnTapPet.IsAlive())
            btnTapPet.Interactable = false;
    }

    /// <summary>The tap button answers again a frame after the drag, so that letting go of a drag is no tap.</summary>
    public void OnDragEnd(Pointer pointer)
    {
        if (btnTapPet is { } button && button.IsAlive())
            AfterUnscaled(1f / 60f, () => button.Interactable = true);
    }

    public void OnTapPet()
    {
        if (currentModel.OrNull() is null || AnimController.OrNull() is not { } controller)
            return;
        if (controller.IsPlayingMovingState)
            return;
        // Stops the wait of an earlier tap, which could otherwise fade this new cheer to Idle too
        // soon.
        StopAllRoutines();
        controller.ResetTrigger();
        controller.ResetBool();
        controller.ConfigVictoryEffect(false);
        controller.OnVictory();
        StopCurrentAnimation();
    }

    public void StopCurrentAnimation()
    {
        if (AnimController.OrNull() is { } controller)
            StartRoutine(BackToIdle(controller));
    }

    IEnumerable<Wait> BackToIdle(PetAnimatorController awaited)
    {
        // The remainder drops finished loops: 2.95 gives 0.95 and ends the wait, 2.4 gives 0.4 and
        // goes on. A destroyed controller ends it too.
        yield return Wait.Until(() => !awaited.IsAlive() || awaited.GetNormalizeCurrentAnimStateInfo() % 1f > 0.9f);
        if (awaited.IsAlive())
        {
            awaited.ResetBool();
            awaited.ResetTrigger();
        }
        // InitModel may have changed the controller during the wait, so the fade goes to the
        // current one, not the awaited one.
        if (AnimController.OrNull() is { } current)
        {
            current.ConfigVictoryEffect(false);
            current.targetAnimator.OrNull()?.CrossFade("Idle", 0.15f);
        }
    }
}
