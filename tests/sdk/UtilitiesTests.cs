/*
 * Exercises the SDK's helpers one by one: file names, plain web requests, timers and lerps,
 * weighted picks, tolerant JSON reading and the purchase wrapper. Most tests open an SdkGame
 * because the helpers rely on a running host for their folder, frames, random numbers or store.
 * The JSON and timer tests compare exact results, so their inputs are chosen to reach defaults and
 * boundaries.
 */
using System.Text;
using Thawline.Services;
using Tolvane;
using Tolvane.Utilities;
using Sdk = Tolvane.Services;

namespace Thawline.Tests;

public sealed class UtilitiesTests
{
    /// <summary>
    /// The second name goes down one folder and up two, so it ends outside although it does not
    /// begin with dots. The third is rooted, and Path.Combine would take it in place of the data
    /// folder.
    /// </summary>
    [Theory]
    [InlineData("../outside.json")]
    [InlineData("a/../../outside.json")]
    [InlineData("/outside.json")]
    public void AFileNameCannotLeadOutOfTheDataFolder(string name)
    {
        using var game = new SdkGame();
        Assert.Throws<ArgumentException>(() => TolSDKJsonUtility.Save("{}", name));
        Assert.Throws<ArgumentException>(() => TolSDKJsonUtility.LoadFileToString(name));
        Assert.Throws<ArgumentException>(() => TolSDKJsonUtility.DeleteFile(name));
    }

    [Fact]
    public void PlainRequestsSendTheirBodiesAsUtf8AndFailWithTheStatus()
    {
        // Echoes the body, so a wrong encoding would show in the reply. A request without a body
        // gets 404, which makes the GET below the failing one.
        using var server = new LoopbackServer { Answer = request => (request.Body == "" ? 404 : 200, request.Body) };
        using var game = new SdkGame();
        // The settings file is read at a start, hence the restart after it.
        File.WriteAllText(game.PathOf(Settings.FileName), $$"""{"publisher_url": "{{server.Address}}"}""");
        game.Driver.Restart();
        (string? echo, long status) = (null, 0);
        WebRequestUtility.Put("echo", "\"Grüße ☃\"", bytes => echo = Encoding.UTF8.GetString(bytes), null);
        WebRequestUtility.Get("nothing", null, code => status = code);
        game.Driver.Run(0.1f);

        Assert.Equal(("\"Grüße ☃\"", 404), (echo, status));
        // Both requests are under way together and may arrive in either order, so the lines are
        // sorted before they are compared.
        Assert.Equal(["GET /nothing", "PUT /echo"], server.Requests.Select(request => request.Line).Order());
        game.Driver.ExpectError("404");
    }

    [Fact]
    public void TimersDropTheTimeBeyondTheirIntervalAndLerpsReportBothEnds()
    {
        var fired = new List<int>();
        int frame = 0;
        var timer = new RecurringTimer(5f, () => fired.Add(frame));
        // Comes before Start and must not count. If it did, the timer would fire earlier than
        // frame 3.
        timer.Update(9f);
        timer.Start();
        while (++frame <= 7)
            timer.Update(2f);
        // Steps of 2 reach 6 at frame 3, and the 1 beyond the interval is dropped, so the next
        // firing takes three more frames. Had the surplus been carried over, 1 + 2 + 2 would fire
        // at frame 5.
        Assert.Equal([3, 6], fired);

        using var game = new SdkGame();
        var values = new List<float>();
        Utility.SimpleFloatLerp(0.25f, 0f, 10f, values.Add);
        for (int step = 0; step < 6; step++)
            game.Driver.Step(0.0625f);
        // A step is exactly a quarter of the lerp's duration, and these fractions are exact in
        // binary, so the values need no tolerance. The end value is reported twice.
        Assert.Equal([0f, 2.5f, 5f, 7.5f, 10f, 10f], values);
    }

