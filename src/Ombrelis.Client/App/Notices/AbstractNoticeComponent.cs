namespace Ombrelis.App;

/// <summary>Something that owns a red dot. A view, so that a card that draws itself can own its dot too.</summary>
public abstract class AbstractNoticeComponent : View
{
    public NoticeType typeNoti;

    /// <summary>The dot, where it is not this component's own object.</summary>
    public SceneObject? ImageNoti { get; set; }

    protected static ClientDataPlayer player => GameManager.PlayerMe;

    /// <summary>Shows or hides the dot, and tells which.</summary>
    public abstract bool CheckShowNotice();

    /// <summary>Whether it registers itself. Dots in the menu and in dialogs are found without that.</summary>
    public abstract bool IsNoticeable();
}
