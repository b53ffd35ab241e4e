namespace Tolvane;

/// <summary>A remote value that is a number of double precision.</summary>
public sealed class DoubleValue : ValueBase<double>
{
    public DoubleValue() { }

    public DoubleValue(double value) : base(value, ValueType.Double) { }
}