    [Fact]
    public void WeightedPicksFollowTheirWeights()
    {
        using var game = new SdkGame();
        char[] picks = [.. Enumerable.Range(0, 2000).Select(_ => Utility.GetRandomElementInList(['a', 'b', 'c'], [1f, 0f, 3f]))];
        // Weights 1, 0 and 3 give 'a' a quarter of the picks, about 500 of 2000. The standard
        // deviation is near 19, so the bounds lie more than three of them away.
        Assert.InRange(picks.Count('a'), 430, 570);
        Assert.DoesNotContain('b', picks);
    }

    [Fact]
    public void LooseJsonBecomesProfilesProductsAndErrors()
    {
        using var game = new SdkGame();
        // The trailing 5 is no property object and has to be skipped without losing the two before
        // it.
        UserProperties profile = TolSDKDeserializer.UserPropertiesFromJson("""
            {"properties": [{"key": "email", "value": "a@b.invalid"}, {"key": "hat", "value": "red"}, 5]}
            """)!;
        Assert.Equal(
            ("a@b.invalid", "red"), (profile.StaticPropertyMap[UserPropertyKeyCode.Email], profile.CustomPropertyMap["hat"]));

        // The price exceeds the range of an int and must be read as a long. The period is in
        // TimeSpan form, seven days, and the numeric "sku" becomes null because it is not text.
        var product = new TolProduct((Dictionary<string, object?>)LooseJson.Parse("""
            {"type": 1, "trial_duration": -1,
             "skuDetails": {"priceAmountMicros": 4990000000, "freeTrialPeriod": "7.00:00:00", "sku": 3}}
            """)!);
        Assert.Equal((TolProductType.Subscription, TolTrialDuration.NotAvailable), (product.Type, product.TrialDuration));
        SkuDetails details = product.SkuDetails!;
        Assert.Equal((4990000000, 7, null), (details.PriceAmountMicros, details.FreeTrialPeriod.Days, details.Sku));
        // An entry that is not an object still yields a product, with no ID and the Consumable
        // type.
        Assert.Equal(
            [("a", ProductType.Subscription), (null, ProductType.Consumable)],
            ProductData.GetProductData("""[{"id": "a", "type": "subscription"}, 1]""").Select(entry => (entry.ID, entry.Type)));

        Assert.Equal("CDPAuth", TolSDKDeserializer.ErrorFromJson("""{"ErrorCode": 5}""")?.ErrorCodeStr);
        var error = new TolSDKError(
            new Dictionary<string, object?> { ["code"] = "2", ["description"] = "a", ["additionalMessage"] = "b" });
        Assert.Equal((TolSDKErrorCode.Unknown, "a\nDebugInfo: b"), (error.ErrorCode, error.Message));
    }

    [Fact]
    public void ThePurchaseWrapperAnswersEachPurchaseOnce()
    {
        using var game = new SdkGame();
        game.Start();
        var catalogue = new StoreCatalogue();
        catalogue.Add("hat", ProductType.Consumable);
        // The SDK's own purchase manager acts as the store's listener here, so the answers below
        // pass through the wrapper being tested.
        Host.Service<IStore>().Start((IAPManager)Sdk.IAP, catalogue);
        game.Driver.Step();
        var answers = new List<(bool, string)>();
        void Buy(string id) => Sdk.IAP.Purchase(id, (bought, _, message) => answers.Add((bought, message)));

        Buy("cap");
        Buy("hat");
        game.Driver.CancelPurchase();
        Buy("hat");
        game.Driver.ConfirmPurchase();
        // "cap" is not in the catalogue and is refused without a dialog; the two "hat" purchases
        // are cancelled and confirmed in turn. The list is compared whole, so a second answer to
        // any of them would fail the test.
        Assert.Equal([(false, "Product not found"), (false, "UserCancelled"), (true, "")], answers);
        game.Driver.ExpectError("IAP purchase failed for product hat: UserCancelled");
    }
}
