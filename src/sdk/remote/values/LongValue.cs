namespace Tolvane;

/// <summary>A remote value that is a whole number beyond 32 bits.</summary>
public sealed class LongValue : ValueBase<long>
{
    public LongValue() { }

    public LongValue(long value) : base(value, ValueType.Long) { }
}
