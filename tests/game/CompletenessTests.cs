/*
 * Checks the client's names against what must answer them, mostly by reflection, so a new builder,
 * constant or operation is covered without being listed here. One test invokes the request
 * builders with made-up arguments against a stub server, then compares the recorded requests with
 * the server's operation attributes and the routes of a running test server. Another compares the
 * client's and the server's rules on request ids. The last two gather constants from the client
 * assembly and look them up among the registered templates and the text files. The constructor
 * sets up the stub and the player's data before each test.
 */
using System.Linq.Expressions;
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Nodes;
using Quillmoor.Game;
using Quillmoor.Server;
using Quillmoor.Tests.Data;
using Quillmoor.Tests.Server;
using Quillmoor.Tools;

namespace Quillmoor.Tests.Game;

/// <summary>Whatever the client names, a request, a template or a text, exists where it must.</summary>
[Collection(GameScene.Collection)]
public sealed class CompletenessTests : DataScene
{
    /// <summary>
    /// There is no Instance flag, so searches with these flags see static members alone: an
    /// operation attribute on an instance method would go unnoticed. DeclaredOnly keeps inherited
    /// members from being found again on derived types.
    /// </summary>
    private const BindingFlags Declared =
        BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static | BindingFlags.DeclaredOnly;

    private static readonly Assembly Client = typeof(NetworkManager).Assembly;

    // Some builders read a fixed number of counts from a list.
    private const int SampleCount = 4;

    /// <summary>
    /// Static because the compiled callbacks reach it through a static method with no test instance
    /// at hand. It counts for one builder at a time and is set back to zero before the next.
    /// </summary>
    private static int answers;

    private readonly StubHttpServer transport = new();

    public CompletenessTests()
    {
        var address = new Uri(transport.Address + "/");
        // The PVP address is resolved beneath the stub's own, so PVP requests reach the same stub
        // under "pvp/" and can be told by their path from those under "call/".
        Scene.Stage.Provide(new ServerSettings(address, address) { PvpAddress = new Uri(address, "pvp/") });
        LoadTables(("PVP_RANK_INFO", "[{'INDEX':1,'TYPE':1,'RANK':1}]"));
        Merge("{'DT':77,'ITEM':{'102':{'QTY':5}}}");
        User.MAIL = [new MailData { MAIL_ID = 1, EDDT = 1 }];
    }

    public override void Dispose()
    {
        // The scene, whose settings point at the stub, is closed before the stub itself.
        base.Dispose();
        transport.Dispose();
    }

