/*
 * On init, applies the authored entries in list order and completes the step within the same call,
 * so nothing here waits for the player. Each entry is resolved to an object, which is either
 * destroyed or has its active flag, children, collider, button, graphic and one named component
 * set. Entries that resolve to nothing are skipped without a log. A later entry is looked up after
 * the earlier ones took effect, so hiding an object first can keep its name from being found.
 */
namespace Ombrelis.App;

/// <summary>Shows, hides, locks or removes objects and their parts.</summary>
public sealed class TutorialActiveComponentBehaviour : TutorialBaseBehaviour
{
    public sealed class ComponentData
    {
        [Authored]
        public string rootObject = "";

        [Authored]
        public string nameObject = "";

        [Authored]
        public bool active = true;

        /// <summary>
        /// When true, activeChilds is not read and the children are left as they are.
        /// </summary>
        [Authored]
        public bool ignoreSetActiveChilds;

        [Authored]
        public bool activeChilds = true;

        [Authored]
        public bool destroy;

        [Authored]
        public bool disableCollider;

        /// <summary>A component's class name, to switch on or off.</summary>
        [Authored]
        public string nameComponent = "";

        [Authored]
        public bool enable = true;

        [Authored]
        public bool interactButton = true;

        [Authored]
        public bool disableGraphicRaycast;
    }

    [Authored]
    public List<ComponentData> components = [];

    public override void OnInit()
    {
        if (components.Count == 0)
            Log.Warning("nameObjects cannot null or empty");
        foreach (var entry in components)
            Apply(entry);
        Complete();
    }

    static void Apply(ComponentData entry)
    {
        if (FindEntry(entry) is not { } found)
            return;
        // Destroying ends the entry, so its other settings are not applied.
        if (entry.destroy)
        {
            found.Destroy();
            return;
        }
        found.SetActive(entry.active);
        if (!entry.ignoreSetActiveChilds)
            DVGameObjectUtils.SetActiveAllChild(found, entry.activeChilds);
        // Written for every entry that gets here: one meant only to show an object also enables
        // its collider and button, as the defaults say so.
        found.GetComponent<BoxCollider>()?.Enabled = !entry.disableCollider;
        found
            .GetComponent<Button>()
            ?.SetInteractWithImageMaterial(entry.interactButton, SpriteResource.Instance.UIGrayScale);
        found.GetComponent<Graphic>()?.BlocksPointer = !entry.disableGraphicRaycast;
        if (entry.nameComponent.Length > 0)
            Switch(found, entry);
    }

    static SceneObject? FindEntry(ComponentData entry)
    {
        // Find sees active objects only, so a hidden one needs rootObject, whose search includes
        // inactive descendants and takes the first match.
        if (Find(entry.nameObject) is { } found)
            return found;
        if (entry.rootObject.Length == 0 || Find(entry.rootObject) is not { } root)
            return null;
        return root.SelfAndDescendants(includeInactive: true).FirstOrDefault(child => child.Name == entry.nameObject);
    }

    static void Switch(SceneObject found, ComponentData entry)
    {
        // Matches the exact class name without its namespace; naming a base class does not find a
        // derived component.
        var component = found.Components.ToArray().FirstOrDefault(part => part.GetType().Name == entry.nameComponent);
        if (component is null)
        {
            Log.Error($"{found.Name} has no component {entry.nameComponent} to switch");
            return;
        }
        component.Enabled = entry.enable;
        // The tab follows active rather than enable, and only once the named component was found.
        if (found.GetComponent<IMainTabBehavior>() is { } tab)
            tab.SetActive(entry.active);
    }
}
