namespace Tolvane;

/// <summary>Purchases as a service.</summary>
public interface IIAPInternal : IIAP, IService
{
    /// <summary>A second purchase before the first is answered takes over the answer.</summary>
    void Purchase(string productID, TolSDK.OnPurchaseComplete callback);
}
