using MessagePack;
using MessagePack.Formatters;

namespace Share.Configs;

/// <summary>
/// The codec of a nested enumeration, named as such codecs are, outer and inner name joined by an underscore: the
/// build would nest it in a class of the outer name instead. Written and read as its number, an int32.
/// </summary>
public sealed class ConfigWishingBundle_WishingTypeFormatter : IMessagePackFormatter<ConfigWishingBundle.WishingType>
{
    public void Serialize(
        ref MessagePackWriter writer,
        ConfigWishingBundle.WishingType value,
        MessagePackSerializerOptions options
    ) => writer.Write((int)value);

    public ConfigWishingBundle.WishingType Deserialize(
        ref MessagePackReader reader,
        MessagePackSerializerOptions options
    ) => (ConfigWishingBundle.WishingType)reader.ReadInt32();
}
