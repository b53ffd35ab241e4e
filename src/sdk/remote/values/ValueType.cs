namespace Tolvane;

/// <summary>The kinds of remote value. The cache file holds these numbers.</summary>
public enum ValueType
{
    None,
    Bool,
    Int,
    Float,
    String,
    Double,
    Long,
}
