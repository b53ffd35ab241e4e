namespace Tolvane;

/// <summary>Makes the SDK's records out of loosely parsed JSON and the store's products.</summary>
public static class TolSDKDeserializer
{
    public static List<T> ConvertFromListOfObjectsDictionary<T>(List<object?> list, Converter<object?, T> construct) =>
        list.ConvertAll(construct);

    public static TolSDKError? ErrorFromJson(string text) =>
        LooseJson.Parse(text).Member("ErrorCode") is long code ? new TolSDKError((TolSDKErrorCode)code, "") : null;

    public static UserProperties? UserPropertiesFromJson(string text)
    {
        if (LooseJson.Parse(text) is Dictionary<string, object?> parsed)
            return new UserProperties(parsed);
        Logger.LogError("Couldn't parse UserProperties");
        return null;
    }

    public static TolProduct ProductFromIAPProduct(StoreProduct product) => new()
    {
        Type = product.Type == ProductType.Subscription ? TolProductType.Subscription : TolProductType.INApp,
        Title = product.Title,
    };
}
