namespace Thawline.Services;

/// <summary>Whether the game has handed over what was bought.</summary>
public enum PurchaseAnswer
{
    Complete,
    Pending,
}
