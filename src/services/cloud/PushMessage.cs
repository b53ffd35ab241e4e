namespace Thawline.Services;

/// <summary>A push message: something to show, data for the game, or both.</summary>
public sealed record PushMessage(PushNotification? Notification = null, IReadOnlyDictionary<string, string>? Data = null);
