namespace Quillmoor.Game;

/// <summary>The bridge to the plug-in that knows the device's country.</summary>
public sealed class CountryCodeManager : SingletonGameObject<CountryCodeManager>
{
    private INativeObject? m_Plugin;

    /// <summary>The countries that our offerwall serves; ET stands for all others.</summary>
    public enum kCOUNTRY_CODE_VEMBLE
    {
        US,
        KR,
        RU,
        BR,
        ID,
        PH,
        MX,
        DE,
        MY,
        IN,
        FR,
        AR,
        VN,
        UA,
        CN,
        TR,
        ES,
        IT,
        KZ,
        CO,
        ET,
    }

    public enum kCOUNTRY_CODE_ADS
    {
        KR,
        US,
    }

    public void Initialization()
    {
        if (m_Plugin != null)
            return;

        var bridge = INativeBridge.Current;
        m_Plugin = bridge.FindClass(INativeBridge.CountryCodeClass).Call("Instance") as INativeObject;
        m_Plugin?.Call("SetContext", bridge.CurrentActivity);
    }

    public string GetCountryCodeToString()
    {
        Initialization();
        return $"{m_Plugin?.Call("GetCountryCode")}".ToUpperInvariant();
    }

    /// <summary>The device's country if it names a member of <typeparamref name="T"/>, otherwise null.</summary>
    public string? GetCountryCode<T>()
        where T : struct, Enum => IsContainedCountryCode<T>() ? GetCountryCodeToString() : null;

    public bool IsContainedCountryCode<T>()
        where T : struct, Enum => Enum.GetNames<T>().Contains(GetCountryCodeToString());
}
