using System.Diagnostics.CodeAnalysis;

namespace Quillmoor.Game;

public sealed partial class GameManager
{
    // Ties for the top go by this map's order, in which a new layer takes the place of the one closed last.
    private readonly Dictionary<Type, SLayer> m_Dic = [];
    private SLayer? m_TopLayer;

    public delegate void OnChangeTopLayerHandler(SLayer? layer);

    public static event OnChangeTopLayerHandler? OnChangeTopLayer;

    /// <summary>The open layers, shown or hidden, by the class they were opened as.</summary>
    public IReadOnlyDictionary<Type, SLayer> Layers => m_Dic;

    /// <summary>Opens a layer and hands it to the callback; does nothing when the class is open already.</summary>
    public void Push<T>(Action<T>? callback, string path)
        where T : SLayer
    {
        if (Open<T>(path, m_TransUIRoot) is not { } layer)
            return;

        if (layer.Node.Get<T>() is { } opened)
            callback?.Invoke(opened);

        CheckTopLayer();
    }

    /// <summary>Opens a layer that runs a callback when it closes; does nothing when the class is open already.</summary>
    public void Push<T>(string path, Action? disposeCallback = null, Node? parent = null)
        where T : SLayer
    {
        if (Open<T>(path, parent ?? m_TransUIRoot) is not { } layer)
            return;

        layer.SetDisposeCallback(disposeCallback);
        CheckTopLayer();
    }

    public void Pop<T>()
        where T : SLayer => Pop(typeof(T));

    public void Pop(SLayer? layer) => Pop(m_Dic.FirstOrDefault(entry => entry.Value == layer).Key);

    public void Pop(Type? key)
    {
        if (key == null || !m_Dic.Remove(key, out var layer))
            return;

        layer.DisposeObject();
        CheckTopLayer();
        layer.Node.Destroy();
    }

    /// <summary>Closes every layer at once, without announcing a new top layer.</summary>
    public void Clear(Action? callback)
    {
        foreach (var layer in m_Dic.Values.ToArray().Where(m_Dic.ContainsValue))
            layer.DisposeObject();

        foreach (var layer in m_Dic.Values)
            layer.Node.Destroy();

        m_Dic.Clear();
        m_EscapePopupQueue.Clear();
        m_TopLayer = null;
        callback?.Invoke();
    }

    public void Show<T>()
        where T : SLayer => Find<T>()?.Show();

    public void Hide<T>()
        where T : SLayer => Find<T>()?.Hide();

    public void Notify<T>(Enum notify)
        where T : SLayer => Find<T>()?.Notify(notify);

    public void NotifyAll(Enum notify)
    {
        // A notified layer may open or close others.
        foreach (var layer in m_Dic.Values.ToArray().Where(m_Dic.ContainsValue))
            layer.Notify(notify);
    }

    public bool CheckResult<T>(Enum notify)
        where T : SLayer => Find<T>()?.CheckResult(notify) ?? false;

    public void SendObject<T>(Enum notify, SObject obj)
        where T : SLayer => Find<T>()?.ReceiveObject(notify, obj);

    public bool HasKey<T>()
        where T : SLayer => Find<T>() != null;

    public bool IsActive<T>()
        where T : SLayer => Find<T>() is { Node.Active: true };

    /// <summary>Whether the top layer is of exactly this class, whichever class it was opened as.</summary>
    public bool IsTop<T>()
        where T : SLayer => GetTopLayer()?.GetType() == typeof(T);

    public T? GetObject<T>()
        where T : SLayer => Find<T>()?.Node.Get<T>();

    public bool TryGetObject<T>([NotNullWhen(true)] out T? t)
        where T : SLayer => (t = GetObject<T>()) != null;

    /// <summary>The shown, top-checkable layer of the greatest depth.</summary>
    public SLayer? GetTopLayer()
    {
        SLayer? top = null;
        foreach (var layer in m_Dic.Values)
        {
            if (layer.Node.Active && layer.IsTopCheckable && (top == null || layer.Depth > top.Depth))
                top = layer;
        }

        return top;
    }

    /// <summary>Tells the listeners, if there are any, when the top layer has changed.</summary>
    public void CheckTopLayer()
    {
        if (OnChangeTopLayer == null)
            return;

        var top = GetTopLayer();
        if (top == m_TopLayer)
            return;

        m_TopLayer = top;
        OnChangeTopLayer(top);
    }

    /// <summary>Disposes a layer and removes its component, but neither its node nor its entry in the stack.</summary>
    public void DestroySLayer(SLayer layer)
    {
        layer.DisposeObject();
        layer.DestroyNow();
    }

    /// <summary>Disposes every element in order and empties the list.</summary>
    public void DisposeObjectList<T>(List<T>? list)
        where T : SObject
    {
        if (list == null)
            return;

        foreach (var item in list.ToArray())
            item.DisposeObject();

        list.Clear();
    }

    private SLayer? Find<T>() => m_Dic.GetValueOrDefault(typeof(T));

    private SLayer? Open<T>(string path, Node? parent)
    {
        if (m_Dic.ContainsKey(typeof(T)) || Stage.Templates.Find(path)?.Instantiate(parent) is not { } node)
            return null;

        if (node.Get<SLayer>() is not { } layer)
        {
            Log.Error($"The template {path} is not a layer.");
            node.DestroyNow();
            return null;
        }

        m_Dic.Add(typeof(T), layer);
        layer.Initialization();
        return layer;
    }
}
