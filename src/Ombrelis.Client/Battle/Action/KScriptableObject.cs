namespace KSkill;

/// <summary>
/// The base of the skill framework's designer assets. A battle never changes the asset itself: each user takes its own
/// <see cref="DeepCopy"/>, which the ability manager owns and destroys when it clears the battle.
/// </summary>
public abstract class KScriptableObject : DesignerAsset, IShallowCopy
{
    /// <summary>A clone whose nested assets are still the source's; classes with stateful nested assets copy those too.</summary>
    public virtual object DeepCopy()
    {
        var copy = (KScriptableObject)Clone();
        if (!AbilityManager.IsInstanceValid)
            return copy;
        var manager = AbilityManager.Instance;
        var owned =
            this is BaseAbility
                ? manager.AllScriptableObjectBeCreatedInRuntime
                : manager.AllExtraScriptableObjectBeCreatedInRuntime;
        owned.Add(copy);
        return copy;
    }

    /// <summary>A new list of each element's copy, in order. A copy of the wrong type leaves an empty slot.</summary>
    public static List<T?> CopyAll<T>(List<T?>? source)
        where T : KScriptableObject
    {
        var copies = new List<T?>(source?.Count ?? 0);
        if (source is null)
            return copies;
        foreach (var element in source)
            copies.Add(element?.DeepCopy() as T);
        return copies;
    }
}
