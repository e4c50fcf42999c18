/*
 * Runs the Vemble offerwall client against a stub HTTP server and checks its rewards, request
 * bodies, addresses, install report and texts. The constructor provides the server settings and
 * serves the install reply before any test starts the client. Reward tests serve a list and a
 * price, call Initialize, then use Confirm, which steps the scene until the callback has come.
 */
using Quillmoor.Game;

namespace Quillmoor.Tests.Platform;

[Collection(GameScene.Collection)]
public sealed class VembleTests : IDisposable
{
    private readonly GameScene scene = new();
    private readonly StubHttpServer service = new();
    private readonly Vemble client;

    public VembleTests()
    {
        var address = new Uri(service.Address);
        scene.Stage.Provide(new ServerSettings(address, address));
        service.Serve("/vemble/api/SetInstallApp", """{"Result":0}""");
        client = new Node("Client").Add<Vemble>();
    }

    public void Dispose()
    {
        scene.Dispose();
        service.Dispose();
    }

    /// <summary>
    /// Two rewards at 100 each make 200, and an index may be a number or a string. An empty or
    /// absent list ends with 0 and no price request. With a failing price the client stops at once,
    /// so two rewards lead to a single request.
    /// </summary>
    [Theory]
    [InlineData("""{"Result":0,"Index":[4,"5"]}""", """{"Result":0,"Price":100}""", null, 200, 2)]
    [InlineData("""{"Result":0,"Index":[]}""", "", null, 0, 0)]
    [InlineData("""{"Result":0}""", "", null, 0, 0)]
    [InlineData("""{"Result":3}""", "", "Server Error - 3", 0, 0)]
    [InlineData("""{"Result":0,"Index":[4,5]}""", """{"Result":7}""", "Server Error - 7", 0, 1)]
    [InlineData(
        """{"Result":0,"Index":[4]}""",
        """{"Result":0,"Price":"lots"}""",
        "Server Error - malformed reply",
        0,
        1
    )]
    public void Rewards_are_priced_one_by_one_until_one_fails(
        string list,
        string price,
        string? error,
        int total,
        int asked
    )
    {
        service.Serve("/vemble/api/ConfirmReward", list);
        service.Serve("/vemble/api/GetRewardPrice", price);
        client.Initialize("game", "id");

        Assert.Equal((error, total), Confirm());
        Assert.Equal(asked, service.Requests.Count(request => request.Path.EndsWith("GetRewardPrice")));
    }

    [Fact]
    public void What_was_priced_before_a_failure_is_still_paid()
    {
        service.Serve("/vemble/api/GetRewardPrice", """{"Result":0,"Price":100}""");
        client.Initialize("game", "id");
        (string?, int)? answer = null;

        client.GetRewardPrice(["1", "2", "3"], (error, total) => answer = (error, total));
        // Waiting without stepping the scene lets the first price, 100, arrive before the reply is
        // swapped; the second request then meets the failure.
        Assert.True(scene.Stage.Background.WaitUntilIdle(TimeSpan.FromSeconds(30)));
        service.Serve("/vemble/api/GetRewardPrice", """{"Result":7}""");
        scene.Host.StepUntil(() => answer != null);

        // Once something has been priced, a failure is not reported: the error is null and the
        // total stays at 100.
        Assert.Equal((null, 100), answer);
    }

    [Fact]
    public void Ids_cannot_change_the_shape_of_a_body_or_an_address()
    {
        // This index holds quotes and a comma that would add a second IDAD field if it were pasted
        // into the body unescaped. It must arrive as one string, just as "a/b?c" must stay one
        // segment of the address.
        service.Serve("/vemble/api/ConfirmReward", """{"Result":0,"Index":["1\",\"IDAD\":\"x"]}""");
        client.Initialize("com.game", "a/b?c");

        // No price reply is served in this test, hence the 404; the request has been recorded all
        // the same.
        Assert.Equal(("Network Error - HTTP status 404", 0), Confirm());
        Assert.Equal(
            """{"IDAD":"a/b?c","TGIndex":"com.game","Index":"1\",\"IDAD\":\"x"}""",
            service.Requests.Last().Body
        );
        Assert.EndsWith("/vemble/gameList/a%2Fb%3Fc/com.game/en/ET", client.GameListUrl);
    }

    [Fact]
    public void The_start_reports_the_install_once_and_an_unserved_country_counts_as_ET()
    {
        VembleManager.Instance.Initialization();
        VembleManager.Instance.Initialization();
        scene.Host.Step(3);

        // Guid.Parse throws if idad is not a GUID, so its form is checked along with the body.
        // Single fails if the second Initialization reports the install again.
        Assert.Equal(
            $$"""{"IDAD":"{{Guid.Parse(client.idad)}}","InsIndex":"com.quillmoor.game"}""",
            Assert.Single(service.Requests).Body
        );
        Assert.Equal(("GB", "ET"), (CountryCodeManager.Instance.GetCountryCodeToString(), client.contryCode));
    }

    private (string?, int) Confirm()
    {
        (string?, int)? answer = null;
        client.ConfirmReward((error, total) => answer = (error, total));
        // The scene has to be stepped for the callback to come.
        Assert.True(scene.Host.StepUntil(() => answer != null));
        return answer!.Value;
    }

    /// <summary>
    /// The table has no French or Afrikaans column, so both fall back to ENGLISH.
    /// </summary>
    [Theory]
    [InlineData(SystemLanguage.Korean, "닫기")]
    [InlineData(SystemLanguage.English, "Close")]
    [InlineData(SystemLanguage.French, "Close")]
    [InlineData(SystemLanguage.Afrikaans, "Close")]
    public void The_offerwall_speaks_the_device_s_language_or_english_when_its_table_lacks_that_column(
        SystemLanguage language,
        string words
    )
    {
        var texts = VembleTextManager.Instance;
        texts.LoadJson("""[{"INDEX":1,"KOREAN":"닫기","ENGLISH":"Close"}]""");
        texts.SetLanguage(language);
        Assert.Equal(words, texts.GetText(1));

        // Setting the same language a second time must not lose the loaded texts.
        texts.SetLanguage(language);
        Assert.Equal(words, texts.GetText(1));
    }
}
