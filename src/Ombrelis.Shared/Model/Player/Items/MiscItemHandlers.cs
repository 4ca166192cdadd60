namespace Share.PlayFabShare.Models;

/// <summary>What a miscellaneous item can be used for.</summary>
public abstract class IMiscItem(ConfigMiscItemRecord config, string itemClazz)
{
    public ConfigMiscItemRecord Config { get; } = config;
    public string ItemClazz { get; } = itemClazz;
}

/// <summary>A token that is fed to gear for a fixed number of enhancement points.</summary>
public sealed class ItemEnhancementToken(ConfigMiscItemRecord config)
    : IMiscItem(config, PFConstants.CLASS_ENHANCE_TOKEN)
{
    public int EnhancePoint { get; } = (int)config.CustomData[0];
}

/// <summary>Finds the use of a miscellaneous item by its class name.</summary>
public static class MiscItemHandlerCreator
{
    public static IMiscItem? Create(ConfigMiscItemRecord config)
    {
        if (config.itemClazz == PFConstants.CLASS_ENHANCE_TOKEN)
            return new ItemEnhancementToken(config);

        Debugger.Write("ERROR: NOT IMPLEMENT MISC ITEM HANDLER: " + config.itemClazz);
        return null;
    }
}
