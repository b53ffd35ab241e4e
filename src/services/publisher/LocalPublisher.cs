/*
 * Answers web requests inside the process. SendAsync serves the probe and the promo files without
 * a token, then finds the player from the bearer token and picks a reply by method and path. A
 * client first posts to v1/profile/init with the project key, and Register replies with a token
 * made by TokenFor. PlayerOf checks that token on later requests by signing again, so nothing has
 * to be remembered between them.
 */
using System.Net;
using System.Net.Http.Json;
using System.Security.Cryptography;
using System.Text;

namespace Thawline.Services;

/// <summary>
/// Stands in for everything under <see cref="Web.LocalHost"/>: the customer-data service, the campaigns' files and
/// the connectivity probe. It keeps no accounts: a token is a player id signed with the project key.
/// </summary>
public sealed class LocalPublisher(string projectKey, IPromoMedia media) : HttpMessageHandler
{
    public const string ProbeAddress = Web.LocalAddress + "probe";
    public const string PosterFile = "poster.png";
    public const string PosterAddress = Web.LocalAddress + PromoPath + PosterFile;
    public const string VideoFile = "video";
    public const string VideoAddress = Web.LocalAddress + PromoPath + VideoFile;

    private const string PromoPath = "promo/";

    /// <summary>Makes every request fail as it does without a network.</summary>
    public bool IsOffline { get; set; }

    /// <summary>Raised with the path of each request, on the thread that carries it.</summary>
    public event Action<string>? Requested;

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        string path = request.RequestUri!.AbsolutePath[1..];
        // Raised before the offline check, so requests that fail there are heard as well.
        Requested?.Invoke(path);
        if (IsOffline)
            throw new HttpRequestException("Cannot connect to destination host");
        if (path == "probe")
            return new HttpResponseMessage(HttpStatusCode.NoContent);
        if (path.StartsWith(PromoPath, StringComparison.Ordinal))
            return ServeFile(path[PromoPath.Length..]);

        string bearer = request.Headers.Authorization is { Scheme: "Bearer", Parameter: { } given } ? given : "";
        string? player = PlayerOf(bearer);
        // The order of the arms matters. Init comes first because it also takes the project key,
        // when there is no player yet. The next arm answers 401 to whatever else has no player,
        // unknown paths included, so the arms below it can count on one.
        return (request.Method.Method, path) switch
        {
            ("POST", "v1/profile/init") when player is not null || Same(bearer, projectKey) =>
                Register(player, await request.Content!.ReadFromJsonAsync<Dictionary<string, string>>(cancellationToken) ?? []),
            _ when player is null => new HttpResponseMessage(HttpStatusCode.Unauthorized),
            ("POST", "v1/profile/update") => Json(new { updated = true }),
            ("GET", "v1/campaigns") => Json(new { data = media.Banners.Select(DescribeCampaign) }),
            ("GET", "bucketgame/spin") => Json(new { spins = 1 }),
            _ => new HttpResponseMessage(HttpStatusCode.NotFound),
        };
    }

    private static HttpResponseMessage Json<T>(T body) => new() { Content = JsonContent.Create(body) };

    /// <summary>
    /// A banner named ice.png links to games/ice.
    /// </summary>
    private static object DescribeCampaign(string banner) => new
    {
        imageUrl = Web.LocalAddress + PromoPath + banner,
        redirectUrl = $"{Web.LocalAddress}games/{Path.GetFileNameWithoutExtension(banner)}",
    };

    /// <summary>
    /// The time taken does not tell where two texts of equal length differ; texts of unequal length
    /// do not match.
    /// </summary>
    private static bool Same(string a, string b) =>
        CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(a), Encoding.UTF8.GetBytes(b));

    private HttpResponseMessage ServeFile(string name) => media.Find(name) is { } bytes
        ? new HttpResponseMessage { Content = new ByteArrayContent(bytes) }
        : new HttpResponseMessage(HttpStatusCode.NotFound);

    private HttpResponseMessage Register(string? player, Dictionary<string, string> profile)
    {
        // A caller with a valid token keeps its player. Otherwise the id is derived from the
        // profile, so the same firebasePseudoId gives the same player on every run.
        player ??= LocalDevice.Digest($"player {profile.GetValueOrDefault("firebasePseudoId")}");
        return Json(new
        {
            jwt = TokenFor(player),
            user = new
            {
                tolvaneId = player,
                username = profile.GetValueOrDefault("userName", "Guest"),
                email = profile.GetValueOrDefault("email"),
                phonenumber = profile.GetValueOrDefault("phoneNumber"),
                provider = "local",
            },
        });
    }

    private string TokenFor(string player)
    {
        // Depends on the key and the player alone, which lets PlayerOf build the same token again.
        // A derived id of 32 digits, a dot and 64 digits of signature make 97 characters.
        byte[] signature = HMACSHA256.HashData(Encoding.UTF8.GetBytes(projectKey), Encoding.UTF8.GetBytes(player));
        return $"{player}.{Convert.ToHexStringLower(signature)}";
    }

    /// <summary>
    /// The token must have exactly one dot. The part before it is only a claim until the whole
    /// token matches a newly signed one; after a change of project key, older tokens give null.
    /// </summary>
    private string? PlayerOf(string token) =>
        token.Split('.') is [string player, _] && Same(token, TokenFor(player)) ? player : null;
}
