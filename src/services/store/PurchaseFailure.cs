namespace Thawline.Services;

/// <summary>Why nothing was bought.</summary>
public enum PurchaseFailure
{
    UserCancelled,
    PaymentDeclined,
    ProductUnavailable,
    AnotherPurchaseOpen,
    Unknown,
}
