namespace Ombrelis.App;

/// <summary>Marks an object that once held a red dot; it does nothing by itself.</summary>
public sealed class NotificationComponent : Component;
