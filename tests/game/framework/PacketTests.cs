/*
 * Covers the queue that sends web requests one after another. Add gives a packet its address and
 * queues it; nothing is sent until the host runs. The packet handlers and the OnConnect event
 * write to the same list, so one comparison checks the results, their order and the busy state
 * together. The stub server keeps the requests, which shows what was really sent.
 */
using Quillmoor.Game;

namespace Quillmoor.Tests.Framework;

public sealed class PacketTests : FrameworkTest
{
    private readonly StubHttpServer _server = new();
    private readonly List<string> _events = [];

    public PacketTests()
    {
        _server.Serve("/ok", "fine");
        _server.Serve("/broken", "sorry", status: 500);
        PacketManager.OnConnect += connected => _events.Add(connected ? "busy" : "idle");
    }

    public override void Dispose()
    {
        base.Dispose();
        _server.Dispose();
    }

    [Fact]
    public void Packets_run_in_turn_and_a_failure_does_not_stop_the_rest()
    {
        Add(new BytesPacket((error, data) => _events.Add($"bytes {error != null} {data == null}")), "/broken");
        Add(new PVPPacket(text => _events.Add($"pvp '{text}'")), "/broken");
        // Disposing a queued packet silences its handler but does not take it out: it still gives
        // a "busy" and is one of the four requests.
        Add(new TextPacket((_, _) => _events.Add("dropped")), "/ok").DisposePacket();
        Add(new TextPacket((error, text) => _events.Add($"text {error != null} {text}")), "/ok");

        Host.Pass(1);

        // "busy" comes once for each packet and "idle" only when the queue is empty. A failed
        // PVPPacket hands over an empty text, while a failed BytesPacket gives an error and no
        // data.
        Assert.Equal(["busy", "bytes True True", "busy", "pvp ''", "busy", "busy", "text False fine", "idle"], _events);
        Assert.Equal(4, _server.Requests.Count);
    }

    [Fact]
    public void A_form_goes_before_a_body_and_a_body_before_a_plain_get()
    {
        var form = Add(new PVPPacket(null), "/ok");
        // The form gets a body as well as parameters, and only the parameters are sent. They can
        // be added after queueing because the packet has not started yet.
        form.AddBody("{}");
        form.AddParameter("name", "a b&c");
        form.AddParameter("rank", 3);
        form.AddHeader("X-Season", "2");
        Add(new PVPPacket(null), "/ok").AddBody("{\"NAME\":\"수박\"}");
        Add(new PVPPacket(null), "/ok");

        Host.Pass(1);

        Assert.Equal(
            ["POST name=a+b%26c&rank=3", "POST {\"NAME\":\"수박\"}", "GET "],
            _server.Requests.Select(request => $"{request.Method} {request.Body}")
        );
        Assert.Equal("2", _server.Requests.First().Headers["X-Season"]);
    }

    [Fact]
    public void A_failed_bundle_download_drops_everything_behind_it()
    {
        Add(new BundleDownloadPacket("card", (isError, name, _, _, _) => _events.Add($"{name} {isError}")), "/broken");
        Add(new PVPPacket(_events.Add), "/ok");
        Host.Pass(1);
        // The packet behind the failed one never runs, so "fine" is missing. The queue is already
        // idle when the handler hears of the failure.
        Assert.Equal(["busy", "idle", "card True"], _events);

        Add(new PVPPacket(_events.Add), "/ok");
        Host.Pass(1);
        // The first three events belong to the failed run; the rest show that the queue accepts
        // new packets afterwards.
        Assert.Equal(["busy", "fine", "idle"], _events[3..]);
    }

    [Fact]
    public void A_handler_that_throws_does_not_hang_the_queue()
    {
        // The exception must end only this packet: the next one still runs, and the failure
        // appears once as a problem and once as a warning with the path and the time taken.
        Add(new PVPPacket(_ => throw new FormatException()), "/ok");
        Add(new PVPPacket(_events.Add), "/ok");

        Host.Pass(1);

        Assert.Equal(["busy", "busy", "fine", "idle"], _events);
        Assert.Contains(
            Host.Lines,
            line =>
                line.Severity == Severity.Warning
                && line.Message.Contains("/ok stopped")
                && line.Message.Contains(" s after it started")
        );
        Assert.Single(Scene.TakeProblems());
    }

    [Fact]
    public void Disposing_the_queue_ends_the_busy_state_and_reports_nothing()
    {
        Add(new PVPPacket(_events.Add), "/ok");
        // One step is enough to start the request but leaves it unanswered, so the queue is
        // disposed in the middle of it.
        Host.Step();

        PacketManager.Instance.DisposeObject();
        Host.Pass(1);

        Assert.Equal(["busy", "idle"], _events);
    }

    private T Add<T>(T packet, string path)
        where T : BasedPacket
    {
        packet.SetPath(_server.Address + path);
        PacketManager.Instance.AddPacket(packet);
        return packet;
    }
}
