namespace Tolvane;

/// <summary>A remote value that is a flag.</summary>
public sealed class BoolValue : ValueBase<bool>
{
    public BoolValue() { }

    public BoolValue(bool value) : base(value, ValueType.Bool) { }
}
