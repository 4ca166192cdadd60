namespace Ombrelis.Core;

/// <summary>A plain object that is made on first use and lasts for the run of the game.</summary>
public abstract class Singleton<T>
    where T : class, new()
{
    static T? instance;

    public static T Instance => instance ??= Create();

    public static bool IsInstanceValid => instance is not null;

    static T Create()
    {
        World.Current.Ended += static () => instance = null;
        return new();
    }
}