    [Fact]
    public void Every_request_builder_sends_a_call_that_the_servers_carry_out()
    {
        var silent = new List<string>();
        var sent = new List<(string Builder, string Path, int? ApiType, bool HasId)>();
        foreach (var (owner, builder) in Builders())
        {
            // Both records are emptied before the call, since the wait below would otherwise end
            // at once on what the previous builder left behind.
            transport.Requests.Clear();
            answers = 0;
            builder.Invoke(owner, [.. builder.GetParameters().Select(Argument)]);
            // A builder is done when it calls back, or, if it takes no callback, once its request has arrived.
            var callsBack = builder.GetParameters().Any(p => typeof(Delegate).IsAssignableFrom(p.ParameterType));
            // Three things must hold together: background work is idle, no request is under way,
            // and the builder has shown its sign of being done. Idleness alone could also be seen
            // before the request has started.
            Scene.Host.StepUntil(
                () =>
                    Scene.Stage.Background.WaitUntilIdle(TimeSpan.FromMilliseconds(10))
                    && !Network.GetWorkingNetwork()
                    && (callsBack ? answers > 0 : !transport.Requests.IsEmpty),
                seconds: 5
            );
            // A builder that calls back without sending anything passes the wait above and is
            // caught here.
            if (transport.Requests.IsEmpty)
                silent.Add(builder.Name);
            // One builder may send several requests, and each is checked. The leading slash goes,
            // so that paths compare directly with the "call/" keys below.
            foreach (var request in transport.Requests)
                sent.Add(
                    (
                        builder.Name,
                        request.Path.TrimStart('/'),
                        ApiTypeOf(request.Body),
                        request.Headers.Keys.Contains(RequestLog.Header, StringComparer.OrdinalIgnoreCase)
                    )
                );
        }
        // The stand-in answers nothing, so each builder ends in its failure path.
        Scene.TakeProblems();

        Assert.Empty(silent);
        // A method that carries several operation attributes yields one key for each, made of
        // function and type, as in "call/NAME/3".
        var operations = (
            from type in typeof(OperationAttribute).Assembly.GetTypes()
            from method in type.GetMethods(Declared)
            from rules in method.GetCustomAttributes<OperationAttribute>()
            select $"call/{rules.Function}/{rules.ApiType}"
        ).ToHashSet();
        var calls = sent.Where(call => call.Path.StartsWith("call/")).ToList();
        // A call without an API_TYPE is looked up as type 0, so "call/NAME" with an empty body
        // needs the key "call/NAME/0".
        Assert.Empty(
            calls.Where(call => !operations.Contains($"{call.Path}/{call.ApiType ?? 0}")).Select(Describe).Distinct()
        );

        // A request that the server refuses without an id has one, and no other has.
        var unlikeTheServer = calls.Where(call =>
            call.HasId != RequestLog.Required.Contains((call.Path["call/".Length..], call.ApiType ?? 0))
        );
        Assert.Empty(unlikeTheServer.Select(call => $"{Describe(call)} {(call.HasId ? "and" : "but without")} an id"));
        // The checks above also pass on an empty list. This one and the three at the end prove
        // that each kind of request was really sent.
        Assert.Contains(calls, call => call.HasId);

        using var server = new TestServer();
        using var http = new HttpClient { BaseAddress = server.Host.Address };
        // What is not under "call/" has no operation attribute to compare with, so its path is
        // tried on a running server instead.
        var unserved = sent.Except(calls)
            .Select(call => call.Path)
            .Distinct()
            .Where(path => IsUnknown(http, path))
            .ToList();
        Assert.Empty(unserved);
        Assert.Contains(sent, call => call.Path.StartsWith("pvp/"));
        Assert.Contains(sent, call => call.Path.StartsWith("auth/"));
        Assert.Contains(sent, call => call.Path.StartsWith("vemble/"));
    }

    [Fact]
    public void The_client_sends_an_id_with_exactly_the_requests_that_the_server_refuses_without_one()
    {
        var operations = (
            from type in typeof(OperationAttribute).Assembly.GetTypes()
            from method in type.GetMethods(Declared)
            from rules in method.GetCustomAttributes<OperationAttribute>()
            select (rules.Function, rules.ApiType)
        ).ToHashSet();

        // The comparison below walks the operations only, so a required entry that matches no
        // operation would slip through it. This catches such an entry first.
        Assert.Empty(RequestLog.Required.Except(operations));
        Assert.Empty(
            operations
                .Where(operation =>
                    RequestIds.IsAppliedOnce(operation.Function, new() { ["API_TYPE"] = operation.ApiType })
                    != RequestLog.Required.Contains(operation)
                )
                .Select(operation => $"{operation.Function} {operation.ApiType}")
        );
    }

    [Fact]
    public void Every_template_path_that_the_client_names_has_its_template()
    {
        var templates = new Templates();
        templates.Register(Client);
        // Registering the client's assembly fills the paths that the constants are compared with.
        var known = templates.Paths.ToHashSet();

        var named = ClientConstants<string>()
            .Where(constant =>
                constant.Value.StartsWith("Prefabs/")
                || constant.Name.StartsWith("kPREFAB")
                || constant.Name.StartsWith("kPREFBA")
                || constant.Name == "kTEMPLATE"
            )
            .ToList();

        // Named beside the others but drawn inside other screens: the daily PVP reward shows in the common reward
        // popup, and a pass's items in the pass's own slot.
        string[] drawnElsewhere =
        [
            Constants.kPREFAB_UI_PVP_STAY_REWARD_POPUP,
            Constants.kPREFAB_UI_SHOP_GOLD_PASS_ITEM_SLOT,
        ];
        Assert.Empty(
            named
                .Where(constant => !known.Contains(constant.Value) && !drawnElsewhere.Contains(constant.Value))
                .Select(constant => constant.ToString())
        );
        Assert.Contains(named, constant => constant.Value == Constants.kPREFAB_UI_BUNDLE);
    }

