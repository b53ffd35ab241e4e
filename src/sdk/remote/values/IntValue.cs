namespace Tolvane;

/// <summary>A remote value that is a whole number.</summary>
public sealed class IntValue : ValueBase<int>
{
    public IntValue() { }

    public IntValue(int value) : base(value, ValueType.Int) { }
}
