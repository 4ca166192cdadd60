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