    [Fact]
    public void Every_text_code_that_the_client_names_has_its_words_in_both_languages()
    {
        var texts = ReadTexts();
        // Owners ending in "Depths" are dropped first, because a constant there whose name ends in
        // "Title", for example, would otherwise be taken for a text code.
        var named = ClientConstants<int>()
            .Where(constant => !constant.Owner.Name.EndsWith("Depths"))
            .Where(constant =>
                constant.Owner.Name.EndsWith("Texts")
                || constant.Name.StartsWith("kTEXT")
                || constant.Name.EndsWith("Text")
                || constant.Name.EndsWith("Title")
                || constant.Name.EndsWith("Message")
            )
            .ToList();

        // The first two entries are the two languages. A missing code, a single entry, or a null
        // or blank one among the two all count as lacking.
        var lacking = named
            .Where(constant =>
                !texts.TryGetValue($"{constant.Value}", out var words)
                || words.Length < 2
                || words.Take(2).Any(string.IsNullOrWhiteSpace)
            )
            .Select(constant => constant.ToString());

        Assert.Empty(lacking);
        Assert.Contains(named, constant => constant.Value == CommonTexts.Confirm);

        // A draft's marker in place of words would reach the player as it stands.
        var drafts = texts
            .Where(text => text.Value.Take(2).Any(words => words.StartsWith('@')))
            .Select(text => text.Key);
        // This covers all the texts read from the files, named by a constant or not.
        Assert.Empty(drafts);
    }

    private static IEnumerable<(object Owner, MethodInfo Builder)> Builders()
    {
        // The offerwall's client names its calls after the service's own operations; its start reports the install.
        var offerwall = new Node("Offerwall").Add<Vemble>();
        // GetMethod with a name alone throws if the method has overloads, so these three must keep
        // a single public one.
        foreach (
            var name in new[] { nameof(Vemble.Initialize), nameof(Vemble.ConfirmReward), nameof(Vemble.GetRewardPrice) }
        )
            yield return (offerwall, typeof(Vemble).GetMethod(name)!);

        // These take a function's name from their caller, so the builders that use them stand for them.
        string[] general = [nameof(NetworkManager.Request), nameof(NetworkManager.RequestUpdate)];
        // Builders are recognised by name: a public method declared on either manager that starts
        // with "Req" or "GetPvp" is invoked, each overload separately. One named otherwise is not
        // tested.
        foreach (var manager in new object[] { NetworkManager.Instance, PVPManager.Instance })
        foreach (
            var method in manager
                .GetType()
                .GetMethods(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly)
                .Where(method => method.Name.StartsWith("Req") || method.Name.StartsWith("GetPvp"))
                .Where(method => !general.Contains(method.Name))
                .OrderBy(method => method.Name)
        )
            yield return (manager, method);
    }

    private static string Describe((string Builder, string Path, int? ApiType, bool HasId) call) =>
        $"{call.Builder} sends {call.Path} with API_TYPE {call.ApiType}";

    /// <summary>
    /// Null stands for an empty body, a body that is not a JSON object, or an object without
    /// API_TYPE. Malformed JSON, or an API_TYPE that is not a number, throws and fails the test.
    /// </summary>
    private static int? ApiTypeOf(string body)
    {
        if (body == "")
            return null;
        var node = JsonNode.Parse(body) as JsonObject;
        return node?["API_TYPE"]?.GetValue<int>();
    }

    private static bool IsUnknown(HttpClient http, string path)
    {
        using var answer = http.PostAsync(path, new StringContent("{}")).Result;
        // Only these two statuses mean that no route takes a POST there. Any other answer, even a
        // refusal of the empty object, shows that the path is served.
        return answer.StatusCode is System.Net.HttpStatusCode.NotFound or System.Net.HttpStatusCode.MethodNotAllowed;
    }

    /// <summary>A plausible argument: a callback that counts, the parameter's default, a blank record or a one.</summary>
    private static object? Argument(ParameterInfo parameter)
    {
        // Callbacks come before defaults: an optional callback left at null would never count,
        // while the caller would still wait for it.
        if (typeof(Delegate).IsAssignableFrom(parameter.ParameterType))
            return Counting(parameter.ParameterType);
        if (parameter.HasDefaultValue)
            return parameter.DefaultValue;
        return Sample(parameter.ParameterType);
    }

