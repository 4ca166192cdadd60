/*
 * Spawns a lasting controller's effects on the caster's model and the marker, and turns a hero
 * toward its target.
 */
namespace KSkill;

/// <summary>What the lasting controllers show on their caster when they start.</summary>
static class ControllerEffects
{
    public static void StartOnCaster<T>(BaseActionController<T> source, AbilityController controller)
        where T : Action
    {
        var model = controller.Caster?._Transform;
        source.characterCustomEffectSetting.InitChange(model);
        source.EffectOnCaster.Spawn(model, false);
        source.EffectOnMarker.Spawn(controller.Marker?._Transform, false);
        source.EffectOnCasterMarkers.Foreach(effect => effect.Spawn(model, false));
    }

    public static void Face(BaseCharacter hero, ICharacter target)
    {
        if (hero._Transform is not { } model)
            return;
        // The model's own height replaces the target's, so the hero turns without tilting: from
        // height 0, a target at (3, 5, 4) is faced at (3, 0, 4).
        var toward = target.Position;
        model.LookAt(new Vector3(toward.X, model.Position.Y, toward.Z));
    }
}
