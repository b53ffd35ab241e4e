namespace Tolvane;

/// <summary>A remote value that is text.</summary>
public sealed class StringValue : ValueBase<string>
{
    public StringValue() { }

    public StringValue(string value) : base(value, ValueType.String) { }
}
