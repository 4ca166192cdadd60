namespace Ombrelis.Battle;

/// <summary>An effect that dresses up for Halloween, except in the dungeon.</summary>
[Authored]
public sealed class VFxSettingBasedOnEvent : VFXSettings
{
    public SceneObject? VfxInHalloween;

    public override SceneObject? GetVFx() =>
        VfxInHalloween.IsAlive()
        && GameManager.instance is { gameMode: not GameMode.DUNGEON }
        && ConfigEvent.IsEventActive(GameEventType.Halloween)
            ? VfxInHalloween
            : Vfx;
}
