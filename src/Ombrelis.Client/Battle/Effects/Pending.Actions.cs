namespace Ombrelis.Battle;

/// <summary>Changes a unit model's materials and effects for a while.</summary>
[Unbuilt, Authored]
public class CharacterCustomEffectSettings
{
    [Unbuilt]
    public void InitChange(Transform owner) { }
}
