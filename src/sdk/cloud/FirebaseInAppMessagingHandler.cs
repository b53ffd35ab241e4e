/*
 * Subscribes to incoming messages and requests the push token at Initialize, and unsubscribes at
 * CleanUp. The token is stored when its request succeeds; messages are only logged.
 */
namespace Tolvane;

/// <summary>Keeps the device's push token, and logs the messages that arrive.</summary>
public sealed class FirebaseInAppMessagingHandler : IInAppMessagingInternal
{
    private static ICloudMessaging Client => Host.Service<ICloudMessaging>();

    public void Initialize()
    {
        Client.MessageReceived += OnMessageReceived;
        Client.GetToken().Then(request =>
        {
            // Reading Result after a failure would throw; skipping it leaves any stored token as
            // it was.
            if (request.IsCompletedSuccessfully)
                SaveToken(request.Result);
        });
        Logger.Log("FirebaseInAppMessagingHandler initialized", Color.Green);
    }

    public void CleanUp()
    {
        Client.MessageReceived -= OnMessageReceived;
        Log.Info("FirebaseInAppMessagingHandler cleaned up");
    }

    private static void SaveToken(string token)
    {
        PrefDataManager.SetSecret(TolSDKPrefStrings.FCMToken, token);
        // Only the masked form of the token goes to the log.
        Logger.Log("FCM token recieved : " + Logger.Mask(token));
    }

    private static void OnMessageReceived(PushMessage message)
    {
        Logger.Log("OnMessageReceived");
        if (message.Notification is { } note)
            Logger.Log($"FCM message recieved : {note.Title} {note.Body}{note.Icon}");
        // A message may have a notification, data, both or neither. Null data becomes an empty
        // sequence, so the loop does nothing.
        foreach ((string key, string value) in message.Data?.AsEnumerable() ?? [])
            Logger.Log($"key : {key} value : {value}");
    }
}
