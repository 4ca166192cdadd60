namespace Ombrelis.Battle;

/// <summary>Material changes and attached effects that a skill puts on its caster's model.</summary>
[Unbuilt]
[Authored]
public partial class CharacterCustomEffectSettings
{
    [Unbuilt]
    public void InitChange(Transform? model) { }

    [Unbuilt]
    public void ForceStopAll() { }
}
