namespace Quillmoor.Game;

/// <summary>The way to a phone's native code.</summary>
public interface INativeBridge
{
    const string LocalPushClass = "com.quillmoor.localpushplugin.LocalPush";
    const string CountryCodeClass = "com.quillmoor.countrycodeplugin.CountryCode";
    const string AdvertisingIdClass = "AdvertisingId";
    const string IOSPluginClass = "IOSPlugin";

    static INativeBridge Current => Stage.Current.GetOrProvide<INativeBridge>(() => new SampleNativeBridge());

    INativeObject CurrentActivity { get; }
    bool IsNetworkReachable { get; }

    /// <summary>The part of the canvas that no notch covers.</summary>
    Rect SafeArea { get; }

    /// <summary>A class, for its static methods.</summary>
    /// <exception cref="NativeCallException">There is no such class.</exception>
    INativeObject FindClass(string name);
}

/// <summary>A native object or class, whose methods are called by name.</summary>
public interface INativeObject
{
    /// <exception cref="NativeCallException">There is no such method, or it takes other arguments.</exception>
    object? Call(string method, params object?[] args);

    /// <summary>Calls a method that answers on a later frame, with a message to the receiver.</summary>
    /// <exception cref="NativeCallException">There is no such method, or it takes other arguments.</exception>
    void Send(string method, object?[] args, Action<string> receiver);
}

/// <summary>A call into native code could not be made.</summary>
public sealed class NativeCallException(string message) : Exception(message);
