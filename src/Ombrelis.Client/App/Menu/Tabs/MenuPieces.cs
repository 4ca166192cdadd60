namespace Ombrelis.App;

/// <summary>The menu's shared controllers, as a page finds them when it first shows.</summary>
public static class MenuPieces
{
    public static T? Find<T>(string missing)
        where T : class
    {
        var found = Scenes.Find<T>(includeInactive: true);
        if (found is null)
            Log.Error(missing);
        return found;
    }
}
