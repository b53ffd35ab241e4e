/*
 * Holds a value whose kind is fixed at construction: SetValue changes the value alone, and the
 * parameterless constructor leaves the kind None.
 */
namespace Tolvane;

/// <summary>A remote value of one kind.</summary>
public abstract class ValueBase<T>(T? value, ValueType type) : IValue
{
    protected ValueBase() : this(default, ValueType.None) { }

    public T? Value { get; private set; } = value;

    public ValueType Type => type;

    object? IValue.Value => Value;

    public void SetValue(T changed) => Value = changed;
}
