namespace Ombrelis.UI;

public sealed partial class UIDialogManager
{
    /// <summary>
    /// Goes through the bookkeeping of a dialog shown, looked up and put away, on collections of its own and without
    /// showing anything: code over dialog names is compiled when first used, and would otherwise hold up the first
    /// dialog that a player opens.
    /// </summary>
    internal static void Rehearse()
    {
        var name = DialogCatalog.Built.FirstOrDefault();
        if (name == UIDialogName.None)
            return;
        Dictionary<UIDialogName, UIDialog> cache = [];
        Dictionary<UIDialogName, UIDialogController> controllers = [];
        OrderedDictionary<UIDialogName, UIDialog> state = [];

        _ = cache.GetValueOrDefault(name).IsAlive();
        cache[name] = null!;
        _ = controllers.TryGetValue(name, out _) || !Enum.IsDefined(name);
        controllers[name] = null!;
        _ = $"{name} controller";
        state[name] = null!;
        _ = state.GetValueOrDefault(name);
        UIDialogName[] kept = [name];
        foreach (var shown in state.Keys.Where(kept.Contains).Except(kept).ToList())
            _ = state.Remove(shown);
        _ = state.Values.Count(dialog => dialog.IsAlive());
        _ = state.Remove(name);
        _ = cache.Remove(name);
    }
}
