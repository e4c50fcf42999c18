using System.Globalization;
using System.Text.Json.Nodes;

namespace Quillmoor.Game;

// What all request builders share: the body, and the handling of a reply.
public sealed partial class NetworkManager
{
    private const int DuplicateAccessTitle = 50603;
    private const int DuplicateAccessMessage = 50604;
    private const int ConfirmText = 50000;

    /// <summary>The common reply handler: merges, refreshes the top bars, and calls the screen back.</summary>
    public void ResUpdateUserData(
        JsonNode? node,
        bool isError,
        Action? callback,
        bool isTopbarUpdate,
        Action? failure = null
    )
    {
        if (isError || node == null || TakeRefusal(node) != null || !TryMerge(node))
        {
            failure?.Invoke();
            return;
        }

        if (isTopbarUpdate)
        {
            GameManager.Instance.Notify<UITopbar>(UITopbar.kNOTIFY.UpdateAll);
            GameManager.Instance.Notify<UIGachaTopBar>(UIGachaTopBar.kNOTIFY.Refresh);
        }
        callback?.Invoke();
    }

    /// <summary>The code of a reply's "ERROR", if it has one. A sign-in elsewhere ends the game with a popup.</summary>
    private static int? TakeRefusal(JsonNode reply)
    {
        if (!reply.Has("ERROR"))
            return null;

        var code = reply.Take("ERROR").Int("CODE");
        Log.Warning($"The server refused a call with code {code}.");
        Instance.SayWhyRefused(code);
        if (code == Constants.kERROR_DUPLICATE_ACCESS)
            MainPopupManager.Instance.ShowConfirmPopup(
                DuplicateAccessTitle,
                DuplicateAccessMessage,
                ConfirmText,
                UtilManager.Instance.KillApp,
                isDontEscapeEvent: true
            );
        return code;
    }

    private static bool TryMerge(JsonNode reply)
    {
        try
        {
            return Data.ParseToUserData(reply);
        }
        catch (Exception exception)
        {
            Log.Error("Merging a reply failed", exception);
            return false;
        }
    }

    /// <summary>The default keys and then the given ones, leaving out any whose value is null.</summary>
    // An array rather than a span of pairs: a span of them is made through generic code of the framework's, compiled on
    // the frame thread the first time that a request of each length is made.
    private JsonObject Body(int apiType, params (string Key, JsonNode? Value)[] keys)
    {
        var body = GetDefaultNode(apiType);
        foreach (var (key, value) in keys)
            if (value != null)
                AddChildNode(body, key, value);
        return body;
    }

    private void Send(
        string function,
        JsonObject body,
        Action? callback,
        Action? failure,
        bool isTopbarUpdate = true
    ) =>
        Request(
            function,
            body,
            (reply, isError) => ResUpdateUserData(reply, isError, callback, isTopbarUpdate, failure)
        );

    private void SendOrClose(string function, JsonObject body, Action? callback, Action? failure, bool isClosing)
    {
        if (isClosing)
            SendBeforeClosing(function, body);
        else
            Send(function, body, callback, failure);
    }

    /// <summary>
    /// Sends a call at once, outside the queue, for a game that is closing and runs no more frames: it waits for the
    /// reply a second at most, and merges nothing, since nothing is shown any more.
    /// </summary>
    private void SendBeforeClosing(string function, JsonObject body)
    {
        var call = FunctionsInstance.Prepare(function, body);
        call.TimeLimit = ClosingWait;
        if (!call.SendAndWait())
            Log.Warning($"The call of {function} as the game closed failed: {call.Error}");
        else if (JsonText.Read($"The reply of {function}", call.Text, reply => reply) is { } reply)
            TakeRefusal(reply);
    }

    /// <summary>Reads the operation's own keys before the merge, and hands the result over after it.</summary>
    private void SendAndRead<T>(
        string function,
        JsonObject body,
        Func<JsonNode, T> read,
        Action<T>? callback,
        Action? failure,
        bool isTopbarUpdate = true
    ) =>
        Request(
            function,
            body,
            (reply, isError) =>
            {
                var result = reply == null ? default! : read(reply);
                ResUpdateUserData(reply, isError, () => callback?.Invoke(result), isTopbarUpdate, failure);
            }
        );

    /// <summary>For the operations whose reply is not the player's data.</summary>
    private void SendWithoutMerge(string function, JsonObject? body, Action<JsonNode> answered, Action? failure) =>
        Request(
            function,
            body,
            (reply, _) =>
            {
                if (reply == null || TakeRefusal(reply) != null)
                    failure?.Invoke();
                else
                    answered(reply);
            }
        );

    private static Queue<ItemQtyData>? ReadObtainedItems(JsonNode reply) =>
        Data.ParseToObtainItem(reply.Member("OBTAIN_ITEM"));

    /// <summary>An object of the entries, or null when there are none, which leaves its key out of a body.</summary>
    private static JsonObject? ObjectOf<T>(IEnumerable<T>? entries, Func<T, (long Key, JsonNode? Value)> member)
        where T : class
    {
        var json = new JsonObject();
        foreach (var entry in entries ?? [])
        {
            var (key, value) = member(entry);
            json[key.ToString(CultureInfo.InvariantCulture)] = value;
        }

        return json.Count > 0 ? json : null;
    }

    // The same for the values of a list, keyed by their places, and for those of a dictionary by their keys; without
    // LINQ over pairs, whose generic code would be compiled on the frame thread when the first of them is sent.
    private static JsonObject? ObjectOf(List<int>? values)
    {
        var json = new JsonObject();
        for (var i = 0; i < values?.Count; i++)
            json[i.ToString(CultureInfo.InvariantCulture)] = values[i];

        return json.Count > 0 ? json : null;
    }

    private static JsonObject? ObjectOf(Dictionary<int, int>? values)
    {
        var json = new JsonObject();
        foreach (var (key, value) in values ?? [])
            json[key.ToString(CultureInfo.InvariantCulture)] = value;

        return json.Count > 0 ? json : null;
    }
}
