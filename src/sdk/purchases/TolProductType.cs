namespace Tolvane;

/// <summary>How a product is sold.</summary>
public enum TolProductType
{
    Trial,
    Subscription,
    INApp,
}
