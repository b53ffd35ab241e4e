namespace Thawline.Services;

/// <summary>How often a product can be bought.</summary>
public enum ProductType
{
    Consumable,
    NonConsumable,
    Subscription,
}