    /// <summary>
    /// Builds a value by type, calling itself for the parts, so the order of the cases matters. A
    /// bool must be taken before the primitives, where 1 would convert to true. An (int, string)
    /// tuple becomes (1, "1").
    /// </summary>
    private static object? Sample(Type type)
    {
        if (type == typeof(string))
            return "1";
        if (type == typeof(bool))
            return false;
        if (typeof(JsonNode).IsAssignableFrom(type))
            return new JsonObject();
        if (type.IsEnum)
            return Enum.GetValues(type).GetValue(0);
        if (type.IsPrimitive)
            return Convert.ChangeType(1, type);
        // Activator would give null for a nullable type, so the type inside is sampled: an int?
        // becomes 1.
        if (Nullable.GetUnderlyingType(type) is { } underlying)
            return Sample(underlying);
        if (typeof(Delegate).IsAssignableFrom(type))
            return Counting(type);
        if (type.IsArray)
        {
            var array = Array.CreateInstance(type.GetElementType()!, SampleCount);
            for (var i = 0; i < SampleCount; i++)
                array.SetValue(Sample(type.GetElementType()!), i);
            return array;
        }
        if (type.IsGenericType && type.GetGenericTypeDefinition().Name.StartsWith("ValueTuple"))
            return Activator.CreateInstance(type, [.. type.GetGenericArguments().Select(Sample)]);
        // Only collections with one type argument match. An IList<int> receives the list of four
        // ones itself, while a concrete type is constructed from it, so a HashSet<int> ends up
        // holding a single 1. A dictionary class falls through and is created empty.
        if (
            type.IsGenericType
            && type.GetGenericArguments() is [var element]
            && typeof(System.Collections.IEnumerable).IsAssignableFrom(type)
        )
        {
            var list = (System.Collections.IList)Activator.CreateInstance(typeof(List<>).MakeGenericType(element))!;
            for (var i = 0; i < SampleCount; i++)
                list.Add(Sample(element));
            return type.IsInterface ? list : Activator.CreateInstance(type, list);
        }
        // Whatever is left needs a parameterless constructor, or must be a struct; otherwise this
        // throws.
        return Activator.CreateInstance(type);
    }

    /// <summary>
    /// Compiles a delegate of exactly the given type, whatever its signature. It ignores its
    /// arguments, adds one to the count and returns the default of its return type: a Func&lt;int,
    /// bool&gt; counts and returns false.
    /// </summary>
    private static Delegate Counting(Type type)
    {
        var invoke = type.GetMethod("Invoke")!;
        var parameters = invoke.GetParameters().Select(p => Expression.Parameter(p.ParameterType)).ToArray();
        Expression count = Expression.Call(typeof(CompletenessTests).GetMethod(nameof(Answered), Declared)!);
        Expression body =
            invoke.ReturnType == typeof(void) ? count : Expression.Block(count, Expression.Default(invoke.ReturnType));
        return Expression.Lambda(type, body, parameters).Compile();
    }

    private static void Answered() => answers++;

    /// <summary>
    /// IsLiteral admits const fields but not static readonly ones, and private ones are included.
    /// The exact type match keeps enum members out of the int constants.
    /// </summary>
    private static IEnumerable<NamedConstant<T>> ClientConstants<T>() =>
        from type in Client.GetTypes()
        from field in type.GetFields(Declared)
        where field.IsLiteral && field.FieldType == typeof(T)
        select new NamedConstant<T>(type, field.Name, (T)field.GetRawConstantValue()!);

    private static Dictionary<string, string[]> ReadTexts()
    {
        var texts = new Dictionary<string, string[]>();
        foreach (
            var file in Directory.GetFiles(
                Path.Combine(ProjectFolders.ContentSources, "texts"),
                "*.json",
                SearchOption.AllDirectories
            )
        )
        foreach (var (code, words) in JsonSerializer.Deserialize<Dictionary<string, string[]>>(File.ReadAllText(file))!)
            texts[code] = words;
        return texts;
    }

    private sealed record NamedConstant<T>(Type Owner, string Name, T Value)
    {
        public override string ToString() => $"{Owner.Name}.{Name} = {Value}";
    }
}
