namespace QUV.Rune;

// Declared ahead of the runes for the units that carry them.
public partial class RuneBehaviour
{
    /// <summary>Lets go of what the rune subscribed to or spawned.</summary>
    [Unbuilt]
    public virtual void OnDestroy() { }
}
