namespace Ombrelis.Engine;

/// <summary>Whatever moves inside a widget keeps the widget's time, and so goes on while the game is paused.</summary>
static class WidgetClock
{
    extension(Transform transform)
    {
        public bool IsInWidget => transform.Pace == Pace.Frame || transform.Parent?.IsInWidget == true;
    }
}
