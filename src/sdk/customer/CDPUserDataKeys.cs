/*
 * Names the fields that TolSDKController and TolSDKCore put into the dictionary CDPManager sends
 * as JSON. They differ from the saved keys: the value saved under "fcm_token" is sent as
 * "deviceToken".
 */
namespace Tolvane;

/// <summary>The fields of a registration.</summary>
public static class CDPUserDataKeys
{
    public const string FirebasePseudoID = "firebasePseudoId";
    public const string AppSetID = "appsetId";
    public const string EmailID = "email";
    public const string GPGSID = "gpgsId";
    public const string UserName = "userName";
    public const string PhoneNumber = "phoneNumber";
    public const string FCMToken = "deviceToken";

    /// <summary>A copy that is fit for the log.</summary>
    internal static Dictionary<string, string> Masked(Dictionary<string, string> fields) =>
        fields.ToDictionary(field => field.Key, field => field.Key == FCMToken ? Logger.Mask(field.Value) : field.Value);
}
