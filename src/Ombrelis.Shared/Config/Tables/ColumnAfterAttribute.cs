namespace Ombrelis.Config;

/// <summary>Places a derived record's column among those that it inherits, instead of at the end.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ColumnAfterAttribute(string column) : Attribute
{
    public string Column => column;
}
