namespace Ombrelis.App;

/// <summary>The red dots of layouts. One sits on its parent's top right corner.</summary>
public static class NoticeDot
{
    /// <summary>A dot that shows and hides itself by the rule of its type.</summary>
    public static Node Of(NoticeType type) => Plain().With(new BaseNotificationComponent { typeNoti = type });

    public static Node Plain() => Skin.RedDot(out _).Size(38f).Hidden(false);
}
