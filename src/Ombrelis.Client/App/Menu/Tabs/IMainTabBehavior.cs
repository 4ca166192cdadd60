namespace Ombrelis.App;

/// <summary>A page of the main menu's tab bar, which a switched-off part of it must hear about.</summary>
public interface IMainTabBehavior : ITabBehavior;
