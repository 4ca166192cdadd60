/*
 * Nests List<> around int until the type's full name passes 1024 characters, which HashName must
 * refuse with an exception.
 */
namespace Ombrelis.Tests.Net;

public sealed class HashNameTests
{
    [Fact]
    public void ANameLongerThanTheBufferIsRefused()
    {
        var type = typeof(int);
        while (type.FullName!.Length <= 1024)
            type = typeof(List<>).MakeGenericType(type);

        Assert.Throws<ArgumentException>(() => HashName.GetHash(type));
    }
}
