namespace Tolvane;

/// <summary>A remote value of any kind.</summary>
public interface IValue
{
    object? Value { get; }

    ValueType Type { get; }
}
