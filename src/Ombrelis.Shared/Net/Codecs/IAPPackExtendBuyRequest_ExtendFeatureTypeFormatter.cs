using MessagePack;
using MessagePack.Formatters;

namespace Share.APIServer.Request;

/// <summary>
/// The codec of a nested enumeration, named as such codecs are, outer and inner name joined by an underscore: the
/// build would nest it in a class of the outer name instead. Written and read as its number, an int32.
/// </summary>
public sealed class IAPPackExtendBuyRequest_ExtendFeatureTypeFormatter
    : IMessagePackFormatter<IAPPackExtendBuyRequest.ExtendFeatureType>
{
    public void Serialize(
        ref MessagePackWriter writer,
        IAPPackExtendBuyRequest.ExtendFeatureType value,
        MessagePackSerializerOptions options
    ) => writer.Write((int)value);

    public IAPPackExtendBuyRequest.ExtendFeatureType Deserialize(
        ref MessagePackReader reader,
        MessagePackSerializerOptions options
    ) => (IAPPackExtendBuyRequest.ExtendFeatureType)reader.ReadInt32();
}
