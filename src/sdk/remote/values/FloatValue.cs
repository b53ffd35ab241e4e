namespace Tolvane;

/// <summary>A remote value that is a number with a fraction.</summary>
public sealed class FloatValue : ValueBase<float>
{
    public FloatValue() { }

    public FloatValue(float value) : base(value, ValueType.Float) { }
}
