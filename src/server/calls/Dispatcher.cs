/*
 * Turns one posted request into one reply. Answer reads the envelope, finds the operation and
 * checks the request id and developer key before the call begins; inside the call, Run does the
 * work, or RunOnce first looks for a kept answer. Around a player's operation the state is loaded,
 * measured against the client's DT stamp, caught up, changed and compared, and that order decides
 * which changes the reply tells. A refusal thrown on the way becomes an ERROR reply.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.Extensions.Logging;
using Quillmoor.Rules;

namespace Quillmoor.Server;

/// <summary>Answers "POST /call/FUNCTION": checks the caller, runs the operation and writes what changed.</summary>
internal sealed class Dispatcher : IEndpoints
{
    private const string DeveloperKeyHeader = "X-Developer-Key";
    private const int MaxDeveloperBodyBytes = 32 * 1024 * 1024;

    public void Map(Routes routes) =>
        routes.Map(HttpMethods.Post, "call/{function}", http => Answer(http, routes.Backend));

    private static async Task Answer(HttpContext http, Backend backend)
    {
        // Checked before the body is read, because the size limit can no longer be changed once
        // reading has begun.
        var isDeveloper = HoldsKey(http.Request, backend.Options.DeveloperKey);
        if (isDeveloper)
            http.Features.Get<IHttpMaxRequestBodySizeFeature>()!.MaxRequestBodySize = MaxDeveloperBodyBytes;

        var body = await Wire.ReadBody(http.Request);
        var function = (string)http.Request.RouteValues["function"]!;
        var name = Uri.EscapeDataString(function);
        JsonObject reply;
        try
        {
            var envelope = (Envelope)Wire.Read(body, typeof(Envelope), Wire.Game);
            // From here the name tells the type too, such as "user/2". It labels log lines and
            // enters the fingerprint, so one id used for two types does not match.
            name += $"/{envelope.ApiType}";
            var operation = Operation.Find(function, envelope.ApiType);
            var requestId = RequestLog.IdOf(http.Request.Headers[RequestLog.Header].ToString());
            var needsId = RequestLog.Required.Contains((function, envelope.ApiType));
            Refuse.Unless(
                requestId != null || !needsId,
                Refusal.BadRequest,
                "a request id, as this request spends or grants"
            );
            var needsKey = operation.Rules.Access.HasFlag(Access.Developer);
            Refuse.Unless(isDeveloper || !needsKey, Refusal.DeveloperOnly, "the developer key");
            reply = backend.Serve(
                name,
                call =>
                {
                    call.IsDeveloper = isDeveloper;
                    var token = Accounts.TokenOf(http.Request);
                    return requestId == null
                        ? Run(call, operation, envelope, body, token)
                        : RunOnce(call, operation, envelope, body, token, (requestId, name));
                }
            );
        }
        catch (RefusedException refused)
        {
            // Only refusals are caught; another exception passes on. The HTTP status is left
            // alone, so the client learns of a refusal from the body.
            backend.Options.Log(LogLevel.Warning, $"{name}: {refused.Message}");
            reply = refused.Answer;
        }
        await http.Response.WriteAsJsonAsync(reply, Wire.Plain);
    }

    /// <summary>
    /// Runs a request that carries an id once, and answers it again with its first answer, as it was, whenever it is
    /// sent again. An answer that only told of a new day, or a refusal, is not kept: it changed nothing.
    /// </summary>
    private static JsonObject RunOnce(
        Call call,
        Operation operation,
        Envelope envelope,
        byte[] body,
        string token,
        (string Id, string Name) request
    )
    {
        // Answers are kept by account, so an operation without a player runs each time, whatever
        // its id.
        if (!operation.Rules.Access.HasFlag(Access.Player))
            return Run(call, operation, envelope, body, token);

        var accountId = call.Accounts.Identify(token);
        // The fingerprint leaves out the envelope keys, so a retry with a new DT still matches.
        var fingerprint = SameRequest.Fingerprint(request.Name, body);
        if (call.Requests.Answer(accountId, request.Id, fingerprint) is { } first)
        {
            call.Options.Log(LogLevel.Information, $"{request.Name}: answered again, as request {request.Id} was");
            return Again(call, operation, envelope, first, accountId);
        }

        var reply = Run(call, operation, envelope, body, token);
        // RESET without AcrossDays means that the operation was skipped, so a retry must be free
        // to run it. A deleted player leaves no account to keep an answer for.
        var hasRun = call.HasPlayer && (!reply.ContainsKey("RESET") || operation.Rules.AcrossDays);
        if (hasRun && !reply.ContainsKey("SERVER_STATE"))
            call.Requests.Keep(accountId, request.Id, fingerprint, reply);
        return reply;
    }

    /// <summary>
    /// The first answer's own keys, with the state as it is now in place of the state as it was then: the client may
    /// have heard of later changes since, which an answer given again must not move back.
    /// </summary>
    private static JsonObject Again(
        Call call,
        Operation operation,
        Envelope envelope,
        JsonObject first,
        string accountId
    )
    {
        var reply = first.DeepClone().AsObject();
        var player = call.LoadPlayer(accountId);
        // Must be read before CatchUp and Restamp, as must the state below, which stands for what
        // the client knows.
        var isInStep = !operation.Rules.BeginsDay && envelope.Dt == player.Calendar.Stamp;
        var state = player.ToJson();
        foreach (var (key, _) in state)
            reply.Remove(key);

        // A client in step holds the totals of now, so the gains are told against them.
        if (isInStep)
            player.Rewards.GainsAgain(reply["OBTAIN_ITEM"] as JsonObject);

        // A client from an earlier day gets the first answer's own keys and RESET, but no state
        // and no new stamp.
        if (!operation.Rules.BeginsDay && player.Calendar.IsStale(envelope.Dt))
            return reply.With("RESET", true);

        player.CatchUp();
        StateChanges.Write(isInStep ? state : [], player.ToJson(), reply);
        reply["DT"] = player.Calendar.Restamp();
        return reply;
    }

    private static JsonObject Run(Call call, Operation operation, Envelope envelope, byte[] body, string token)
    {
        var rules = operation.Rules;
        if (!rules.Access.HasFlag(Access.Player))
        {
            operation.Run(call, body);
            return call.Reply;
        }

        var accountId = call.Accounts.Identify(token);
        // Equality, not HasFlag: Cheat is Player | Developer, 3 and not 1, so cheats still run
        // during maintenance.
        if (rules.Access == Access.Player && Maintenance.InForce(call) is { } closed)
            return call.Reply.With("SERVER_STATE", Wire.Object(closed));

        var player = call.LoadPlayer(accountId);
        var isInStep = !rules.BeginsDay && envelope.Dt == player.Calendar.Stamp;
        // Taken before CatchUp, so that its changes are told along with the operation's. For a
        // client out of step nothing counts as known.
        var known = isInStep ? player.ToJson() : [];
        var mustRestart = !rules.BeginsDay && player.Calendar.IsStale(envelope.Dt);
        if (mustRestart)
        {
            call.Reply["RESET"] = true;
            // An operation such as deleting the account goes on here, and its reply carries RESET
            // as well.
            if (!rules.AcrossDays)
                return call.Reply;
        }

        player.CatchUp();
        operation.Run(call, body);
        // The operation may have deleted the player, and then there is no state to compare or
        // stamp.
        if (!call.HasPlayer)
            return call.Reply;

        StateChanges.Write(known, player.ToJson(), call.Reply);
        // The client sends this stamp back as its next DT, which is how it proves to be in step. A
        // client told to restart gets none.
        if (!mustRestart)
            call.Reply["DT"] = player.Calendar.Restamp();
        return call.Reply;
    }

    /// <summary>
    /// Without a configured key nobody is a developer. The comparison takes equally long wherever
    /// keys of one length differ, so its timing does not show how much was right.
    /// </summary>
    private static bool HoldsKey(HttpRequest request, string? key) =>
        !string.IsNullOrEmpty(key)
        && CryptographicOperations.FixedTimeEquals(
            Encoding.UTF8.GetBytes(key),
            Encoding.UTF8.GetBytes(request.Headers[DeveloperKeyHeader].ToString())
        );

    /// <summary>
    /// A body without a type reads as 0, which is also the attribute's default.
    /// </summary>
    private sealed record Envelope(int ApiType = 0, long? Dt = null);
}
