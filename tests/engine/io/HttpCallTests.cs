/*
 * Runs HttpCall against a local stub server that can answer, break off or stall. A call does its
 * work in the background, but IsDone turns true only when the host steps, so most tests go through
 * Finish, which sends the call and steps until it is done. Failures are expected in call.Error,
 * not as exceptions.
 */
namespace Quillmoor.Tests.Engine;

public sealed class HttpCallTests : IDisposable
{
    private readonly StubHttpServer _server = new();
    private readonly TestScene _scene = new();

    public void Dispose()
    {
        _scene.Dispose();
        _server.Dispose();
    }

    [Fact]
    public void A_json_post_carries_its_headers_and_its_result_arrives_between_steps()
    {
        var call = HttpCall.PostJson(_server.Serve("/echo", "안녕"), "{\"name\":\"수박\"}");
        call.Headers["Authorization"] = "Bearer token";
        call.Send();
        // The background work is over at this point, yet the call is not done: the result is
        // handed over in a step, so game code never sees it change midway through one.
        _scene.Stage.Background.WaitUntilIdle(TimeSpan.FromSeconds(30));
        Assert.False(call.IsDone);

        _scene.Host.Step();

        Assert.Equal((true, null, "안녕", 1f), (call.IsDone, call.Error, call.Text, call.Progress));
        var request = Assert.Single(_server.Requests);
        Assert.Equal(("POST", "{\"name\":\"수박\"}"), (request.Method, request.Body));
        Assert.Equal("application/json", request.Headers["Content-Type"]);
        Assert.Equal("Bearer token", request.Headers["Authorization"]);
    }

    [Fact]
    public void An_error_status_is_an_error_that_keeps_its_body()
    {
        var call = Finish(HttpCall.Get(_server.Serve("/closed", "Back soon", status: 503)));

        Assert.NotNull(call.Error);
        // Unlike a broken transfer, a complete reply with status 503 keeps both its status and its
        // text.
        Assert.Equal((503, "Back soon"), (call.Status, call.Text));
    }

    [Theory]
    [InlineData("")]
    [InlineData("not an address")]
    [InlineData("http://127.0.0.1:1/")]
    [InlineData("file:///etc/passwd")]
    [InlineData(BuiltInResources.Address + "../host/AOS/1/BundleData.json")]
    public void An_address_that_cannot_or_may_not_be_read_is_an_error(string address)
    {
        // Even an address that is no address must not make Send throw. The last case climbs out of
        // the resource folder with "../".
        var call = Finish(HttpCall.Get(address));

        Assert.NotNull(call.Error);
        Assert.Empty(call.Bytes);
    }

    [Fact]
    public void A_cut_reply_is_an_error_and_not_half_a_result()
    {
        var call = Finish(HttpCall.Get(_server.ServeCut("/cut", new byte[1000])));

        Assert.NotNull(call.Error);
        Assert.Empty(call.Bytes);
    }

    [Fact]
    public void A_silent_server_runs_out_the_time_limit_even_of_a_long_download()
    {
        _scene.Stage.Get<HttpTransport>().TimeLimit = TimeSpan.FromSeconds(0.3);
        var call = HttpCall.Get(_server.ServeStalled("/slow", new byte[1000]));
        // The hour set on the call does not hold off the transport's limit of 0.3 seconds.
        call.TimeLimit = TimeSpan.FromHours(1);

        Assert.Contains("time limit", Finish(call).Error);
    }

    [Fact]
    public void Progress_shows_while_the_reply_arrives()
    {
        var call = HttpCall.Get(_server.ServeStalled("/slow", new byte[1000]));
        call.Send();

        // Progress is seen here without a single step, unlike IsDone. The stub stalls halfway, so
        // 0.5 holds still long enough to be observed.
        Assert.True(SpinWait.SpinUntil(() => call.Progress == 0.5f, TimeSpan.FromSeconds(20)));
    }

    private HttpCall Finish(HttpCall call)
    {
        // The call must not have been sent before. It is returned so that a test can create,
        // finish and keep it in one line.
        call.Send();
        Assert.True(_scene.Host.StepUntil(() => call.IsDone, seconds: 1));
        return call;
    }
}
