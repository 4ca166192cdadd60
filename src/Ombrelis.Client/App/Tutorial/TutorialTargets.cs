namespace Ombrelis.App;

/// <summary>How steps name what they act on: an object's name, or the end of its path where a name repeats.</summary>
public static class TutorialTargets
{
    /// <summary>The first active object of that name, or whose path ends with it (as "PopupSetupTeam/btn_Battle").</summary>
    public static SceneObject? Find(string name)
    {
        if (string.IsNullOrEmpty(name))
            return null;
        if (!name.Contains('/'))
            return Scenes.All().FirstOrDefault(found => found.Name == name);
        var last = name[(name.LastIndexOf('/') + 1)..];
        var ancestor = name[..name.IndexOf('/')];
        return Scenes.All().FirstOrDefault(found => found.Name == last && HasAncestor(found, ancestor));
    }

    /// <summary>
    /// Whether a touch could reach the target now. One inside a dialog waits for that dialog to be on top; any other
    /// belongs to the menu, and waits for the menu to be on top: no battle over it, its bars in place, no dialog open.
    /// </summary>
    public static bool CanReach(SceneObject target)
    {
        if (!target.IsAlive() || !target.ActiveInHierarchy)
            return false;
        var dialogs = UIManager.IsInstanceValid ? UIManager.Instance : null;
        if (target.GetComponentInParent<UIDialog>() is { } dialog)
            return dialogs is null || (dialogs.GetTopDialogShowing() == dialog && !dialogs.IsShowingTopUI);
        return !MainMenuUI.IsInBattle
            && (!MainMenuUI.IsInstanceValid || MainMenuUI.Instance.uiContent_anim.IsIn("MenuUI_Open"))
            && dialogs?.IsAnyDialogShown != true;
    }

    static bool HasAncestor(SceneObject found, string name)
    {
        for (var above = found.Parent; above is not null; above = above.Parent)
        {
            if (above.Name == name)
                return true;
        }
        return false;
    }
}
