namespace Ombrelis.UI;

/// <summary>What a ready-made tween on a dialog's controller is for.</summary>
public enum TweenID
{
    tweenShow,
    tweenHide,
}
