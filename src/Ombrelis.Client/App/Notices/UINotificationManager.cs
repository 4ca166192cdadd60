namespace Ombrelis.App;

/// <summary>Keeps the red dots true.</summary>
public static partial class UINotificationManager
{
    [Unbuilt]
    public static void AddChildsNotiComponent(SceneObject root) { }

    [Unbuilt]
    public static void CheckNoticesMail() { }
}
